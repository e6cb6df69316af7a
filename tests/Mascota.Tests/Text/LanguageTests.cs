/*
 * Runs the game with different system languages and stored settings and reads labels to see which
 * language won. A stored choice reaches the game through the save folder: a test writes or clicks
 * it in one run, then `Restart` quits that run and starts another on the same saves. The last test
 * skips the restart and switches through `Texts` directly, to see which labels follow a live
 * change.
 */
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Tests.Text;

public sealed class LanguageTests
{
    private static Label Label(GameFixture game, string path) => game.Host.Get<Label>(path);

    [Fact]
    public void Choosing_spanish_in_the_open_settings_redraws_them_and_every_panel_behind_and_a_restart_keeps_it()
    {
        using var game = new GameFixture().Load(SceneCatalog.WorldMap, 10);
        game.Host.PressKey(Key.Escape);
        game.Step();
        Assert.Equal("Settings", Label(game, "PanelAjustes/Titulo").Text);
        Assert.Equal("Home", Label(game, "LetreroCasa/Texto").Text);

        game.Press("BotonIdiomaES");
        game.Step();

        Assert.Equal("Ajustes", Label(game, "PanelAjustes/Titulo").Text);
        Assert.Equal("Salir del juego", Label(game, "BotonSalir/Caption").Text);
        Assert.Equal("Casa", Label(game, "LetreroCasa/Texto").Text);
        // Each language button keeps its language's own name, so this caption stays English while
        // the rest turns Spanish.
        Assert.Equal("English", Label(game, "BotonIdiomaEN/Caption").Text);
        Assert.Equal("es", game.Settings.GetString(SettingKeys.Idioma));

        // The fixture's system language is still "en", so "Nivel" can only come from the stored
        // "es".
        game.Restart().Load(SceneCatalog.House, 5);
        Assert.Equal("Nivel", Label(game, "EtiquetaNivel").Text);

        game.Host.PressKey(Key.Escape);
        game.Step();
        game.Press("BotonIdiomaEN");
        game.Step();
        Assert.Equal("Level", Label(game, "EtiquetaNivel").Text);
    }

    /// <summary>
    /// Columns are the stored value, the system language, the value stored afterwards and the label
    /// expected. With nothing stored, "es-MX" gives Spanish and stores "es"; "klingon" on a Spanish
    /// system shows "Casa" yet stays stored as it was; "EN" counts as English despite its capitals
    /// and is not rewritten.
    /// </summary>
    [Theory]
    [InlineData(null, "es-MX", "es", "Casa")]
    [InlineData(null, "fr", "en", "Home")]
    [InlineData("es", "en", "es", "Casa")]
    [InlineData("klingon", "es", "klingon", "Casa")]
    [InlineData("", "en", "", "Home")]
    [InlineData("EN", "es", "EN", "Home")]
    public void The_first_start_speaks_the_systems_language_and_a_stored_value_the_game_does_not_know_falls_back_to_it_untouched(
        string? stored, string system, string storedAfter, string home)
    {
        // The constructor has already built a host with the default language before this
        // initializer runs, so the new value takes effect only at `Restart`.
        using var game = new GameFixture { SystemLanguage = system };
        if (stored != null) game.Settings.SetString(SettingKeys.Idioma, stored);
        game.Restart().Load(SceneCatalog.WorldMap, 3);

        Assert.Equal(home, Label(game, "LetreroCasa/Texto").Text);
        Assert.Equal(storedAfter, game.Settings.GetString(SettingKeys.Idioma));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("es", false)]
    [InlineData("klingon", true)]
    [InlineData("", true)]
    public void A_stored_language_the_game_does_not_know_is_reported_once(string? stored, bool reported)
    {
        using var game = new GameFixture { SystemLanguage = "en" };
        if (stored != null) game.Settings.SetString(SettingKeys.Idioma, stored);
        // Two scenes load in the same run, so a warning repeated per scene would give a count of
        // 2.
        game.Restart().Load(SceneCatalog.WorldMap, 3).Load(SceneCatalog.House, 3);

        Assert.Equal(reported ? 1 : 0, game.Runtime.Log.Lines.Count(l => l.StartsWith("warning") && l.Contains(SettingKeys.Idioma)));
    }

    [Fact]
    public void A_text_set_after_the_switch_by_a_script_stays_and_a_copied_label_follows_the_language()
    {
        using var game = new GameFixture().Load(SceneCatalog.WorldMap, 3);
        var texts = Texts.Of(game.Runtime);
        var home = Label(game, "LetreroCasa/Texto");
        var mall = Label(game, "LetreroMall/Texto");
        // Replaces the table's text before the switch; the label must then keep "70" instead of
        // being translated again.
        mall.Text = "70";

        texts.Set(Language.Spanish);
        Assert.Equal("Casa", home.Text);
        Assert.Equal("70", mall.Text);

        // The copy is made while Spanish is active and the switch comes afterwards, so "Home"
        // shows that the copied label is itself kept up to date.
        var copy = game.Runtime.Instantiate(home.GameObject.Transform.Parent!.GameObject, Vector3Zero, Vector3Zero);
        game.Step();
        texts.Set(Language.English);
        Assert.Equal("Home", copy.Transform.Find("Texto")!.GameObject.GetComponent<Label>()!.Text);
    }

    private static System.Numerics.Vector3 Vector3Zero => System.Numerics.Vector3.Zero;
}
