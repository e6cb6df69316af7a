using Mascota.Engine;

namespace Mascota.Core;

/// <summary>Test timer: logs the seconds part of the time since it started, each frame, when verbose logging is on.</summary>
public sealed class CalcularTiempo : Behaviour
{
    public DateTime startTime;

    protected override void Start() => startTime = Clock.NowWithOffset.UtcDateTime;

    protected override void Update()
    {
        if (!Log.Verbose) return;
        var elapsed = Clock.NowWithOffset.UtcDateTime - startTime;
        Log.Info(elapsed.Seconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
