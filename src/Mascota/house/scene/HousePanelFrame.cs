using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>The common frame of a house side panel: the panel, a title ribbon and a close button.</summary>
public static class HousePanelFrame
{
    public static GameObject Build(Transform canvas, string name, string title, Vector2 anchor, Vector2 position, Vector2 size,
        Behaviour closeTarget, string closeMethod)
    {
        var panel = UiKit.Panel(canvas, name, anchor, position, size);
        float ribbonWidth = Math.Min(360, size.X - 160);
        UiKit.SvgPicture(panel.Transform, "Cinta", UiSvg.Ribbon((int)ribbonWidth, 64, Palette.Ribbon), UiKit.Top, new Vector2(0, 4), new Vector2(ribbonWidth, 64));
        var label = UiKit.Text(panel.Transform, "Titulo", title, UiKit.Top, new Vector2(0, 6), new Vector2(ribbonWidth - 40, 50), 30, Palette.White, bold: true);
        label.OutlineWidth = 2;
        label.OutlineColor = Color.Hex(Palette.Outline).WithAlpha(0.4f);
        UiKit.IconButton(panel.Transform, "BotonCerrar", "icon_close", UiKit.TopRight, new Vector2(-10, -10), 64, Palette.Close)
            .Click(closeTarget, closeMethod);
        return panel;
    }
}
