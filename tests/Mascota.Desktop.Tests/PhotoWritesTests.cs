using Mascota.Desktop.Art;
using Mascota.Desktop.Rendering;
using Mascota.Engine;
using SkiaSharp;

namespace Mascota.Desktop.Tests;

/// <summary>Photos are encoded and written off the frame, yet read whole when shown at once, and never lost or called saved when they were not.</summary>
public class PhotoWritesTests : IDisposable
{
    private readonly TempDirectory _dir = new();
    private readonly DebugLog _log = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>A window-sized frame, dark on the left half and light on the right, so a crop or a row out of place shows.</summary>
    private static CapturedFrame Frame(int width = 1280, int height = 720)
    {
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                byte shade = x < width / 2 ? (byte)40 : (byte)220;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (shade, (byte)(y * 255 / (height - 1)), shade, 255);
            }
        }
        return new CapturedFrame(rgba, width, height);
    }

    [Fact]
    public void A_photo_shown_right_after_the_shutter_is_read_whole_with_its_text()
    {
        string path = _dir.File("Screenshot01-01-2027-10-00-00.png");
        var photos = new PhotoWrites(_log);
        photos.Start(Frame(), [path], new Dictionary<string, string> { ["PetCode"] = "PET-TEST" });

        // The album reads the file while the worker may still be encoding it.
        var source = new ArtSource(_dir.Path, _log);
        var art = source.Get(new Sprite("photo", path, new System.Numerics.Vector2(200, 112)));
        using var bitmap = source.Rasterize(art, 1, 1);

        Assert.NotNull(bitmap);
        Assert.False(art.IsBroken);
        Assert.Equal((1280, 720), (bitmap.Width, bitmap.Height));
        Assert.Equal(new SKColor(40, 0, 40, 255), bitmap.GetPixel(10, 0));
        Assert.Equal(new SKColor(220, 255, 220, 255), bitmap.GetPixel(1270, 719));
        using (var file = File.OpenRead(path)) Assert.Equal("PET-TEST", PngText.Read(file, "PetCode", 1024));

        photos.Dispose();
        Assert.Contains($"Screenshot saved to {path}.", _log.Lines);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_photo_taken_just_before_quitting_is_written_and_its_outcome_logged(bool folderWritable)
    {
        // A file where the folder should be: the write fails as on a folder that cannot be made.
        File.WriteAllText(_dir.File("taken"), "not a folder");
        string path = folderWritable ? _dir.File("last.png") : Path.Combine(_dir.File("taken"), "last.png");
        var photos = new PhotoWrites(_log);
        photos.Start(Frame(64, 36), [path], new Dictionary<string, string>());

        photos.Dispose();

        Assert.Equal(folderWritable, File.Exists(path));
        Assert.Equal(folderWritable, _log.Lines.Contains($"Screenshot saved to {path}."));
        Assert.Equal(!folderWritable, _log.Lines.Any(l => l.StartsWith($"warning: Could not save the screenshot {path}: ", StringComparison.Ordinal)));
    }
}
