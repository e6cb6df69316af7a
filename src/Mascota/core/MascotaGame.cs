using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Sets a runtime up to run this game: the drawing layers, every scene of the catalogue by
/// build index, and the sounds. Hosts call <see cref="Configure"/> and then start build index 0 (or the one asked for).
/// </summary>
public static class MascotaGame
{
    public const string Title = "Mascota";

    /// <summary>Drawing layers, back to front. A dragged item draws on "Canvas+1", above the panels.</summary>
    public static readonly string[] Layers = { "Background", "Furniture", "Default", "Front", SortingLayers.CanvasLayer, "Canvas+1" };

    /// <summary>
    /// A background scene load shows its loading screen at least this long, so the player sees the
    /// paws walk instead of a flash; hosts pass it to the runtime.
    /// </summary>
    public const float LoadingScreenSeconds = 0.9f;

    /// <summary>Art keys are paths relative to this folder (the game's assembly folder).</summary>
    public static string ContentRoot => AppContext.BaseDirectory;

    public static void Configure(Runtime runtime)
    {
        runtime.SortingLayers.Define(Layers);
        SceneCatalog.RegisterAll(runtime.Scenes);
        Sounds.Register(runtime.Audio.Library);
    }
}
