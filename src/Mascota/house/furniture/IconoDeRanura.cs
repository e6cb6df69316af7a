using System.Numerics;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// How an item looks in its inventory slot: the icon fitted into the slot's picture area (a very
/// flat item, like a rug, is drawn a little plumper so it reads as more than a line), and its
/// name without the catalogue's two-letter code.
/// </summary>
public static class IconoDeRanura
{
    /// <summary>Flatter (or thinner) art than this is stretched up to it.</summary>
    public const float MaxAspect = 2.6f;

    public static void Ajustar(Image? icon, Sprite? sprite, Vector2 box)
    {
        if (icon == null) return;
        var rect = icon.GameObject.GetComponent<RectTransform>();
        if (rect == null || sprite == null || sprite.Size.X <= 0 || sprite.Size.Y <= 0) return;
        float aspect = Math.Clamp(sprite.Size.X / sprite.Size.Y, 1f / MaxAspect, MaxAspect);
        rect.SizeDelta = aspect >= box.X / box.Y ? new Vector2(box.X, box.X / aspect) : new Vector2(box.Y * aspect, box.Y);
        icon.PreserveAspect = false;
    }

    /// <summary>"RG Round rug" shows as "Round rug".</summary>
    public static string Nombre(string catalogName)
    {
        if (catalogName.Length > 3 && char.IsAsciiLetterUpper(catalogName[0]) && char.IsAsciiLetterUpper(catalogName[1]) && catalogName[2] == ' ')
            return catalogName[3..];
        return catalogName;
    }
}
