using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// Makes the catalogue's run-time records for a scene: per entry the template of its object in
/// the house (picture, collider, <see cref="ItemCasa"/>, <see cref="MoverObjetosCasa"/>) and one
/// shared inventory button template. Records live as long as the scene that made them.
/// </summary>
public static class ItemTemplates
{
    public const string FurnitureLayer = "Furniture";
    public const string ClothesArt = GarmentLayers.ClothesArt;
    public static readonly Vector2 ButtonSize = new(96, 96);

    /// <summary>The picture area of an inventory slot, in reference pixels.</summary>
    public static readonly Vector2 IconBox = new(46, 40);

    /// <summary>A garment lies in the room at half the size of its template (the item shrinks it on start).</summary>
    public const float GarmentTemplateSize = 2.4f;

    public static Item?[] Build(Runtime rt, CatalogEntry?[] catalog)
    {
        var button = BuildButtonTemplate(rt);
        var items = new Item?[catalog.Length];
        for (int i = 0; i < catalog.Length; i++)
        {
            var entry = catalog[i];
            // A treat is eaten from its own button; it has nothing to place or wear.
            if (entry == null || entry.IsTreat) continue;
            var item = new Item
            {
                nombre = entry.Name,
                id = entry.Id,
                sprite = new Sprite(entry.Name, entry.Art, IconSize(entry)),
                boton = button,
                textoCantidad = button.GetComponent<BotonMueble1>()!.textoCantidad,
            };
            item.prefab = BuildPrefab(rt, entry, item);
            items[i] = item;
        }
        return items;
    }

    /// <summary>The icon keeps the item's own proportions (a rug stays long and flat) inside the button.</summary>
    private static Vector2 IconSize(CatalogEntry entry)
    {
        float longest = Math.Max(entry.Width, entry.Height);
        var size = longest <= 0 ? Vector2.One : new Vector2(entry.Width, entry.Height) / longest;
        return size * ButtonSize.X * 0.75f;
    }

    private static GameObject BuildPrefab(Runtime rt, CatalogEntry entry, Item item)
    {
        var template = rt.CreateTemplate(entry.Name);
        template.Tag = HouseTags.Mueble;
        var size = entry.IsGarment ? new Vector2(GarmentTemplateSize, GarmentTemplateSize) : new Vector2(entry.Width, entry.Height);
        var renderer = template.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(entry.Name, entry.Art, size, new Vector2(0.5f, 0f));
        renderer.SortingLayerName = FurnitureLayer;
        renderer.SortingOrder = entry.Order;
        var collider = template.AddComponent<BoxCollider2D>();
        collider.Size = size * 0.92f;
        collider.Offset = new Vector2(0, size.Y / 2);

        // The mover handles a press before the item does: the item reads the flag the mover sets.
        template.AddComponent<MoverObjetosCasa>();
        var casa = template.AddComponent<ItemCasa>();
        template.AddComponent<ObjetoProhibidoMover>().soloAlEditar = true;
        casa.item = item;
        casa.itemID = entry.Id;
        casa.soyMueble = !entry.IsGarment;
        casa.soyRopa = entry.IsGarment;
        casa.voyPestaña4 = entry.SecondTab == 4;
        casa.voyPestañaMueble3 = entry.SecondTab == 3;
        if (entry.IsGarment)
        {
            DressingSprites(casa, entry);
            template.AddComponent<EquiparRopa>();
        }
        return template;
    }

    /// <summary>The garment's picture for each clothing layer of its slot, fitted to that layer's rectangle.</summary>
    private static void DressingSprites(ItemCasa casa, CatalogEntry entry)
    {
        Sprite? Picture(string layer)
        {
            foreach (var (name, file) in GarmentLayers.Of(entry.Slot))
                if (name == layer) return GarmentLayers.Picture(entry, name, file);
            return null;
        }
        switch (entry.Slot)
        {
            case "head":
                casa.soyCabeza = true;
                casa.cabeza = Picture("SRcabeza");
                casa.cabezaAtras = Picture("SRcabeza2");
                break;
            case "body":
                casa.soyCuerpo = true;
                casa.cuerpoSup = Picture("SRcuerpoSup");
                casa.brazoDer = Picture("SRbrazoDer");
                casa.brazoIzq = Picture("SRbrazoIzq");
                break;
            case "legs":
                casa.soyPiernas = true;
                casa.cuerpoInf = Picture("SRcuerpoInf");
                casa.piernaDer = Picture("SRpiernaDer");
                casa.piernaIzq = Picture("SRpiernaIzq");
                break;
            case "feet":
                casa.soyZapatos = true;
                casa.pieDer = Picture("SRpieDer");
                casa.pieIzq = Picture("SRpieIzq");
                break;
        }
    }

    /// <summary>A garment picture for one clothing layer of the pet, with that layer's rectangle and pivot.</summary>
    public static Sprite? Layer(string layer, string art) => GarmentLayers.Layer(layer, art);

    private static GameObject BuildButtonTemplate(Runtime rt)
    {
        var template = rt.CreateTemplate("BotonMueble");
        template.AddComponent<RectTransform>().Place(UiKit.TopLeft, Vector2.Zero, ButtonSize);
        template.AddComponent<Image>().Sprite = Sprite.FromSvg("slot", UiSvg.Slot((int)ButtonSize.X), ButtonSize);
        var script = template.AddComponent<BotonMueble1>();
        // Inside the slot's rim: the picture at the top, the name under it, the count in a pill at the top right.
        var icon = UiKit.Group(template.Transform, "Icono", UiKit.Top, new Vector2(0, -34), IconBox);
        var iconImage = icon.AddComponent<Image>();
        iconImage.RaycastTarget = false;
        iconImage.PreserveAspect = true;
        var name = UiKit.Text(template.Transform, "Nombre", "", UiKit.Bottom, new Vector2(0, 17), new Vector2(80, 28), 12, bold: true);
        var pill = UiKit.SvgPicture(template.Transform, "FondoCantidad", UiSvg.Button(32, 20, Palette.Gold), UiKit.TopRight, new Vector2(-20, -15), new Vector2(32, 20));
        var count = UiKit.Text(pill.Transform, "Cantidad", "x1", UiKit.Centre, new Vector2(0, 1), new Vector2(32, 20), 13, bold: true);
        script.textoCantidad = count;
        script.buttonImages = iconImage;
        template.AddComponent<Button>().Press(script, static x => x.instanciarMueble());
        template.AddComponent<ObjetoProhibidoMover>();
        return template;
    }
}
