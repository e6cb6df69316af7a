using System.Numerics;
using Mascota.Engine;

namespace Mascota.TestSupport;

/// <summary>Gestures on named things, for tests: the host's gestures aimed at what the locator finds.</summary>
public static class GestureExtensions
{
    /// <summary>Holds the primary button on the visible object with this name for some seconds, then lets go.</summary>
    public static void Hold(this HeadlessHost host, string nameOrPath, float seconds) =>
        host.HoldScreen(ObjectLocator.ScreenCenter(host.Runtime, host.FindVisible(nameOrPath)), seconds);

    /// <summary>Taps the visible object with this name several times, a tap starting every <paramref name="framesApart"/> frames.</summary>
    public static void TapTimes(this HeadlessHost host, string nameOrPath, int count, int framesApart) =>
        host.TapScreenTimes(ObjectLocator.ScreenCenter(host.Runtime, host.FindVisible(nameOrPath)), count, framesApart);

    /// <summary>Drags the visible object with this name to a world point.</summary>
    public static void DragTo(this HeadlessHost host, string nameOrPath, Vector2 world, int steps = 1) =>
        host.DragScreen(ObjectLocator.ScreenCenter(host.Runtime, host.FindVisible(nameOrPath)), host.WorldToScreen(world), steps);
}
