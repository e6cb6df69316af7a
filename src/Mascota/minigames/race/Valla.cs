using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>A fence on the track: it topples when anything runs into it.</summary>
public sealed class Valla : Behaviour
{
    public const string Estado = "Valla";

    public Animator? anim;

    protected override void OnTriggerEnter2D(BoxCollider2D other) => anim?.Play(Estado);
}
