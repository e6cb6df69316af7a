using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Something in the world a player taps (a place on the map) that the keyboard's ring can reach
/// too: while it is on screen the ring counts it among the buttons, and Enter does what a tap does.
/// </summary>
public sealed class KeyboardTarget : Behaviour
{
    public Binding? OnPress;

    public static KeyboardTarget Add<T>(GameObject go, T target, Action<T> press) where T : Behaviour
    {
        var keyed = go.AddComponent<KeyboardTarget>();
        keyed.OnPress = Binding.Of(target, press);
        return keyed;
    }

    public void Press() => OnPress?.Invoke();
}
