using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// Keeps the pet in its creator pose ("Anim1") and, while the creator is open, lets the pupils
/// of its moving eyes follow the pointer; when the creator closes they go back to rest.
/// </summary>
public sealed class ControladorEstilistaAnimaciones : Behaviour
{
    public GameObject? personaje;
    public Animator? animatorPersonaje;
    private OjosMov[] _pupilas = Array.Empty<OjosMov>();

    protected override void Start()
    {
        personaje = FindWithTag(PetBuilder.PlayerTag);
        animatorPersonaje = personaje?.GetComponent<Animator>();
        var model = personaje?.GetComponent<PartesDeModeloParaEstilista>();
        if (model == null) return;
        var pupils = new List<OjosMov>();
        foreach (var eye in OjosMoviles.De(model))
            foreach (var child in eye.Transform.Children)
                if (child.GameObject.GetComponent<OjosMov>() is { } follow) pupils.Add(follow);
        _pupilas = pupils.ToArray();
        foreach (var pupil in _pupilas) pupil.Enabled = true;
    }

    protected override void Update() => animatorPersonaje?.Play(PetAnimations.Idle);

    protected override void OnDestroy()
    {
        foreach (var pupil in _pupilas) pupil.Descansar();
    }
}
