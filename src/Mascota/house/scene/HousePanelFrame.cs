using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>The common frame of a house side panel: the panel, a title ribbon and a close button.</summary>
public static class HousePanelFrame
{
    /// <summary>Room kept at the top right for each corner button (the close button, and a minimise button where there is one).</summary>
    public const float CornerButtonRoom = 74;

    /// <param name="cornerButtons">Buttons at the top right; with more than the close button the ribbon moves left, clear of them.</param>
    public static GameObject Build<T>(Transform canvas, string name, string title, Vector2 anchor, Vector2 position, Vector2 size,
        T closeTarget, Action<T> close, int cornerButtons = 1) where T : Behaviour
    {
        var panel = UiKit.Panel(canvas, name, anchor, position, size);
        float ribbonWidth, ribbonX;
        Vector2 ribbonAnchor;
        if (cornerButtons <= 1)
        {
            ribbonWidth = Math.Min(360, size.X - 160);
            ribbonX = 0;
            ribbonAnchor = UiKit.Top;
        }
        else
        {
            ribbonWidth = Math.Min(360, size.X - 24 - cornerButtons * CornerButtonRoom);
            ribbonX = 12 + ribbonWidth / 2;
            ribbonAnchor = UiKit.TopLeft;
        }
        // The title stays on the ribbon's band, between its folded tails.
        float band = ribbonWidth - 2 * MathF.Min(64 * 0.75f, ribbonWidth * 0.2f) - 16;
        UiKit.SvgPicture(panel.Transform, "Cinta", UiSvg.Ribbon((int)ribbonWidth, 64, Palette.Ribbon), ribbonAnchor, new Vector2(ribbonX, 4), new Vector2(ribbonWidth, 64));
        float fontSize = Math.Clamp(band / (title.Length * 0.62f), 20, 30);
        var label = UiKit.Text(panel.Transform, "Titulo", title, ribbonAnchor, new Vector2(ribbonX, 6), new Vector2(band, 50), fontSize, Palette.White, bold: true);
        UiKit.Rim(label);
        UiKit.IconButton(panel.Transform, "BotonCerrar", "icon_close", UiKit.TopRight, new Vector2(-10, -10), 64, Palette.Close)
            .Click(closeTarget, close);
        return panel;
    }
}
