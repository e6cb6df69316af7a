/*
 * Checks that the house scene's labels and bars follow values changed through PetProgress, and
 * that the soap leaves cleanliness alone when it is rubbed away from the pet. The first test
 * changes one stat, steps two frames and reads the visible label and, where there is one, the bar.
 * The second drags the soap over the floor and expects no cleaning and no bubbles.
 */
using System.Numerics;
using Mascota.Activities;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Tests.Progress;

/// <summary>The house's counters and bars show what the pet's progress holds, whoever changed it.</summary>
public sealed class HudFollowsProgressTests
{
    private static GameFixture House()
    {
        var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        return game.Load(SceneCatalog.House, frames: 3);
    }

    /// <summary>
    /// A null fill marks a stat with no bar to check. The others are fractions of the limit: 60 of
    /// 120 experience is 0.5, and 80 happiness is 0.8 of 100.
    /// </summary>
    public static TheoryData<PetStat, int, string, string, float?> Shown => new()
    {
        { PetStat.Level, 5, "TextoNivel", "5", null },
        { PetStat.Experience, 60, "TextoExperiencia", "60/120", 0.5f },
        { PetStat.Happiness, 80, "TextoFelicidad", "80", 0.8f },
        { PetStat.Cleanliness, 30, "TextoLimpieza", "30", 0.3f },
        { PetStat.Gold, 1234, "MonedasOro/Texto", "1234", null },
        { PetStat.Platinum, 56, "MonedasPlat/Texto", "56", null },
    };

    [Theory]
    [MemberData(nameof(Shown))]
    public void A_value_stored_through_the_progress_shows_on_its_label_and_bar(PetStat stat, int value, string label, string text, float? fill)
    {
        using var game = House();
        var progress = PetProgress.Of(game.Runtime);
        var level = game.Manager<ControladorLevel>();
        // A Reward carries no level, so the level is set directly. Other stats are changed by a
        // difference: from 50, a target of 80 would apply 30, so the result does not depend on the
        // starting value.
        if (stat == PetStat.Level) progress.Level = value;
        else progress.Apply(Reward(stat, value - Read(progress, stat)));

        game.Step(2);

        Assert.Equal(text, game.Host.Get<Label>(label).Text);
        var bar = stat switch
        {
            PetStat.Experience => level.imagenExperiencia,
            PetStat.Happiness => level.imagenFelicidad,
            PetStat.Cleanliness => game.Manager<LogicaBarrasPet>().barraLimpieza,
            _ => null,
        };
        // Compared to three decimals because the fill is a floating-point fraction.
        if (fill is { } f) Assert.Equal(f, bar!.FillAmount, 3);
    }

    [Fact]
    public void The_soap_cleans_only_while_it_rubs_the_pet()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Settings.SetInt(SettingKeys.Limpieza, 40);
        game.Load(SceneCatalog.House, frames: 3);
        var floor = new Vector2(5.5f, -1.5f);
        game.Host.DownScreen(ObjectLocator.ScreenCenter(game.Runtime, game.Host.FindVisible("BotonJabon")));
        game.Step();
        // The same small circle that ScrubOnce in RewardTableTests draws on the pet, but for
        // longer and around a floor point, so only the place can explain the lack of cleaning.
        for (int i = 0; i < 180; i++)
        {
            game.Host.Move(floor + new Vector2(MathF.Sin(i * 0.5f) * 0.2f, MathF.Cos(i * 0.5f) * 0.2f));
            game.Step();
        }

        Assert.False(game.Runtime.FindObjectOfType<LogicaJabon>()!.seEstaMoviendo);
        Assert.Equal(40, game.Manager<ControladorLevel>().limpieza);
        Assert.DoesNotContain(game.Runtime.Objects, o => o.GetComponent<BurbujaFlotante>() != null);
    }

    /// <summary>
    /// Level never arrives here, since the test sets it separately; the last arm therefore stands
    /// for platinum. Reward below relies on the same thing.
    /// </summary>
    private static int Read(PetProgress p, PetStat stat) => stat switch
    {
        PetStat.Experience => p.Experience,
        PetStat.Happiness => p.Happiness,
        PetStat.Cleanliness => p.Cleanliness,
        PetStat.Gold => p.Gold,
        _ => p.Platinum,
    };

    private static Reward Reward(PetStat stat, int amount) => stat switch
    {
        PetStat.Experience => new Reward(Experience: amount),
        PetStat.Happiness => new Reward(Happiness: amount),
        PetStat.Cleanliness => new Reward(Cleanliness: amount),
        PetStat.Gold => new Reward(Gold: amount),
        _ => new Reward(Platinum: amount),
    };
}
