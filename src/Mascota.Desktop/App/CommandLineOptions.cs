namespace Mascota.Desktop.App;

/// <summary>What the player or a test asked for on the command line. Paths are as given (not yet resolved).</summary>
public sealed record CommandLineOptions
{
    public string? DataDirectory { get; init; }
    public int Scene { get; init; }
    public int? Seed { get; init; }

    /// <summary>Quit cleanly after this many frames; null runs until the window is closed.</summary>
    public int? Frames { get; init; }

    public string? ScreenshotPath { get; init; }
    public bool Headless { get; init; }
    public string? ScriptPath { get; init; }
    public string? DumpPath { get; init; }
    public bool ShowHelp { get; init; }
    public bool ShowVersion { get; init; }

    /// <summary>The game's own diagnostic lines on the console too, not only in the log.</summary>
    public bool Verbose { get; init; }

    /// <summary>Frames a run with a screenshot lasts when no --frames is given.</summary>
    public const int DefaultScreenshotFrames = 60;
}
