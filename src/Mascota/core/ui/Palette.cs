namespace Mascota.Core;

/// <summary>
/// The game's colours, as hex text for art and <c>Color.Hex</c>: one friendly cartoon palette
/// every scene draws with. Prefer a name here to a new hex value in a builder.
/// </summary>
public static class Palette
{
    public const string Outline = "#3B2A4A";
    public const string Sky = "#BFE6FF";
    public const string Grass = "#8ED16F";
    public const string Wood = "#C98E5A";
    public const string Wall = "#FCE8D2";
    public const string Panel = "#FFF7EC";
    public const string PanelBorder = "#E0B98C";
    public const string Primary = "#FF9F5A";
    public const string Secondary = "#7CC6FE";
    public const string Disabled = "#C9C3CC";
    public const string Gold = "#FFC93C";
    public const string Platinum = "#B8D8E8";
    public const string White = "#FFFFFF";

    /// <summary>Big titles ("Coming soon", "Welcome to Mascota!").</summary>
    public const string Title = "#FF8A5A";

    /// <summary>Panel ribbons.</summary>
    public const string Ribbon = "#FF8A7A";

    /// <summary>Close and delete buttons.</summary>
    public const string Close = "#FF7A7A";

    /// <summary>The pet's default skin (option 0 of the colour choice).</summary>
    public const string Skin = "#FFC48A";
}
