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

    /// <summary>The sound a press plays (a name in the runtime's sound library); null or "" is silent.</summary>
    public string? Sound;

    public bool IsHeld { get; private set; }
    public bool IsHovered { get; private set; }

    // Bindings by name are resolved and checked here, when the scene is built: a missing method or
    // an argument that does not fit throws (ArgumentException) instead of failing on the player's tap.
    public Button Click(Behaviour target, string method, object? argument = null) => Bind(OnClick, ButtonBinding.Checked(target, method, argument));
    public Button Press(Behaviour target, string method, object? argument = null) => Bind(OnPress, ButtonBinding.Checked(target, method, argument));
    public Button Release(Behaviour target, string method, object? argument = null) => Bind(OnRelease, ButtonBinding.Checked(target, method, argument));
    public Button Enter(Behaviour target, string method, object? argument = null) => Bind(OnEnter, ButtonBinding.Checked(target, method, argument));
    public Button Exit(Behaviour target, string method, object? argument = null) => Bind(OnExit, ButtonBinding.Checked(target, method, argument));

    // Typed forms: a script's method group, with its argument typed by the compiler (Click(loader.CargarNivel, 2)).
    public Button Click(Action method) => Bind(OnClick, ButtonBinding.Of(method));
    public Button Click<T>(Action<T> method, T argument) => Bind(OnClick, ButtonBinding.Of(method, argument));
    public Button Press(Action method) => Bind(OnPress, ButtonBinding.Of(method));
    public Button Press<T>(Action<T> method, T argument) => Bind(OnPress, ButtonBinding.Of(method, argument));
    public Button Release(Action method) => Bind(OnRelease, ButtonBinding.Of(method));
    public Button Release<T>(Action<T> method, T argument) => Bind(OnRelease, ButtonBinding.Of(method, argument));
    public Button Enter(Action method) => Bind(OnEnter, ButtonBinding.Of(method));
    public Button Exit(Action method) => Bind(OnExit, ButtonBinding.Of(method));

    private Button Bind(List<ButtonBinding> list, ButtonBinding binding)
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

    private static void Fire(List<ButtonBinding> bindings)
    {
        foreach (var b in bindings.ToArray()) b.Invoke();
    }
}
