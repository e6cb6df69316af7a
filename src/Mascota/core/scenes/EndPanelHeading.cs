using System.Numerics;

namespace Mascota.Core;

/// <summary>
/// A title written on the end panel's card itself rather than on a ribbon, for a card whose top
/// holds a picture of its own (the race's medal): where it sits and how big it is.
/// </summary>
public sealed record EndPanelHeading(Vector2 Anchor, Vector2 At, float FontSize);
