using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// A scene's main action on a key: Space does what the player's usual tap does (reel in, jump)
/// while the button or script it calls is active; the pet carries its keys from scene to scene,
/// so a switched-off script hears nothing. Once the keyboard's ring shows, Space presses the
/// ringed button instead, so the two never both answer one press.
/// </summary>
public sealed class MainActionKey : Behaviour
{
    public Binding? OnPress;
    private Button? _button;

    /// <summary>Space calls <paramref name="press"/> on <paramref name="target"/> while the script is enabled.</summary>
    public static MainActionKey Add<T>(GameObject go, T target, Action<T> press) where T : Behaviour
    {
        var keyed = go.AddComponent<MainActionKey>();
        keyed.OnPress = Binding.Of(target, press);
        return keyed;
    }

    /// <summary>Space presses <paramref name="target"/> as a tap would, while it shows.</summary>
    public static MainActionKey For(Button target)
    {
        var keyed = target.GameObject.AddComponent<MainActionKey>();
        keyed._button = target;
        return keyed;
    }

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Space)) return;
        if (Runtime.FindObjectOfType<KeyboardFocus>() is { Focused: not null }) return;
        if (_button != null) _button.SimulateClick();
        else if (OnPress is { Target.IsActiveAndEnabled: true } press) press.Invoke();
    }
}
