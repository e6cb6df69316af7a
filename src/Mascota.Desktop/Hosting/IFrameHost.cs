using Mascota.Engine;

namespace Mascota.Desktop.Hosting;

/// <summary>Where frames run: a real window, or nowhere (--headless).</summary>
public interface IFrameHost : IDisposable
{
    /// <summary>The player closed the window.</summary>
    bool CloseRequested { get; }

    /// <summary>Real seconds the previous frame took.</summary>
    float RealDeltaSeconds { get; }

    /// <summary>Sets the runtime's screen to this frame's view size.</summary>
    void BeginFrame(Runtime runtime);

    /// <summary>Reads the mouse and keyboard into the input (a headless host has none).</summary>
    void ReadDevices(InputFrame input);

    /// <summary>Runs one frame, drawing it (and saving it to <paramref name="screenshotPath"/> when given).</summary>
    void RunFrame(Runtime runtime, float deltaSeconds, InputFrame input, string? screenshotPath);
}
