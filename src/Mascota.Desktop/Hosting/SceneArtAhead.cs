using Mascota.Engine;

namespace Mascota.Desktop.Hosting;

/// <summary>
/// The art of a scene beyond its first frame (closed panels, hidden pages), found on a worker while
/// the scene was made ready, to be sent in the background once its first frame is up.
/// </summary>
internal sealed class SceneArtAhead
{
    private SceneArtAhead(int buildIndex, IReadOnlyList<(Sprite Sprite, float Width, float Height)> art)
    {
        BuildIndex = buildIndex;
        Art = art;
    }

    public int BuildIndex { get; }
    public IReadOnlyList<(Sprite Sprite, float Width, float Height)> Art { get; }

    /// <summary>What the runtime's scene shows beyond its first frame, kept with the runtime for <see cref="Take"/>.</summary>
    public static void Keep(Runtime runtime, IReadOnlyList<(Sprite Sprite, float Width, float Height)> art)
    {
        if (runtime.Scenes.ActiveScene is { } scene) runtime.Services.Set(new SceneArtAhead(scene.BuildIndex, art));
    }

    /// <summary>The art kept for this scene, once; null when none was (it is then found on the frame).</summary>
    public static IReadOnlyList<(Sprite Sprite, float Width, float Height)>? Take(Runtime runtime, SceneInfo scene)
    {
        var kept = runtime.Services.Get<SceneArtAhead>();
        if (kept == null || kept.BuildIndex != scene.BuildIndex) return null;
        runtime.Services.Set(Taken);
        return kept.Art;
    }

    private static readonly SceneArtAhead Taken = new(-1, Array.Empty<(Sprite, float, float)>());
}
