using Mascota.Engine;

namespace Mascota.Scenery;

/// <summary>Lets a decoration play its animation at its own pace, so a row of them does not move in step.</summary>
public sealed class VelocidadAnimacionRandom : Behaviour
{
    public Animator? anim;

    protected override void Start() => anim = GetComponent<Animator>();

    public void VelocidadRandomAnim()
    {
        if (anim != null) anim.Speed = Random.Range(0.2f, 1f);
    }
}
