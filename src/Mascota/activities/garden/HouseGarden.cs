using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;
using Mascota.Scenery;

namespace Mascota.Activities;

/// <summary>
/// The garden beyond the house's right wall: two fruit trees with four slots each, the garden's
/// controller (time keeper and fruit panel), the fruit panel on its own canvas, and clouds
/// drifting over the garden's sky.
/// </summary>
public static class HouseGarden
{
    public const string Art = "activities/art/";
    public const float GroundY = -3.75f;
    public static readonly Vector2 TreeSize = new(3.0f, 3.55f);
    public const float FruitSize = 0.55f;

    /// <summary>A new player sees the first fruit within two minutes of looking after the pet.</summary>
    public static readonly GardenTree[] Trees =
    {
        new(1, 21.7f, "apple", 90),
        new(2, 24.7f, "orange", 150),
    };

    /// <summary>Slot places in the crown, as fractions of the tree picture from its bottom-left corner.</summary>
    private static readonly Vector2[] SlotPlaces =
    {
        new(0.27f, 0.62f), new(0.68f, 0.71f), new(0.45f, 0.8f), new(0.75f, 0.52f),
    };

    public static LogicaJardin Build(Runtime rt)
    {
        var controller = rt.Create("ControladorJardin");
        controller.Tag = GardenTags.ControladorArbol;
        controller.AddComponent<CalculatTiempo2>();
        var jardin = controller.AddComponent<LogicaJardin>();

        foreach (var tree in Trees) BuildTree(rt, tree);
        FruitPanel.Build(rt, jardin);
        SkyClouds.Build(rt, new SkyBand(20f, 29f, 1.2f, 4.4f, "Background", 1));
        return jardin;
    }

    private static void BuildTree(Runtime rt, GardenTree plan)
    {
        var tree = rt.Create("Arbol" + plan.Number);
        tree.Transform.Position = new Vector3(plan.X, GroundY, 0);
        var renderer = tree.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite("arbol", Art + "tree.svg", TreeSize, new Vector2(0.5f, 0f));
        renderer.SortingLayerName = "Background";
        renderer.SortingOrder = 4;

        var slots = new GameObject[SlotPlaces.Length];
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i] = rt.Create("PosicionFruta" + i, tree.Transform);
            var place = SlotPlaces[i];
            slots[i].Transform.LocalPosition = new Vector3((place.X - 0.5f) * TreeSize.X, place.Y * TreeSize.Y, 0);
        }

        var logic = tree.AddComponent<LogicaArbol>();
        logic.numeroArbol = plan.Number;
        logic.segundosParaCrearFruta = plan.SecondsPerFruit;
        logic.posicionFrutas = slots;
        logic.frutas = new GameObject?[slots.Length];
        logic.espaciosDeFruta = new int[slots.Length];
        logic.frutaPrefab = FruitTemplate(rt, plan.Fruit, plan.Number - 1);
    }

    private static GameObject FruitTemplate(Runtime rt, string fruit, int kind)
    {
        var template = rt.CreateTemplate("Fruta_" + fruit);
        var sprite = new Sprite(fruit, Art + fruit + ".svg", new Vector2(FruitSize, FruitSize * 1.08f));
        var renderer = template.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayerName = "Background";
        renderer.SortingOrder = 5;
        template.AddComponent<BoxCollider2D>().Size = new Vector2(FruitSize, FruitSize) * 1.3f;
        var logic = template.AddComponent<LogicaFruto>();
        logic.imagenFruta = sprite;
        logic.tipo = kind;
        // Picking a fruit is not a tap to walk to.
        template.AddComponent<ObjetoProhibidoMover>();
        return template;
    }
}
