/*
 * Assembles the house's screen controls on one canvas, making some itself and leaving the rest to
 * other builders. The constructor only stores its references; Build creates everything, and each
 * call would create another full set, so it is meant to run once. Later siblings draw over earlier
 * ones, which makes the order of calls in Build the stacking order. The stats and reward parts go
 * straight to the level controller, while the side panels travel back to the caller in a
 * HousePanels.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The house's HUD: the pet's stats at the top left, the coins at the top right, the reward panel,
/// and (through the other house builders) the side bar, camera arrows, chat and side panels.
/// </summary>
public sealed class HouseHud
{
    private const string Ui = UiKit.UiArt;
    private readonly Transform _canvas;
    private readonly ControladorCasa _casa;
    private readonly ControladorLevel _level;
    private readonly LevelLoader _loader;
    private readonly BaseDeDatosMuebles _inventory;

    public HouseHud(Transform canvas, ControladorCasa casa, ControladorLevel level, LevelLoader loader, BaseDeDatosMuebles inventory)
    {
        _canvas = canvas;
        _casa = casa;
        _level = level;
        _loader = loader;
        _inventory = inventory;
    }

    /// <summary>Builds the HUD and returns its side panels, for the scene to wire the house controller with.</summary>
    public HousePanels Build()
    {
        BuildNameTag();
        var stats = BuildStats();
        BuildCoins();
        CameraArrows.Build(_canvas, _casa);
        var chat = HouseChat.Build(_canvas, _casa);
        // The extras row is made before the panels and the side bar, so both draw over it where
        // they overlap.
        var extras = HouseSideBar.BuildExtras(_canvas, _casa, _loader);
        var (friends, tabs, photos) = HouseSocialPanels.Build(_canvas, _casa, _inventory.items);
        // Also fills the inventory's two tab grids, pestañaMueble1 and pestañaMueble4, as a side
        // effect.
        var (large, minimised, toolbar) = HouseFurniturePanels.Build(_canvas, _casa, _inventory);
        var wardrobe = HouseWardrobePanels.Build(_canvas, _casa, _inventory);
        var expand = HouseSideBar.Build(_canvas, _casa, _loader);
        // Last of the HUD's own pieces, so its shade covers the ones above.
        var (reward, rewardText) = BuildRewardPanel();
        // Waits until here because it needs both the stats from early on and the reward panel made
        // last.
        _level.Wire(stats, reward, rewardText);
        return new HousePanels
        {
            FurnitureLarge = large,
            FurnitureMinimised = minimised,
            ItemToolbar = toolbar,
            Friends = friends,
            FriendsTabs = tabs,
            Photos = photos,
            Wardrobe = wardrobe,
            Extras = extras,
            Expand = expand,
            Chat = chat,
        };
    }

    /// <summary>
    /// Positions count from the card's top left corner, with y negative downwards, and mark each
    /// piece's centre. The experience bar at x 270, 200 wide, spans 170 to 370: just right of its
    /// icon, which ends at 166, and inside the 400 wide card.
    /// </summary>
    private LevelHudParts BuildStats()
    {
        // Pivoted on its top left corner, the card spans x 14 to 414 and y -14 to -190.
        // HouseFeedback finds it by the name "PanelEstado" and skips its own step without an error
        // if the name is missing, so rename both together.
        var panel = UiKit.Panel(_canvas, "PanelEstado", UiKit.TopLeft, new Vector2(14, -14), new Vector2(400, 176), pivot: new Vector2(0, 1));
        var p = panel.Transform;

        UiKit.Picture(p, "IconoNivel", Ui + "icon_level.svg", UiKit.TopLeft, new Vector2(62, -62), new Vector2(92, 92));
        var levelText = UiKit.Text(p, "TextoNivel", "2", UiKit.TopLeft, new Vector2(62, -60), new Vector2(80, 60), 40, Palette.White, bold: true);
        levelText.OutlineWidth = 3;
        UiKit.Text(p, "EtiquetaNivel", "Level", UiKit.TopLeft, new Vector2(62, -128), new Vector2(100, 30), 22, bold: true);

        UiKit.Picture(p, "IconoExperiencia", Ui + "icon_experience.svg", UiKit.TopLeft, new Vector2(146, -40), new Vector2(40, 40));
        var exp = UiKit.Bar(p, "BarraExperiencia", UiKit.TopLeft, new Vector2(270, -40), new Vector2(200, 28), Palette.Experience);
        var expText = UiKit.Text(p, "TextoExperiencia", "0/120", UiKit.TopLeft, new Vector2(270, -40), new Vector2(200, 28), 20, bold: true);

        UiKit.Picture(p, "IconoFelicidad", Ui + "icon_happiness.svg", UiKit.TopLeft, new Vector2(146, -88), new Vector2(40, 40));
        var happy = UiKit.Bar(p, "BarraFelicidad", UiKit.TopLeft, new Vector2(250, -88), new Vector2(160, 24), Palette.Gold);
        var happyText = UiKit.Text(p, "TextoFelicidad", "50", UiKit.TopLeft, new Vector2(362, -88), new Vector2(60, 30), 22, bold: true);

        UiKit.Picture(p, "IconoLimpieza", Ui + "icon_cleanliness.svg", UiKit.TopLeft, new Vector2(146, -136), new Vector2(40, 40));
        var clean = UiKit.Bar(p, "BarraLimpieza", UiKit.TopLeft, new Vector2(250, -136), new Vector2(160, 24), Palette.Secondary);
        var cleanText = UiKit.Text(p, "TextoLimpieza", "100", UiKit.TopLeft, new Vector2(362, -136), new Vector2(60, 30), 22, bold: true);

        // Cleanliness is wired here, which is why the LevelHudParts returned below carry no text
        // or bar for it.
        _level.GameObject.AddComponent<MostrarLimpieza>().Wire(_level, cleanText, clean);

        // The order is happiness, experience, cleanliness, unlike the order on the card. The three
        // bars share one type, so swapped arguments would still compile.
        _level.GameObject.AddComponent<LogicaBarrasPet>().Wire(happy, exp, clean);
        return new LevelHudParts
        {
            Level = levelText,
            Experience = expText,
            Happiness = happyText,
            ExperienceBar = exp,
            HappinessBar = happy,
        };
    }

    private void BuildCoins() => CoinPlates.Build(_canvas, _level.GameObject);

    /// <summary>The pet's name over its head; built first, so every panel covers it.</summary>
    private void BuildNameTag()
    {
        var tag = UiKit.Hint(_canvas, "EtiquetaNombre", "", UiKit.BottomLeft, Vector2.Zero, new Vector2(400, 44), 26);
        // Keeps a name on one line even when it is wider than the label's 400.
        tag.Wrap = false;
        var follow = tag.GameObject.AddComponent<EtiquetaNombre>();
        follow.Wire(_casa, _canvas.GameObject.GetComponent<Canvas>()!, tag);
    }

    /// <summary>
    /// Everything hangs under a root stretched over the whole canvas, so the shade has the full
    /// area to fill and one SetActive on the root shows or hides shade, panel and buttons together.
    /// </summary>
    private (GameObject Panel, Label Text) BuildRewardPanel()
    {
        var root = _canvas.GameObject.Runtime.Create("Recompensa", _canvas);
        root.AddComponent<RectTransform>().Stretch();
        UiKit.Shade(root.Transform, "Sombra");
        var panel = UiKit.Panel(root.Transform, "PanelRecompensa", UiKit.Centre, Vector2.Zero, new Vector2(620, 380));
        UiKit.SvgPicture(panel.Transform, "Cinta", UiSvg.Ribbon(420, 76, Palette.Ribbon), UiKit.Top, new Vector2(0, -6), new Vector2(420, 76));
        var title = UiKit.Text(panel.Transform, "Titulo", "Level up!", UiKit.Top, new Vector2(0, -4), new Vector2(400, 60), 36, Palette.White, bold: true);
        title.OutlineWidth = 2;
        UiKit.Picture(panel.Transform, "Cofre", Ui + "icon_chest.svg", UiKit.Centre, new Vector2(-210, 10), new Vector2(110, 110));
        var text = UiKit.Text(panel.Transform, "TextoRecompensa", "", UiKit.Centre, new Vector2(60, 10), new Vector2(420, 180), 26);
        UiKit.TextButton(panel.Transform, "BotonAceptar", "OK", UiKit.Bottom, new Vector2(-115, 56), new Vector2(200, 70), UiKit.SecondaryFill)
            .Click(_level, static x => x.CerrarRecompensa());
        var collect = root.AddComponent<CobroNivel>();
        // The two buttons sit at x -115 and 115, each 200 wide, so they span -215 to -15 and 15 to
        // 215 with a gap of 30 between them.
        var button = UiKit.TextButton(panel.Transform, "BotonCobrarNivel", "", UiKit.Bottom, new Vector2(115, 56), new Vector2(200, 70), Palette.Go, 26);
        button.Click(collect, static x => x.Cobrar());
        // Relies on the text button naming its label child "Caption"; under another name the
        // lookup fails here, while the HUD is being built.
        collect.Wire(_level, button.GameObject, button.GameObject.Transform.Find("Caption")!.GameObject.GetComponent<Label>()!, _canvas);
        root.SetActive(false);

        // These two sit on the level controller's object and not on the root, so hiding the root
        // does not deactivate them.
        _level.GameObject.AddComponent<AvisoRecompensa>().Wire(_level);
        _level.GameObject.AddComponent<ControladorRecompensa>().Wire(root, text);
        return (root, text);
    }
}
