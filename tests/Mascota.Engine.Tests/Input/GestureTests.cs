/*
 * Plays whole gestures through the host against one box under the camera, then compares the frames
 * on which presses and releases were recorded. The gesture calls advance the frames themselves, so
 * the tests never step the world.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

/// <summary>The host's gestures, as the script player and the tests play them, seen by a script under the pointer.</summary>
public sealed class GestureTests : IDisposable
{
    private readonly EngineWorld _world = new();

    public GestureTests() => _world.Load(r =>
    {
        _world.AddCamera();
        var box = _world.Add("Box");
        box.GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
        box.GameObject.AddComponent<SpriteRenderer>();
    });

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The box stays at the world origin, so this is its centre in screen pixels.
    /// </summary>
    private Vector2 Box => _world.Host.WorldToScreen(Vector2.Zero);

    /// <summary>
    /// The number of held frames is the release frame minus the press frame. Half a second gives 30
    /// at the 60 frames per second this implies. For the drag the release comes 6 frames after the
    /// press, with a drag call on each of the 5 frames between.
    /// </summary>
    [Theory]
    [InlineData("tap", 1, 1)]
    [InlineData("three taps ten frames apart", 3, 1)]
    [InlineData("hold half a second", 1, 30)]
    [InlineData("drag away in four moves", 1, 6)]
    public void Each_gesture_presses_and_releases_once_per_touch_for_as_long_as_it_says(string gesture, int touches, long heldFrames)
    {
        var host = _world.Host;
        switch (gesture)
        {
            case "tap": host.TapScreen(Box); break;
            case "three taps ten frames apart": host.TapScreenTimes(Box, 3, 10); break;
            case "hold half a second": host.HoldScreen(Box, 0.5f); break;
            case "drag away in four moves": host.DragScreen(Box, Box + new Vector2(300, 0), steps: 4, settle: 1); break;
        }
        var downs = _world.Calls.All.Where(c => c.What == "PointerDown").ToList();
        var ups = _world.Calls.All.Where(c => c.What == "PointerUp").ToList();
        Assert.Equal(touches, downs.Count);
        Assert.Equal(touches, ups.Count);
        // Pairs the nth press with the nth release, which works because touches do not overlap.
        Assert.All(downs.Zip(ups), p => Assert.Equal(heldFrames, p.Second.Frame - p.First.Frame));
        if (touches == 3) Assert.Equal(10, downs[1].Frame - downs[0].Frame);
        if (gesture.StartsWith("drag")) Assert.Equal(5, _world.Calls.All.Count(c => c.What == "PointerDrag"));
    }
}
