using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Rope;

/// <summary>
/// Draws the rope between the two posts where the pet's rope animation has it: over the pet's
/// head at the start of a turn, swinging down in front, under its feet at mid-turn and back up
/// behind it. While the rope is not turning it lies on the floor.
/// </summary>
public sealed class SogaVisible : Behaviour
{
    public const int Puntos = 25;

    public LineRenderer? borde;
    public LineRenderer? cuerda;
    public float izquierda = -4.6f;
    public float derecha = 4.6f;
    public float eje = -1.65f;
    public float amplitud = 3.45f;

    private readonly Vector3[] _puntos = new Vector3[Puntos];
    private Animator? _anim;
    private float _faseAnterior = 0.5f;

    protected override void Start() => _anim = FindWithTag(PetBuilder.PlayerTag)?.GetComponent<Animator>();

    /// <summary>Where the rope is in its turn: 0 overhead, 0.5 on the floor, 1 overhead again.</summary>
    public float Fase
    {
        get
        {
            if (_anim == null) return 0.5f;
            float t = _anim.NormalizedTime;
            if (_anim.IsInState(AnimacionesSoga.Soga1)) return 0.5f + 0.5f * Math.Clamp(t, 0f, 1f);
            if (_anim.IsInState(AnimacionesSoga.Girando)) return t - MathF.Floor(t);
            return 0.5f;
        }
    }

    protected override void LateUpdate()
    {
        float fase = Fase;
        // The rope slaps the floor once a turn: the beat the player jumps to.
        if (_faseAnterior < 0.5f && fase >= 0.5f && _anim != null && _anim.IsInState(AnimacionesSoga.Girando)) Audio.PlaySound(RopeSounds.Slap, 0.5f);
        _faseAnterior = fase;
        float angulo = 2f * MathF.PI * fase;
        float altura = amplitud * MathF.Cos(angulo);
        for (int i = 0; i < Puntos; i++)
        {
            float u = i / (Puntos - 1f) * 2f - 1f;
            _puntos[i] = new Vector3(izquierda + (derecha - izquierda) * (u + 1f) / 2f, eje + altura * (1f - u * u), 0);
        }
        // Coming down the front half of the turn it passes before the pet, going up behind it.
        string capa = MathF.Sin(angulo) > 0.02f || fase == 0.5f ? "Front" : "Background";
        Dibujar(borde, capa, 1);
        Dibujar(cuerda, capa, 2);
    }

    private void Dibujar(LineRenderer? linea, string capa, int orden)
    {
        if (linea == null) return;
        linea.SetPositions(_puntos);
        linea.SortingLayerName = capa;
        linea.SortingOrder = capa == "Front" ? orden : 20 + orden;
    }
}
