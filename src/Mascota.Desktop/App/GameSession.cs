using Mascota.Desktop.Hosting;
using Mascota.Desktop.Scripting;
using Mascota.Engine;

namespace Mascota.Desktop.App;

/// <summary>
/// The frame loop of one run: each frame sets the screen size, takes its input (from the script
/// while it plays, else from the devices), and runs the runtime's frame in the host. It ends when
/// the window closes, a stop is requested (by a signal or the game's own Quit), or the planned last frame has run (that frame is the
/// one the screenshot shows).
/// </summary>
public sealed class GameSession
{
    private readonly Runtime _runtime;
    private readonly IFrameHost _host;
    private readonly RunPlan _plan;
    private readonly ScriptPlayer? _player;
    private readonly InputFrame _input = new();

    public GameSession(Runtime runtime, IFrameHost host, RunPlan plan)
    {
        _runtime = runtime;
        _host = host;
        _plan = plan;
        _player = plan.Script == null ? null : new ScriptPlayer(plan.Script);
    }

    public long FramesRun { get; private set; }

    /// <summary>Runs frames until the run ends; returns the exit code.</summary>
    public int Run(Func<bool>? stopRequested = null)
    {
        while (!_host.CloseRequested && !(stopRequested?.Invoke() ?? false))
        {
            long frame = FramesRun + 1;
            _host.BeginFrame(_runtime);
            try
            {
                if (_player != null && _player.IsPlaying(frame)) _player.Apply(frame, _runtime, _input);
                else _host.ReadDevices(_input);
            }
            catch (ScriptStepException e)
            {
                _runtime.Log.Error(e.Message);
                return ExitCodes.ScriptStepFailed;
            }
            bool last = frame == _plan.LastFrame;
            float delta = _plan.FixedStep ? ScriptTiming.FrameSeconds : _host.RealDeltaSeconds;
            _host.RunFrame(_runtime, delta, _input, last ? _plan.ScreenshotPath : null);
            FramesRun = frame;
            if (last || _runtime.QuitRequested) break;
        }
        return ExitCodes.Success;
    }
}
