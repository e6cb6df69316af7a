using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// One catalogue entry (furniture or a garment) as the scenes use it: what it is, its icon, the
/// template of its object in the house and of its inventory button, and the two run-time counts.
/// The catalogue array is indexed by <see cref="id"/>.
/// </summary>
public sealed class Item
{
    public string nombre = "";
    public int id;
    public Sprite? sprite;
    public GameObject? prefab;

    /// <summary>Units in the inventory (stored under "cantidadItemID" + id).</summary>
    public int cantidad;

    /// <summary>Units taken out into the house while this record is loaded; never stored.</summary>
    public int cantidadEnCasa;

    public GameObject? boton;
    public Label? textoCantidad;

    public override string ToString() => $"Item {id} {nombre}";
}
