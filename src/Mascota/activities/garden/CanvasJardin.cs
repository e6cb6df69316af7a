using Mascota.Engine;

namespace Mascota.Activities;

/// <summary>Marks the garden's own canvas (the fruit panel's), so it can be told apart from the house HUD.</summary>
public sealed class CanvasJardin : Behaviour
{
}
