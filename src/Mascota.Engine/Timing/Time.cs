namespace Mascota.Engine;

/// <summary>
/// Game time as the current frame sees it. Frame time is the real time since the last frame,
/// capped at <see cref="MaximumDelta"/>, times <see cref="TimeScale"/>; inside a physics step
/// <see cref="DeltaTime"/> is the step length. A time scale of 0 stops frame time, physics
/// steps, delayed calls and timed waits. <see cref="Paused"/> does the same while a menu is up,
/// without touching the time scale a game has set (a slow-motion stretch, a frozen end panel).
/// </summary>
public sealed class Time
{
    public const float MaximumDelta = 1f / 3f;

    private float _timeScale = 1f;

    public float FixedDeltaTime { get; set; } = 0.02f;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    /// <summary>While set, game time stands still whatever the time scale; real time goes on.</summary>
    public bool Paused { get; set; }

    /// <summary>Scaled seconds of this frame (the step length inside <c>FixedUpdate</c>).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDelta;

    public float FrameDelta { get; private set; }
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the game started: the clock delayed calls and waits run on.</summary>
    public double GameTime { get; private set; }

    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }

    internal bool InFixedStep;
    internal double FixedAccumulator;

    internal void BeginFrame(float realDelta)
    {
        if (!float.IsFinite(realDelta) || realDelta < 0) realDelta = 0;
        UnscaledDeltaTime = Math.Min(realDelta, MaximumDelta);
        FrameDelta = Paused ? 0f : UnscaledDeltaTime * _timeScale;
        GameTime += FrameDelta;
        UnscaledTime += realDelta;
        FixedAccumulator += FrameDelta;
        FrameCount++;
    }
}
