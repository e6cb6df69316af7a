using Raylib_cs;

namespace Mascota.Desktop.Art;

/// <summary>
/// A large picture made again off the frame (the room's wall at the wardrobe's zoom), put on the
/// graphics card a band of rows per frame into a texture of its own. Sent whole, a wall-sized
/// texture holds up its frame for 10 ms or more; the old texture is drawn until the last band is in.
/// </summary>
internal sealed class BandedUpload
{
    private BandedUpload(ArtRaster raster, Texture2D texture)
    {
        Raster = raster;
        Texture = texture;
    }

    public ArtRaster Raster { get; }
    public Texture2D Texture { get; }
    public int NextRow { get; private set; }
    public bool Done => NextRow >= Texture.Height;

    /// <summary>An empty texture the size of the raster, or null when the driver gives none (the raster then goes up whole).</summary>
    public static unsafe BandedUpload? Begin(ArtRaster raster)
    {
        var bitmap = raster.Bitmap;
        // Bands are sent as runs of rows, so the rows must follow each other with no padding.
        if (bitmap == null || bitmap.RowBytes != bitmap.Width * 4) return null;
        uint id = Rlgl.LoadTexture(null, bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (id == 0) return null;
        var texture = new Texture2D { Id = id, Width = bitmap.Width, Height = bitmap.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        return new BandedUpload(raster, texture);
    }

    /// <summary>Sends the next rows, about <paramref name="pixelBudget"/> pixels of them (at least one row); returns the pixels sent.</summary>
    public unsafe long Send(long pixelBudget)
    {
        var bitmap = Raster.Bitmap!;
        int rows = (int)Math.Clamp(pixelBudget / bitmap.Width, 1, bitmap.Height - NextRow);
        byte* first = (byte*)bitmap.GetPixels() + (long)NextRow * bitmap.RowBytes;
        Rlgl.UpdateTexture(Texture.Id, 0, NextRow, bitmap.Width, rows, PixelFormat.UncompressedR8G8B8A8, first);
        NextRow += rows;
        return (long)rows * bitmap.Width;
    }

    /// <summary>Gives up an upload that will not be finished (the game is closing).</summary>
    public void Abandon()
    {
        Rlgl.UnloadTexture(Texture.Id);
        Raster.Bitmap?.Dispose();
    }
}
