using Mascota.Core;
using Mascota.Engine;
using Mascota.Tests.House;

namespace Mascota.Tests;

public sealed class KeyboardFocusTests
{
    private static KeyboardFocus Focus(GameFixture game) => game.Runtime.FindObjectOfType<KeyboardFocus>()!;

    private static void Key(GameFixture game, Key key)
    {
        game.Host.PressKey(key);
        game.Step();
    }

    /// <summary>Tabs until the ring is on the button of that name (at most once round every button).</summary>
    private static void TabTo(GameFixture game, string name)
    {
        for (int i = 0; i < 40 && Focus(game).Focused?.GameObject.Name != name; i++) Key(game, Engine.Key.Tab);
        Assert.Equal(name, Focus(game).Focused?.GameObject.Name);
    }

    private static bool Within(Transform t, Transform root)
    {
        for (var p = t; p != null; p = p.Parent)
            if (p == root) return true;
        return false;
    }

    [Fact]
    public void In_the_open_settings_tab_reaches_only_their_buttons_in_reading_order_and_enter_presses_one()
    {
        using var game = new GameFixture().Load(SceneCatalog.WorldMap, 10);
        Key(game, Engine.Key.Escape);
        var card = game.Host.Get<Image>("PanelAjustes").GameObject.Transform;
        var seen = new List<string>();
        do
        {
            Key(game, Engine.Key.Tab);
            var focused = Focus(game).Focused!.GameObject;
            Assert.True(Within(focused.Transform, card), focused.Path);
            seen.Add(focused.Name);
        }
        while (seen.Count < 30 && (seen.Count == 1 || seen[^1] != seen[0]));
        Assert.Equal(new[]
        {
            "BotonCerrarAjustes", "BarraMusica", "BarraSonidos", "InterruptorSilencio", "InterruptorPantallaCompleta",
            "BotonIdiomaEN", "BotonIdiomaES",
        }, seen.Take(7));
        Assert.Equal("BotonSalir", seen[^2]);
        Assert.Equal("BotonCerrarAjustes", seen[^1]);
        Assert.True(game.Host.Get<Image>("AnilloFoco").GameObject.ActiveInHierarchy);

        TabTo(game, "BotonIdiomaES");
        Key(game, Engine.Key.Enter);
        Assert.Equal(Language.Spanish, Texts.Of(game.Runtime).Current);
    }

    [Fact]
    public void With_no_panel_open_tab_walks_the_scenes_buttons_enter_opens_one_and_a_click_hides_the_ring()
    {
        using var game = HouseGame.WithCounts();
        var casa = game.Casa();
        TabTo(game, "BotonRopa");
        Key(game, Engine.Key.Enter);
        game.Step(30);
        Assert.True(casa.panelSistemaRopa!.ActiveInHierarchy);

        game.Host.TapScreen(new System.Numerics.Vector2(10, 10));
        game.Step();
        Assert.Null(Focus(game).Focused);
        Assert.False(game.Runtime.FindObjectOfType<KeyboardFocus>()!.ring!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Space_is_the_scenes_own_key_until_the_ring_shows()
    {
        using var game = HouseGame.WithCounts();
        int xp = game.Settings.GetInt(SettingKeys.Experiencia);
        Key(game, Engine.Key.Space);
        Assert.Equal(xp + 20, game.Settings.GetInt(SettingKeys.Experiencia));
        Assert.Null(Focus(game).Focused);
    }
}
