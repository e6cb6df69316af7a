using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// A picture to draw: vector art named by <see cref="Art"/> (a path under the game's content
/// folder, e.g. "house/art/items/sofa.svg") or given inline as SVG text, drawn in a rectangle of
/// <see cref="Size"/> world units (or reference pixels on the canvas) around its <see cref="Pivot"/>.
/// Sprites are shared, immutable assets.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, string art, Vector2 size, Vector2? pivot = null, string? svg = null)
    {
        Name = name;
        Art = art;
        Size = size;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        Svg = svg;
    }

    public string Name { get; }

    /// <summary>The art file's key, or for inline art a unique cache key.</summary>
    public string Art { get; }

    /// <summary>Inline SVG text (art made by code); null for art files.</summary>
    public string? Svg { get; }

    public Vector2 Size { get; }

    /// <summary>Where the object's position sits inside the rectangle: (0,0) bottom-left, (1,1) top-right.</summary>
    public Vector2 Pivot { get; }

    /// <summary>A sprite from inline SVG text; the key is derived from the text so equal art shares one texture.</summary>
    public static Sprite FromSvg(string name, string svg, Vector2 size, Vector2? pivot = null) =>
        new(name, "svg:" + StableHash(svg), size, pivot, svg);

    private static string StableHash(string text)
    {
        ulong h = 1469598103934665603UL;
        foreach (char ch in text) { h ^= ch; h *= 1099511628211UL; }
        return h.ToString("x16");
    }

    public override string ToString() => Name;
}
