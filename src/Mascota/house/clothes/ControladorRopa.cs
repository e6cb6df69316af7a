using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// Which part of the pet is under the pointer, from the colliders the pointer ray meets: the
/// first body-part tag sets its flag and clears the others; other tags clear them all; with no
/// hit at all the flags keep their last values. It runs before the wardrobe steps of the frame.
/// Also holds the older garment set's state.
/// </summary>
[ExecutionOrder(-5)]
public sealed class ControladorRopa : Behaviour
{
    public const float DistanciaRayo = 1500f;

    public RopaCasa? ropaCasa;
    public Sprite? sprite;
    public Sprite? cabeza, cuerpoSup, cuerpoInf, brazoDer, brazoIzq, piernaDer, piernaIzq;
    public bool conRopa;
    public bool enBrazoIzq, enBrazoDer, enCuerpo, enPiernaIzq, enPiernaDer, enCabeza, enPieDer, enPieIzq;
    public bool enPet;
    public int ropaCabezaID, ropaCuerpoIDSup, ropaCuerpoIDInf, ropaBrazoDerID, ropaBrazoIzqID, ropaPiernaDerID, ropaPiernaIzqID;
    public MuebleAInventario? muebleAInventario;
    public RopaInventario? ropaInventario;

    /// <summary>The pointer is on some part of the pet.</summary>
    public bool AlgunaParteBajoPuntero => enBrazoIzq || enBrazoDer || enCuerpo || enPiernaIzq || enPiernaDer || enCabeza || enPieDer || enPieIzq;

    protected override void Start()
    {
        muebleAInventario = FindWithTag(HouseTags.PanelMuebles)?.GetComponent<MuebleAInventario>();
    }

    protected override void Update()
    {
        var hits = Physics.RaycastAllAtPointer(DistanciaRayo);
        for (int i = 0; i < hits.Count; i++)
        {
            var tag = hits[i].GameObject.Tag;
            if (Log.Verbose) Log.Info("Mouse is over " + tag);
            if (MarcarParte(tag)) return;
        }
    }

    public void RopaFalse()
    {
        enBrazoIzq = enBrazoDer = enCuerpo = enPiernaIzq = enPiernaDer = enCabeza = enPieDer = enPieIzq = false;
    }

    /// <summary>Sets the flag of a body-part tag (clearing the rest) and says so; any other tag clears them all.</summary>
    private bool MarcarParte(string tag)
    {
        RopaFalse();
        switch (tag)
        {
            case GameTags.Body.Cabeza: enCabeza = true; return true;
            case GameTags.Body.Cuerpo: enCuerpo = true; return true;
            case GameTags.Body.PiernaDer: enPiernaDer = true; return true;
            case GameTags.Body.PiernaIzq: enPiernaIzq = true; return true;
            case GameTags.Body.BrazoDer: enBrazoDer = true; return true;
            case GameTags.Body.BrazoIzq: enBrazoIzq = true; return true;
            case GameTags.Body.PieDer: enPieDer = true; return true;
            case GameTags.Body.PieIzq: enPieIzq = true; return true;
            default: return false;
        }
    }
}
