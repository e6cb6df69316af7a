using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The item toolbar above the furniture panel. Rotating, growing and shrinking act while their
/// button is held (the flag is switched on at the press and off at the release); the other
/// buttons act once per tap.
/// </summary>
public static class HouseItemToolbar
{
    private const float ButtonSize = 72;

    public static GameObject Build(Transform canvas, ControladorCasa casa)
    {
        var panel = UiKit.Panel(canvas, "PanelMueblesOpciones", UiKit.Bottom, new Vector2(-40, 382), new Vector2(900, 100));
        panel.Tag = HouseTags.ControladorItem;
        var tools = panel.AddComponent<ControladorDeItem>();
        tools.maxTam = 3f;
        tools.minTam = 0.3f;
        var p = panel.Transform;
        float x = -380;
        Hold(p, "BotonRotarIzq", "icon_rotate_left", ref x, tools, nameof(ControladorDeItem.BotonRotarIzq));
        Hold(p, "BotonRotarDer", "icon_rotate_right", ref x, tools, nameof(ControladorDeItem.BotonRotarDer));
        Hold(p, "BotonAgrandar", "icon_grow", ref x, tools, nameof(ControladorDeItem.Agrandar));
        Hold(p, "BotonAchicar", "icon_shrink", ref x, tools, nameof(ControladorDeItem.Achicar));
        Size(p, "BotonTamano50", "S", ref x, tools, nameof(ControladorDeItem.Tamaño50));
        Size(p, "BotonTamano100", "M", ref x, tools, nameof(ControladorDeItem.Tamaño100));
        Size(p, "BotonTamano200", "L", ref x, tools, nameof(ControladorDeItem.Tamaño200));
        Tap(p, "BotonEspejo", "icon_mirror", ref x, tools, nameof(ControladorDeItem.Espejo));
        Tap(p, "BotonReiniciar", "icon_reset", ref x, tools, nameof(ControladorDeItem.Reiniciar));
        Tap(p, "BotonBorrar", "icon_delete", ref x, tools, nameof(ControladorDeItem.Borrar), "#FF7A7A");
        UiKit.IconButton(p, "BotonListo", "icon_check", UiKit.Centre, new Vector2(x + 12, 0), ButtonSize, "#8ED16F")
            .Click(casa, nameof(ControladorCasa.reducirPanelesMueblesOpciones));
        return panel;
    }

    private static void Hold(Transform p, string name, string icon, ref float x, ControladorDeItem tools, string toggle)
    {
        UiKit.IconButton(p, name, icon, UiKit.Centre, new Vector2(x, 0), ButtonSize, UiKit.SecondaryFill)
            .Press(tools, toggle).Release(tools, toggle);
        x += ButtonSize + 6;
    }

    private static void Tap(Transform p, string name, string icon, ref float x, ControladorDeItem tools, string method, string fill = UiKit.SecondaryFill)
    {
        UiKit.IconButton(p, name, icon, UiKit.Centre, new Vector2(x, 0), ButtonSize, fill).Click(tools, method);
        x += ButtonSize + 6;
    }

    private static void Size(Transform p, string name, string caption, ref float x, ControladorDeItem tools, string method)
    {
        UiKit.TextButton(p, name, caption, UiKit.Centre, new Vector2(x, 0), new Vector2(ButtonSize, ButtonSize), "#FFC93C", 30).Click(tools, method);
        x += ButtonSize + 6;
    }
}
