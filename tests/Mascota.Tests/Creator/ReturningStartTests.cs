using Mascota.Core;
using Mascota.Creator;
using Mascota.Engine;

namespace Mascota.Tests.Creator;

/// <summary>
/// A returning player's start builds no creator: the pet comes home with its look taken from the
/// saved keys alone, the same pet the creator hands over once a design is finished.
/// </summary>
public sealed class ReturningStartTests
{
    public static TheoryData<int[]> Designs => new()
    {
        // Every feature in a colour of its own, a moving eye type, coloured marks.
        new[] { 30, 7, 12, 26, 8, 17, 13, 3, 9, 6, 11, 4, 5, 2 },
        // Values past the end and below the start of their lists, as a damaged save holds.
        new[] { 999, -4, 999, 999, -1, 999, 999, 999, 999, -7, 999, 999, 999, 999 },
        new int[PetCard.DesignCount],
    };

    [Theory]
    [MemberData(nameof(Designs))]
    public void The_house_shows_the_pet_the_creator_hands_over_parts_colours_and_garments(int[] design)
    {
        using var made = Saved(design);
        made.Load(SceneCatalog.Creator);
        made.Tap("Listo");
        made.Tap("Aceptar");
        Assert.True(made.Host.RunUntil(() => made.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.House, 20));
        made.Step(2);

        using var returning = Saved(design);
        returning.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        returning.Host.Load(SceneCatalog.Creator);
        Assert.Null(returning.Runtime.FindObjectOfType<ControladorEstilistaDeshacer>());
        returning.Step();
        Assert.Equal(SceneCatalog.House, returning.Runtime.Scenes.ActiveBuildIndex);
        returning.Step(2);

        Assert.Equal(Look(made.Pet), Look(returning.Pet));
    }

    private static GameFixture Saved(int[] design)
    {
        var game = new GameFixture();
        for (int i = 0; i < design.Length; i++) game.Settings.SetInt(ClavesDiseno.Todas[i], design[i]);
        game.Settings.SetInt(SettingKeys.RopaCabeza, 18);
        game.Settings.SetInt(SettingKeys.RopaCuerpo, 21);
        game.Settings.SetInt(SettingKeys.RopaPies, 24);
        return game;
    }

    /// <summary>What every drawn part of the pet shows, in its hierarchy's order.</summary>
    private static string[] Look(GameObject pet) =>
        pet.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)
            .Select(r => $"{r.GameObject.Path}: {r.Sprite?.Name} {r.Sprite?.Art} {r.Sprite?.Size} {r.Sprite?.Pivot} {r.Color} on={r.Enabled && r.GameObject.ActiveInHierarchy}")
            .ToArray();
}
