namespace Mascota.Desktop.Platform;

/// <summary>How the window opens.</summary>
public sealed record WindowSettings
{
    public string Title { get; init; } = "Mascota";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>Benchmarks draw as fast as they can: no vsync, no frame cap.</summary>
    public bool Uncapped { get; init; }

    public const int TargetFps = 60;
}
