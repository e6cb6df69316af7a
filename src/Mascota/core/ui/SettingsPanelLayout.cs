/*
 * Fills the settings card once, while the panel is being built, and hands its controls back
 * through the panel's fields, which the panel later uses to show stored values and to animate the
 * card. Each setting's row is a shared icon and caption plus its control, placed by row number.
 * Player changes travel the other way: the sliders' and switches' Changed callbacks and the button
 * clicks call the panel's own methods.
 */
using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>The card of the settings panel: a titled panel with a row per setting, the backup row and the quit button.</summary>
internal static class SettingsPanelLayout
{
    private static readonly Vector2 CardSize = new(660, 660);
    private const float RowLeft = 60, LabelWidth = 220;
    /// <summary>
    /// Heights count from the card's middle, y up: row 0 sits at 250 and row 6 at 250 - 6 * 55 =
    /// -80, which leaves room above the backup row at -182. The pitch keeps 3 pixels between the
    /// 52-high icons of neighbouring rows.
    /// </summary>
    private const float FirstRowY = 250, RowPitch = 55;

    /// <summary>The rows stand close enough that the last ends above the backup row.</summary>
    private static float RowY(int row) => FirstRowY - row * RowPitch;

    public static void Build(SettingsPanel panel, Transform root)
    {
        // A little below the middle: the taller card keeps its ribbon inside the window.
        var card = UiKit.Panel(root, "PanelAjustes", UiKit.Centre, new Vector2(0, -15), CardSize);
        panel.card = card.GetComponent<RectTransform>();
        var t = card.Transform;
        UiKit.SvgPicture(t, "Cinta", UiSvg.Ribbon(340, 68, Palette.Secondary), UiKit.Top, new Vector2(0, 10), new Vector2(340, 68));
        var title = UiKit.Text(t, "Titulo", SettingsPanel.Title, UiKit.Top, new Vector2(0, 12), new Vector2(220, 50), 32, Palette.White, bold: true);
        UiKit.Rim(title);
        UiKit.IconButton(t, "BotonCerrarAjustes", "icon_close", UiKit.TopRight, new Vector2(-16, -16), 60, Palette.Close)
            .Click(panel, static x => x.Close());

        panel.music = SliderRow(t, "Musica", "icon_music", "Music", RowY(0));
        panel.music.Changed = panel.SetMusic;
        panel.sound = SliderRow(t, "Sonidos", "icon_sound", "Sounds", RowY(1));
        panel.sound.Changed = panel.SetSound;
        panel.mute = SwitchRow(t, "Silencio", "icon_mute", "Mute all", RowY(2));
        panel.mute.Changed = panel.SetMuted;
        panel.fullscreen = SwitchRow(t, "PantallaCompleta", "icon_fullscreen", "Full screen (F11)", RowY(3));
        // SetFullscreen calls Show on this same switch so that F11 moves it too; that cannot loop,
        // because Show does not raise Changed.
        panel.fullscreen.Changed = panel.SetFullscreen;
        panel.languages = LanguageRow(t, RowY(4));
        Label(t, "EscalaUi", "icon_ui_scale", InterfaceScaleRow.Caption, RowY(5));
        panel.interfaceScale = InterfaceScaleRow.Build(t, UiKit.Left, RowLeft + LabelWidth + 54, RowY(5));

        panel.calm = SwitchRow(t, "MovimientoReducido", "icon_motion", SettingsPanel.ReduceMotion, RowY(6));
        panel.calm.Changed = panel.SetReducedMotion;
        panel.backup = PetBackupControls.Build(t, -182);

        UiKit.TextButton(t, "BotonSalir", "Quit game", UiKit.Bottom, new Vector2(0, 45), new Vector2(260, 60), UiKit.SecondaryFill, 28)
            .Click(panel, static x => x.Quit());
    }

    private static VolumeSlider SliderRow(Transform card, string name, string icon, string label, float y)
    {
        Label(card, name, icon, label, y);
        return VolumeSlider.Build(card, "Barra" + name, UiKit.Left, new Vector2(RowLeft + LabelWidth + 150, y), new Vector2(230, 30));
    }

    /// <summary>A button per language, each named in its own language, the chosen one lit.</summary>
    private static LanguageButton[] LanguageRow(Transform card, float y)
    {
        Label(card, "Idioma", "icon_language", "Language", y);
        var buttons = new LanguageButton[Languages.All.Length];
        // Buttons 140 wide step by 150, leaving gaps of 10: the first is placed at 60 + 220 + 110
        // = 390 and the second at 540. A third would land at 690, past the card's width of 660.
        for (int i = 0; i < buttons.Length; i++)
            buttons[i] = LanguageButton.Build(card, Languages.All[i], new Vector2(RowLeft + LabelWidth + 110 + i * 150, y), new Vector2(140, 54));
        return buttons;
    }

    private static ToggleSwitch SwitchRow(Transform card, string name, string icon, string label, float y)
    {
        Label(card, name, icon, label, y);
        // The 88 is 40 plus half the switch's width of 96, just as the language row's 110 is 40
        // plus half of 140, so a new width needs a new offset to keep the columns in line.
        return ToggleSwitch.Build(card, "Interruptor" + name, UiKit.Left, new Vector2(RowLeft + LabelWidth + 88, y), new Vector2(96, 50));
    }

    private static void Label(Transform card, string name, string icon, string label, float y)
    {
        UiKit.Picture(card, "Icono" + name, UiKit.UiArt + icon + ".svg", UiKit.Left, new Vector2(RowLeft, y), new Vector2(52, 52));
        UiKit.Text(card, "Texto" + name, label, UiKit.Left, new Vector2(RowLeft + 40 + LabelWidth / 2, y), new Vector2(LabelWidth, 44), 28,
            alignment: TextAlignment.Left);
    }
}
