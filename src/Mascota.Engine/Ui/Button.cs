namespace Mascota.Engine;

/// <summary>
/// A UI control that calls bound methods: on press (button down over it), on release (the button
/// going up after a press on it, wherever the pointer is), on click (released over it), and when
/// the pointer enters or leaves it. It can swap its image's sprite while held.
/// </summary>
public sealed class Button : Component
{
    public bool Interactable = true;
    public List<Binding> OnPress = new();
    public List<Binding> OnRelease = new();
    public List<Binding> OnClick = new();
    public List<Binding> OnEnter = new();
    public List<Binding> OnExit = new();

    /// <summary>The image whose sprite shows the pressed look; with <see cref="PressedSprite"/> null nothing is swapped.</summary>
    public Image? TargetImage;
    public Sprite? PressedSprite;
    private Sprite? _normalSprite;

    /// <summary>The sound a press plays (a name in the runtime's sound library); null or "" is silent.</summary>
    public string? Sound;

    public bool IsHeld { get; private set; }
    public bool IsHovered { get; private set; }

    // Each call is bound over its script (Click(loader, l => l.CargarNivel(2))), so a copy of a
    // template calls its own script and a wrong method or argument does not compile.
    public Button Click<T>(T target, Action<T> call) where T : Behaviour => Bind(OnClick, Binding.Of(target, call));
    public Button Press<T>(T target, Action<T> call) where T : Behaviour => Bind(OnPress, Binding.Of(target, call));
    public Button Release<T>(T target, Action<T> call) where T : Behaviour => Bind(OnRelease, Binding.Of(target, call));
    public Button Enter<T>(T target, Action<T> call) where T : Behaviour => Bind(OnEnter, Binding.Of(target, call));
    public Button Exit<T>(T target, Action<T> call) where T : Behaviour => Bind(OnExit, Binding.Of(target, call));

    private Button Bind(List<Binding> list, Binding binding)
    {
        list.Add(binding);
        return this;
    }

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
        if (!string.IsNullOrEmpty(Sound)) Runtime.Audio.PlaySound(Sound);
    }

    private static void Fire(List<Binding> bindings)
    {
        foreach (var b in bindings.ToArray()) b.Invoke();
    }
}
