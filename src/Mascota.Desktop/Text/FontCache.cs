using Mascota.Engine;
using Raylib_cs;

namespace Mascota.Desktop.Text;

/// <summary>
/// Font atlases by face (regular, bold) and pixel size. Sizes are rounded up to a short ladder so
/// that a zooming label does not load a new atlas every frame; the drawn glyphs are scaled from
/// the nearest atlas. Without a usable TTF, raylib's built-in font stands in (one log line).
/// </summary>
public sealed class FontCache : IDisposable
{
    /// <summary>Latin-1 (the game's English and Spanish names) plus typographic marks seen in UI text.</summary>
    private static readonly int[] Codepoints = BuildCodepoints();

    private readonly FontFiles _files;
    private readonly DebugLog _log;
    private readonly Dictionary<(bool Bold, int Size), LoadedFont> _fonts = new();
    private LoadedFont? _builtIn;
    private bool _fallbackReported;

    public FontCache(FontFiles files, DebugLog log)
    {
        _files = files;
        _log = log;
    }

    public LoadedFont Get(bool bold, float pixelSize)
    {
        int size = Bucket(pixelSize);
        if (_fonts.TryGetValue((bold, size), out var font)) return font;
        font = Load(bold ? _files.Bold : _files.Regular, size);
        _fonts[(bold, size)] = font;
        return font;
    }

    /// <summary>8..24 in steps of 2, then 4 up to 64, 8 up to 128, 16 up to 256.</summary>
    public static int Bucket(float pixelSize)
    {
        int px = (int)MathF.Ceiling(Math.Clamp(pixelSize, 8f, 256f));
        int step = px <= 24 ? 2 : px <= 64 ? 4 : px <= 128 ? 8 : 16;
        return (px + step - 1) / step * step;
    }

    private LoadedFont Load(string? path, int size)
    {
        if (path != null)
        {
            var font = Raylib.LoadFontEx(path, size, Codepoints, Codepoints.Length);
            if (font.Texture.Id != 0 && font.GlyphCount > 1 && font.BaseSize == size)
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return new LoadedFont(font, owned: true);
            }
        }
        if (!_fallbackReported)
        {
            _fallbackReported = true;
            _log.Warning(path == null
                ? "The fonts folder beside the game is missing and no TTF font was found on this system; using raylib's built-in font."
                : $"The font {path} could not be loaded; using raylib's built-in font.");
        }
        return _builtIn ??= new LoadedFont(Raylib.GetFontDefault(), owned: false);
    }

    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c <= 126; c++) list.Add(c);
        for (int c = 160; c <= 255; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC, 0x2190, 0x2192, 0x2605, 0x2665, 0x2713 });
        return list.ToArray();
    }

    public void Dispose()
    {
        foreach (var font in _fonts.Values)
            if (font.Owned) Raylib.UnloadFont(font.Font);
        _fonts.Clear();
    }
}
