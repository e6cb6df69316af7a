using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>
/// The pet's race script. The navigator and the world map switch it on for the race scenes and
/// off everywhere else; while it is off it does nothing, so in every other scene the pet is
/// unaffected. The race itself gives it its work.
/// </summary>
public sealed class AnimacionColiseo : Behaviour
{
}
