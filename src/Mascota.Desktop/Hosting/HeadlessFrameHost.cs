/*
 * Steps the game without a window, feeding the runtime the reference screen size and one default
 * delta for every frame, so a run does not depend on real time or on input devices.
 */
using Mascota.Engine;

namespace Mascota.Desktop.Hosting;

/// <summary>Frames with no window: a fixed 1280×720 screen, no devices, nothing drawn, captures skipped (logged once).</summary>
public sealed class HeadlessFrameHost : IFrameHost
{
    private bool _captureSkipReported;

    public bool CloseRequested => false;
    public float RealDeltaSeconds => HeadlessHost.DefaultDelta;

    public void BeginFrame(Runtime runtime)
    {
        runtime.Screen.Width = Screen.ReferenceWidth;
        runtime.Screen.Height = Screen.ReferenceHeight;
    }

    public void ReadDevices(InputFrame input)
    {
        input.ClearEvents();
        input.KeysHeld.Clear();
    }

    public void RunFrame(Runtime runtime, float deltaSeconds, InputFrame input, string? screenshotPath)
    {
        runtime.Frame(deltaSeconds, input);
        // Taken after the frame has run, so a capture requested during it is seen here. The flag
        // limits only the log line; requests are still taken on later frames.
        var requested = runtime.TakeScreenCapture();
        if (requested != null && !_captureSkipReported)
        {
            _captureSkipReported = true;
            runtime.Log.Info($"Screen capture '{requested}' skipped: nothing is drawn in --headless runs.");
        }
    }

    public void Dispose() { }
}
