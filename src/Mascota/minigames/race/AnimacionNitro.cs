using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>A nitro on the course: the pet switches its flames (<see cref="anim"/>) on when it runs through and off with a tap.</summary>
public sealed class AnimacionNitro : Behaviour
{
    public Animator? anim;
}
