using Mascota.Engine;

namespace Mascota.Core;

/// <summary>The pet's default colours: option 0 of each colour choice.</summary>
public static class PetPalette
{
    /// <summary>A warm apricot: the skin art is drawn in whites and greys and multiplied by this.</summary>
    public static readonly Color DefaultSkin = Color.Hex(Palette.Skin);
}
