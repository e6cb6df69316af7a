using System.Globalization;
using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Variants of an icon file made from its own SVG text: a pressed look drawn a little smaller in
/// the same rectangle, by widening the view box around its centre.
/// </summary>
public static class IconVariants
{
    public static Sprite Pressed(string art, Vector2 size, float factor = 0.85f)
    {
        var path = Path.Combine(GameContent.Root, art);
        string svg;
        try { svg = File.ReadAllText(path); }
        catch (IOException) { return new Sprite(art, art, size); }
        catch (UnauthorizedAccessException) { return new Sprite(art, art, size); }

        // A plain search: the only pattern the game had loaded the whole regular-expression library for.
        int start = svg.IndexOf(ViewBoxAttribute, StringComparison.Ordinal);
        int valueStart = start + ViewBoxAttribute.Length;
        int end = start < 0 ? -1 : svg.IndexOf('"', valueStart);
        if (end < 0) return new Sprite(art, art, size);
        var n = svg[valueStart..end].Split(new[] { ' ', ',' }, StringSplitOptions.RemoveEmptyEntries);
        if (n.Length != 4 || !TryNumbers(n, out var v)) return new Sprite(art, art, size);

        float w = v[2] / factor, h = v[3] / factor;
        float x = v[0] - (w - v[2]) / 2, y = v[1] - (h - v[3]) / 2;
        var box = string.Create(CultureInfo.InvariantCulture, $"viewBox=\"{x} {y} {w} {h}\"");
        return Sprite.FromSvg(art + "#pressed", svg[..start] + box + svg[(end + 1)..], size);
    }

    private static bool TryNumbers(string[] parts, out float[] values)
    {
        values = new float[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i])) return false;
        return true;
    }

    private const string ViewBoxAttribute = "viewBox=\"";
}
