namespace Mascota.Desktop.Platform;

/// <summary>
/// The size the window opens at: the one the player left it at, else 1280×720; and on a screen
/// too small for that, the largest 16:9 size that fits, leaving room for the title bar and the
/// desktop's panels.
/// </summary>
public static class WindowSize
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const int MinimumWidth = 320;
    public const int MinimumHeight = 180;

    /// <summary>The largest side a window may have when the screen's size is not known.</summary>
    public const int MaximumSide = 8192;

    /// <summary>Share of the screen a window may take in each direction.</summary>
    public const float UsableShare = 0.92f;

    /// <summary>Whether a window of this size can be opened on the screen (of a sane size when the screen is not known, 0).</summary>
    public static bool Fits(int width, int height, int screenWidth, int screenHeight)
    {
        if (width < MinimumWidth || height < MinimumHeight) return false;
        bool known = screenWidth > 0 && screenHeight > 0;
        return known ? width <= screenWidth && height <= screenHeight : width <= MaximumSide && height <= MaximumSide;
    }

    /// <param name="storedWidth">The size remembered from the last run; 0 or anything unusable means none.</param>
    /// <param name="monitorWidth">The screen's size; 0 when it is not known, then nothing is fitted.</param>
    public static (int Width, int Height) Initial(int storedWidth, int storedHeight, int monitorWidth, int monitorHeight)
    {
        bool stored = storedWidth >= MinimumWidth && storedHeight >= MinimumHeight;
        int width = stored ? storedWidth : DefaultWidth, height = stored ? storedHeight : DefaultHeight;
        if (monitorWidth <= 0 || monitorHeight <= 0) return (width, height);
        int maxWidth = (int)(monitorWidth * UsableShare), maxHeight = (int)(monitorHeight * UsableShare);
        if (width <= maxWidth && height <= maxHeight) return (width, height);
        var fit = Viewport.Fit(maxWidth, maxHeight);
        return (Math.Max(MinimumWidth, fit.Width), Math.Max(MinimumHeight, fit.Height));
    }
}
