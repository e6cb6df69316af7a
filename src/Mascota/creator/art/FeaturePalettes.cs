namespace Mascota.Creator;

/// <summary>
/// The colours a player can choose for each feature. The skin colours multiply the pet's
/// white-and-grey body art, so they run from snow white through warm and cool fur tones to
/// bright fantasy colours; the others are painted straight into the feature art.
/// </summary>
internal static class FeaturePalettes
{
    public static readonly string[] Skin =
    {
        "#FFC48A", "#FFFFFF", "#F4EEE6", "#FFE7C7", "#FFD9A8", "#F7B77A", "#E89A5C", "#D98045", "#C26A35",
        "#A9764F", "#8C5A3A", "#6E4630", "#5A3A2C", "#D8C3A5", "#BBA184", "#E0E0E6", "#BFC3CC", "#9BA0AC",
        "#7C8290", "#5E6372", "#FFD1DC", "#FFB3C6", "#F78FB3", "#E86A92", "#FFF3B0", "#FFE066", "#F9C74F",
        "#C7F0BD", "#9ED99B", "#74C69D", "#B9F3E4", "#8FDCE6", "#A9D6FF", "#7FB8F5", "#5B8FE0", "#D6C7FF",
        "#B79CF2", "#9A7BE0", "#F3C4FB", "#E0A3F0", "#FF9E80", "#FF7A6B", "#CDB4DB",
    };

    /// <summary>Second tones of the head's two-tone patterns (multiplied by the skin like the head itself).</summary>
    public static readonly string[] HeadTones = { "#FFF6E8", "#D9CFC7", "#FFD3DF", "#CFF1E0", "#DCD2F7", "#B58E78" };

    public static readonly string[] InnerEar =
    {
        "#FFB6C8", "#FF8FAB", "#FFD0B5", "#F4A58A", "#E7C6FF", "#B8A4F0", "#A8D8FF", "#9BE3C8",
        "#FFF1A8", "#F2F2F2", "#C9B29B", "#8E6E5A", "#FF7B7B", "#6F5A7E", "#FFDCF0",
    };

    public static readonly string[] Brows =
    {
        "#2E2234", "#6B4226", "#8E4B2B", "#D9772B", "#E9C46A", "#9A9AA6", "#F4F1F6", "#F28DB2", "#5DA9E9",
    };

    public static readonly string[] Eyes =
    {
        "#7A4B2A", "#A8743A", "#4FA35B", "#3E86D8", "#72C6F2", "#8E5CD6", "#8B93A3", "#E0A030",
        "#D64545", "#F07AAE", "#2BA6A0", "#2A2030", "#E8C547", "#7FD8B0", "#2F4A8A",
    };

    public static readonly string[] Nose = { "#3B2A4A", "#F49AB6", "#8B5A3C", "#1F1824", "#E05555", "#B48AD8", "#FF8F70" };

    /// <summary>The inside of the mouth; the tongue is a lighter shade of it.</summary>
    public static readonly string[] Mouth = { "#5A2945", "#9E2B3A", "#2F2140", "#C2456E" };

    /// <summary>Colour 0 of the marks is their base look, so a marks type shows the same before and after colour 0.</summary>
    public static readonly string[] Marks = { BaseMark, "#FF9DB5", "#E45B5B", "#8B5A3C", "#3B2A4A", "#FFFFFF", "#6FB7F0" };

    /// <summary>What a feature shows right after its type is chosen, before any colour is.</summary>
    public const string BaseBrow = "#4A3650";
    public const string BaseEye = "#5B3A2E";
    public const string BaseNose = "#4E3550";
    public const string BaseMouth = "#6A3050";
    public const string BaseInnerEar = "#FFC7D4";
    public const string BaseMark = "#F2727F";
}
