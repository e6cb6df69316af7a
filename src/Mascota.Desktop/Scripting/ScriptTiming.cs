namespace Mascota.Desktop.Scripting;

/// <summary>
/// While a script plays every frame advances the game by exactly <see cref="FrameSeconds"/>, so a
/// replay does the same thing on every machine.
/// </summary>
public static class ScriptTiming
{
    public const float FrameSeconds = 1f / 60f;

    public static int FramesFor(float seconds) => Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
}
