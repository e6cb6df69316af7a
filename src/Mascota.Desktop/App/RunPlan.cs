using Mascota.Desktop.Scripting;

namespace Mascota.Desktop.App;

/// <summary>How long a run lasts, what it captures and what input it replays.</summary>
public sealed record RunPlan
{
    /// <summary>The frame after which the run ends; null runs until the window is closed.</summary>
    public long? LastFrame { get; init; }

    public string? ScreenshotPath { get; init; }
    public InputScript? Script { get; init; }

    /// <summary>Each frame advances the game by exactly 1/60 s (replays and headless runs) instead of by real time.</summary>
    public bool FixedStep { get; init; }

    public static RunPlan From(CommandLineOptions o, InputScript? script)
    {
        long? last = o.Frames;
        if (last == null && o.ScreenshotPath != null) last = Math.Max(CommandLineOptions.DefaultScreenshotFrames, script?.LastFrame ?? 0);
        if (last == null && o.Headless && script != null) last = Math.Max(1, script.LastFrame);
        return new RunPlan
        {
            LastFrame = last,
            ScreenshotPath = o.ScreenshotPath == null ? null : Path.GetFullPath(o.ScreenshotPath),
            Script = script,
            FixedStep = o.Headless || script != null,
        };
    }
}
