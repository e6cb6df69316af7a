using Mascota.Desktop.Platform;
using Mascota.Engine;
using Raylib_cs;
using SkiaSharp;

namespace Mascota.Desktop.Rendering;

/// <summary>
/// Saves what has been drawn so far this frame (the letterboxed view only) as PNG files. Call it
/// after drawing and before EndDrawing: the pending batch is flushed first, and the back buffer
/// is undefined once it has been shown. Text entries the game asked for go into the file's
/// metadata. Files are written atomically.
/// </summary>
internal static class ScreenCapture
{
    /// <summary>Adds to <paramref name="saved"/> each path that was written.</summary>
    public static unsafe void Save(Viewport view, IReadOnlyList<string> paths, IReadOnlyDictionary<string, string> text, DebugLog log, ICollection<string> saved)
    {
        if (paths.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        var screen = Raylib.LoadImageFromScreen();
        try
        {
            var png = PngText.WithText(Encode(screen, view), text);
            foreach (var path in paths)
            {
                try
                {
                    AtomicFile.Write(path, png);
                    saved.Add(path);
                    log.Info($"Screenshot saved to {path}.");
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    log.Warning($"Could not save the screenshot {path}: {Messages.Clause(e.Message)}.");
                }
            }
        }
        finally
        {
            Raylib.UnloadImage(screen);
        }
    }

    private static unsafe byte[] Encode(Raylib_cs.Image screen, Viewport view)
    {
        int x = Math.Clamp(view.X, 0, screen.Width - 1), y = Math.Clamp(view.Y, 0, screen.Height - 1);
        int w = Math.Min(view.Width, screen.Width - x), h = Math.Min(view.Height, screen.Height - y);
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Opaque));
        byte* source = (byte*)screen.Data;
        byte* target = (byte*)bitmap.GetPixels();
        int rowBytes = w * 4;
        for (int row = 0; row < h; row++)
            Buffer.MemoryCopy(source + ((long)(y + row) * screen.Width + x) * 4, target + (long)row * bitmap.RowBytes, rowBytes, rowBytes);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
