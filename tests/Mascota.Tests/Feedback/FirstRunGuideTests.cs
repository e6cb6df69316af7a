/*
 * Follows the first-run guide in the house through its marks, from the first tip to the end. The
 * current mark is read from the guide's Step, which is -1 when no mark is due, and the progress is
 * kept in the settings, so a restarted game goes on from there. Tests move it on with its own
 * buttons, by using what a mark points at or with Escape. An open panel hides the tip without
 * changing the step.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;
using Mascota.Tests.House;

namespace Mascota.Tests;

public sealed class FirstRunGuideTests
{
    /// <summary>
    /// Looked up on each call because a restart and load build the house again, and a reference
    /// kept from before would belong to the old scene.
    /// </summary>
    private static GuiaPrimerosPasos Guide(GameFixture game) => game.Runtime.FindObjectOfType<GuiaPrimerosPasos>()!;

    /// <summary>
    /// Without an argument it makes a new house, and with one it just runs that game on, without
    /// loading anything. The 60 frames give the guide time to show its tip.
    /// </summary>
    private static GameFixture FreshHouse(GameFixture? game = null)
    {
        game ??= HouseGame.WithCounts();
        game.Step(60);
        return game;
    }

    [Fact]
    public void Each_mark_shows_once_in_order_and_the_guide_never_comes_back()
    {
        using var game = FreshHouse();
        var shown = new List<int>();
        for (int i = 0; i < GuiaPrimerosPasos.Marcas.Length; i++)
        {
            shown.Add(Guide(game).Step);
            game.Press("BotonGuiaSiguiente");
        }

        Assert.Equal(new[] { 0, 1, 2, 3 }, shown);
        Assert.Equal(-1, Guide(game).Step);
        // The saved number is the count of marks passed, so a value equal to the number of marks
        // means finished and keeps the guide away after a restart.
        Assert.Equal(GuiaPrimerosPasos.Marcas.Length, game.Settings.GetInt(SettingKeys.GuiaPrimerosPasos));

        game.Restart().Load(SceneCatalog.House);
        // Twice the wait used in FreshHouse, so a guide that merely came late would be noticed.
        game.Step(120);
        Assert.Equal(-1, Guide(game).Step);
    }

    [Fact]
    public void Every_marks_ring_lies_wholly_inside_the_window()
    {
        using var game = FreshHouse();
        for (int i = 0; i < GuiaPrimerosPasos.Marcas.Length; i++)
        {
            var ring = Guide(game).ring!;
            // The anchored position is taken as the ring's centre, so half its size is added and
            // subtracted to get the edges: a centre at 100 with a width of 80 spans 60 to 140.
            var (centre, half) = (ring.AnchoredPosition, ring.SizeDelta / 2);
            Assert.True(centre.X - half.X >= 0 && centre.Y - half.Y >= 0 && centre.X + half.X <= 1280 && centre.Y + half.Y <= 720, $"mark {i}: {centre} ± {half}");
            game.Press("BotonGuiaSiguiente");
        }
    }

    [Fact]
    public void Skip_ends_the_guide_for_good_and_a_half_seen_guide_goes_on_where_it_stopped()
    {
        using var game = FreshHouse();
        game.Press("BotonGuiaSiguiente");
        Assert.Equal(1, Guide(game).Step);

        game.Restart().Load(SceneCatalog.House);
        FreshHouse(game);
        Assert.Equal(1, Guide(game).Step);

        game.Press("BotonGuiaSaltar");
        Assert.Equal(-1, Guide(game).Step);
        game.Restart().Load(SceneCatalog.House);
        game.Step(120);
        Assert.Equal(-1, Guide(game).Step);
    }

    [Fact]
    public void Using_what_a_mark_points_at_or_Escape_moves_on()
    {
        using var game = FreshHouse();
        game.OpenFurniture();
        Assert.Equal(1, Guide(game).Step);

        // The panel has to be closed first, since Escape would otherwise go to the open panel and
        // not to the tip.
        game.Press("PanelMueblesGrande/BotonCerrar");
        game.Host.PressKey(Key.Escape);
        game.Step();
        Assert.Equal(2, Guide(game).Step);
    }

    [Fact]
    public void A_panel_opened_over_a_tip_puts_the_tip_aside_until_it_closes()
    {
        using var game = FreshHouse();
        game.Press("BotonGuiaSiguiente");
        Assert.Equal(1, Guide(game).Step);

        game.OpenPhotos();
        game.Step(2);
        Assert.False(Guide(game).root!.ActiveSelf);
        Assert.Null(game.Host.Find("BotonGuiaSiguiente"));

        // This Escape is used up by closing the photos: the tip returns at the same step, and the
        // saved progress stays at 1.
        game.Host.PressKey(Key.Escape);
        game.Step(2);
        Assert.True(Guide(game).root!.ActiveSelf);
        Assert.Equal(1, Guide(game).Step);
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.GuiaPrimerosPasos));
    }

    [Fact]
    public void A_tip_due_while_a_panel_is_already_open_waits_for_it_to_close()
    {
        using var game = HouseGame.WithCounts();
        game.OpenPhotos();
        // The photos were opened before the first tip could show, and 90 frames is longer than
        // FreshHouse waits, so the tip is overdue and held back by the panel.
        game.Step(90);
        Assert.False(Guide(game).root!.ActiveSelf);

        game.Host.PressKey(Key.Escape);
        game.Step(2);
        Assert.True(Guide(game).root!.ActiveSelf);
        Assert.Equal(0, Guide(game).Step);
    }
}
