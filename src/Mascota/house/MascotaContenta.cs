using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The pet's answer to a tap in the house: a quick happy wiggle and its happy chirp (a sigh
/// instead when it is unhappy). Taps are for clothes and furniture while the wardrobe or the
/// furniture panel is open, so it keeps still then.
/// </summary>
public sealed class MascotaContenta : Behaviour
{
    public const float Seconds = 0.6f;
    public const float Degrees = 9f;

    private ControladorCasa? _casa;
    private float _age = Seconds;
    private float _baseTurn;

    public bool Wiggling => _age < Seconds;

    /// <summary>A body part was tapped.</summary>
    public void Tocada()
    {
        if (_casa == null) _casa = FindWithTag(HouseTags.Manager)?.GetComponent<ControladorCasa>();
        var casa = _casa;
        if (casa == null || casa.puedoMoverObjetoCasa || casa.puedoMoverRopaCasa) return;
        bool happy = PetProgress.Of(Runtime).Happiness >= PetMood.SadBelow;
        Audio.PlaySound(happy ? Sounds.PetHappy : Sounds.PetUnhappy, 1f, Random.Range(0.95f, 1.08f));
        if (!Wiggling) _baseTurn = Transform.LocalEulerAngles.Z;
        _age = 0;
    }

    protected override void LateUpdate()
    {
        if (!Wiggling) return;
        _age += Time.DeltaTime;
        var e = Transform.LocalEulerAngles;
        float t = MathF.Min(_age / Seconds, 1f);
        float turn = t >= 1f ? 0f : Degrees * MathF.Sin(t * MathF.PI * 6f) * (1f - t);
        Transform.LocalEulerAngles = new Vector3(e.X, e.Y, _baseTurn + turn);
    }
}
