using Mascota.Core;
using Mascota.Engine;

namespace Mascota;

/// <summary>
/// Sets a runtime up to run this game: the drawing layers, every scene of the catalogue by build
/// index (<see cref="GameScenes"/>), what each place adds to the pet (<see cref="GamePet"/>)
/// and the sounds every scene shares (<see cref="Sounds"/>).
/// This is the one place that knows every scene; the core and the scenes never reach up here.
/// Hosts call <see cref="Configure"/> and then start build index 0 (or the one asked for).
/// </summary>
public static class MascotaGame
{
    public const string Title = "Mascota";

    /// <summary>Drawing layers, back to front. A dragged item draws on "Canvas+1", above the panels.</summary>
    public static IReadOnlyList<string> Layers => SortingLayerNames.BackToFront;

    /// <summary>
    /// A background scene load shows its loading screen at least this long, so the player sees the
    /// paws walk instead of a flash; hosts pass it to the runtime.
    /// </summary>
    public const float LoadingScreenSeconds = 0.9f;

    /// <summary>Art keys are paths relative to this folder (the game's assembly folder).</summary>
    public static string ContentRoot => GameContent.Root;

    /// <summary>
    /// What a window shows while the first scene's pictures are still being drawn (a first start,
    /// with nothing kept from an earlier run): the loading screen, built into a runtime of its own.
    /// </summary>
    public static void BuildStartCover(Runtime runtime)
    {
        runtime.SortingLayers.Define(Layers);
        runtime.Scenes.Register(0, "Cargando", rt => LoadingScreen.Build(rt).SetActive(true));
        runtime.StartScene(0);
    }

    /// <summary>Only the scene catalogue: enough to tell which build indices exist, at a fraction of <see cref="Configure"/>'s cost.</summary>
    public static void RegisterScenes(Runtime runtime) => GameScenes.RegisterAll(runtime.Scenes);

    public static void Configure(Runtime runtime)
    {
        Creator.FeatureCatalog.Prepare();
        runtime.SortingLayers.Define(Layers);
        GameScenes.RegisterAll(runtime.Scenes);
        GamePet.Compose(PetAssembly.Of(runtime));
        Sounds.Register(runtime.Audio.Library);
        Creator.CreatorSoundRecipes.Register(runtime.Audio.Library);
        Minigames.Race.RaceSounds.Register(runtime.Audio.Library);
        Minigames.Fishing.FishingSounds.Register(runtime.Audio.Library);
        Minigames.Digging.DiggingSounds.Register(runtime.Audio.Library);
        Minigames.Rope.RopeSounds.Register(runtime.Audio.Library);
        Shop.ShopSounds.Register(runtime.Audio.Library);
        RewardSounds.Register(runtime.Audio.Library);
        runtime.Services.Set(new PetCodeRules(Creator.ClavesDiseno.Todas, Creator.DesignCounts.All(), House.GarmentSlots.Rule(runtime.Log)));
        BackupParts.Of(runtime).Add(new BackupPart(House.FurnitureFile.FileName, House.FurnitureFile.IsSound));
        PlayerPreferences.Apply(runtime);
        AvisoGuardado.Watch(runtime);
    }
}
