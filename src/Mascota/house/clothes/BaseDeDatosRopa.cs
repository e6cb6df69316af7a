using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The older garment set's store: pressing the pet's body or a leg while it wears such a garment
/// takes it off again as an object that follows the pointer.
/// </summary>
public sealed class BaseDeDatosRopa : Behaviour
{
    public PetPartesRopa? petPartesRopa;

    /// <summary>Garment templates; id k is at position k - 1.</summary>
    public GameObject?[] prefabsRopa = Array.Empty<GameObject?>();
    public ControladorRopa? controladorRopa;
    public GameObject? ropaInstanciada;
    public float starPosX, starPosY;
    public Vector2 posicionMouse;
    public List<GameObject> listaDeRopaEnCasa = new();

    protected override void Start()
    {
        petPartesRopa = FindWithTag(PetBuilder.PlayerTag)?.GetComponent<PetPartesRopa>();
    }

    protected override void Update()
    {
        var camera = MainCamera;
        if (camera != null)
        {
            var p = camera.ScreenToWorldPoint(Input.PointerPosition);
            posicionMouse = new Vector2(p.X - starPosX, p.Y - starPosY);
        }
        var r = controladorRopa;
        var pet = petPartesRopa;
        if (Input.GetButtonDown(PointerButton.Primary) && r != null && pet != null)
        {
            if (r.enCuerpo && r.ropaCuerpoIDSup != 0)
            {
                Clear(pet.SRcuerpoSup, pet.SRbrazoDer, pet.SRbrazoIzq);
                IntanciarRopaEnCasa(r.ropaCuerpoIDSup);
            }
            if (r.enPiernaDer && r.ropaPiernaDerID != 0)
            {
                IntanciarRopaEnCasa(r.ropaPiernaDerID);
                Clear(pet.SRpiernaDer, pet.SRpiernaIzq, pet.SRcuerpoInf);
            }
            if (r.enPiernaIzq && r.ropaPiernaIzqID != 0)
            {
                IntanciarRopaEnCasa(r.ropaPiernaIzqID);
                Clear(pet.SRpiernaDer, pet.SRpiernaIzq, pet.SRcuerpoInf);
            }
        }
        if (Input.GetButtonUp(PointerButton.Primary) && ropaInstanciada != null)
        {
            var mover = ropaInstanciada.GetComponent<MoverObjetosCasa>();
            if (mover != null) mover.seEstaMoviendo = false;
        }
    }

    public void IntanciarRopaEnCasa(int indice)
    {
        int slot = indice - 1;
        if (slot < 0 || slot >= prefabsRopa.Length || prefabsRopa[slot] == null) return;
        ropaInstanciada = Instantiate(prefabsRopa[slot]!, new Vector3(posicionMouse, 0), Vector3.Zero);
        var mover = ropaInstanciada.GetComponent<MoverObjetosCasa>();
        if (mover != null)
        {
            mover.starPosX = 0;
            mover.starPosY = 0;
            mover.seEstaMoviendo = true;
        }
    }

    private static void Clear(params SpriteRenderer?[] layers)
    {
        foreach (var layer in layers)
            if (layer != null) layer.Sprite = null;
    }
}
