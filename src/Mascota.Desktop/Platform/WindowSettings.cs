namespace Mascota.Desktop.Platform;

/// <summary>How the window opens.</summary>
public sealed record WindowSettings
{
    public string Title { get; init; } = "Mascota";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>
    /// Shrink the window to the largest 16:9 that fits a smaller screen. Runs that take
    /// screenshots leave it off, so their pictures always have the reference size.
    /// </summary>
    public bool FitToScreen { get; init; }

    /// <summary>Benchmarks draw as fast as they can: no vsync, no frame cap.</summary>
    public bool Uncapped { get; init; }

    public const int TargetFps = 60;
}
