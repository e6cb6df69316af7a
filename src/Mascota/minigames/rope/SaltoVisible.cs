/*
 * Hops the pet's two body parts by polling its jump count: Start takes the current count as the
 * baseline, and LateUpdate restarts a timed arc whenever the count has grown.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Rope;

/// <summary>Lifts the pet's body over the rope for a moment after each counted jump; its shadow stays on the floor.</summary>
public sealed class SaltoVisible : Behaviour
{
    public float altura = 0.9f;
    public float duracion = 0.42f;

    private PetGym? _petGym;
    private Transform? _arriba;
    private Transform? _abajo;
    private int _saltos;
    private float _tiempo = float.MaxValue;

    protected override void Start()
    {
        var pet = FindWithTag(PetBuilder.PlayerTag);
        _petGym = pet?.GetComponent<PetGym>();
        _arriba = pet?.Transform.Find("cuerpoSup");
        _abajo = pet?.Transform.Find("cuerpoInf");
        _saltos = _petGym?.numSaltos ?? 0;
    }

    protected override void LateUpdate()
    {
        if (_petGym == null) return;
        if (_petGym.numSaltos > _saltos) _tiempo = 0;
        _saltos = _petGym.numSaltos;
        if (_tiempo >= duracion) return;
        _tiempo += Time.DeltaTime;
        float x = Math.Clamp(_tiempo / duracion, 0f, 1f);
        // A parabola, 0 at both ends and highest at x = 0.5: with the defaults, 0.9 units at 0.21
        // s.
        float alto = altura * 4f * x * (1f - x);
        Levantar(_arriba, alto);
        Levantar(_abajo, alto);
    }

    /// <summary>
    /// Adds to the part's current position and never takes it back, so the pose must be rewritten
    /// each frame or the lifts pile up.
    /// </summary>
    private static void Levantar(Transform? parte, float alto)
    {
        if (parte == null) return;
        var p = parte.LocalPosition;
        parte.LocalPosition = new Vector3(p.X, p.Y + alto, p.Z);
    }
}
