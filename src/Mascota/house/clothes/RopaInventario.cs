using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The clothes chest on the wardrobe panel: a garment dragged here with the button held goes back
/// into the inventory on release, like the furniture chest.
/// </summary>
public sealed class RopaInventario : Behaviour
{
    public bool enInventario;
    public ControladorCasa? controladorCasa;

    protected override void Start()
    {
        controladorCasa = FindWithTag(HouseTags.Manager)?.GetComponent<ControladorCasa>();
    }

    protected override void Update()
    {
        if (enInventario && controladorCasa != null) controladorCasa.enInventario = true;
    }

    protected override void OnPointerOver()
    {
        if (!Input.GetButton(PointerButton.Primary)) return;
        enInventario = true;
        if (controladorCasa != null) controladorCasa.enInventario = true;
    }

    protected override void OnPointerExit()
    {
        enInventario = false;
        if (controladorCasa != null) controladorCasa.enInventario = false;
    }
}
