using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>A banana skin on the track. The one the player may clear (<see cref="Banana3"/>) is flicked away by a tap and gone 2 s later.</summary>
public sealed class DestruirClick : Behaviour
{
    public const string Estado = "Banana";

    public Animator? anim;
    public bool Banana1;
    public bool Banana2;
    public bool Banana3;

    protected override void OnPointerDown()
    {
        if (!Banana3) return;
        anim?.Play(Estado);
        Audio.PlaySound(Sounds.Whoosh);
        Invoke(Destruir, 2f);
    }

    public void Destruir() => Destroy(GameObject);
}
