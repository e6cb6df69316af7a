/*
 * Checks how happiness and cleanliness change the pet's look and its answer to a tap. Starting
 * values are written to the settings before the house loads, while later changes go straight to
 * the running ControladorLevel. The two needs act separately: happiness drives the mouth, ears and
 * sound, and cleanliness the smudges and flies.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;
using Mascota.Tests.House;

namespace Mascota.Tests;

public sealed class PetMoodTests
{
    private static GameFixture HouseWith(int happiness, int cleanliness)
    {
        var game = new GameFixture();
        // Marks the starter items as already given before the house loads.
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        game.Settings.SetInt(SettingKeys.Felicidad, happiness);
        game.Settings.SetInt(SettingKeys.Limpieza, cleanliness);
        return game.Load(SceneCatalog.House, frames: 2);
    }

    /// <summary>
    /// Other objects in the scene may share a part's name, so a match counts only under the pet. A
    /// missing part throws here.
    /// </summary>
    private static GameObject Part(GameFixture game, string name) =>
        game.Runtime.Objects.First(o => o.Name == name && OnPet(game, o.Transform));

    private static bool OnPet(GameFixture game, Transform? t)
    {
        // Climbs from the object through its parents, so the pet itself counts as well as anything
        // nested in it.
        for (; t != null; t = t.Parent)
            if (t == game.Pet.Transform) return true;
        return false;
    }

    /// <summary>
    /// The rows sit on both sides of each limit: 29 is sad and 30 is not, 49 is dirty and 50 is
    /// not. The last row has both at once.
    /// </summary>
    [Theory]
    [InlineData(29, 100, true, false)]
    [InlineData(30, 100, false, false)]
    [InlineData(100, 49, false, true)]
    [InlineData(100, 50, false, false)]
    [InlineData(0, 0, true, true)]
    public void The_pet_looks_sad_under_30_happiness_and_dirty_under_50_cleanliness(int happiness, int cleanliness, bool sad, bool dirty)
    {
        using var game = HouseWith(happiness, cleanliness);

        Assert.Equal(sad, Part(game, "boca").GetComponent<SpriteRenderer>()!.FlipY);
        // The ears droop in mirrored directions, so the left angle is negative and the right one
        // positive.
        Assert.Equal(sad ? -PetMood.EarDroop : 0f, Part(game, "orejaIzq").Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(sad ? PetMood.EarDroop : 0f, Part(game, "orejaDer").Transform.LocalEulerAngles.Z, 3);
        var smudges = game.Pet.GetComponent<PetMood>()!.smudges;
        Assert.All(smudges, s => Assert.Equal(dirty, s.Enabled));
        var fly = game.Pet.GetComponent<Moscas>()!.moscas[0];
        Assert.Equal(dirty ? PetMood.DirtyFlyScale : 1f, fly.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_pet_made_happy_and_clean_again_looks_as_it_did()
    {
        using var game = HouseWith(10, 10);
        var level = game.Manager<ControladorLevel>();

        level.felicidad = 80;
        level.limpieza = 90;
        // The look follows the live values within two frames, with no reload.
        game.Step(2);

        Assert.False(Part(game, "boca").GetComponent<SpriteRenderer>()!.FlipY);
        Assert.Equal(0f, Part(game, "orejaIzq").Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(1f, game.Pet.GetComponent<Moscas>()!.moscas[0].Transform.LocalScale.X, 3);
        Assert.All(game.Pet.GetComponent<PetMood>()!.smudges, s => Assert.False(s.Enabled));
    }

    [Theory]
    [InlineData(80, Sounds.PetHappy)]
    [InlineData(10, Sounds.PetUnhappy)]
    public void A_tapped_pet_wiggles_and_answers_but_not_while_the_wardrobe_is_open(int happiness, string sound)
    {
        using var game = HouseWith(happiness, 100);
        var wiggle = game.Pet.GetComponent<MascotaContenta>()!;
        long from = game.Host.FrameCount + 1;

        game.Host.Tap(Part(game, "cabeza"));

        Assert.True(wiggle.Wiggling);
        Assert.Contains(sound, game.Host.Sounds!.SoundNamesSince(from));
        game.Step(60);
        Assert.False(wiggle.Wiggling);
        // The wiggle has to end upright, or repeated taps would leave the pet tilted.
        Assert.Equal(0f, game.Pet.Transform.LocalEulerAngles.Z, 3);

        game.Press("BotonRopa");
        // The window restarts after the wardrobe opens, so the answer to the first tap is not
        // counted again.
        from = game.Host.FrameCount + 1;
        game.Host.Tap(Part(game, "cabeza"));
        Assert.False(wiggle.Wiggling);
        Assert.DoesNotContain(sound, game.Host.Sounds!.SoundNamesSince(from));
    }
}
