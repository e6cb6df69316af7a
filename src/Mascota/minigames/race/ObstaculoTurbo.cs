using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>Marks a boost zone on the course (tag "rapido"); the pet's race script does the boosting.</summary>
public sealed class ObstaculoTurbo : Behaviour
{
}
