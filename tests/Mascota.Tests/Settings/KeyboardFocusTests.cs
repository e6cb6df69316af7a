/*
 * Moves the focus ring with the keyboard and checks what it lands on and what Enter then does, on
 * the map, in the house, in digging, in the mall and in the shop. Key presses and steps once,
 * TabTo repeats Tab until a named object is ringed, and TabThroughTargets tours objects in the
 * world while the camera pans to them. After each press the tests read the Focused value of the
 * scene's KeyboardFocus, which is null while nothing is ringed.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Digging;
using Mascota.Shop;
using Mascota.Tests.House;
using Mascota.Tests.Minigames;

namespace Mascota.Tests;

public sealed class KeyboardFocusTests
{
    private static KeyboardFocus Focus(GameFixture game) => game.Runtime.FindObjectOfType<KeyboardFocus>()!;

    /// <summary>
    /// The step lets the focus act on the press before the caller reads it. This method hides the
    /// enum of the same name inside method bodies, which is why callers write Engine.Key.
    /// </summary>
    private static void Key(GameFixture game, Key key)
    {
        game.Host.PressKey(key);
        game.Step();
    }

    /// <summary>Tabs until the ring is on the button of that name (at most once round every button).</summary>
    private static void TabTo(GameFixture game, string name)
    {
        // Presses nothing if the name is ringed already. The cap of 40 ends the search for a name
        // that never comes up, and the assertion then shows where the ring stood.
        for (int i = 0; i < 40 && Focus(game).Focused?.GameObject.Name != name; i++) Key(game, Engine.Key.Tab);
        Assert.Equal(name, Focus(game).Focused?.GameObject.Name);
    }

    /// <summary>
    /// Tabs round the scene (at most three times as many presses as there are things to find)
    /// until each of <paramref name="wanted"/> has been ringed, waiting each time until the ringed
    /// thing is in view, then calling <paramref name="check"/>; gives back what was ringed.
    /// </summary>
    private static HashSet<string> TabThroughTargets(GameFixture game, HashSet<string> wanted, Action check)
    {
        var camera = game.Runtime.MainCamera!;
        var ringed = new HashSet<string>();
        // Twelve wanted names allow 36 presses. SetEquals asks for an exact match, so a ringed
        // target outside wanted keeps the loop running to its limit and then fails the caller's
        // comparison.
        for (int i = 0; i < 3 * wanted.Count && !ringed.SetEquals(wanted); i++)
        {
            Key(game, Engine.Key.Tab);
            // A stop on something other than a KeyboardTarget uses up a press but is neither
            // recorded nor checked.
            if (Focus(game).Focused is not KeyboardTarget target) continue;
            ringed.Add(target.GameObject.Name);
            // The bounds are read once, before the wait, which suits targets that stay put while
            // the camera moves.
            var (min, max) = target.GetComponent<BoxCollider2D>()!.WorldBounds();
            bool InView()
            {
                // Only the horizontal extent counts, and the whole collider must fit: a camera at
                // X 10 with a view 8 wide shows 6 to 14.
                float x = camera.Transform.Position.X, half = camera.ViewWidth / 2;
                return min.X >= x - half && max.X <= x + half;
            }
            Assert.True(game.Host.RunUntil(InView, 600), $"{target.GameObject.Name} never came into view");
            check();
        }
        return ringed;
    }

    /// <summary>
    /// The walk starts at t itself, so root counts as within root.
    /// </summary>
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
        // The loop below tabs until the first name comes round again. The test for a count of 1
        // keeps that first entry from matching itself, and the limit of 30 ends a ring that never
        // returns to its start.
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
        // The last entry is the first button met again, so the one before it is where the ring
        // wraps. What lies between the first seven and this one is not fixed by the test.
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
        // Checked apart from Focused, because the focus could be cleared while the ring's own
        // object stayed visible.
        Assert.False(game.Runtime.FindObjectOfType<KeyboardFocus>()!.ring!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Space_is_the_scenes_own_key_until_the_ring_shows()
    {
        using var game = HouseGame.WithCounts();
        // Read beforehand so that the test depends only on the gain of 20, not on the experience
        // the fixture starts with.
        int xp = game.Settings.GetInt(SettingKeys.Experiencia);
        Key(game, Engine.Key.Space);
        Assert.Equal(xp + 20, game.Settings.GetInt(SettingKeys.Experiencia));
        Assert.Null(Focus(game).Focused);
    }

    [Fact]
    public void Shift_tab_goes_back_the_way_tab_came()
    {
        using var game = new GameFixture().Load(SceneCatalog.WorldMap, 10);
        Key(game, Engine.Key.Escape);
        var seen = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            Key(game, Engine.Key.Tab);
            seen.Add(Focus(game).Focused!.GameObject.Name);
        }
        // The ring now stands on the third button, seen[2]. Two Tabs with Shift held must
        // therefore give seen[1] and seen[0], and one after the release must go forward to seen[1]
        // again.
        game.Host.HoldKey(Engine.Key.Shift);
        Key(game, Engine.Key.Tab);
        Assert.Equal(seen[1], Focus(game).Focused!.GameObject.Name);
        Key(game, Engine.Key.Tab);
        Assert.Equal(seen[0], Focus(game).Focused!.GameObject.Name);
        game.Host.ReleaseKey(Engine.Key.Shift);
        Key(game, Engine.Key.Tab);
        Assert.Equal(seen[1], Focus(game).Focused!.GameObject.Name);
    }

    /// <summary>The ring on a place of the map off screen: the camera pans until all of it shows, within the arrows' limits.</summary>
    [Fact]
    public void Every_place_of_the_map_can_be_ringed_and_the_camera_pans_to_show_it()
    {
        using var game = new GameFixture().Load(SceneCatalog.WorldMap, 10);
        // Taken from the layout itself, so a place added there is covered without changing the
        // test.
        var places = MapPlaces.Layout.Select(p => p.Name).ToHashSet();
        var camera = game.Runtime.MainCamera!;
        // The check runs for each ringed place once it is in view, so even the outermost places
        // must be shown without passing the limits.
        var ringed = TabThroughTargets(game, places, () =>
            Assert.InRange(camera.Transform.Position.X, ControladorMapa.LimiteIzquierdo, ControladorMapa.LimiteDerecho));
        Assert.Equal(places, ringed);

        TabTo(game, "City");
        game.Step(120);
        Key(game, Engine.Key.Enter);
        game.Step(30);
        Assert.True(game.Runtime.FindObjectOfType<ControladorMapa>()!.botonOk!.ActiveInHierarchy);
    }

    [Fact]
    public void In_digging_the_arrows_go_across_the_patches_the_way_they_point()
    {
        // The seed is fixed so that the search for a starting patch below works on the same layout
        // in each run.
        using var game = DiggingGame.Visit(seed: 3);
        game.Step(2);
        var free = game.Free().ToList();
        // Rounding lets patches of one row compare as equal: heights of 1.501 and 1.499 both
        // become 1.5.
        static float Row(PuntoPet p) => MathF.Round(p.Transform.Position.Y, 2);
        // A free patch of the third row whose neighbour straight above is free too.
        var rows = free.Select(Row).Distinct().OrderByDescending(y => y).ToList();
        // rows runs from top to bottom, so rows[2] is the third. Each free patch there is paired
        // with the free patch of the second row nearest in X, and the first pair less than 0.5
        // apart is used; First throws if there is none.
        var (start, above) = free.Where(p => Row(p) == rows[2])
            .Select(p => (p, free.Where(q => Row(q) == rows[1]).MinBy(q => MathF.Abs(q.Transform.Position.X - p.Transform.Position.X))!))
            .First(pair => MathF.Abs(pair.Item2.Transform.Position.X - pair.p.Transform.Position.X) < 0.5f);
        for (int i = 0; i < 60 && Focus(game).Focused?.GameObject != start.GameObject; i++) Key(game, Engine.Key.Tab);
        PuntoPet Ringed() => Focus(game).Focused!.GetComponent<PuntoPet>()!;
        Assert.Same(start, Ringed());

        Key(game, Engine.Key.Up);
        Assert.Same(above, Ringed());
        // Down has to return to the third row but not necessarily to start, so the position for
        // the next two presses is read from wherever the ring is now.
        Key(game, Engine.Key.Down);
        Assert.Equal(rows[2], Row(Ringed()));
        var here = Ringed().Transform.Position.X;
        Key(game, Engine.Key.Right);
        Assert.True(Row(Ringed()) == rows[2] && Ringed().Transform.Position.X > here, "Right left the row");
        Key(game, Engine.Key.Left);
        // The X is compared unrounded: Left must undo Right and land on the very same position.
        Assert.Equal((rows[2], here), (Row(Ringed()), Ringed().Transform.Position.X));
    }

    [Fact]
    public void In_the_mall_the_ring_reaches_the_shop_door_and_enter_asks_to_go_in()
    {
        using var game = new GameFixture().Load(SceneCatalog.Mall, 2);
        TabTo(game, "PuertaTienda");
        Key(game, Engine.Key.Enter);
        Assert.True(Tests.Shop.ShopGame.Tienda(game).panelPuerta!.ActiveInHierarchy);
    }

    /// <summary>Every item on the shelves and the rack, the locked ones too; the view pans to one off screen, and Enter opens its sale.</summary>
    [Fact]
    public void In_the_shop_the_ring_reaches_every_item_and_enter_opens_its_sale()
    {
        using var game = Tests.Shop.ShopGame.InShop(gold: 5000);
        // Collected by component from the scene, so the expected names follow what the shop holds.
        // Objects sharing a name count once.
        var items = game.Runtime.AllObjects().Where(o => o.GetComponent<ObjetoVenta>() != null || o.GetComponent<ArticuloBloqueado>() != null)
            .Select(o => o.Name).ToHashSet();
        Assert.Equal(items, TabThroughTargets(game, items, () => { }));

        // The rightmost object with an ObjetoVenta. One that is only locked is passed over,
        // because the test ends in an open sale.
        var last = game.Runtime.AllObjects().Where(o => o.GetComponent<ObjetoVenta>() != null).MaxBy(o => o.Transform.Position.X)!;
        TabTo(game, last.Name);
        game.Step(300);
        Key(game, Engine.Key.Enter);
        Assert.True(Tests.Shop.ShopGame.Tienda(game).comprando);
        // TabTo goes by name alone, so this confirms that the sale is for that very object.
        Assert.Same(last.GetComponent<ObjetoVenta>(), Tests.Shop.ShopGame.Tienda(game).objetoVenta);
    }
}
