/*
 * Plays the fishing bar game at the lake: cast, tap while a bar fills, and raise or lower the
 * fish's own bar until it is caught or lost. A tap is judged by where the bar stands against the
 * limits of the section in force, then the bar restarts with a newly drawn section and speed. Full
 * means caught and empty means lost, and each outcome changes the stored experience, happiness and
 * cleanliness. Tests set the bar, speed or fill directly where waiting or chance would make the
 * result uncertain.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Fishing;

namespace Mascota.Tests.Fishing;

public class FishingBarGameTests
{
    private static Limites Section0 => FishingScene.Sections[0];

    [Fact]
    public void Three_perfect_taps_catch_the_fish_and_the_pull_out_pays_once_and_hangs_it_on_the_line()
    {
        using var game = FishingGame.Lake();
        // Known starting values make the payment visible: experience gains 5, happiness loses 1
        // and cleanliness loses 5.
        game.Settings.SetInt(SettingKeys.Experiencia, 10);
        game.Settings.SetInt(SettingKeys.Felicidad, 40);
        game.Settings.SetInt(SettingKeys.Limpieza, 60);
        game.Cast();

        game.ReelPerfectly();
        // The fill starts at 0.3 and a perfect tap adds 0.25, giving 0.55 and then 0.8. The third
        // would give 1.05 and is held at exactly 1.
        Assert.Equal(0.55f, game.Pesca().Fill, 4);
        game.ReelPerfectly();
        Assert.Equal(0.8f, game.Pesca().Fill, 4);
        game.ReelPerfectly();
        Assert.Equal(1f, game.Pesca().Fill);

        Assert.True(game.Host.RunUntil(() => game.Pesca().panelGane!.ActiveSelf, 300));
        Assert.Equal(15, game.Stored(SettingKeys.Experiencia));
        Assert.Equal(39, game.Stored(SettingKeys.Felicidad));
        Assert.Equal(55, game.Stored(SettingKeys.Limpieza));
        Assert.Equal(1, game.Runtime.Log.Count(FishingNames.CaughtLog));

        // The bait's renderer now shows the fish, and the win panel must use that very sprite, so
        // line and panel cannot name different fish.
        var fish = game.Bait().Sprite!;
        Assert.Contains(fish.Name, FishKinds.All.Select(k => k.Name));
        Assert.True(game.Bait().Enabled);
        Assert.Same(fish, game.Pesca().imagenPezPanelGane!.Sprite);
        Assert.Equal("Congratulations, you have caught a " + fish.Name, game.Pesca().textoGane!.Text);
        Assert.False(game.Pesca().botonJuego!.GameObject.ActiveSelf);
        Assert.True(game.Pesca().botonSalir!.ActiveSelf);

        // The fish bar stays full and the pet keeps its trophy: nothing is paid a second time.
        game.Step(240);
        Assert.Equal(15, game.Stored(SettingKeys.Experiencia));
        Assert.Equal(FishingNames.Trophy, game.Pet.GetComponent<Animator>()!.CurrentStateName);
    }

    [Fact]
    public void Two_overflows_lose_the_fish_take_the_bait_and_a_new_choice_puts_one_back()
    {
        using var game = FishingGame.Lake();
        game.Cast();
        var pesca = game.Pesca();

        // Nobody taps, so the bar runs to its end by itself. Each overflow costs 0.25: the first
        // takes 0.3 to 0.05, and the second would go below zero but stops at 0.
        Assert.True(game.Host.RunUntil(() => pesca.Fill < 0.3f, 400));
        Assert.Equal(0.05f, pesca.Fill, 4);
        Assert.Equal(pesca.barraJugador!.MinValue, pesca.barraJugador.Value, 0);
        Assert.True(game.Host.RunUntil(() => pesca.panelPerdi!.ActiveSelf, 600));
        Assert.Equal(0f, pesca.Fill);
        // Happiness and cleanliness drop by the same 1 and 5 as for a catch, here from 0, so the
        // stored values may be negative. No experience is paid.
        Assert.Equal(-1, game.Stored(SettingKeys.Felicidad));
        Assert.Equal(-5, game.Stored(SettingKeys.Limpieza));
        Assert.Equal(0, game.Stored(SettingKeys.Experiencia));
        Assert.True(game.Runtime.Log.Contains(FishingNames.LostLog));
        Assert.False(game.Bait().Enabled);
        Assert.False(pesca.panelGane!.ActiveSelf);

        // Retrying leads back to the choice of bait, and the first button stays hidden until one
        // is picked.
        game.Press("BotonReintentar");
        Assert.False(pesca.botonPrimero!.ActiveSelf);
        game.Press("Carnada2");
        Assert.True(game.Bait().Enabled);
        Assert.Equal("bread", game.Bait().Sprite!.Name);
        Assert.True(pesca.bordes[2].ActiveSelf);
        Assert.True(pesca.botonPrimero.ActiveSelf);
    }

    /// <summary>
    /// Section 0 accepts 34 to 56 and is perfect from 42 to 48, ends included. A perfect tap adds
    /// 0.25, another inside tap 0.15, and one outside takes 0.15: from 0.3, a tap at 56 gives 0.45
    /// and one at 56.01 gives 0.15.
    /// </summary>
    [Theory]
    [InlineData(34f, 0.15f)]   // minimo
    [InlineData(56f, 0.15f)]   // maximo
    [InlineData(42f, 0.25f)]   // minimoPerfecto
    [InlineData(48f, 0.25f)]   // maximoPerfecto
    [InlineData(45f, 0.25f)]
    [InlineData(38f, 0.15f)]
    [InlineData(33.99f, -0.15f)]
    [InlineData(56.01f, -0.15f)]
    [InlineData(0f, -0.15f)]
    public void A_tap_is_judged_against_the_section_in_force_with_its_ends_inside(float value, float change)
    {
        using var game = FishingGame.Lake();
        game.Cast();
        // The numbers in the cases above hold for section 0 alone, so the test first makes sure
        // that it is in force with the scene's own limits.
        Assert.Equal(0, game.Pesca().seleccionarBorde);
        Assert.Equal(Section0, game.Pesca().limites[0]);

        game.ReelAt(value);

        Assert.Equal(ControladorDePesca.StartingFill + change, game.Pesca().Fill, 4);
    }

    /// <summary>
    /// The first pass of a round used to show no green section while its taps were judged against
    /// the one in force: the section a tap is judged against now shows from the bar game's start.
    /// </summary>
    [Fact]
    public void The_bar_game_starts_on_the_section_its_taps_are_judged_against_shown()
    {
        using var game = FishingGame.Lake();
        var pesca = game.Pesca();
        Assert.All(pesca.seccionVerde, s => Assert.False(s.ActiveSelf));
        // Chosen before the cast and different from the usual 0, so a display that simply showed
        // the first section would fail.
        pesca.seleccionarBorde = 3;
        game.Cast();
        game.Step(5);
        Assert.True(pesca.barras!.ActiveSelf);
        Assert.Single(pesca.seccionVerde, s => s.ActiveSelf);
        Assert.True(pesca.seccionVerde[3].ActiveSelf);

        // 80 lies in section 3's perfect band and outside section 0 altogether.
        game.ReelAt(FishingScene.Sections[3].minimoPerfecto);
        // The rise of 0.25 proves that section 3 was the judge. The tap has also drawn a new
        // section, so the last check goes by the current index and not by 3.
        Assert.Equal(0.55f, pesca.Fill, 4);
        Assert.Single(pesca.seccionVerde, s => s.ActiveSelf);
        Assert.True(pesca.seccionVerde[pesca.seleccionarBorde].ActiveSelf);
    }

    [Fact]
    public void Each_tap_restarts_the_bar_and_draws_a_section_and_a_speed_from_their_ranges()
    {
        using var game = FishingGame.Lake();
        game.Cast();
        var pesca = game.Pesca();
        Assert.Equal(ControladorDePesca.StartingSpeed, pesca.dificultad);
        var sections = new HashSet<int>();
        int brisk = 0, slow = 0;
        for (int i = 0; i < 60; i++)
        {
            // Reset on each turn so that the misses and hits never bring the fill to 0 or 1, where
            // the round would end and taps would stop counting.
            pesca.Fill = 0.5f;
            game.ReelAt(i % 2 == 0 ? 10f : 90f);
            Assert.Equal(0f, pesca.barraJugador!.Value);
            Assert.InRange(pesca.seleccionarBorde, 0, pesca.seccionVerde.Length - 1);
            Assert.Single(pesca.seccionVerde, s => s.ActiveSelf);
            sections.Add(pesca.seleccionarBorde);
            // Speeds come from two separate ranges, 0.69 to 0.8 and 0.81 to 1.15, so a value
            // between them, such as 0.805, is an error.
            if (pesca.dificultad >= 0.81f && pesca.dificultad <= 1.15f) brisk++;
            else if (pesca.dificultad >= 0.69f && pesca.dificultad <= 0.8f) slow++;
            else Assert.Fail($"speed {pesca.dificultad} is in neither range");
        }
        // Sixty draws must reach all four sections and both speed ranges, with the faster range
        // coming up more often.
        Assert.Equal(4, sections.Count);
        Assert.True(brisk > slow && slow > 0, $"{brisk} brisk, {slow} slow");
    }

    [Fact]
    public void The_bar_grows_by_the_speed_in_each_physics_step_and_stops_with_time()
    {
        using var game = FishingGame.Lake();
        game.Cast();
        var pesca = game.Pesca();
        pesca.barraJugador!.Value = 0;
        pesca.dificultad = 2f;

        // A frame of 0.04 s holds exactly two physics steps of 0.02 s, whatever was left over before.
        game.Host.Step(1, 0.04f);
        // Two steps at speed 2 add 4. The growth goes by physics steps and not by frames.
        Assert.Equal(4f, pesca.barraJugador.Value, 4);
        game.Host.Step(1, 0.04f);
        Assert.Equal(8f, pesca.barraJugador.Value, 4);

        // With time stopped no physics steps are run, so 30 more frames leave the bar at 8.
        game.Runtime.Time.TimeScale = 0;
        game.Step(30);
        Assert.Equal(8f, pesca.barraJugador.Value, 4);
    }

    [Fact]
    public void Taps_outside_the_bar_game_or_with_the_fish_bar_at_an_end_change_nothing()
    {
        using var game = FishingGame.Lake();
        var pesca = game.Pesca();
        // Before the cast "Reel!" is not on screen, so no tap reaches it.
        Assert.Null(ObjectLocator.FindPressable(game.Runtime, "BotonCarrete", out _, out _));
        Assert.Equal(ControladorDePesca.StartingFill, pesca.Fill);

        game.Cast();
        foreach (float end in new[] { 0f, 1f })
        {
            pesca.Fill = end;
            // Switched on again on each turn, so the tap is refused because the fill is at an end
            // and not because the bar game is off.
            pesca.activarbarra = true;
            game.ReelAt(45f);
            Assert.Equal(end, pesca.Fill);
            // Still 45: a refused tap does not restart the bar either.
            Assert.Equal(45f, pesca.barraJugador!.Value);
        }
    }

    [Fact]
    public void The_reel_button_judges_the_bar_where_it_stands_when_pressed()
    {
        using var game = FishingGame.Lake();
        game.Cast();
        var pesca = game.Pesca();
        // Speed 0 holds the bar at 45, inside the perfect band of section 0, until the press is
        // handled. The restart then draws a new speed of at most 1.15.
        pesca.dificultad = 0;
        pesca.barraJugador!.Value = 45f;
        game.Press("BotonCarrete");
        Assert.Equal(0.55f, pesca.Fill, 4);
        // Restarted from 0: at most the one physics step of the release frame has been added since.
        Assert.InRange(pesca.barraJugador.Value, 0f, 1.15f);
    }
}
