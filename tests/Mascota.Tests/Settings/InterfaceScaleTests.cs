/*
 * Measures how the interface scale setting changes what is drawn and where taps land. A test
 * changes the percentage, in the settings store or through the settings row, steps the game so
 * that the layout follows, then reads drawn rectangles and asks the pointer what lies at their
 * centres. Size and position checks take their reference at 100 % first, so the order of
 * measuring, changing, stepping and measuring again matters. The last theory applies the same
 * checks to a tour of scenes and open panels, with Controls and Reachable finding what to measure.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;
using Mascota.Tests.House;

namespace Mascota.Tests;

public sealed class InterfaceScaleTests
{
    /// <summary>
    /// Inside measures against this size, so it holds only while the test host draws to a window of
    /// the reference size.
    /// </summary>
    private static readonly Vector2 Window = new(Screen.ReferenceWidth, Screen.ReferenceHeight);

    /// <summary>
    /// Takes the first drawn item that belongs to exactly this object; items of its children do not
    /// count. When nothing matches, the list pattern fails and the result is null, which keeps "not
    /// drawn" apart from an empty rectangle.
    /// </summary>
    private static (Vector2 Min, Vector2 Max)? Drawn(GameFixture game, GameObject go) =>
        DrawnRects.Drawn(game, item => ReferenceEquals(item.GameObject, go)) is [var (_, rect), ..] ? rect : null;

    /// <summary>
    /// An object that is found but has no drawn rectangle ends the test with its name, so callers
    /// can measure without null checks.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) DrawnOrFail(GameFixture game, string name) =>
        Drawn(game, game.Host.FindVisible(name)) ?? throw new InvalidOperationException(name + " is not drawn");

    /// <summary>
    /// Half a unit of slack on each side absorbs rounding: a left edge at -0.4 still counts as
    /// inside, one at -0.6 does not.
    /// </summary>
    private static bool Inside((Vector2 Min, Vector2 Max) r) =>
        r.Min.X >= -0.5f && r.Min.Y >= -0.5f && r.Max.X <= Window.X + 0.5f && r.Max.Y <= Window.Y + 0.5f;

    /// <summary>
    /// The caller owns the fixture and must dispose it. The steps after the press let the panel
    /// open before anything is measured.
    /// </summary>
    private static GameFixture HouseWithSettingsOpen()
    {
        var game = HouseGame.WithCounts();
        game.Press("BotonAjustes");
        game.Step(10);
        return game;
    }

    [Fact]
    public void A_step_in_the_settings_resizes_the_open_card_at_once_and_a_tap_where_a_button_is_now_drawn_presses_it()
    {
        using var game = HouseWithSettingsOpen();
        var panel = game.Runtime.FindObjectOfType<SettingsPanel>()!;
        var card = DrawnOrFail(game, "PanelAjustes");
        var close = DrawnOrFail(game, "BotonCerrarAjustes");
        var value = game.Host.Get<Label>("ValorEscalaUi");
        Assert.Equal("100%", value.Text);

        // The settings card nearly fills the window's height already: at 125 % it shrinks back to fit.
        game.Press("BotonEscalaUiMenos");
        game.Step();
        Assert.Equal(75, game.Settings.GetInt(SettingKeys.EscalaUi));
        Assert.Equal(0.75f, game.Runtime.Screen.UiScale);
        Assert.Equal("75%", value.Text);
        var small = DrawnOrFail(game, "PanelAjustes");
        // Compares widths to two decimals: a card 400 units wide at 100 % must now be about 300.
        Assert.Equal(0.75f, (small.Max.X - small.Min.X) / (card.Max.X - card.Min.X), 2);
        var smallClose = DrawnOrFail(game, "BotonCerrarAjustes");
        // The button has to move well away from its old place, or the two taps below could hit the
        // same spot and tell nothing apart.
        Assert.True(Vector2.Distance(smallClose.Min, close.Min) > 40, "the close button moved with the card");

        // Where the button was at 100 % there is only card now; where it is drawn, a tap closes.
        game.Host.TapScreen((close.Min + close.Max) / 2);
        game.Step(2);
        Assert.True(panel.IsOpen);
        game.Host.TapScreen((smallClose.Min + smallClose.Max) / 2);
        game.Step(2);
        Assert.False(panel.IsOpen);
    }

    [Fact]
    public void The_row_goes_no_further_than_its_ends_and_at_the_largest_the_card_stays_inside_the_window()
    {
        using var game = HouseWithSettingsOpen();
        // A press moves the size by 25 points (100 to 75 in the test above, 100 to 150 in two
        // presses further down), so four presses reach 200 and the last two must change nothing.
        for (int i = 0; i < 6; i++) game.Press("BotonEscalaUiMas");
        game.Step(10);
        Assert.Equal(InterfaceScale.Largest, game.Settings.GetInt(SettingKeys.EscalaUi));
        Assert.Equal("200%", game.Host.Get<Label>("ValorEscalaUi").Text);
        Assert.True(Inside(DrawnOrFail(game, "PanelAjustes")));
        Assert.True(Inside(DrawnOrFail(game, "BotonSalir")));

        // Five presses lead from 200 down to 75; the other two must leave it there.
        for (int i = 0; i < 7; i++) game.Press("BotonEscalaUiMenos");
        Assert.Equal(InterfaceScale.Smallest, game.Settings.GetInt(SettingKeys.EscalaUi));
    }

    [Fact]
    public void At_200_the_shovels_panel_grows_only_up_to_the_treasure_bar_on_the_sky()
    {
        using var game = new GameFixture().Load(SceneCatalog.Digging, frames: 5);
        var bar = game.Host.FindVisible("BarraTesoros").GetComponent<SpriteRenderer>()!;
        // WorldCorners fills this stack buffer with the sprite's four corners; only the X of the
        // first is used, as the left edge of the bar.
        Span<Vector2> corners = stackalloc Vector2[4];
        var reference = DrawnOrFail(game, "PanelPalas");

        game.Settings.SetInt(SettingKeys.EscalaUi, 200);
        game.Step(2);
        bar.WorldCorners(corners);
        // The bar is a sprite in the world while the panel is measured on the screen, so its
        // corner must be converted before the two can be compared.
        var barLeft = game.Host.WorldToScreen(corners[0]).X;
        var panel = DrawnOrFail(game, "PanelPalas");
        Assert.True(panel.Max.X <= barLeft + 1, $"the panel ends at {panel.Max.X}, the bar starts at {barLeft}");
        // A panel that never grew would also stay clear of the bar, so its width must gain more
        // than a fifth: 100 units at the reference have to become more than 120.
        Assert.True(panel.Max.X - panel.Min.X > 1.2f * (reference.Max.X - reference.Min.X), "the panel still grows");
    }

    /// <summary>
    /// These names are the keys of both rectangle dictionaries below, so each must be unique. Those
    /// with a slash name the parent as well.
    /// </summary>
    private static readonly string[] HouseSideButtons =
    {
        "BotonChat", "BotonJabon", "BotonPegatinas", "BotonJugar",
        "BarraDerecha/BotonMuebles", "BarraDerecha/BotonRopa", "BarraDerecha/BotonMapa", "BarraDerecha/BotonExpandir",
    };

    [Fact]
    public void At_200_the_house_side_buttons_grow_by_at_least_two_fifths_apart_inside_the_window_and_back_at_100_they_are_where_they_were_built()
    {
        using var game = new GameFixture();
        // Stored before the scene loads, so that the house starts with the guide's value already
        // equal to its number of marks.
        game.Settings.SetInt(SettingKeys.GuiaPrimerosPasos, GuiaPrimerosPasos.Marcas.Length);
        game.Load(SceneCatalog.House, frames: 5);
        // Measured at 100 % before the setting changes; both the growth check and the return to
        // 100 % at the end rely on it.
        var reference = HouseSideButtons.ToDictionary(n => n, n => DrawnOrFail(game, n));

        game.Settings.SetInt(SettingKeys.EscalaUi, 200);
        game.Step(2);
        var scaled = HouseSideButtons.ToDictionary(n => n, n => DrawnOrFail(game, n));
        foreach (var name in HouseSideButtons)
        {
            var (r, now) = (reference[name], scaled[name]);
            // Growth is judged by width alone and need not reach the full doubling: 50 units that
            // become 75 give 1.5 and pass, 65 give 1.3 and fail.
            float grown = (now.Max.X - now.Min.X) / (r.Max.X - r.Min.X);
            Assert.True(grown >= 1.4f, $"{name} drawn at {grown:0.00} of its size at 200 %");
            Assert.True(Inside(now), $"{name} leaves the window at 200 %: {now}");
            // Being drawn in the right place is not enough: the pointer must find this very button
            // at its new centre, so hit testing has to follow the same scale as drawing.
            Assert.Same(game.Host.FindVisible(name), game.Runtime.Pointer.FindTarget((now.Min + now.Max) / 2, out _));
        }
        // Starting j after i compares each pair once and never a button with itself: 28 pairs for
        // the eight names.
        for (int i = 0; i < HouseSideButtons.Length; i++)
            for (int j = i + 1; j < HouseSideButtons.Length; j++)
                Assert.False(DrawnRects.Overlap(scaled[HouseSideButtons[i]], scaled[HouseSideButtons[j]]), $"{HouseSideButtons[i]} and {HouseSideButtons[j]} overlap at 200 %");
        foreach (var plate in new[] { "MonedasOro", "MonedasPlat" })
            foreach (var name in HouseSideButtons)
                Assert.False(DrawnRects.Overlap(DrawnOrFail(game, plate), scaled[name]), $"{plate} covers {name} at 200 %");

        // The row of extras slides out clear of the block it came from and inside the window.
        game.Press("BarraDerecha/BotonExpandir");
        game.Step(60);
        foreach (var extra in new[] { "Extras/BotonAmigos", "Extras/BotonFotos", "Extras/BotonOcultarPet", "Extras/BotonCambiarAspecto" })
        {
            var at = DrawnOrFail(game, extra);
            Assert.True(Inside(at), $"{extra} leaves the window at 200 %: {at}");
            Assert.Same(game.Host.FindVisible(extra), game.Runtime.Pointer.FindTarget((at.Min + at.Max) / 2, out _));
            // The side buttons are measured afresh with the row open, not taken from scaled, which
            // was read while it was closed.
            foreach (var name in HouseSideButtons)
                Assert.False(DrawnRects.Overlap(at, DrawnOrFail(game, name)), $"{extra} covers {name} at 200 %");
        }
        // Closes the row again, so that the buttons are compared in the same state in which the
        // reference was taken.
        game.Press("BarraDerecha/BotonExpandir");
        game.Step(60);

        game.Settings.SetInt(SettingKeys.EscalaUi, 100);
        game.Step(2);
        foreach (var name in HouseSideButtons)
        {
            // Min + Max is twice the centre, so the limit of 0.02 on the sums below allows the
            // centre to shift by less than 0.01.
            var back = DrawnOrFail(game, name);
            // Centres only: the button just pressed still shows its pointer-over swell.
            Assert.True(Vector2.Distance(back.Min + back.Max, reference[name].Min + reference[name].Max) < 0.02f, $"{name} is at {back}, was at {reference[name]}");
        }
    }

    /// <summary>
    /// With null nothing is stored, which gives 100 % and no log line. The 110 case shows that a
    /// percentage between the row's own steps is kept as it is. Numbers outside the range and text
    /// in place of a number both fall back to 100 % and are reported.
    /// </summary>
    [Theory]
    [InlineData(null, 1f, false)]
    [InlineData(150, 1.5f, false)]
    [InlineData(110, 1.1f, false)]
    [InlineData(50, 1f, true)]
    [InlineData(201, 1f, true)]
    [InlineData(0, 1f, true)]
    [InlineData(-100, 1f, true)]
    [InlineData("NaN", 1f, true)]
    [InlineData("big", 1f, true)]
    public void A_stored_size_that_is_not_a_percentage_from_75_to_200_is_drawn_at_100_with_one_log_line(object? stored, float scale, bool reported)
    {
        using var game = new GameFixture();
        // The runtime type of the boxed value picks the setter; null matches neither pattern, so
        // the key stays unset.
        if (stored is int percent) game.Settings.SetInt(SettingKeys.EscalaUi, percent);
        if (stored is string text) game.Settings.SetString(SettingKeys.EscalaUi, text);
        game.Load(SceneCatalog.House, 10);
        // Opening the settings shows the size as well, so the count below covers loading the house
        // and showing the row: still one line in all.
        game.Press("BotonAjustes");
        game.Step(10);

        Assert.Equal(scale, game.Runtime.Screen.UiScale);
        Assert.Equal(reported ? 1 : 0, game.Runtime.Log.Lines.Count(l => l.Contains(SettingKeys.EscalaUi)));
    }

    [Fact]
    public void A_size_chosen_in_the_settings_is_there_after_a_restart_and_an_erase_of_the_settings_brings_back_100()
    {
        using var game = HouseWithSettingsOpen();
        // Two presses take the size from 100 over 125 to 150.
        game.Press("BotonEscalaUiMas");
        game.Press("BotonEscalaUiMas");

        // After the restart nothing sets the size again, so the 1.5 can only come from what was
        // stored.
        game.Restart().Load(SceneCatalog.House);
        Assert.Equal(1.5f, game.Runtime.Screen.UiScale);
        game.Press("BotonAjustes");
        game.Step(10);
        Assert.Equal("150%", game.Host.Get<Label>("ValorEscalaUi").Text);

        // No step follows the erase: the scale must be back at 1 as soon as DeleteAll returns.
        game.Settings.DeleteAll();
        Assert.Equal(1f, game.Runtime.Screen.UiScale);
    }

    /// <summary>
    /// Each row gives a scene and the controls to press there before measuring, in order and
    /// separated by semicolons. "BarraDerecha/BotonExpandir;BotonAmigos", for example, slides out
    /// the row of extras and then presses BotonAmigos in it.
    /// </summary>
    public static TheoryData<int, string> Tour => new()
    {
        { SceneCatalog.Creator, "" },
        { SceneCatalog.Fishing, "" },
        { SceneCatalog.House, "" },
        { SceneCatalog.House, "BotonAjustes" },
        { SceneCatalog.House, "BarraDerecha/BotonMuebles" },
        { SceneCatalog.House, "BarraDerecha/BotonRopa" },
        { SceneCatalog.WorldMap, "Pesca" },
        { SceneCatalog.House, "BarraDerecha/BotonExpandir;BotonAmigos" },
        { SceneCatalog.House, "BotonChat" },
        { SceneCatalog.House, "BotonPegatinas" },
        { SceneCatalog.Race, "" },
        { SceneCatalog.Digging, "" },
        { SceneCatalog.Gym, "" },
        { SceneCatalog.WorldMap, "" },
        { SceneCatalog.Mall, "" },
        { SceneCatalog.Shop, "" },
        { SceneCatalog.Stadium, "" },
    };

    [Theory]
    [MemberData(nameof(Tour))]
    public void At_every_size_each_control_in_reach_stays_in_the_window_apart_from_the_others_and_a_tap_on_it_lands_on_it(int scene, string controls)
    {
        using var game = new GameFixture().Load(scene, frames: 5);
        // RemoveEmptyEntries drops blank pieces, which would otherwise be pressed as controls
        // without a name.
        foreach (var control in controls.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            game.Press(control);
            // A later control may sit in what the earlier one opened, so each press gets time to
            // take effect before the next.
            game.Step(60);
        }
        var reference = Reachable(game);
        // With an empty reference the loops below would pass without checking anything.
        Assert.NotEmpty(reference);
        // The sizes follow one another in the same running game, so anything left behind by the
        // previous size counts against the next one.
        foreach (int percent in new[] { 75, 125, 150, 175, 200 })
        {
            game.Settings.SetInt(SettingKeys.EscalaUi, percent);
            game.Step(2);
            // Controls is used here, not Reachable, so that a control that has become covered
            // stays in the result and the tap check can name what covers it.
            var scaled = Controls(game);
            foreach (var (go, r) in reference)
            {
                Assert.True(scaled.TryGetValue(go, out var now), $"{go.Path} not drawn at {percent} %");
                // A control that already stuck out of the window at 100 % is not required to fit
                // at another size.
                if (Inside(r)) Assert.True(Inside(now), $"{go.Path} leaves the window at {percent} %: {now}");
                var hit = game.Runtime.Pointer.FindTarget((now.Min + now.Max) / 2, out _);
                Assert.True(ReferenceEquals(go, hit), $"a tap on {go.Path} lands on {hit?.Path} at {percent} %");
                // Larger never draws a control smaller; only a card that fills the window at 100 % gives a little back to fit.
                float grown = (now.Max.X - now.Min.X) / (r.Max.X - r.Min.X);
                // Each bound works in one direction only. Above 100 % a control 200 units wide may
                // come out at 180 but no narrower; at 75 % it may not be wider than 200.2.
                if (percent > 100) Assert.True(grown >= 0.9f, $"{go.Path} drawn at {grown:0.00} of its size at {percent} %");
                else Assert.True(grown <= 1.001f, $"{go.Path} drawn at {grown:0.00} of its size at {percent} %");
            }
            var drawn = reference.Keys.ToList();
            for (int i = 0; i < drawn.Count; i++)
                for (int j = i + 1; j < drawn.Count; j++)
                {
                    GameObject a = drawn[i], b = drawn[j];
                    // Only an overlap that the new size brings about is a failure. Pairs that
                    // overlapped at 100 % already, and pairs where one object lies inside the
                    // other in the hierarchy, are left out.
                    if (!DrawnRects.Overlap(reference[a], reference[b]) && !Nested(a, b))
                        Assert.False(DrawnRects.Overlap(scaled[a], scaled[b]), $"{a.Path} and {b.Path} overlap at {percent} %");
                }
        }
    }

    /// <summary>Every control drawn with a picture that takes the pointer, with where it is drawn.</summary>
    private static Dictionary<GameObject, (Vector2 Min, Vector2 Max)> Controls(GameFixture game) =>
        DrawnRects.Drawn(game, item => item.TakesPointer && item.Image != null && item.GameObject.GetComponent<Button>() != null)
            .ToDictionary(d => d.Element, d => d.Rect);

    /// <summary>The controls a tap at their drawn centre reaches (the rest lie under a card).</summary>
    private static Dictionary<GameObject, (Vector2 Min, Vector2 Max)> Reachable(GameFixture game)
    {
        var found = Controls(game);
        // Runs over a copy of the entries, so removing from found does not disturb the loop.
        foreach (var (go, r) in found.ToList())
            if (!ReferenceEquals(game.Runtime.Pointer.FindTarget((r.Min + r.Max) / 2, out _), go)) found.Remove(go);
        return found;
    }

    /// <summary>
    /// True when either object is an ancestor of the other. Both walks begin at the parent, so an
    /// object is not nested in itself, and end at a root, whose Parent is null.
    /// </summary>
    private static bool Nested(GameObject a, GameObject b)
    {
        for (var t = a.Transform.Parent; t != null; t = t.Parent) if (ReferenceEquals(t.GameObject, b)) return true;
        for (var t = b.Transform.Parent; t != null; t = t.Parent) if (ReferenceEquals(t.GameObject, a)) return true;
        return false;
    }
}
