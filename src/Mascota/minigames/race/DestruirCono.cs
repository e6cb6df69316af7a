using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>A cone on the track. The breakable one (<see cref="Cono3"/>) is knocked flying by any contact and gone 2 s later.</summary>
public sealed class DestruirCono : Behaviour
{
    public const string Estado = "Cono";

    public Animator? anim;
    public bool Cono1;
    public bool Cono2;
    public bool Cono3;

    protected override void OnTriggerEnter2D(BoxCollider2D other)
    {
        if (!Cono3) return;
        anim?.Play(Estado);
        Audio.PlaySound(Sounds.Pop);
        Invoke(Destruir, 2f);
    }

    public void Destruir() => Destroy(GameObject);
}
