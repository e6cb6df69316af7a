namespace Mascota.Engine;

/// <summary>
/// A UI control that calls bound methods: on press (button down over it), on release (the button
/// going up after a press on it, wherever the pointer is), on click (released over it), and when
/// the pointer enters or leaves it. It can swap its image's sprite while held.
/// </summary>
public sealed class Button : Component
{
    public bool Interactable = true;
    public List<ButtonBinding> OnPress = new();
    public List<ButtonBinding> OnRelease = new();
    public List<ButtonBinding> OnClick = new();
    public List<ButtonBinding> OnEnter = new();
    public List<ButtonBinding> OnExit = new();

    /// <summary>The image whose sprite shows the pressed look; with <see cref="PressedSprite"/> null nothing is swapped.</summary>
    public Image? TargetImage;
    public Sprite? PressedSprite;
    private Sprite? _normalSprite;

    /// <summary>The sound a press plays (a name in the runtime's sound library); null is silent.</summary>
    public string? Sound;

    public bool IsHeld { get; private set; }
    public bool IsHovered { get; private set; }

    public Button Click(Behaviour target, string method, object? argument = null) { OnClick.Add(new(target, method, argument)); return this; }
    public Button Press(Behaviour target, string method, object? argument = null) { OnPress.Add(new(target, method, argument)); return this; }
    public Button Release(Behaviour target, string method, object? argument = null) { OnRelease.Add(new(target, method, argument)); return this; }
    public Button Enter(Behaviour target, string method, object? argument = null) { OnEnter.Add(new(target, method, argument)); return this; }
    public Button Exit(Behaviour target, string method, object? argument = null) { OnExit.Add(new(target, method, argument)); return this; }

    internal void PointerDown()
    {
        if (!Interactable) return;
        IsHeld = true;
        if (TargetImage != null && PressedSprite != null) { _normalSprite = TargetImage.Sprite; TargetImage.Sprite = PressedSprite; }
        PlaySound();
        Fire(OnPress);
    }

    internal void PointerUp(bool overIt)
    {
        if (!IsHeld) return;
        IsHeld = false;
        if (TargetImage != null && PressedSprite != null && TargetImage.Sprite == PressedSprite) TargetImage.Sprite = _normalSprite;
        Fire(OnRelease);
        if (overIt && Interactable) Fire(OnClick);
    }

    internal void PointerEnter() { IsHovered = true; if (Interactable) Fire(OnEnter); }
    internal void PointerExit() { IsHovered = false; if (Interactable) Fire(OnExit); }

    /// <summary>Runs the click bindings as if the player had clicked (for scripts and replays).</summary>
    public void SimulateClick()
    {
        if (!Interactable) return;
        PlaySound();
        Fire(OnPress);
        Fire(OnRelease);
        Fire(OnClick);
    }

    private void PlaySound()
    {
        if (Sound != null) Runtime.Audio.PlaySound(Sound);
    }

    private static void Fire(List<ButtonBinding> bindings)
    {
        foreach (var b in bindings.ToArray()) b.Invoke();
    }
}
