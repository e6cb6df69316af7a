using System.Globalization;
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The inventory's counts and its pages: one button per owned item on its tab page (and on the
/// fourth or third page when the item is listed there too), each showing "x" and its count,
/// hidden at zero and shown again when an item comes back.
/// </summary>
public sealed class PaginasInventario : BehaviourPart<BaseDeDatosMuebles>
{
    public PaginasInventario(BaseDeDatosMuebles inventario) : base(inventario) { }

    protected override BehaviourPart<BaseDeDatosMuebles> WithOwner(BaseDeDatosMuebles owner) => new PaginasInventario(owner);

    /// <summary>Reads each item's stored count (unless its record already has one) and gives every owned item its buttons.</summary>
    public void Llenar()
    {
        var o = Owner;
        for (int i = 0; i < o.items.Length; i++)
        {
            var entry = o.items[i];
            if (entry != null && entry.cantidad == 0) entry.cantidad = ItemCounts.Of(o.Runtime).Owned(i);
        }
        for (int i = 0; i < o.items.Length; i++)
        {
            var entry = o.items[i];
            if (entry == null || entry.cantidad <= 0) continue;
            o.listaItems.Add(entry);
            CrearBotones(entry);
        }
    }

    /// <summary>
    /// One unit of the item leaves the chest: its count drops (stored) and its buttons show it,
    /// or go at zero. False when there was none left to take.
    /// </summary>
    public bool Sacar(int id)
    {
        var o = Owner;
        bool taken = false;
        foreach (var entry in o.listaItems)
        {
            if (entry.id != id || entry.cantidad <= 0) continue;
            taken = true;
            entry.cantidad -= 1;
            entry.cantidadEnCasa = Saturating.Add(entry.cantidadEnCasa, 1);
            ItemCounts.Of(o.Runtime).Set(id, entry.cantidad);
            Actualizar(id, entry.cantidad);
        }
        return taken;
    }

    /// <summary>
    /// An item goes back into the chest: its count rises by one (stored), its buttons show it
    /// again, or it gets its first button when it had none in this visit.
    /// </summary>
    public void Devolver(Item item, ItemCasa? from)
    {
        var o = Owner;
        bool listed = false;
        foreach (var entry in o.listaItems)
        {
            if (entry.id != item.id) continue;
            listed = true;
            entry.cantidad = Saturating.Add(entry.cantidad, 1);
            entry.cantidadEnCasa = Math.Max(0, entry.cantidadEnCasa - 1);
            ItemCounts.Of(o.Runtime).Set(entry.id, entry.cantidad);
            foreach (var button in o.listaBotonesMuebles1)
            {
                if (BotonDe(button)?.botonID != entry.id) continue;
                o.Log.Info("mismo id");
                Mostrar(button, entry.cantidad);
            }
            foreach (var button in o.listaBotonesMuebles4)
            {
                if (BotonDe(button)?.botonID != entry.id) continue;
                o.Log.Info("mismo id pestaña 4" + entry.cantidad.ToString(CultureInfo.InvariantCulture));
                Mostrar(button, entry.cantidad);
            }
            o.Log.Info("duplicado");
        }
        if (listed) return;

        o.Log.Info("no existe");
        o.listaItems.Add(item);
        item.cantidad = 1;
        ItemCounts.Of(o.Runtime).Set(item.id, 1);
        item.cantidadEnCasa = Math.Max(0, item.cantidadEnCasa - 1);
        o.listaBotonesMuebles1.Add(CopiarBoton(item, EsRopa(item) ? o.pestañaRopa1 : o.pestañaMueble1));
        if (from != null) from.irPestaña4();
        else if (TemplateItem(item)?.voyPestaña4 == true) CrearBotonPagina4(item);
    }

    public void CrearBotonPagina4(Item item) => Owner.listaBotonesMuebles4.Add(CopiarBoton(item, Owner.pestañaMueble4));

    public void CrearBotonRopa3(Item item) => Owner.listaBotonesMuebles4.Add(CopiarBoton(item, Owner.pestañaRopa3));

    /// <summary>The fixed-slot panel: the slot's image shows the catalogue item of that index.</summary>
    public void CambiarImagen(int indice)
    {
        var o = Owner;
        if (indice < 0 || indice >= o.buttonImages.Length || o.buttonImages[indice] == null) return;
        var image = o.buttonImages[indice]!;
        image.Enabled = true;
        image.Sprite = indice < o.items.Length ? o.items[indice]?.sprite : null;
    }

    private void CrearBotones(Item entry)
    {
        var o = Owner;
        o.listaBotonesMuebles1.Add(CopiarBoton(entry, EsRopa(entry) ? o.pestañaRopa1 : o.pestañaMueble1));
        if (TemplateItem(entry)?.voyPestaña4 != true) return;
        o.Log.Info("voy pestaña 4");
        CrearBotonPagina4(entry);
    }

    /// <summary>Sets the shared button template to this item (label and icon), then copies it onto the page.</summary>
    private GameObject CopiarBoton(Item entry, GameObject? page)
    {
        var template = entry.boton!;
        var script = template.GetComponent<BotonMueble1>()!;
        if (script.textoCantidad != null) script.textoCantidad.Text = "x" + entry.cantidad.ToString(CultureInfo.InvariantCulture);
        if (script.buttonImages != null) script.buttonImages.Sprite = entry.sprite;
        IconoDeRanura.Ajustar(script.buttonImages, entry.sprite, ItemTemplates.IconBox);
        if (template.Transform.Find("Nombre")?.GameObject.GetComponent<Label>() is { } name) TranslatedLabel.Say(name, IconoDeRanura.Nombre(entry.nombre));
        var copy = page != null ? Owner.Instantiate(template, page.Transform) : Owner.Instantiate(template);
        var button = copy.GetComponent<BotonMueble1>()!;
        button.botonID = entry.id;
        button.mueblePrefab = entry.prefab;
        copy.Name = "Boton " + entry.nombre;
        copy.Transform.LocalScale = Vector3.One;
        return copy;
    }

    private void Actualizar(int id, int count)
    {
        foreach (var list in new[] { Owner.listaBotonesMuebles1, Owner.listaBotonesMuebles4 })
            foreach (var button in list)
            {
                if (BotonDe(button)?.botonID != id) continue;
                SetLabel(button, count);
                if (count < 1) button.SetActive(false);
            }
    }

    private static void Mostrar(GameObject button, int count)
    {
        SetLabel(button, count);
        button.SetActive(true);
    }

    private static void SetLabel(GameObject button, int count)
    {
        var label = BotonDe(button)?.textoCantidad;
        if (label != null) label.Text = "x" + count.ToString(CultureInfo.InvariantCulture);
    }

    private static BotonMueble1? BotonDe(GameObject button) => button == null ? null : button.GetComponent<BotonMueble1>();

    private static ItemCasa? TemplateItem(Item entry) => entry.prefab?.GetComponent<ItemCasa>();

    private static bool EsRopa(Item entry) => TemplateItem(entry)?.soyRopa == true;
}
