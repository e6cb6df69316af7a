using Mascota.Desktop.Platform;
using Mascota.Engine;
using Raylib_cs;
using SkiaSharp;

namespace Mascota.Desktop.Rendering;

/// <summary>
/// Saves what has been drawn so far this frame (the letterboxed view only) as PNG files. Grab
/// after drawing and before EndDrawing: the pending batch is flushed first, and the back buffer
/// is undefined once it has been shown. Text entries the game asked for go into the file's
/// metadata. Files are written atomically.
/// </summary>
internal static class ScreenCapture
{
    /// <summary>Saves the frame now; adds to <paramref name="saved"/> each path that was written.</summary>
    public static void Save(Viewport view, IReadOnlyList<string> paths, IReadOnlyDictionary<string, string> text, DebugLog log, ICollection<string> saved)
    {
        if (paths.Count == 0) return;
        Report(Write(Grab(view), paths, text), log, saved);
    }

    /// <summary>The view's pixels as drawn so far this frame, copied out of the window (the only part that needs the graphics context).</summary>
    public static unsafe CapturedFrame Grab(Viewport view)
    {
        Rlgl.DrawRenderBatchActive();
        var screen = Raylib.LoadImageFromScreen();
        try
        {
            int x = Math.Clamp(view.X, 0, screen.Width - 1), y = Math.Clamp(view.Y, 0, screen.Height - 1);
            int w = Math.Min(view.Width, screen.Width - x), h = Math.Min(view.Height, screen.Height - y);
            var rgba = new byte[w * h * 4];
            byte* source = (byte*)screen.Data;
            int rowBytes = w * 4;
            fixed (byte* target = rgba)
            {
                for (int row = 0; row < h; row++)
                    Buffer.MemoryCopy(source + ((long)(y + row) * screen.Width + x) * 4, target + (long)row * rowBytes, rowBytes, rowBytes);
            }
            return new CapturedFrame(rgba, w, h);
        }
        finally
        {
            Raylib.UnloadImage(screen);
        }
    }

    /// <summary>Encodes the frame once and writes it to every path; touches neither the window nor the log, so it may run on a worker.</summary>
    public static CaptureOutcome[] Write(CapturedFrame frame, IReadOnlyList<string> paths, IReadOnlyDictionary<string, string> text)
    {
        var png = PngText.WithText(Encode(frame), text);
        var outcomes = new CaptureOutcome[paths.Count];
        for (int i = 0; i < paths.Count; i++)
        {
            try
            {
                AtomicFile.Write(paths[i], png);
                outcomes[i] = new CaptureOutcome(paths[i], null);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                outcomes[i] = new CaptureOutcome(paths[i], e.Message);
            }
        }
        return outcomes;
    }

    public static void Report(IEnumerable<CaptureOutcome> outcomes, DebugLog log, ICollection<string>? saved)
    {
        foreach (var outcome in outcomes)
        {
            if (outcome.Problem == null)
            {
                saved?.Add(outcome.Path);
                log.Info($"Screenshot saved to {outcome.Path}.");
            }
            else
            {
                log.Warning($"Could not save the screenshot {outcome.Path}: {Messages.Clause(outcome.Problem)}.");
            }
        }
    }

    private static unsafe byte[] Encode(CapturedFrame frame)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        byte* target = (byte*)bitmap.GetPixels();
        int rowBytes = frame.Width * 4;
        fixed (byte* source = frame.Rgba)
        {
            for (int row = 0; row < frame.Height; row++)
                Buffer.MemoryCopy(source + (long)row * rowBytes, target + (long)row * bitmap.RowBytes, rowBytes, rowBytes);
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
