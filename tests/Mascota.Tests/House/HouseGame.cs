using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Tests.House;

/// <summary>Helpers for driving the house's inventory, placed items and wardrobe in tests.</summary>
public static class HouseGame
{
    /// <summary>A house with exactly these stored counts (the starter set counted as already handed out).</summary>
    public static GameFixture WithCounts(params (int Id, int Count)[] counts)
    {
        var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        foreach (var (id, count) in counts) game.Settings.SetInt(SettingKeys.CantidadItem(id), count);
        return game.Load(SceneCatalog.House);
    }

    public static BaseDeDatosMuebles Inventory(this GameFixture game) => game.Manager<BaseDeDatosMuebles>();
    public static ControladorCasa Casa(this GameFixture game) => game.Manager<ControladorCasa>();

    public static List<GameObject> Buttons(this GameFixture game, int id) =>
        game.Inventory().listaBotonesMuebles1.Concat(game.Inventory().listaBotonesMuebles4)
            .Where(b => b.GetComponent<BotonMueble1>()!.botonID == id).ToList();

    public static string Label(GameObject button) => button.GetComponent<BotonMueble1>()!.textoCantidad!.Text;

    public static GameObject[] Placed(this GameFixture game) => game.Runtime.FindGameObjectsWithTag(HouseTags.Mueble);

    public static GameObject PlacedWith(this GameFixture game, int id) =>
        game.Placed().Single(o => o.GetComponent<ItemCasa>()!.item!.id == id);

    /// <summary>Opens the large furniture panel the way a player does.</summary>
    public static void OpenFurniture(this GameFixture game) => game.Press("BarraDerecha/BotonMuebles");

    /// <summary>Taps the side bar's arrow and waits for its row of extras (friends, photos, hiding the pet) to slide out.</summary>
    public static void OpenExtras(this GameFixture game)
    {
        game.Press("BarraDerecha/BotonExpandir");
        game.Step(30);
    }

    /// <summary>Opens the photos panel from the side bar's extras (sliding them out first when they are in), as a player does.</summary>
    public static void OpenPhotos(this GameFixture game)
    {
        if (!game.Casa().expandir) game.OpenExtras();
        game.Press("BotonFotos");
    }

    /// <summary>Presses an inventory button, drags the new item to a world point and lets go there.</summary>
    public static GameObject TakeOut(this GameFixture game, int id, Vector2 dropAt)
    {
        var button = game.Buttons(id).First(b => b.ActiveInHierarchy);
        GameObject? created = null;
        game.Host.DragScreen(ObjectLocator.ScreenCenter(game.Runtime, button), game.Host.WorldToScreen(dropAt),
            afterPress: () => created = game.Inventory().muebleInstanciado!);
        return created!;
    }

    /// <summary>Presses an object in the room, drags it by an offset and lets go.</summary>
    public static void DragBy(this GameFixture game, GameObject placed, Vector2 by) => game.Host.DragBy(placed, by);

    /// <summary>Presses an object in the room and drags it onto a UI target (the chest), letting go there.</summary>
    public static void DragOnto(this GameFixture game, GameObject placed, GameObject uiTarget) => game.Host.DragOnto(placed, uiTarget);

    public static Vector2 ColliderCentre(GameObject placed) => HeadlessHost.WorldCentre(placed);
}
