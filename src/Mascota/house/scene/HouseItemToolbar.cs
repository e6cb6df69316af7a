/*
 * Builds the toolbar's panel with its controller, then lays out two rows of buttons by moving one
 * shared position along: each helper places a button at it and advances it by one step. Every
 * button but the closing one calls the controller, and that one calls the house controller. The
 * delete question and the item outline are made last and handed to the controller, which must hold
 * the question before HouseEscape looks for it.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The item toolbar, two rows in the gap between the stats and the coins at the top. Rotating, growing and shrinking act while their
/// button is held (the flag is switched on at the press and off at the release); the other
/// buttons act once per tap.
/// </summary>
public static class HouseItemToolbar
{
    private const float ButtonSize = 54;
    /// <summary>
    /// Centre to centre distance: 54 of button and 6 of gap make 60.
    /// </summary>
    private const float Step = ButtonSize + 6;

    public static GameObject Build(Transform canvas, ControladorCasa casa)
    {
        var panel = UiKit.Panel(canvas, "PanelMueblesOpciones", UiKit.Top, new Vector2(-35, -72), new Vector2(372, 132));
        panel.Tag = HouseTags.ControladorItem;
        var tools = panel.AddComponent<ControladorDeItem>();
        tools.maxTam = 3f;
        tools.minTam = 0.3f;
        var p = panel.Transform;
        // Six buttons from -150 in steps of 60 end at 150, so the row is centred. The last one
        // reaches 177, within the panel's half width of 186. Rows at 31 and -31 leave 8 between
        // them.
        var at = new Vector2(-150, 31);
        Hold(p, "BotonRotarIzq", "icon_rotate_left", ref at, tools, static t => t.BotonRotarIzq());
        Hold(p, "BotonRotarDer", "icon_rotate_right", ref at, tools, static t => t.BotonRotarDer());
        Hold(p, "BotonAgrandar", "icon_grow", ref at, tools, static t => t.Agrandar());
        Hold(p, "BotonAchicar", "icon_shrink", ref at, tools, static t => t.Achicar());
        Tap(p, "BotonEspejo", "icon_mirror", ref at, tools, static t => t.Espejo());
        Tap(p, "BotonReiniciar", "icon_reset", ref at, tools, static t => t.Reiniciar());
        at = new Vector2(-150, -31);
        Size(p, "BotonTamano50", "S", ref at, tools, static t => t.Tamaño50());
        Size(p, "BotonTamano100", "M", ref at, tools, static t => t.Tamaño100());
        Size(p, "BotonTamano200", "L", ref at, tools, static t => t.Tamaño200());
        Tap(p, "BotonBorrar", "icon_delete", ref at, tools, static t => t.PedirBorrar(), Palette.Close);
        // Skips one slot: after the delete button at 30 the position stands at 90, and this moves
        // it to 150, setting the closing button apart at the row's end.
        at.X += Step;
        UiKit.IconButton(p, "BotonListo", "icon_check", UiKit.Centre, at, ButtonSize, Palette.Grass)
            .Click(casa, static x => x.reducirPanelesMueblesOpciones());
        tools.controladorCasa = casa;
        // A child of the toolbar, so it disappears whenever the toolbar does.
        tools.confirmacionBorrar = BuildConfirmation(p, tools);
        tools.resaltado = BuildHighlight(panel.Runtime);
        return panel;
    }

    /// <summary>"Delete this item?" under the toolbar, with the red answer on the right.</summary>
    private static GameObject BuildConfirmation(Transform toolbar, ControladorDeItem tools)
    {
        // Hangs below the toolbar: its centre is 78 under the bottom edge and it is 128 high, so
        // its top edge leaves a gap of 14.
        var ask = UiKit.Panel(toolbar, "ConfirmarBorrar", UiKit.Bottom, new Vector2(0, -78), new Vector2(372, 128), Palette.PanelCream);
        UiKit.Text(ask.Transform, "Pregunta", "Delete this item for good?", UiKit.Top, new Vector2(0, -30), new Vector2(340, 36), 23, bold: true);
        UiKit.TextButton(ask.Transform, "BotonCancelarBorrar", "Keep it", UiKit.Bottom, new Vector2(-88, 38), new Vector2(150, 54), UiKit.SecondaryFill, 24)
            .Click(tools, static x => x.CancelarBorrar());
        UiKit.TextButton(ask.Transform, "BotonConfirmarBorrar", "Delete", UiKit.Bottom, new Vector2(88, 38), new Vector2(150, 54), Palette.Close, 24)
            .Click(tools, static x => x.ConfirmarBorrar());
        ask.SetActive(false);
        return ask;
    }

    /// <summary>The outline drawn behind the item being edited.</summary>
    private static SpriteRenderer BuildHighlight(Runtime rt)
    {
        // Created without a parent, outside the canvas, since it is drawn among the furniture by
        // sorting layer.
        var go = rt.Create("ResaltadoItem");
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite("resaltadoItem", "house/art/room/selection.svg", Vector2.One);
        renderer.SortingLayerName = ItemTemplates.FurnitureLayer;
        renderer.Enabled = false;
        return renderer;
    }

    /// <summary>
    /// The same method runs at press and at release, so it has to flip its flag; one that only set
    /// it would leave the action running after the button is let go.
    /// </summary>
    private static void Hold(Transform p, string name, string icon, ref Vector2 at, ControladorDeItem tools, Action<ControladorDeItem> toggle)
    {
        UiKit.IconButton(p, name, icon, UiKit.Centre, at, ButtonSize, UiKit.SecondaryFill)
            .Press(tools, toggle).Release(tools, toggle);
        at.X += Step;
    }

    private static void Tap(Transform p, string name, string icon, ref Vector2 at, ControladorDeItem tools, Action<ControladorDeItem> method, string fill = UiKit.SecondaryFill)
    {
        UiKit.IconButton(p, name, icon, UiKit.Centre, at, ButtonSize, fill).Click(tools, method);
        at.X += Step;
    }

    private static void Size(Transform p, string name, string caption, ref Vector2 at, ControladorDeItem tools, Action<ControladorDeItem> method)
    {
        UiKit.TextButton(p, name, caption, UiKit.Centre, at, new Vector2(ButtonSize, ButtonSize), Palette.Gold, 26).Click(tools, method);
        at.X += Step;
    }
}
