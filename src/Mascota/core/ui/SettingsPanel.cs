using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The settings panel every scene has (Escape with nothing else open, or the house's gear):
/// music and sound volume, mute, full screen (also F11 anywhere), the language, the interface size,
/// backing up and restoring the pet (<see cref="PetBackupControls"/>) and quitting the game. It sits
/// on its own canvas above the scene's UI, over a veil that dims the scene and takes its taps.
/// Every change applies and is stored at once (<see cref="PlayerPreferences"/>).
/// </summary>
public sealed class SettingsPanel : Behaviour
{
    public const string Title = "Settings";
    public const string ReduceMotion = "Reduce motion";
    private const float PopSeconds = 0.14f;

    public GameObject? root;
    public RectTransform? card;
    public VolumeSlider? music;
    public VolumeSlider? sound;
    public ToggleSwitch? mute;
    public ToggleSwitch? fullscreen;
    public ToggleSwitch? calm;
    public InterfaceScaleRow? interfaceScale;
    public PetBackupControls? backup;
    public LanguageButton[] languages = Array.Empty<LanguageButton>();
    private float _popTime = PopSeconds;

    public bool IsOpen => root != null && root.ActiveSelf;

    public static SettingsPanel Build(Runtime rt, OpenPanels panels)
    {
        var canvas = UiKit.Canvas(rt, "SettingsCanvas", order: 60);
        var panel = canvas.AddComponent<SettingsPanel>();
        var root = UiKit.WholeView(canvas.Transform, "Settings");
        panel.root = root;
        UiKit.Shade(root.Transform, "Veil");
        SettingsPanelLayout.Build(panel, root.Transform);
        root.SetActive(false);
        panels.settings = panel;
        panels.RegisterActive(root, panel.Close);
        return panel;
    }

    public void Open()
    {
        if (root == null || IsOpen) return;
        music?.Show(PlayerPreferences.MusicVolume(Settings));
        sound?.Show(PlayerPreferences.SoundVolume(Settings));
        mute?.Show(Audio.Muted);
        fullscreen?.Show(Screen.Fullscreen);
        calm?.Show(ReducedMotion.In(Runtime));
        interfaceScale?.Show();
        backup?.Reset();
        root.SetActive(true);
        // The game waits while the player is in the settings: a race does not run on behind them.
        Time.Paused = true;
        _popTime = 0;
        Pop();
    }

    public void Close()
    {
        if (root == null || !IsOpen) return;
        root.SetActive(false);
        Time.Paused = false;
    }

    /// <summary>A scene left with the settings open (a developer key, the quit) leaves the next one running.</summary>
    protected override void OnDestroy() => Time.Paused = false;

    public void Quit() => Runtime.RequestQuit();

    public void SetMusic(int percent) => PlayerPreferences.SetMusicVolume(Runtime, percent);
    public void SetSound(int percent) => PlayerPreferences.SetSoundVolume(Runtime, percent);
    public void SetMuted(bool muted) => PlayerPreferences.SetMuted(Runtime, muted);

    public void SetReducedMotion(bool on) => ReducedMotion.Of(Runtime).Set(on);

    public void SetFullscreen(bool on)
    {
        PlayerPreferences.SetFullscreen(Runtime, on);
        fullscreen?.Show(on);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.F11)) SetFullscreen(!Screen.Fullscreen);
        if (_popTime < PopSeconds) Pop();
    }

    /// <summary>The card grows in with a small overshoot, on real time so a paused game still animates it.</summary>
    private void Pop()
    {
        if (card == null) return;
        _popTime = MathF.Min(PopSeconds, _popTime + Time.UnscaledDeltaTime);
        float t = _popTime / PopSeconds;
        float scale = 0.8f + 0.2f * (1f + 2.2f * MathF.Pow(t - 1f, 3) + 1.2f * MathF.Pow(t - 1f, 2));
        card.Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
