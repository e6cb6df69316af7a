using Mascota.Desktop.Art;
using Mascota.Engine;

namespace Mascota.Desktop.Hosting;

/// <summary>
/// A first start's wait, made visible: when the first scene's pictures are not all made by the
/// time the window is open (nothing kept in the disk cache yet), the window shows the game's
/// loading screen, animating, until they are on the graphics card; then the scene's first frame
/// shows whole. The scene's own frames (and what a script or <c>--frames</c> counts) start only then.
/// </summary>
public static class StartCover
{
    /// <summary>A start whose art is this close to made shows no flash of the cover.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromMilliseconds(50);

    /// <param name="firstFrame">The art the first scene's first frame shows, sent to be made.</param>
    /// <param name="buildCover">Builds the cover into a runtime of its own; null waits with the window still.</param>
    /// <param name="grace">How long to wait before the cover goes up (<see cref="Grace"/> unless given).</param>
    /// <param name="framing">Called before (true) and after (false) each frame of the cover: the benchmark times them as it times the game's.</param>
    public static void ShowWhileMaking(WindowFrameHost host, Runtime runtime, IReadOnlyList<Sprite> firstFrame, Action<Runtime>? buildCover, TimeSpan? grace = null, Action<bool>? framing = null)
    {
        var art = host.Art;
        if (art.WaitForMaking(firstFrame, grace ?? Grace) || buildCover == null)
        {
            art.WaitForMaking(firstFrame, Timeout.InfiniteTimeSpan);
            return;
        }
        var cover = new Runtime(new RuntimeOptions());
        cover.Screen.Width = runtime.Screen.Width;
        cover.Screen.Height = runtime.Screen.Height;
        cover.Screen.Fullscreen = runtime.Screen.Fullscreen;
        buildCover(cover);
        // Its own pictures come as they are made, as any art does; its first frames show its words on the sky.
        FirstScene.SendFirstFrameArt(cover, art);
        var input = new InputFrame();
        int frames = 0;
        host.DrawingCover = true;
        try
        {
            while (!art.NoneBeingMade(firstFrame) && !host.CloseRequested)
            {
                framing?.Invoke(true);
                host.BeginFrame(cover);
                host.RunFrame(cover, host.RealDeltaSeconds, input, null);
                frames++;
                framing?.Invoke(false);
            }
        }
        finally
        {
            host.DrawingCover = false;
        }
        runtime.Log.Info($"The loading screen showed {frames} frames while the first scene's art was made.");
    }
}
