namespace Mascota.Engine;

/// <summary>
/// The size of the drawn view in pixels (the letterboxed 16:9 area of the window), and whether
/// the game wants the whole screen: the desktop host follows <see cref="Fullscreen"/> each frame,
/// a headless host only keeps it.
/// </summary>
public sealed class Screen
{
    public const int ReferenceWidth = 1280;
    public const int ReferenceHeight = 720;

    public int Width { get; set; } = ReferenceWidth;
    public int Height { get; set; } = ReferenceHeight;

    public bool Fullscreen { get; set; }
}
