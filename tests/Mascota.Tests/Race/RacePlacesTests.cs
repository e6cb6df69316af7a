/*
 * Runs stadium races with the rivals moving by themselves and checks the place given at the end,
 * then the push from a boost or a puddle. The first test leaves the course in place and never
 * taps, so the pet meets the obstacles. The second clears the course, so that only the zone it
 * puts down can change the speed.
 */
using Mascota.Minigames.Race;

namespace Mascota.Tests.Race;

/// <summary>Places decided against rivals that really run the course alongside the pet.</summary>
public sealed class RacePlacesTests
{
    [Fact]
    public void Both_rivals_run_the_whole_race_and_beat_a_pet_that_never_jumps()
    {
        using var game = RaceGame.Stadium();
        game.RunToStart();
        var places = game.Controller().GetComponent<ControladorPuestos>()!;
        Assert.Equal(2, places.rivales.Length);
        // ToArray copies the numbers now; a lazy Select would read the rivals' later progress and
        // compare it with itself.
        float[] start = places.rivales.Select(r => r.progreso).ToArray();

        game.Step(120);
        Assert.All(places.rivales.Zip(start), r => Assert.True(r.First.progreso > r.Second + 5, "a rival stood still"));

        Assert.True(game.Host.RunUntil(() => places.puesto != 0, 20000), "the race never finished");
        Assert.All(places.rivales, r => Assert.True(r.progreso > places.progresoPet));
        Assert.Equal(3, places.puesto);
        Assert.True(game.Controller().puesto3);
    }

    public static TheoryData<string, float> Pushes => new() { { RaceTags.Rapido, 2.45f }, { RaceTags.Agua, -0.5f } };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void A_boost_or_a_puddle_pushes_the_pet_and_a_second_later_it_runs_at_its_normal_speed(string what, float push)
    {
        using var game = RaceGame.Stadium();
        game.RunToStart();
        game.ClearCourse();
        game.Put(what);
        game.Step(2);
        // A boost zone only offers the boost and needs a tap, while water pushes on contact.
        if (what == RaceTags.Rapido) game.TapPet();
        Assert.Equal(push, game.Controller().speed);

        game.Host.StepSeconds(1f);

        Assert.Equal(0f, game.Controller().speed);
        Assert.False(game.PetRace().rapido);
    }
}
