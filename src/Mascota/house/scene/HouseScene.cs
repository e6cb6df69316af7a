using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// Builds the house (build index 2, "Casa"): the room, the pet, the manager object with the
/// house's controllers, the HUD with its side panels, and the loader behind a loading screen.
/// </summary>
public static class HouseScene
{
    public const float CameraMinX = 0f;
    public const float CameraMaxX = 19f;
    public const int CameraSpeed = ControladorPaseo.VelocidadCamara;
    public const float RunDistance = 4f;

    /// <summary>
    /// Builds the house. <paramref name="items"/> are catalogue records to reuse (they keep their
    /// in-memory counts); by default the scene makes fresh ones, so counts are read from the saves.
    /// <paramref name="addOns"/> builds what the game joins to the house (its activities), once
    /// the house's own HUD stands and before its controls are kept from walking the pet.
    /// </summary>
    public static void Build(Runtime rt, Item?[]? items = null, Action<Runtime, ControladorCasa, SceneShell>? addOns = null)
    {
        var catalog = ItemCatalog.Load(rt.Log);
        items ??= ItemTemplates.Build(rt, catalog);
        var shell = SceneShell.Build(rt, ControladorPaseo.Standing(ControladorPaseo.PosicionInicialPet));
        var camera = shell.Camera;
        HouseRoom.Build(rt);
        SceneMusic.Add(rt, Sounds.HouseMusic);

        var manager = rt.Create("Manager");
        manager.Tag = HouseTags.Manager;
        var casa = manager.AddComponent<ControladorCasa>();
        casa.camara = camera;
        casa.casaMin = CameraMinX;
        casa.casaMax = CameraMaxX;
        casa.velocidad = CameraSpeed;
        casa.distanciaDeCaminiar = RunDistance;
        var level = manager.AddComponent<ControladorLevel>();
        level.versionPrueba = false;
        manager.AddComponent<ObjetosIniciales>().catalogo = catalog;
        var inventory = manager.AddComponent<BaseDeDatosMuebles>();
        inventory.items = items;
        var ropa = manager.AddComponent<ControladorRopa>();
        inventory.controladorRopa = ropa;
        var ropaVieja = manager.AddComponent<BaseDeDatosRopa>();
        ropaVieja.controladorRopa = ropa;
        manager.AddComponent<CapasRopa>();
        manager.AddComponent<HouseStickerWatch>().Wire(inventory, level);
        HouseOldGarments.Build(rt, ropaVieja);

        var hud = new HouseHud(shell.Ui, casa, level, shell.Loader, inventory);
        var panels = hud.Build();
        casa.Wire(panels);
        UiKit.IconButton(shell.Ui, "BotonAjustes", "icon_settings", UiKit.BottomLeft, new Vector2(50, 50), 64, UiKit.SecondaryFill)
            .Click(shell.Settings, static x => x.Open());
        HouseEscape.Register(shell.Panels, casa, level);
        HouseFeedback.Build(rt, shell, casa, level);
        addOns?.Invoke(rt, casa, shell);
        HouseCare.Build(shell.Ui, casa, shell.Pet);
        HouseTreats.Build(shell.Ui, shell.Pet, casa, catalog);
        HouseStickerBook.Build(shell.Ui, shell.Panels);
        HouseDailyGift.Build(shell.Ui, shell.Panels);
        HouseHudReflow.Build(shell.Ui, manager, panels);
        ForbidWalkingUnder(shell.Canvas);
        ForbidWalkingUnder(shell.Settings.GameObject);
    }

    /// <summary>Every control and panel of the HUD stops a tap on it from walking the pet.</summary>
    public static void ForbidWalkingUnder(GameObject canvas) => ObjetoProhibidoMover.Under(canvas);
}
