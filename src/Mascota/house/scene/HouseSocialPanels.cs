/*
 * Puts up the friends and photos panels on the house canvas and hands back what the controller
 * needs to open them and switch tabs. Both take their frame from HousePanelFrame, whose close
 * button calls reducirPaneles on the controller. Friends adds a row of three tabs over three
 * pages, tied together only by index, while the pages themselves come from FriendPages. A tab
 * click goes to the controller, so nothing here switches pages after building.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>The friends panel (three pages chosen by tabs) and the photos panel.</summary>
public static class HouseSocialPanels
{
    private static readonly Vector2 PanelSize = new(760, 470);

    /// <summary>Below the stats and left of the side bar and its extras, so neither is covered.</summary>
    private static readonly Vector2 PanelAt = new(-70, -70);

    /// <summary>
    /// The photos panel reaches further down, with the same top: the album's two rows of pictures
    /// need the room above its page arrows and the folder button.
    /// </summary>
    private static readonly Vector2 PhotosSize = PanelSize + new Vector2(0, 40);
    /// <summary>
    /// Centred growth of 40 adds 20 at each end, so moving down 20 keeps the top: -70 + 235 and -90
    /// + 255 both give 165. Static fields initialise in written order, so PanelSize and PanelAt
    /// must stay above these two.
    /// </summary>
    private static readonly Vector2 PhotosAt = PanelAt - new Vector2(0, 20);
    public static (GameObject Friends, FriendsTabParts Tabs, GameObject Photos) Build(Transform canvas, ControladorCasa casa, Item?[] items)
    {
        var (friends, tabs) = BuildFriends(canvas, casa, items);
        return (friends, tabs, BuildPhotos(canvas, casa));
    }

    private static (GameObject Panel, FriendsTabParts Tabs) BuildFriends(Transform canvas, ControladorCasa casa, Item?[] items)
    {
        var panel = HousePanelFrame.Build(canvas, "PanelAmigos", "Friends", UiKit.Centre, PanelAt, PanelSize,
            casa, static c => c.reducirPaneles());
        var p = panel.Transform;

        var tabs = UiKit.Group(p, "Pestanas", UiKit.Top, new Vector2(0, -92), new Vector2(660, 60));
        var captions = new[] { "Friends", "Add friends", "Requests" };
        // Same order as the captions and as Pages below; reordering one alone makes a tab open the
        // wrong page.
        var pages = new Action<ControladorCasa>[] { static c => c.clickBotonAmigos(), static c => c.clickBotonAgregarAmigos(), static c => c.clickBotonSolAmigos() };
        var images = new Image[3];
        var selected = new Sprite[3];
        var unselected = new Sprite[3];
        for (int i = 0; i < 3; i++)
        {
            var size = new Vector2(230, 60);
            selected[i] = Sprite.FromSvg("tabOn" + i, UiSvg.Tab(230, 60, true, Palette.TabOn), size);
            unselected[i] = Sprite.FromSvg("tabOff" + i, UiSvg.Tab(230, 60, false, Palette.PanelShade), size);
            // Centres fall at -215, 0 and 215; tabs 230 wide therefore overlap their neighbours by
            // 15.
            var tab = UiKit.Group(tabs.Transform, "BotonPagina" + (i + 1), UiKit.Centre, new Vector2(-215 + i * 215, 0), size);
            images[i] = tab.AddComponent<Image>();
            images[i].Sprite = i == 0 ? selected[i] : unselected[i];
            tab.AddComponent<Button>().Click(casa, pages[i]);
            UiKit.Text(tab.Transform, "Texto", captions[i], UiKit.Centre, new Vector2(0, -2), size, 24, bold: true);
        }

        var (list, add, requests) = FriendPages.Build(p, canvas, casa, items);
        // Only the list stays open, matching the first tab's selected sprite. The other two are
        // closed by scale, not deactivated.
        add.Transform.LocalScale = ControladorCasa.PanelCerrado;
        requests.Transform.LocalScale = ControladorCasa.PanelCerrado;
        return (panel, new FriendsTabParts { Pages = new[] { list, add, requests }, Tabs = images, Selected = selected, Unselected = unselected });
    }

    private static GameObject BuildPhotos(Transform canvas, ControladorCasa casa) =>
        HousePanelFrame.Build(canvas, "PanelFotos", "Photos", UiKit.Centre, PhotosAt, PhotosSize, casa, static c => c.reducirPaneles());
}
