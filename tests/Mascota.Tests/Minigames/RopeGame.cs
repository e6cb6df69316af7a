using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Rope;

namespace Mascota.Tests.Minigames;

/// <summary>Helpers for jumping the gym's rope in tests.</summary>
public static class RopeGame
{
    /// <summary>A point on the pet's tummy, where a player taps it.</summary>
    public static readonly Vector2 Tummy = new(0.17f, -3.4f);

    public static GameFixture Visit(Action<StoredSettings>? saves = null)
    {
        var game = new GameFixture();
        saves?.Invoke(game.Settings);
        return game.Load(SceneCatalog.Gym);
    }

    public static PetGym PetGym(this GameFixture game) => game.Pet.GetComponent<PetGym>()!;
    public static Animator PetAnimator(this GameFixture game) => game.Pet.GetComponent<Animator>()!;

    public static void TapPet(this GameFixture game) => game.Host.Tap(Tummy);

    /// <summary>Presses Start and plays until the rope's first turn is over and jumps count.</summary>
    public static void StartRope(this GameFixture game)
    {
        game.Press("BotonEmpezar");
        Assert.True(game.Host.RunUntil(() => game.PetGym().contarSaltos, 200), "counting never started");
    }

    public static void UntilWindowOpens(this GameFixture game) =>
        Assert.True(game.Host.RunUntil(() => game.PetGym().clickAlSaltar, 200), "no window opened");

    public static void UntilWindowCloses(this GameFixture game) =>
        Assert.True(game.Host.RunUntil(() => !game.PetGym().clickAlSaltar, 200), "the window never closed");

    /// <summary>Waits for the next window and taps the pet in the middle of it.</summary>
    public static void JumpNextWindow(this GameFixture game)
    {
        game.UntilWindowOpens();
        game.Step(8);
        game.TapPet();
        game.UntilWindowCloses();
    }
}
