using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// The confirmation panel that finishes the pet: accepting saves the design, marks the creator
/// as passed and goes to the house behind the loading screen; the other button goes back to
/// editing. It sits at the right so the pet stays in view, over a light veil.
/// </summary>
internal static class CreatorConfirmation
{
    public static GameObject[] Build(Transform canvas, CreatorScripts s, LevelLoader loader)
    {
        var veil = UiKit.Shade(canvas, "VeloConfirmacion", 0.3f);
        var panel = UiKit.Panel(canvas, "PanelConfirmacion", UiKit.Right, new Vector2(-352, 20), new Vector2(640, 360));
        var ribbon = UiKit.SvgPicture(panel.Transform, "Cinta", UiSvg.Ribbon(460, 76), UiKit.Top, new Vector2(0, -8), new Vector2(460, 76));
        UiKit.Text(ribbon.Transform, "Titulo", "Is this your pet?", UiKit.Centre, new Vector2(0, 4), new Vector2(420, 50), 34, Palette.White, bold: true);
        UiKit.Text(panel.Transform, "Texto", "Once you say yes, your pet moves into its new house.\nYou can't change its looks afterwards.",
            UiKit.Centre, new Vector2(0, 30), new Vector2(540, 90), 23);
        UiKit.TextButton(panel.Transform, "Aceptar", "Yes, let's go home!", UiKit.Bottom, new Vector2(125, 64), new Vector2(300, 84), fontSize: 26)
            .Click(s.Historia, static x => x.GuardarIndice())
            .Click(loader, static x => x.SalirEstilista())
            .Click(loader, x => x.CargarNivel(SceneCatalog.House));
        UiKit.TextButton(panel.Transform, "Volver", "Not yet", UiKit.Bottom, new Vector2(-165, 64), new Vector2(210, 84), UiKit.SecondaryFill)
            .Click(s.Confirmacion, static x => x.DesactivarConfirmar());
        return new[] { veil, panel };
    }
}
