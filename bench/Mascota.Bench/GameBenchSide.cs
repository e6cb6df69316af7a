using Mascota.Desktop.Hosting;
using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>A scene of the game drawing in the shared benchmark window, a frame at a time; it quits cleanly when done.</summary>
public sealed class GameBenchSide(Runtime runtime, WindowFrameHost host) : IDisposable
{
    private readonly InputFrame _input = new();

    /// <summary>What the camera clears the view to.</summary>
    public Engine.Color Background => runtime.MainCamera?.BackgroundColor ?? Engine.Color.Hex("#BFE6FF");

    public void Frame()
    {
        host.BeginFrame(runtime);
        host.RunFrame(runtime, 1f / 60f, _input, null);
    }

    public void Dispose()
    {
        runtime.Quit();
        host.Dispose();
    }
}
