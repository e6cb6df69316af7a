/*
 * Checks how ControladorLevel turns saved level, experience, happiness and cleanliness into
 * labels, flies, rewards and stored values. Tests write the settings first, load the house, then
 * step frames, because several rules take effect one frame at a time. What they read comes from
 * the manager's fields, the labels, the log or the settings. Thresholds come from
 * ExperienceTable.Default, where the entry for a level is at index level - 1.
 */
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Tests.Core;

public class ProgressionTests
{
    /// <summary>
    /// Applies before to the settings ahead of loading, since the manager takes its starting values
    /// from them; changing them afterwards would not test the load.
    /// </summary>
    private static GameFixture House(Action<StoredSettings>? before = null)
    {
        var game = new GameFixture();
        before?.Invoke(game.Settings);
        return game.Load(SceneCatalog.House);
    }

    [Fact]
    public void A_fresh_game_shows_level_two_with_default_stats_and_no_coins()
    {
        using var game = House();
        game.Step();
        var level = game.Manager<ControladorLevel>();
        Assert.Equal((2, 0, 50, 100), (level.lvlactual, level.expActual, level.felicidad, level.limpieza));
        Assert.Equal("2", level.textoLVL!.Text);
        // Level 2 uses index 1 of the table, so the label reads 0/120.
        Assert.Equal("0/" + ExperienceTable.Default[1], level.textoExp!.Text);
        Assert.Equal("0", game.Host.Get<Label>("MonedasOro/Texto").Text);
        Assert.Equal("0", game.Host.Get<Label>("MonedasPlat/Texto").Text);
        Assert.Equal(100, game.Settings.GetInt(SettingKeys.Limpieza));
        // The flag index trails the level by two: SubiLvl(0) belongs to level 2, which a fresh
        // game already has, and SubiLvl(1) is set on reaching level 3.
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.SubiLvl(0)));
    }

    [Fact]
    public void Out_of_range_stats_are_stored_once_as_read_then_clamped()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.Felicidad, -3);
        game.Settings.SetInt(SettingKeys.Limpieza, 130);
        game.Load(SceneCatalog.House);
        // The two stats are corrected at different moments: after the load cleanliness is already
        // stored as 100, while happiness still holds -3 and becomes 0 only with the next step.
        Assert.Equal(-3, game.Settings.GetInt(SettingKeys.Felicidad));
        Assert.Equal(100, game.Settings.GetInt(SettingKeys.Limpieza));
        game.Step();
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.Felicidad));
    }

    /// <summary>
    /// The bands are 0 for four flies, 1 to 24 for three, 25 to 49 for two, 50 to 74 for one and 75
    /// to 100 for none; the rows sit on their edges.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(24, 3)]
    [InlineData(25, 2)]
    [InlineData(49, 2)]
    [InlineData(50, 1)]
    [InlineData(74, 1)]
    [InlineData(75, 0)]
    [InlineData(100, 0)]
    public void Flies_follow_the_dirt(int cleanliness, int flies)
    {
        using var game = House(s => s.SetInt(SettingKeys.Limpieza, cleanliness));
        var moscas = game.Pet.GetComponent<Moscas>()!.moscas;
        Assert.Equal(flies, moscas.Count(f => f.ActiveSelf));
        // The count alone would pass with any flies lit; this also requires them to be the first
        // ones in the array.
        for (int i = 0; i < flies; i++) Assert.True(moscas[i].ActiveSelf);
    }

    [Fact]
    public void Cleanliness_above_100_leaves_the_flies_as_they_were_that_frame()
    {
        using var game = House(s => s.SetInt(SettingKeys.Limpieza, 30));
        var level = game.Manager<ControladorLevel>();
        var moscas = game.Pet.GetComponent<Moscas>()!.moscas;
        Assert.Equal(2, moscas.Count(f => f.ActiveSelf));
        // 101 falls outside the bands, so the two flies from cleanliness 30 remain while the value
        // is stored as 100. The following frame sees 100 and hides them.
        level.limpieza = 101;
        game.Step();
        Assert.Equal(2, moscas.Count(f => f.ActiveSelf));
        Assert.Equal(100, game.Settings.GetInt(SettingKeys.Limpieza));
        game.Step();
        Assert.Equal(0, moscas.Count(f => f.ActiveSelf));
    }

    /// <summary>
    /// With a threshold of 120, a saved 119 stays at level 2 and exactly 120 reaches level 3, so
    /// the comparison includes the threshold itself.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0, 3)]
    public void Experience_at_the_threshold_raises_the_level(int offset, int expected)
    {
        int threshold = ExperienceTable.Default[1];
        using var game = House(s => s.SetInt(SettingKeys.Experiencia, threshold + offset));
        game.Step();
        Assert.Equal(expected, game.Manager<ControladorLevel>().lvlactual);
        Assert.Equal(expected == 3 ? 1 : 0, game.Settings.GetInt(SettingKeys.SubiLvl(1)));
    }

    [Fact]
    public void Experience_worth_three_levels_is_spent_one_level_per_frame()
    {
        var t = ExperienceTable.Default;
        int exp = t[1] + t[2] + t[3] + 7;
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.Experiencia, exp);
        // Loads through the host and steps inside the loop, so the first recorded pair still shows
        // level 2 with the experience unspent.
        game.Host.Load(SceneCatalog.House);
        var levels = new List<(int, int)>();
        for (int i = 0; i < 4; i++)
        {
            game.Step();
            levels.Add((game.Settings.GetInt(SettingKeys.Nivel), game.Settings.GetInt(SettingKeys.Experiencia)));
        }
        // Each rise subtracts the threshold of the level being left: 120 for level 2, then 145 for
        // level 3, then t[3], which leaves the surplus 7.
        Assert.Equal(new[] { (2, exp), (3, exp - t[1]), (4, exp - t[1] - t[2]), (5, 7) }, levels);
        Assert.Equal(3, game.Runtime.Log.Count("subi nivel"));
    }

    [Fact]
    public void Past_the_end_of_the_table_the_last_threshold_repeats()
    {
        var t = ExperienceTable.Default;
        using var game = House(s =>
        {
            // A level equal to the table's length uses its last entry. Twice that amount pays for
            // one rise there and one beyond the end, finishing two levels up with nothing left.
            s.SetInt(SettingKeys.Nivel, t.Count);
            s.SetInt(SettingKeys.Experiencia, t[^1] * 2);
        });
        game.Step(3);
        var level = game.Manager<ControladorLevel>();
        Assert.Equal(t.Count + 2, level.lvlactual);
        Assert.Equal(0, level.expActual);
        Assert.Equal("0/" + t[^1], level.textoExp!.Text);
    }

    [Fact]
    public void A_level_below_one_in_a_damaged_save_starts_at_level_one()
    {
        using var game = House(s => s.SetInt(SettingKeys.Nivel, -5));
        Assert.Equal(1, game.Manager<ControladorLevel>().lvlactual);
        Assert.Equal("0/" + ExperienceTable.Default[0], game.Manager<ControladorLevel>().textoExp!.Text);
    }

    /// <summary>
    /// The rows cover both numbers at the maximum, Space adding to full experience, and a level one
    /// below the maximum that Space pushes past 4060, since 4059 + 20 = 4079.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue, false)]
    [InlineData(5, int.MaxValue, true)]
    [InlineData(int.MaxValue - 1, 4059, true)]
    public void Numbers_at_the_top_of_the_range_stay_there_instead_of_wrapping(int level, int experience, bool space)
    {
        using var game = House(s =>
        {
            s.SetInt(SettingKeys.Nivel, level);
            s.SetInt(SettingKeys.Experiencia, experience);
        });
        if (space) game.Host.PressKey(Key.Space);
        game.Step(5);

        var progress = game.Manager<ControladorLevel>();
        Assert.InRange(progress.lvlactual, level, int.MaxValue);
        Assert.InRange(progress.expActual, 0, int.MaxValue);
        // A wrapped integer turns negative, so a minus sign in either label would give it away.
        Assert.DoesNotContain("-", progress.textoLVL!.Text + progress.textoExp!.Text);
        // Called directly because the reward text names a level too, and must not wrap when the
        // level is already at the top.
        progress.RecompensaLVL();
        Assert.DoesNotContain("-", progress.textoRecompensa!.Text);

        // Loads again from what was saved, so a wrapped level written to the settings would be
        // caught as well.
        game.Restart().Load(SceneCatalog.House);
        Assert.InRange(game.Manager<ControladorLevel>().lvlactual, level, int.MaxValue);
    }

    [Fact]
    public void Negative_experience_in_a_damaged_save_starts_from_zero()
    {
        using var game = House(s => s.SetInt(SettingKeys.Experiencia, -50));
        game.Step();
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.Experiencia));
        Assert.Equal("0/" + ExperienceTable.Default[1], game.Manager<ControladorLevel>().textoExp!.Text);
    }

    /// <summary>
    /// These numbers are written out rather than read from the table, so a change to the levelling
    /// pace fails here and has to be made on purpose. Other tests take thresholds from the table
    /// and would follow such a change.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 120)]
    [InlineData(3, 145)]
    [InlineData(10, 515)]
    [InlineData(11, 620)]
    [InlineData(20, 1460)]
    [InlineData(21, 1605)]
    [InlineData(40, 4060)]
    public void The_pace_of_levelling_is_pinned(int level, int threshold)
    {
        Assert.Equal(threshold, ExperienceTable.ThresholdFor(ExperienceTable.Default.ToArray(), level));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(75, 0)]
    public void Flies_change_from_four_at_the_edges_of_the_bands(int cleanliness, int flies)
    {
        // Starts with four flies showing, then changes the field in the running game. This covers
        // hiding flies that are already out, from one (cleanliness 1) to all four in a single
        // frame (75).
        using var game = House(s => s.SetInt(SettingKeys.Limpieza, 0));
        var moscas = game.Pet.GetComponent<Moscas>()!.moscas;
        Assert.Equal(4, moscas.Count(f => f.ActiveSelf));
        game.Manager<ControladorLevel>().limpieza = cleanliness;
        game.Step();
        Assert.Equal(flies, moscas.Count(f => f.ActiveSelf));
    }

    [Fact]
    public void Space_adds_twenty_experience_per_press()
    {
        using var game = House();
        game.Host.PressKey(Key.Space);
        // Both presses come before the step and both must count: 2 × 20 = 40, still below the 120
        // needed to level up.
        game.Host.PressKey(Key.Space);
        game.Step();
        Assert.Equal(40, game.Settings.GetInt(SettingKeys.Experiencia));
    }

    [Fact]
    public void Happiness_has_no_upper_bound_and_fills_the_bar()
    {
        using var game = House(s => s.SetInt(SettingKeys.Felicidad, 150));
        game.Step();
        var level = game.Manager<ControladorLevel>();
        Assert.Equal("150", level.textoFelicidad!.Text);
        // The label shows the real 150 while the bar's fill stops at 1.
        Assert.Equal(1f, level.imagenFelicidad!.FillAmount);
    }

    [Fact]
    public void The_test_flag_grants_both_coin_balances()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.MonedasGold, 12);
        game.Runtime.Scenes.Register(SceneCatalog.House, "Casa", rt =>
        {
            // The normal house has to be built first, because the manager that carries the flag is
            // found in it. Setting the flag inside the builder puts it in place before the scene's
            // first frame.
            GameScenes.HouseWithActivities(rt);
            rt.FindWithTag("manager")!.GetComponent<ControladorLevel>()!.versionPrueba = true;
        });
        game.Load(SceneCatalog.House);
        // The grant replaces the balance instead of adding to it: the saved 12 does not appear in
        // the total.
        Assert.Equal(999999, game.Settings.GetInt(SettingKeys.MonedasGold));
        Assert.Equal(999999, game.Settings.GetInt(SettingKeys.MonedasPlat));
        game.Step();
        Assert.Equal("999999", game.Host.Get<Label>("MonedasOro/Texto").Text);
    }

    [Fact]
    public void Reaching_the_threshold_opens_the_reward_panel_naming_the_new_level()
    {
        using var game = House(s => s.SetInt(SettingKeys.Experiencia, ExperienceTable.Default[1]));
        var level = game.Manager<ControladorLevel>();
        Assert.True(level.panelRecompensa!.ActiveSelf);
        Assert.Equal("You have reached level 3!\nPlease accept the reward\nkeep enjoying and increasing the experience", level.textoRecompensa!.Text);
        // The log line carries the level being left, 2, whereas the panel text names the level
        // reached, 3.
        Assert.Contains("Recompensa2", game.Runtime.Log.Lines);
        game.Press("BotonAceptar");
        Assert.False(level.panelRecompensa.ActiveSelf);
    }

    [Fact]
    public void Space_filling_the_bar_opens_the_reward_panel_for_the_level_it_reaches()
    {
        // Saves 120 - 20 = 100 experience, so the panel stays closed on load and one press of
        // Space lands exactly on the threshold.
        using var game = House(s => s.SetInt(SettingKeys.Experiencia, ExperienceTable.Default[1] - RewardTable.DeveloperExperience.Experience));
        var level = game.Manager<ControladorLevel>();
        Assert.False(level.panelRecompensa!.ActiveSelf);
        game.Host.PressKey(Key.Space);
        game.Step(2);
        Assert.True(level.panelRecompensa.ActiveSelf);
        Assert.StartsWith("You have reached level 3!", level.textoRecompensa!.Text);
        Assert.Equal(3, level.lvlactual);
        Assert.True(game.Host.Find("BotonCobrarNivel") != null);
    }

    [Fact]
    public void Stats_survive_a_restart()
    {
        using var game = House();
        game.Host.PressKey(Key.Space);
        game.Step();
        // The 20 experience must come from the saved settings, as the restart discards the running
        // manager.
        game.Restart().Load(SceneCatalog.House);
        Assert.Equal(20, game.Manager<ControladorLevel>().expActual);
    }

    [Fact]
    public void Damaged_values_keep_the_house_running_with_one_log_line_each()
    {
        using var game = House(s =>
        {
            s.SetString(SettingKeys.Felicidad, "very happy");
            s.SetInt(SettingKeys.MonedasGold, -50);
            s.SetInt(SettingKeys.Nivel, 0);
        });
        game.Step(3);
        Assert.Equal(50, game.Manager<ControladorLevel>().felicidad);
        Assert.Equal("0", game.Host.Get<Label>("MonedasOro/Texto").Text);
        // The negative balance is shown as 0 but left untouched in the settings, so displaying it
        // does not rewrite the save.
        Assert.Equal(-50, game.Settings.GetInt(SettingKeys.MonedasGold));
        // Three frames have run by now, so a message repeated per frame would fail the single-line
        // check.
        Assert.Single(game.Runtime.Log.Lines, l => l.Contains("MonedasGold"));
        Assert.Single(game.Runtime.Log.Lines, l => l.Contains("level 0"));
    }
}
