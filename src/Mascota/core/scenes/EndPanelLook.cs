using System.Numerics;

namespace Mascota.Core;

/// <summary>
/// The names, texts and sizes of one end panel. Names are the panel's own (scripts press its
/// buttons by them); the defaults are the look every place shares.
/// </summary>
public sealed record EndPanelLook(string Name, string Title, string AgainName, string AgainCaption, string MapName)
{
    public string CardName { get; init; } = "Tarjeta";
    public string RibbonName { get; init; } = "Cinta";
    public string TitleName { get; init; } = "Titulo";
    public string ShadeName { get; init; } = "Sombra";
    public float ShadeOpacity { get; init; } = 0.45f;
    public string RibbonFill { get; init; } = Palette.Ribbon;

    /// <summary>The title on the card itself, at this place; none puts it on the ribbon.</summary>
    public EndPanelHeading? Heading { get; init; }

    public Vector2 Size { get; init; } = new(640, 420);
    public Vector2 Offset { get; init; } = Vector2.Zero;
    public Vector2 ButtonSize { get; init; } = new(250, 80);
    public float ButtonFontSize { get; init; } = 30;

    /// <summary>Half the distance between two neighbouring buttons; the row is centred on the card.</summary>
    public float ButtonApart { get; init; } = 140;
    public float ButtonsUp { get; init; } = 64;

    /// <summary>The best mark the panel tells, or none for a panel that keeps no best.</summary>
    public BestScore? Best { get; init; }

    /// <summary>Where the line of what the run paid sits, from the card's centre; none for a game that pays nothing.</summary>
    public Vector2? PaidAt { get; init; }
}
