/*
 * Creates a separate canvas of order 55, adds the guide's component to it and hands that component
 * the ring, arrow, bubble and text it works with. These pieces hang under one root, which starts
 * inactive, so switching that root shows or hides them together. HouseFeedback calls Build and
 * passes the returned guide's object on to forbid walking under it.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>Builds the first-run guide on its own canvas, above the house's UI and under the settings.</summary>
public static class HouseGuide
{
    private const string Art = "house/art/room/";

    public static GuiaPrimerosPasos Build(Runtime rt, OpenPanels panels)
    {
        var canvas = UiKit.Canvas(rt, "GuiaCanvas", order: 55);
        var guide = canvas.AddComponent<GuiaPrimerosPasos>();
        var root = UiKit.WholeView(canvas.Transform, "Guia");
        guide.root = root;
        guide.paneles = panels;
        var r = root.Transform;
        guide.ring = UiKit.Picture(r, "Aro", Art + "coach_ring.svg", UiKit.BottomLeft, Vector2.Zero, new Vector2(GuiaPrimerosPasos.RingSize, GuiaPrimerosPasos.RingSize)).GetComponent<RectTransform>();
        guide.arrow = UiKit.Picture(r, "Flecha", Art + "coach_arrow.svg", UiKit.BottomLeft, Vector2.Zero, new Vector2(90, 54)).GetComponent<RectTransform>();

        var bubble = UiKit.Panel(r, "BurbujaGuia", UiKit.BottomLeft, Vector2.Zero, new Vector2(400, 190));
        // Keeps the bubble's own image out of pointer hits; its two buttons are separate objects
        // added below.
        bubble.GetComponent<Image>()!.RaycastTarget = false;
        guide.bubble = bubble.GetComponent<RectTransform>();
        guide.text = UiKit.Text(bubble.Transform, "TextoGuia", "", UiKit.Top, new Vector2(0, -62), new Vector2(350, 96), 23);
        UiKit.TextButton(bubble.Transform, "BotonGuiaSiguiente", "Got it", UiKit.Bottom, new Vector2(70, 42), new Vector2(150, 56), fontSize: 24)
            .Click(guide, static x => x.Next());
        UiKit.TextButton(bubble.Transform, "BotonGuiaSaltar", "Skip", UiKit.Bottom, new Vector2(-90, 42), new Vector2(120, 56), UiKit.SecondaryFill, 24)
            .Click(guide, static x => x.Skip());
        root.SetActive(false);
        // Closing through the panel list runs Next, the call behind "Got it", and not Skip.
        panels.RegisterActive(root, guide.Next);
        return guide;
    }
}
