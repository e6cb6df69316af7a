namespace Mascota.Desktop.App;

/// <summary>How a run ended, as the process exit code.</summary>
public static class ExitCodes
{
    public const int Success = 0;

    /// <summary>Something unexpected stopped the game (no window could be opened, an engine fault).</summary>
    public const int Failure = 1;

    /// <summary>An unknown or malformed option, or a malformed script line.</summary>
    public const int BadUsage = 2;

    /// <summary>A script step could not be played (e.g. "press" named nothing visible).</summary>
    public const int ScriptStepFailed = 3;
}
