/*
 * Runs plays that must not change any stored pet stat and then checks that the round is still
 * alive. Each case brings its scene to the critical moment in Prepare, the stat keys are read,
 * Play makes the move that should not count, and the keys are read again. RoundGoesOn runs last
 * because it may itself play on.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Fishing;
using Mascota.Tests.Fishing;
using Mascota.Tests.Minigames;

namespace Mascota.Tests.Progress;

/// <summary>Plays that must pay nothing and leave the round where it was.</summary>
public sealed class NothingPaidTests
{
    public sealed record Case(string Name, int Scene, Action<GameFixture> Prepare, Action<GameFixture> Play, Func<GameFixture, bool> RoundGoesOn)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// For the dig, as many free points as unblocked ones means that nothing was dug. For the
    /// fishing, a single caught line in the log means that the repeated animation event was not
    /// handled twice.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("a dig with no shovel left", SceneCatalog.Digging, g => g.Digging().numPalas = 0,
            g => { g.TapPoint(g.FreePoint(treasure: true)); g.Step(300); },
            g => g.Free().Count() == g.Digging().puntoPets.Count(p => !p.obstaculo) && !g.Digging().panelActivado),
        new("a second pull-out event in one cast", SceneCatalog.Fishing, RewardTableTests.CatchByTapping,
            g => { g.Pet.GetComponent<Animator>()!.Play(FishingNames.PullCaught, 0); g.Step(120); },
            g => g.Pesca().panelGane!.ActiveSelf && g.Runtime.Log.Count(FishingNames.CaughtLog) == 1),
        new("a press on the floor in the gym", SceneCatalog.Gym, g => { g.StartRope(); g.UntilWindowOpens(); g.Step(8); },
            g => g.Host.Tap(new System.Numerics.Vector2(-6f, -4.6f)), StillJumping),
        new("a press on a post in the gym", SceneCatalog.Gym, g => { g.StartRope(); g.UntilWindowOpens(); g.Step(8); },
            g => g.Host.Tap(g.Runtime.Find("PosteIzq")!), StillJumping),
    };

    /// <summary>The rope turns on with no jump counted, and the pet can still jump in the same window.</summary>
    private static bool StillJumping(GameFixture game)
    {
        var gym = game.PetGym();
        // The window must still be open, otherwise the tap below could not count as a jump and the
        // check would fail for the wrong reason.
        if (gym.perdi || gym.numSaltos != 0 || !gym.clickAlSaltar) return false;
        game.TapPet();
        return gym.numSaltos == 1 && !gym.perdi;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_play_pays_nothing_and_the_round_goes_on(Case row)
    {
        using var game = new GameFixture(seed: 7);
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Settings.SetInt(SettingKeys.Felicidad, 60);
        game.Load(row.Scene, frames: 3);
        row.Prepare(game);
        // The key list comes from the enum, so a stat added to PetStat is covered here without a
        // change.
        var keys = Enum.GetValues<PetStat>().Select(PetProgress.KeyOf).ToArray();
        var before = keys.Select(game.Settings.Raw).ToArray();

        row.Play(game);

        Assert.Equal(before, keys.Select(game.Settings.Raw).ToArray());
        // Must stay after the comparison: in the gym cases this check makes a real jump, which
        // pays.
        Assert.True(row.RoundGoesOn(game));
    }
}
