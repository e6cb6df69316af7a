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

    /// <summary>Buttons and ribbons that move the player on: "Go", a win, back to the map.</summary>
    public const string Go = Grass;

    /// <summary>Softer coral for actions that are not a close: "Eat", the shop's close cross.</summary>
    public const string Coral = Ribbon;

    /// <summary>Buttons that pay out coins ("Sell").</summary>
    public const string Amber = "#FFB43C";

    /// <summary>Cream of the small panels laid over a room (the lower wardrobe bar, a delete question).</summary>
    public const string PanelCream = "#FFF1DE";

    /// <summary>Plates of the wooden signs on the map.</summary>
    public const string SignPlate = "#FFF1DC";

    /// <summary>Painted letters on a sign.</summary>
    public const string SignText = "#E5783A";

    /// <summary>The selected tab of a panel.</summary>
    public const string TabOn = "#FFD9A8";

    /// <summary>Unselected tabs and the recessed boxes of a panel (the chest).</summary>
    public const string PanelShade = "#F3E3CF";

    /// <summary>Border of a recessed box.</summary>
    public const string PanelShadeBorder = "#D9B48A";

    /// <summary>Border of the rows and picture frames inside a panel.</summary>
    public const string CardBorder = "#E7CFAF";

    /// <summary>Second-line text, such as a friend's note.</summary>
    public const string MutedText = "#7A6A86";

    /// <summary>Short warnings inside a panel, under its text.</summary>
    public const string Notice = "#D0642A";

    /// <summary>The experience bar and its confetti.</summary>
    public const string Experience = "#B28DFF";

    /// <summary>Experience gained, popping up over the pet.</summary>
    public const string ExperienceGain = "#C9A7FF";

    /// <summary>Party pink of the level-up confetti.</summary>
    public const string Pink = "#FF8AB3";

    /// <summary>The halo behind a prize.</summary>
    public const string Glow = "#FFF1C2";

    /// <summary>A drop zone lit up while something is carried over it (the chest).</summary>
    public const string DropGlow = "#FFE08A";

    /// <summary>The bath's soap button.</summary>
    public const string Soap = "#FFB8D9";

    /// <summary>The open tab of the pet creator, a lighter peach than a panel's.</summary>
    public const string CreatorTabOn = "#FFE2C4";

    /// <summary>Buttons that pick something at random ("Surprise me").</summary>
    public const string Surprise = "#B79CF2";

    /// <summary>The pet's default skin (option 0 of the colour choice).</summary>
    public const string Skin = "#FFC48A";
}
