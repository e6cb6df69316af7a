/*
 * Checks that the pieces a pet is built from belong to one run of the game, and that other code
 * can extend pets through PetAssembly. Additions are registered before the first scene load,
 * because once a pet exists AddStates throws.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Tests.Core;

public class PetAssemblyTests
{
    [Fact]
    public void Two_runs_in_one_process_share_no_pet_controller_and_no_catalogue()
    {
        using var a = new GameFixture().Load(SceneCatalog.House);
        using var b = new GameFixture().Load(SceneCatalog.House);
        var controllerA = a.Pet.GetComponent<Animator>()!.Controller;
        Assert.NotSame(controllerA, b.Pet.GetComponent<Animator>()!.Controller);
        // The catalogue goes with the log it is loaded with: the same log gives the same instance
        // again, another run's log gives another.
        Assert.NotSame(ItemCatalog.Load(a.Runtime.Log), ItemCatalog.Load(b.Runtime.Log));
        Assert.Same(ItemCatalog.Load(a.Runtime.Log), ItemCatalog.Load(a.Runtime.Log));

        // The level controller's table is its own copy: changing it leaves the game's table alone.
        a.Manager<ControladorLevel>().expParaSubirLvl[0] = 1;
        Assert.NotEqual(1, ExperienceTable.Default[0]);
        Assert.NotEqual(1, b.Manager<ControladorLevel>().expParaSubirLvl[0]);
    }

    [Fact]
    public void A_place_adds_its_states_and_scripts_to_every_pet_and_states_come_before_the_first_pet()
    {
        using var game = new GameFixture();
        var assembly = PetAssembly.Of(game.Runtime);
        // Both additions are made before Load, so the pet built there already has the state, its
        // trigger and the extra part.
        assembly.AddStates(c => c.State("Saltar", new AnimationClip("Saltar", 1f)).OnTrigger("saltar", "Saltar"));
        assembly.Add(pet => pet.Part("cola").AddComponent<Probe>());
        game.Load(SceneCatalog.Fishing);

        var animator = game.Pet.GetComponent<Animator>()!;
        animator.SetTrigger("saltar");
        // The trigger only takes effect when a frame runs.
        game.Step();
        Assert.Equal("Saltar", animator.CurrentStateName);
        Assert.NotNull(game.Runtime.FindObjectOfType<Probe>());
        Assert.Throws<InvalidOperationException>(() => assembly.AddStates(_ => { }));
    }

    private sealed class Probe : Behaviour { }
}
