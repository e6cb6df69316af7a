/*
 * Keeps a bool and the matching one of two prebuilt sprites in step: taps go through Flip, which
 * reports the change, while code sets the state silently through Show.
 */
using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>An on/off switch: a tap flips it and tells <see cref="Changed"/>.</summary>
public sealed class ToggleSwitch : Behaviour
{
    public Image? image;
    public Sprite? onSprite;
    public Sprite? offSprite;
    public Action<bool>? Changed;

    public bool IsOn { get; private set; }

    public static ToggleSwitch Build(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = UiKit.Group(parent, name, anchor, position, size);
        var toggle = go.AddComponent<ToggleSwitch>();
        toggle.image = go.AddComponent<Image>();
        toggle.onSprite = Sprite.FromSvg(name + "On", SwitchSvg.Switch((int)size.X, (int)size.Y, true), size);
        toggle.offSprite = Sprite.FromSvg(name + "Off", SwitchSvg.Switch((int)size.X, (int)size.Y, false), size);
        // Matches IsOn, which starts false, until the first Show.
        toggle.image.Sprite = toggle.offSprite;
        var button = go.AddComponent<Button>();
        button.Sound = Sounds.Button;
        button.Click(toggle, static x => x.Flip());
        return toggle;
    }

    /// <summary>Shows a state without telling anyone (the stored value when the panel opens).</summary>
    public void Show(bool on)
    {
        IsOn = on;
        // Without an image the state is still kept; only the picture is skipped.
        if (image != null) image.Sprite = on ? onSprite : offSprite;
    }

    public void Flip()
    {
        // The state changes before the callback runs, so a handler reading IsOn sees the new value
        // and may call Show again.
        Show(!IsOn);
        Changed?.Invoke(IsOn);
    }
}
