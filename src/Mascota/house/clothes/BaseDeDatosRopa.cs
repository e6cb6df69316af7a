using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The older garment set's store: pressing the pet's body or a leg while it wears such a garment
/// takes it off again as an object that follows the pointer. Which one the pet wears is stored
/// under a key of its own, so the pet is still wearing it after a restart.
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
        controladorRopa ??= GetComponent<ControladorRopa>();
        VestirAlEmpezar();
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
            int id = 0;
            if (r.enCuerpo && r.ropaCuerpoIDSup != 0) id = r.ropaCuerpoIDSup;
            else if (r.enPiernaDer && r.ropaPiernaDerID != 0) id = r.ropaPiernaDerID;
            else if (r.enPiernaIzq && r.ropaPiernaIzqID != 0) id = r.ropaPiernaIzqID;
            if (id != 0) Quitar(r, pet, id);
        }
        if (Input.GetButtonUp(PointerButton.Primary) && ropaInstanciada != null)
        {
            var mover = ropaInstanciada.GetComponent<MoverObjetosCasa>();
            if (mover != null) mover.seEstaMoviendo = false;
            // Let go, it lies in the room again, under the panels.
            ropaInstanciada.GetComponent<RopaCasa>()?.VolverACapaInicial();
        }
    }

    /// <summary>
    /// Takes one garment off: every layer it covers is cleared and its ids with them, so the one
    /// garment comes back as one object however many of its parts are pressed afterwards.
    /// </summary>
    private void Quitar(ControladorRopa r, PetPartesRopa pet, int id)
    {
        foreach (var slot in CapaRopaVieja.Todas)
        {
            if (slot.Id(r) != id) continue;
            slot.SetId(r, 0);
            var layer = slot.Capa(pet);
            if (layer != null) layer.Sprite = null;
        }
        Settings.SetInt(ClavePuesta, 0);
        IntanciarRopaEnCasa(id);
    }

    /// <summary>Our own stored key for the older set: the id of the garment the pet wears (0 = none).</summary>
    public const string ClavePuesta = Pyjama.WornKey;

    /// <summary>Dresses the pet in the stored older-set garment, as it was when the game closed.</summary>
    private void VestirAlEmpezar()
    {
        int id = Settings.GetInt(ClavePuesta, 0);
        if (id == 0 || controladorRopa == null || petPartesRopa == null) return;
        var garment = Plantilla(id)?.GetComponent<RopaCasa>();
        if (garment == null)
        {
            Log.Warning($"Stored older garment id {id} is not a garment; the pet starts without it.");
            Settings.SetInt(ClavePuesta, 0);
            return;
        }
        garment.Vestir(controladorRopa, petPartesRopa);
    }

    private GameObject? Plantilla(int id) => id >= 1 && id <= prefabsRopa.Length ? prefabsRopa[id - 1] : null;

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

}
