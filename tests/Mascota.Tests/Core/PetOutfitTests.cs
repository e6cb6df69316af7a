/*
 * Checks that garment ids in the settings end up as sprites on the pet's layers. Dressed saves a
 * cap, hoodie and sneakers before any scene loads, the test loads or changes scene, and Worn reads
 * back the art path of one layer. Two frames are run before reading. Variations cover the pyjama,
 * a scene change by key and ids that do not fit the head slot.
 */
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Tests.Core;

/// <summary>The pet wears its saved garments in every scene, however the scene was entered.</summary>
public sealed class PetOutfitTests
{
    /// <summary>
    /// Runs more after the default garments are stored, so a test can overwrite one of them, and
    /// returns before a scene is loaded, so the pet is first dressed from the final settings.
    /// </summary>
    private static GameFixture Dressed(Action<StoredSettings>? more = null)
    {
        var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Settings.SetInt(SettingKeys.RopaCabeza, 18);
        game.Settings.SetInt(SettingKeys.RopaCuerpo, 21);
        game.Settings.SetInt(SettingKeys.RopaPies, 24);
        more?.Invoke(game.Settings);
        return game;
    }

    /// <summary>
    /// Gives null both for a layer without a renderer and for a renderer without a sprite, so a
    /// null result means nothing is drawn there, not which of the two is the cause.
    /// </summary>
    private static string? Worn(GameFixture game, Func<PetPartesRopa, SpriteRenderer?> layer) =>
        layer(game.Pet.GetComponent<PetPartesRopa>()!)?.Sprite?.Art;

    public static TheoryData<int> Scenes => new()
    {
        SceneCatalog.Fishing, SceneCatalog.House, SceneCatalog.Race, SceneCatalog.Digging, SceneCatalog.Gym,
        SceneCatalog.WorldMap, SceneCatalog.Mall, SceneCatalog.Shop, SceneCatalog.Stadium,
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_start_straight_into_a_scene_shows_the_saved_garments(int scene)
    {
        using var game = Dressed();
        game.Load(scene, frames: 2);

        Assert.Equal("house/art/clothes/cap/head_front.svg", Worn(game, p => p.SRcabeza));
        Assert.Equal("house/art/clothes/cap/head_back.svg", Worn(game, p => p.SRcabeza2));
        Assert.Equal("house/art/clothes/hoodie/torso.svg", Worn(game, p => p.SRcuerpoSup));
        Assert.Equal("house/art/clothes/hoodie/arm.svg", Worn(game, p => p.SRbrazoIzq));
        // The hoodie covers torso and arms only, so the lower body layer stays empty; the pyjama
        // test expects hips on this same layer.
        Assert.Null(Worn(game, p => p.SRcuerpoInf));
        Assert.Equal("house/art/clothes/sneakers/foot.svg", Worn(game, p => p.SRpieDer));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_pyjama_is_worn_in_every_scene_over_the_catalogue_garments_of_its_layers(int scene)
    {
        using var game = Dressed(s => s.SetInt(Pyjama.WornKey, Pyjama.Id));
        game.Load(scene, frames: 2);

        Assert.Equal("house/art/clothes/pyjama/torso.svg", Worn(game, p => p.SRcuerpoSup));
        Assert.Equal("house/art/clothes/pyjama/arm.svg", Worn(game, p => p.SRbrazoIzq));
        Assert.Equal("house/art/clothes/pyjama/hips.svg", Worn(game, p => p.SRcuerpoInf));
        Assert.Equal("house/art/clothes/pyjama/leg.svg", Worn(game, p => p.SRpiernaDer));
        // The pyjama replaces the hoodie on the layers they share but leaves the head alone, so
        // the saved cap must still show.
        Assert.Equal("house/art/clothes/cap/head_front.svg", Worn(game, p => p.SRcabeza));
    }

    [Fact]
    public void A_developer_key_to_another_scene_keeps_the_garments_on()
    {
        using var game = Dressed();
        game.Load(SceneCatalog.House, frames: 2);
        game.Host.PressKey(Key.Digit4);
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.Digging, 600));
        game.Step(2);
        Assert.Equal("house/art/clothes/cap/head_front.svg", Worn(game, p => p.SRcabeza));
    }

    [Theory]
    [InlineData(22)]
    [InlineData(6)]
    [InlineData(999)]
    [InlineData(-4)]
    public void A_stored_id_that_is_no_garment_of_its_slot_leaves_it_bare(int id)
    {
        // Only the head id is replaced. The hoodie must still appear, which shows that a bad id
        // empties its own slot without stopping the others from being dressed.
        using var game = Dressed(s => s.SetInt(SettingKeys.RopaCabeza, id));
        game.Load(SceneCatalog.Gym, frames: 2);
        Assert.Null(Worn(game, p => p.SRcabeza));
        Assert.Equal("house/art/clothes/hoodie/torso.svg", Worn(game, p => p.SRcuerpoSup));
    }
}
