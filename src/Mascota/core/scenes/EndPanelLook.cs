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
    public string RibbonFill { get; init; } = Palette.Ribbon;
    public Vector2 Size { get; init; } = new(640, 420);
    public Vector2 Offset { get; init; } = Vector2.Zero;
    public Vector2 ButtonSize { get; init; } = new(250, 80);
    public float ButtonApart { get; init; } = 140;
    public float ButtonsUp { get; init; } = 64;

    /// <summary>The line for what the run paid sits here, above the buttons.</summary>
    public float PaidLineUp { get; init; } = 150;
}
