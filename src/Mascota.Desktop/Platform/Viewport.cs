namespace Mascota.Desktop.Platform;

/// <summary>The letterboxed 16:9 area of the window the game is drawn in, in window pixels.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public const int AspectWidth = 16;
    public const int AspectHeight = 9;

    /// <summary>The largest 16:9 rectangle centred in a window of this size (at least 1×1).</summary>
    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        long byHeight = (long)windowHeight * AspectWidth / AspectHeight;
        int width, height;
        if (byHeight <= windowWidth)
        {
            width = (int)byHeight;
            height = windowHeight;
        }
        else
        {
            width = windowWidth;
            height = (int)((long)windowWidth * AspectHeight / AspectWidth);
        }
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
