/*
 * Plays whole rope runs in the gym and checks that the result screen and the stored best agree.
 * The second run depends on the first, whose two jumps set the mark it fails to beat.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.Tests.Minigames;

namespace Mascota.Tests.Rewards;

public class RopeBestTests
{
    private static void PlayRope(GameFixture game, int jumps)
    {
        // Makes the given number of jumps, then stops jumping and waits for the loss; the extra
        // step lets the results appear.
        game.StartRope();
        for (int i = 0; i < jumps; i++) game.JumpNextWindow();
        Assert.True(game.Host.RunUntil(() => game.PetGym().perdi, 300), "the game never ended");
        game.Step();
    }

    /// <summary>
    /// A missing object and an inactive one both count as not visible.
    /// </summary>
    private static bool Visible(GameFixture game, string name) => game.Runtime.Find(name)?.ActiveInHierarchy ?? false;

    private static string Text(GameFixture game, string path) => game.Host.FindVisible(path).GetComponent<Label>()!.Text;

    [Fact]
    public void A_run_that_beats_the_best_shows_New_best_and_keeps_it_and_one_that_does_not_leaves_it()
    {
        using var game = RopeGame.Visit();
        PlayRope(game, 2);
        Assert.True(Visible(game, "NuevoRecord"));
        Assert.Equal(2, game.Settings.GetInt(BestScore.RopeJumps.Key));
        Assert.Equal("+2", Text(game, "PagoExperiencia/Cifra"));
        // Gold is 10 a jump here: two jumps show +20 and the later single jump +10.
        Assert.Equal("+20", Text(game, "PagoOro/Cifra"));
        Assert.Equal("-10", Text(game, "PagoLimpieza/Cifra"));

        game.Press("BotonReiniciarSoga");
        game.Step(3);
        PlayRope(game, 1);
        Assert.False(Visible(game, "NuevoRecord"));
        Assert.Equal(RunSummary.BestLine(BestScore.RopeJumps, 2, Texts.Of(game.Runtime)), Text(game, "TextoRecord"));
        Assert.Equal("+10", Text(game, "PagoOro/Cifra"));

        game.Restart().Load(SceneCatalog.Gym);
        // Read through a new BestScores after the restart, so the 2 must come from the settings.
        Assert.Equal(2, new BestScores(game.Settings, game.Runtime.Log).Best(BestScore.RopeJumps));
    }
}
