/*
 * Plays the digging minigame in its real scene and checks the field's layout, the pet's run, the
 * cost and yield of a dig, the hints, the sounds and the panels. A test opens a visit through
 * DiggingGame, picks a free point by what it hides, taps it and advances the simulated time. Dig
 * returns as soon as numPalas drops, so the seconds stepped after it count from the use of the
 * shovel. DigAndFinish plays on past the treasure panel, so that the next tap is accepted. State
 * is read straight from the controller and its points, and some tests write its counters to reach
 * a late stage quickly.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Digging;

namespace Mascota.Tests.Minigames;

public class DiggingTests
{
    /// <summary>
    /// Returns indexes instead of the points themselves, because a reloaded scene has new point
    /// objects and only the positions in the array can be compared between visits.
    /// </summary>
    private static (int[] Obstacles, int[] Treasures) Layout(GameFixture game)
    {
        var points = game.Digging().puntoPets;
        return (Enumerable.Range(0, points.Length).Where(i => points[i].obstaculo).ToArray(),
            Enumerable.Range(0, points.Length).Where(i => points[i].hayTesoro).ToArray());
    }

    [Fact]
    public void A_visit_blocks_five_points_with_pictures_and_hides_six_treasures_on_free_ones()
    {
        using var game = DiggingGame.Visit();
        var digging = game.Digging();
        var (obstacles, treasures) = Layout(game);

        Assert.Equal(31, digging.puntoPets.Length);
        // Sorting first makes this a check that myList is a permutation: each index from 0 to 30
        // once, in whatever order the visit left them.
        Assert.Equal(Enumerable.Range(0, 31), digging.myList.Order());
        Assert.Equal(5, obstacles.Length);
        Assert.Equal(DiggingScene.Tesoros, treasures.Length);
        // A treasure under an obstacle could not be dug, as taps on obstacles are ignored, so the
        // two sets must not overlap.
        Assert.Empty(obstacles.Intersect(treasures));
        for (int i = 0; i < 31; i++)
        {
            // The panel at an index belongs to the point at the same index, and a child under it
            // is the obstacle's picture. Comparing both ways catches a picture on a free point as
            // well as a bare obstacle.
            bool pictured = digging.paneles[i].Transform.ChildCount > 0;
            Assert.True(pictured == obstacles.Contains(i), $"point {i}: obstacle {obstacles.Contains(i)}, picture {pictured}");
            Assert.InRange(digging.puntoPets[i].tesoroRandom, 0, 10);
        }
    }

    [Fact]
    public void The_bar_has_a_place_for_each_treasure_that_wins_and_the_marks_draw_under_the_pet()
    {
        using var game = DiggingGame.Visit();
        var digging = game.Digging();
        Assert.Equal(ControladorExcavacion.TesorosParaGanar, digging.panelImageTesoros.Length);
        Assert.Equal(ControladorExcavacion.TesorosParaGanar, digging.panelTesInterrogacion.Length);

        var layers = game.Runtime.SortingLayers;
        // The pet is drawn by several renderers, so the lowest of their layers is taken: a mark
        // below that one is below the whole pet.
        int petLayer = game.Pet.GetComponentsInChildren<SpriteRenderer>().Min(r => layers.RankOf(layers.IdOf(r.SortingLayerName)));
        // The loop would pass without checking anything if there were no points.
        Assert.NotEmpty(digging.puntoPets);
        foreach (var point in digging.puntoPets)
            foreach (var mark in new[] { point.nada!, point.interrogacion! })
                Assert.True(layers.RankOf(layers.IdOf(mark.GetComponent<SpriteRenderer>()!.SortingLayerName)) < petLayer, mark.Path);
    }

    [Fact]
    public void Two_visits_differ_and_the_same_seed_repeats_a_visit()
    {
        using var game = DiggingGame.Visit();
        var first = Layout(game);
        var kinds = game.Digging().puntoPets.Select(p => p.tesoroRandom).ToArray();
        // The second layout comes from reloading inside the same running game, while the third
        // visit below starts a fresh fixture.
        game.Runtime.Scenes.LoadScene(SceneCatalog.Digging);
        game.Step(2);
        var second = Layout(game);
        // Fails only when obstacles and treasures both repeat; a change in either is enough to
        // call the visits different.
        Assert.False(first.Obstacles.SequenceEqual(second.Obstacles) && first.Treasures.SequenceEqual(second.Treasures));
        Assert.NotEqual(kinds, game.Digging().puntoPets.Select(p => p.tesoroRandom).ToArray());

        // Built with the same default arguments as the first fixture, so it must repeat that
        // fixture's first visit, not the reloaded one.
        using var again = DiggingGame.Visit();
        Assert.Equal(first.Obstacles, Layout(again).Obstacles);
        Assert.Equal(first.Treasures, Layout(again).Treasures);
    }

    [Fact]
    public void The_pet_starts_small_at_its_place_and_a_tap_on_a_second_point_while_it_runs_is_ignored()
    {
        using var game = DiggingGame.Visit();
        Assert.Equal(new Vector3(0.4f, 0.4f, 1), game.Pet.Transform.LocalScale);
        Assert.Equal(new Vector3(-1.38f, -2.13f, 1), game.Pet.Transform.Position);

        // More than 5 units away, the run lasts long enough for the second tap to arrive on the
        // way. FreePoint sorts by distance, so this is the nearest tappable point beyond that
        // limit.
        var far = game.FreePoint(false, p => Vector2.Distance(DiggingGame.Flat(p.Transform.Position), new Vector2(-1.38f, -2.13f)) > 5);
        game.TapPoint(far);
        game.Step(3);
        Assert.True(game.Pet.GetComponent<Animator>()!.IsInState(AnimacionesExcavacion.Correr));
        var other = game.FreePoint(false, p => p != far);
        game.TapPoint(other);
        // The shovel is spent on arrival, so a lower numPalas marks the end of the run. The frame
        // limit turns a pet that never arrives into a failure instead of a hang.
        Assert.True(game.Host.RunUntil(() => game.Digging().numPalas < DiggingScene.Palas, 600));

        Assert.Same(far, game.Digging().objetoClick);
        // The pet must stop exactly on the point, with no tolerance, and its depth goes from 1 at
        // the start to 0.
        Assert.Equal(DiggingGame.Flat(far.Transform.Position), DiggingGame.Flat(game.Pet.Transform.Position));
        Assert.Equal(0, game.Pet.Transform.Position.Z);
        Assert.True(game.Pet.GetComponent<Animator>()!.IsInState(AnimacionesExcavacion.Cavar));
        // The hole counts as dug about four seconds after the shovel is used, so 4.1 is just past
        // it.
        game.Host.StepSeconds(4.1f);
        Assert.True(far.yaCave);
        Assert.True(far.tierra!.ActiveSelf);
        Assert.False(other.yaCave);
    }

    /// <summary>
    /// Facing is the sign of the horizontal scale: negative to the left, positive to the right,
    /// with the size kept at 0.4.
    /// </summary>
    [Theory]
    [InlineData(true, -0.4f)]
    [InlineData(false, 0.4f)]
    public void The_pet_faces_the_way_it_runs(bool toTheLeft, float scaleX)
    {
        using var game = DiggingGame.Visit();
        float startX = game.Pet.Transform.Position.X;
        // The margin of one unit leaves no doubt about which side the point is on.
        var point = game.FreePoint(false, p => toTheLeft ? p.Transform.Position.X < startX - 1 : p.Transform.Position.X > startX + 1);
        game.TapPoint(point);
        game.Step(2);
        Assert.Equal(scaleX, game.Pet.Transform.LocalScale.X);
        Assert.Equal(0.4f, game.Pet.Transform.LocalScale.Y);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void Each_dig_costs_happiness_and_cleanliness_and_a_treasure_gives_experience(bool treasure, int experience)
    {
        // The fixture is built by hand because Visit loads the scene at once, and these values
        // have to be stored before it loads.
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.Experiencia, 30);
        game.Settings.SetInt(SettingKeys.Felicidad, 5);
        game.Settings.SetInt(SettingKeys.Limpieza, 3);
        game.Settings.SetInt(SettingKeys.MonedasGold, 70);
        game.Load(SceneCatalog.Digging);

        game.Dig(game.FreePoint(treasure));

        Assert.Equal(30 + experience, game.Settings.GetInt(SettingKeys.Experiencia));
        // 5 - 10 = -5 and, below, 3 - 5 = -2: a dig takes its full cost and the stored values are
        // not held at zero.
        Assert.Equal(-5, game.Settings.GetInt(SettingKeys.Felicidad));
        Assert.Equal(-2, game.Settings.GetInt(SettingKeys.Limpieza));
        Assert.Equal(70, game.Settings.GetInt(SettingKeys.MonedasGold));
        Assert.Equal(DiggingScene.Palas - 1, game.Digging().numPalas);
        // Single throws when neither trigger or both are set, so this also proves that just one of
        // the two outcomes was announced.
        Assert.Equal(treasure ? AnimacionesExcavacion.EncontreTes : AnimacionesExcavacion.EncontreNada,
            new[] { AnimacionesExcavacion.EncontreTes, AnimacionesExcavacion.EncontreNada }.Single(game.Pet.GetComponent<Animator>()!.IsTriggerSet));
    }

    /// <summary>Every point's marks against the rule: within the radius, not blocked, not dug, not the point just dug.</summary>
    private static void AssertHints(GameFixture game)
    {
        var digging = game.Digging();
        var pet = game.Pet.Transform.Position;
        int shown = 0;
        foreach (var p in digging.puntoPets)
        {
            // The limit itself counts as near, and the distance includes depth, unlike the flat
            // distances that FreePoint sorts by. Before the first tap objetoClick is null and
            // excludes no point.
            bool expected = Vector3.Distance(p.Transform.Position, pet) <= digging.closeDistance && !p.obstaculo && !p.yaCave && p != digging.objetoClick;
            // A near point shows one mark by its content, nada when empty and interrogacion when
            // it hides treasure; otherwise both must be off.
            Assert.Equal(expected && !p.hayTesoro, p.nada!.ActiveSelf);
            Assert.Equal(expected && p.hayTesoro, p.interrogacion!.ActiveSelf);
            if (expected) shown++;
        }
        // With no point in range the loop would only confirm that all marks are hidden, which says
        // nothing about the radius.
        Assert.True(shown > 0, "no point was near enough to get a hint");
    }

    [Fact]
    public void After_a_dig_hints_appear_around_the_pet_and_an_empty_hole_clears_them_at_seven_and_eight_seconds()
    {
        using var game = DiggingGame.Visit();
        var first = game.FreePoint(false);
        // A finished first hole adds an already dug point to the field, so the hint rule is tested
        // against yaCave as well as against the point just dug.
        game.DigAndFinish(first);
        var point = game.FreePoint(false);
        game.Dig(point);
        // 3.9 s is just before the hole is finished and 4.1 s just after it, which is also when
        // the hints are up.
        game.Host.StepSeconds(3.9f);
        Assert.False(point.yaCave);
        game.Host.StepSeconds(0.2f);
        Assert.True(point.yaCave);
        AssertHints(game);

        var marked = game.Digging().puntoPets.First(p => p.nada!.ActiveSelf || p.interrogacion!.ActiveSelf);
        var mark = marked.nada!.ActiveSelf ? marked.nada : marked.interrogacion!;
        // Now 7.1 s after the dig: the mark plays its shrinking state but is still active. One
        // more second passes the eighth, when the marks are switched off.
        game.Host.StepSeconds(3f);
        Assert.Contains(mark.GetComponent<Animator>()!.CurrentStateName, new[] { AnimacionesMarcas.EncogerX, AnimacionesMarcas.EncogerInterrogacion });
        Assert.True(mark.ActiveSelf);
        game.Host.StepSeconds(1f);
        Assert.DoesNotContain(game.Digging().puntoPets, p => p.nada!.ActiveSelf || p.interrogacion!.ActiveSelf);
    }

    [Fact]
    public void The_c_key_shows_the_hints_before_the_first_tap_but_not_once_the_shovels_are_gone()
    {
        using var game = DiggingGame.Visit();
        game.Host.PressKey(Key.C);
        AssertHints(game);

        using var spent = DiggingGame.Visit();
        // Setting the counter directly spares digging with all the shovels; the key must then
        // leave the marks hidden.
        spent.Digging().numPalas = 0;
        spent.Host.PressKey(Key.C);
        Assert.DoesNotContain(spent.Digging().puntoPets, p => p.nada!.ActiveSelf || p.interrogacion!.ActiveSelf);
    }

    [Fact]
    public void Taps_on_obstacles_and_dug_points_are_ignored()
    {
        using var game = DiggingGame.Visit();
        var blocked = game.Digging().puntoPets.First(p => p.obstaculo);
        // Taps a world position by hand, since TapPoint throws when it finds no spot where the
        // point itself would receive the tap.
        game.Host.Tap(DiggingGame.Flat(blocked.Transform.Position) + new Vector2(0, -0.25f));
        game.Step(30);
        Assert.Null(game.Digging().objetoClick);

        var dug = game.FreePoint(false);
        game.DigAndFinish(dug);
        // The pet stands on the hole it has just dug, so the tap is moved to the side of the
        // point's middle.
        game.Host.Tap(DiggingGame.Flat(dug.Transform.Position) + new Vector2(0.55f, -0.3f));
        game.Step(30);
        // An accepted tap would set the pet running or use another shovel; after 30 frames neither
        // has happened.
        Assert.False(game.Digging().puedoMover);
        Assert.Equal(DiggingScene.Palas - 1, game.Digging().numPalas);
    }

    [Fact]
    public void A_treasure_is_announced_at_seven_seconds_fills_the_bar_and_holds_taps_until_the_panel_closes()
    {
        using var game = DiggingGame.Visit();
        var digging = game.Digging();
        var point = game.FreePoint(true);
        game.Dig(point);
        // At 4.5 s an empty hole would already accept taps again, so a tap ignored here shows that
        // a treasure holds them longer.
        game.Host.StepSeconds(4.5f);
        var other = game.FreePoint(false);
        game.TapPoint(other);
        game.Step(30);
        Assert.Same(point, digging.objetoClick);
        Assert.False(digging.puedoMover);

        // Together with the frames stepped above, this stays just short of seven seconds; the 0.7
        // s that follow cross it.
        game.Host.StepSeconds(1.4f);
        Assert.False(digging.panelTesoro!.ActiveSelf);
        Assert.True(digging.panelTesInterrogacion[0].ActiveSelf);
        game.Host.StepSeconds(0.7f);
        Assert.True(digging.panelTesoro.ActiveSelf);
        // tesoroRandom is the index for both the name and the sprite, so text and pictures must
        // agree on the same treasure.
        string name = TesorosExcavacion.Nombres()[point.tesoroRandom];
        Assert.Equal("Congratulations!\nYou found " + name + ",\nkeep it up you're a good \nexplorer!!", digging.textoTes!.Text);
        // The first treasure found fills slot 0 of the bar and hides the question mark that held
        // its place.
        Assert.Same(digging.spriteTesoros[point.tesoroRandom], digging.panelImageTesoros[0].Sprite);
        Assert.Same(digging.spriteTesoros[point.tesoroRandom], digging.imagenTesPanel!.Sprite);
        Assert.False(digging.panelTesInterrogacion[0].ActiveSelf);
        Assert.Equal(1, digging.numTesEncontrados);

        game.Press("BotonSeguir");
        Assert.False(digging.panelTesoro.ActiveSelf);
        Assert.False(digging.panelActivado);
        Assert.False(digging.panelGane!.ActiveSelf);
        // Dig fails unless a shovel is used, so this proves that taps are accepted again, on the
        // very point refused before.
        game.Dig(other);
    }

    [Fact]
    public void The_loss_panel_opens_four_seconds_after_an_empty_dig_with_the_last_shovel_but_not_after_a_last_treasure()
    {
        using var game = DiggingGame.Visit();
        game.Digging().numPalas = 1;
        game.Dig(game.FreePoint(false));
        game.Host.StepSeconds(3.9f);
        Assert.False(game.Digging().panelPerdi!.ActiveSelf);
        game.Host.StepSeconds(0.2f);
        Assert.True(game.Digging().panelPerdi!.ActiveSelf);
        Assert.True(game.Host.FindVisible("BotonMapaPerdi").ActiveInHierarchy);

        using var lucky = DiggingGame.Visit();
        lucky.Digging().numPalas = 1;
        lucky.Dig(lucky.FreePoint(true));
        // Eight seconds pass both the four of the loss panel and the seven of the treasure panel,
        // so the treasure must have suppressed the loss.
        lucky.Host.StepSeconds(8f);
        Assert.False(lucky.Digging().panelPerdi!.ActiveSelf);
        Assert.True(lucky.Digging().panelTesoro!.ActiveSelf);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_win_panel_needs_more_than_three_treasures(int found, bool shown)
    {
        using var game = DiggingGame.Visit();
        game.Digging().numTesEncontrados = found;
        // Called directly with a preset count to test only the threshold: 3 keeps the panel shut
        // and 4 opens it.
        game.Digging().ActivarPanelGane();
        Assert.Equal(shown, game.Digging().panelGane!.ActiveSelf);
    }

    [Fact]
    public void Closing_the_fourth_treasure_opens_the_win_panel_whose_controls_lead_to_the_map_and_a_new_visit()
    {
        using var game = DiggingGame.Visit();
        var digging = game.Digging();
        // FreePoint skips dug points, so this digs four different treasures, and DigAndFinish
        // closes each panel; closing the fourth opens the win panel.
        for (int i = 0; i < 4; i++) game.DigAndFinish(game.FreePoint(true));
        Assert.Equal(4, digging.numTesEncontrados);
        Assert.True(digging.panelGane!.ActiveSelf);
        // Four treasures at 5 experience each give 20; the digs themselves add none.
        Assert.Equal(20, game.Settings.GetInt(SettingKeys.Experiencia));

        game.Press("BotonOtraVezGane");
        // The new visit has the same build index, so the index alone would match at once. A
        // different controller object proves that the scene was really loaded again.
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.Digging && game.Digging() != digging, 30));
        game.Step();
        Assert.Equal(0, game.Digging().numTesEncontrados);
        game.Press("BotonMapa");
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.WorldMap, 30));
    }

    [Fact]
    public void The_field_has_its_music_a_dig_sounds_and_a_treasure_has_its_fanfare()
    {
        using var game = DiggingGame.Visit();
        Assert.Equal(DiggingSounds.Music, game.Runtime.Audio.CurrentMusic);
        long start = game.Host.FrameCount;
        game.Dig(game.FreePoint(true));
        game.Host.StepSeconds(7.2f);
        var played = game.Host.Sounds!.SoundNamesSince(start);
        var ours = new[] { DiggingSounds.Dig, Sounds.PetHappy, DiggingSounds.Treasure };
        // Other sounds are filtered out, and the rest must be these three, once each and in this
        // order.
        Assert.Equal(ours, played.Where(ours.Contains).ToArray());
    }

    [Fact]
    public void Escape_closes_the_treasure_panel_as_its_button_does_and_a_fourth_treasure_then_shows_the_win_panel()
    {
        using var game = DiggingGame.Visit();
        var digging = game.Digging();
        // With three already counted, one real treasure brings the count to the four that win.
        digging.numTesEncontrados = 3;
        game.Dig(game.FreePoint(true));
        game.Host.StepSeconds(7.2f);
        Assert.True(digging.panelTesoro!.ActiveSelf);

        // The first Escape closes the treasure panel and opens the win panel in the same step, so
        // a second press is needed to close that one.
        game.Host.PressKey(Key.Escape);
        Assert.False(digging.panelTesoro.ActiveSelf);
        Assert.False(digging.panelActivado);
        Assert.True(digging.panelGane!.ActiveSelf);
        game.Host.PressKey(Key.Escape);
        Assert.False(digging.panelGane.ActiveSelf);
    }
}
