using Mascota.Desktop.Hosting;
using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>One engine runtime drawing in the shared benchmark window, a frame at a time.</summary>
public sealed class WindowBenchSide(Runtime runtime, WindowFrameHost host) : IDisposable
{
    private readonly InputFrame _input = new();

    public WindowFrameHost Host => host;

    public void Frame()
    {
        host.BeginFrame(runtime);
        host.ReadDevices(_input);
        host.RunFrame(runtime, 1f / 60f, _input, null);
    }

    public void Dispose() => host.Dispose();
}
