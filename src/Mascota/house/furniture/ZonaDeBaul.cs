using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// A chest on a panel: while the button is held with the pointer over it, the house knows that
/// a release here puts the dragged item back into the inventory.
/// </summary>
public abstract class ZonaDeBaul : Behaviour
{
    public bool enInventario;
    public ControladorCasa? controladorCasa;

    protected override void Start()
    {
        controladorCasa = FindWithTag(HouseTags.Manager)?.GetComponent<ControladorCasa>();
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
