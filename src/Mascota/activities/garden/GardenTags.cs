using Mascota.Core;

namespace Mascota.Activities;

/// <summary>Tags the garden's scripts find one another by.</summary>
public static class GardenTags
{
    /// <summary>The garden's controller: the time keeper and <see cref="LogicaJardin"/>.</summary>
    public const string ControladorArbol = GameTags.ControladorArbol;
}
