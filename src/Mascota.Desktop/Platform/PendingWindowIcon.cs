using Mascota.Desktop.Art;
using SkiaSharp;

namespace Mascota.Desktop.Platform;

/// <summary>
/// The window's icon, kept off the way to the first frame: drawing it needs the SVG reader,
/// which a start from the art cache otherwise never loads, so it is kept in that cache too. It is
/// drawn (or read) in the background once the first frame is up and handed to the window at the
/// first frame after that.
/// </summary>
internal sealed class PendingWindowIcon(string svgPath, ArtDiskCache? cache) : IDisposable
{
    private Task<SKBitmap?>? _drawing;
    private bool _applied;

    /// <summary>Call after a frame is presented: the first call starts the drawing, a later one shows it.</summary>
    public void Poll()
    {
        if (_applied) return;
        if (_drawing == null)
        {
            _drawing = Task.Run(() => WindowIcon.Draw(svgPath, cache));
            return;
        }
        if (!_drawing.IsCompleted) return;
        _applied = true;
        // A library that failed to load leaves the system's default icon, as a broken file does.
        if (!_drawing.IsCompletedSuccessfully) return;
        using var pixels = _drawing.Result;
        WindowIcon.Apply(pixels);
    }

    public void Dispose()
    {
        if (!_applied && _drawing is { IsCompletedSuccessfully: true }) _drawing.Result?.Dispose();
        _applied = true;
    }
}
