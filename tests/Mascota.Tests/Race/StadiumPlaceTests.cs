using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Race;

namespace Mascota.Tests.Race;

public class StadiumPlaceTests
{
    /// <summary>
    /// Runs a stadium race to the finish. A steady player jumps every fence and cone as it comes
    /// within two and a half units and flicks every banana away; the idle one never taps.
    /// </summary>
    private static int Race(int seed, bool steady)
    {
        using var game = new GameFixture(seed: seed).Load(SceneCatalog.Stadium);
        return Race(game, steady);
    }

    /// <summary>Runs the stadium race already loaded in <paramref name="game"/> to the finish; the place it ends in.</summary>
    public static int Race(GameFixture game, bool steady)
    {
        var places = game.Controller().GetComponent<ControladorPuestos>()!;
        var met = new HashSet<GameObject>();
        for (int frame = 0; frame < 60 * 120 && places.puesto == 0; frame++)
        {
            if (steady) TapWhatComes(game, met);
            game.Step();
        }
        return places.puesto;
    }

    private static void TapWhatComes(GameFixture game, HashSet<GameObject> met)
    {
        float x = game.Pet.Transform.Position.X;
        foreach (var mover in game.Runtime.Objects.Select(o => o.GetComponent<MoverObstaculos>()).OfType<MoverObstaculos>().ToList())
        {
            var course = mover.GameObject;
            float ahead = course.Transform.Position.X - x;
            if (ahead <= 0.3f || ahead > 2.4f || met.Contains(course)) continue;
            if (course.Transform.Find("Banana") is { } banana) game.Host.Tap(banana.GameObject);
            else if (course.Transform.Find("Cuerpo") != null || course.Transform.Find("Cono") != null) game.TapPet();
            else continue;
            met.Add(course);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(11)]
    [InlineData(23)]
    public void A_race_with_no_taps_comes_last_and_a_steady_one_wins(int seed)
    {
        Assert.Equal(3, Race(seed, steady: false));
        Assert.Equal(1, Race(seed, steady: true));
    }
}
