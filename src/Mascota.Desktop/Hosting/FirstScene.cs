using Mascota.Desktop.Art;
using Mascota.Engine;

namespace Mascota.Desktop.Hosting;

/// <summary>
/// The run's first scene, made ready before its first frame (on a worker, while the window
/// opens): built, its scripts started, scenes it hands over to at once followed, and the art its
/// first frame shows made at the size it will be shown.
/// </summary>
public static class FirstScene
{
    /// <summary>A scene that hands over at once is left before its first frame; a few in a row at most.</summary>
    private const int MaxHandOvers = 3;

    /// <summary>Builds and starts the scene and sends its first frame's art to be made; returns when that art is made.</summary>
    public static void Prepare(Runtime runtime, ArtTextures art, int buildIndex, int screenWidth, int screenHeight)
    {
        Build(runtime, buildIndex, screenWidth, screenHeight);
        ArtWarmer.PrepareFirstFrame(runtime, art);
        art.WaitForArtInFlight();
    }

    /// <summary>
    /// Sends the art the first frame shows to be made at the size it is shown; returns that art.
    /// The rest of the scene's art is found here too, off the frame (<see cref="SceneArtAhead"/>).
    /// </summary>
    public static IReadOnlyList<Sprite> SendFirstFrameArt(Runtime runtime, ArtTextures art)
    {
        var sprites = new List<Sprite>();
        foreach (var (sprite, width, height) in ArtWarmer.FirstFrameArt(runtime))
        {
            art.Warm(sprite, width, height, urgent: true);
            sprites.Add(sprite);
        }
        SceneArtAhead.Keep(runtime, ArtWarmer.SceneArt(runtime));
        return sprites;
    }

    /// <summary>The scene built and started on a screen of this size, as its first frame will find it.</summary>
    public static void Build(Runtime runtime, int buildIndex, int screenWidth, int screenHeight)
    {
        runtime.Screen.Width = screenWidth;
        runtime.Screen.Height = screenHeight;
        runtime.StartScene(buildIndex);
        runtime.StartScriptsAhead();
        for (int i = 0; i < MaxHandOvers && runtime.FollowLoadAskedAhead(); i++) { }
        // Gathered once while the window opens, and again by the first frame: the runtime compiles
        // the gathering's code here instead of on the way to the first picture.
        runtime.DrawList.Build();
    }
}
