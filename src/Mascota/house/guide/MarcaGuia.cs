using System.Numerics;

namespace Mascota.House;

/// <summary>
/// One coach mark of the first-run guide: what it points at (a control by name, or a point of
/// the canvas when <see cref="Target"/> is null), what it says, and where its bubble sits from
/// that point (reference pixels).
/// </summary>
public sealed record MarcaGuia(string Name, string? Target, Vector2 Point, string Text, Vector2 BubbleOffset);
