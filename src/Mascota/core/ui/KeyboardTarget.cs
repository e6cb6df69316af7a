using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Something in the world a player taps (a place on the map) that the keyboard's ring can reach
/// too: while it is on screen the ring counts it among the buttons, and Enter does what a tap does.
/// </summary>
public sealed class KeyboardTarget : Behaviour
{
    public Binding? OnPress;

    /// <summary>What brings the target into view when the ring comes to it (the map pans to a place); none for a target always on screen.</summary>
    public Binding? OnRinged;

    public bool BringsIntoView => OnRinged != null;

    public static KeyboardTarget Add<T>(GameObject go, T target, Action<T> press) where T : Behaviour
    {
        var keyed = go.AddComponent<KeyboardTarget>();
        keyed.OnPress = Binding.Of(target, press);
        return keyed;
    }

    /// <summary>The ring may come to the target off screen: <paramref name="show"/> on <paramref name="target"/> brings it into view.</summary>
    public KeyboardTarget BroughtIntoViewBy<T>(T target, Action<T> show) where T : Behaviour
    {
        OnRinged = Binding.Of(target, show);
        return this;
    }

    public void Press() => OnPress?.Invoke();

    public void Ringed() => OnRinged?.Invoke();
}
