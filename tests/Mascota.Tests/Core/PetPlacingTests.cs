using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Tests.Core;

/// <summary>Each scene stands the pet the way its shell was told, whatever state the pet arrives in.</summary>
public sealed class PetPlacingTests
{
    /// <summary>The places the developer keys reach straight from the house: key, build index.</summary>
    public static TheoryData<Key, int> Keys => new()
    {
        { Key.Digit6, SceneCatalog.WorldMap },
        { Key.Digit1, SceneCatalog.Fishing },
        { Key.Digit4, SceneCatalog.Digging },
        { Key.Digit5, SceneCatalog.Gym },
        { Key.Digit3, SceneCatalog.Race },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_pet_carried_in_mid_walk_is_stood_at_the_places_spot_size_and_state_with_its_walk_forgotten(Key key, int scene)
    {
        using var game = new GameFixture().Load(SceneCatalog.House);
        game.TapWorld(-6f, -3f);
        game.Step(5);
        var pet = game.Pet;
        Assert.True(pet.Transform.LocalScale.X < 0, "the walk should have turned the pet to the left");

        game.Host.PressKey(key);
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == scene, 20));
        game.Step(1);

        Assert.Same(pet, game.Pet);
        var placing = game.Runtime.FindObjectOfType<PosePetEnEscena>()!.colocacion;
        // The race walks the pet in from its mark on the first frame already.
        Assert.Equal(placing.At.X, pet.Transform.Position.X, 0.05f);
        Assert.Equal((placing.At.Y, placing.At.Z), (pet.Transform.Position.Y, pet.Transform.Position.Z));
        Assert.Equal(new Vector3(placing.Scale, placing.Scale, 1), pet.Transform.LocalScale);
        var animator = pet.GetComponent<Animator>()!;
        if (placing.Animation != null) Assert.Equal(placing.Animation, animator.CurrentStateName);
        foreach (var trigger in placing.ClearedTriggers) Assert.False(animator.IsTriggerSet(trigger), trigger);
    }
}
