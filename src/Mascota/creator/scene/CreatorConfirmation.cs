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
    public const string NamePlaceholder = "Type a name (or keep {name})";

    public static GameObject[] Build(Transform canvas, CreatorScripts s, LevelLoader loader)
    {
        var veil = UiKit.Shade(canvas, "VeloConfirmacion", 0.3f);
        var panel = UiKit.Panel(canvas, "PanelConfirmacion", UiKit.Right, new Vector2(-352, 20), new Vector2(640, 430));
        var ribbon = UiKit.SvgPicture(panel.Transform, "Cinta", UiSvg.Ribbon(460, 76), UiKit.Top, new Vector2(0, -8), new Vector2(460, 76));
        UiKit.Text(ribbon.Transform, "Titulo", "Is this your pet?", UiKit.Centre, new Vector2(0, 4), new Vector2(420, 50), 34, Palette.White, bold: true);
        UiKit.Text(panel.Transform, "Texto", "Once you say yes, your pet moves into its new house.\nYou can change its looks later with the mirror there.",
            UiKit.Centre, new Vector2(0, 74), new Vector2(560, 80), 22);
        var nombre = NameField(panel.Transform);
        UiKit.TextButton(panel.Transform, "Aceptar", "Yes, let's go home!", UiKit.Bottom, new Vector2(125, 64), new Vector2(300, 84), fontSize: 26)
            .Click(nombre, n => n.Guardar())
            .Click(s.Historia, static x => x.GuardarIndice())
            .Click(loader, static x => x.SalirEstilista())
            .Click(loader, x => x.CargarNivel(SceneCatalog.House));
        UiKit.TextButton(panel.Transform, "Volver", "Not yet", UiKit.Bottom, new Vector2(-165, 64), new Vector2(210, 84), UiKit.SecondaryFill)
            .Click(s.Confirmacion, static x => x.DesactivarConfirmar());
        return new[] { veil, panel };
    }

    /// <summary>"Name" and a field for it: the pet's name is given as it is finished.</summary>
    private static NombreMascota NameField(Transform panel)
    {
        UiKit.Text(panel, "TituloNombre", "Name", UiKit.Centre, new Vector2(-232, -14), new Vector2(110, 40), 24, bold: true);
        var box = UiKit.SvgPicture(panel, "CampoNombre", UiSvg.Panel(400, 60, Palette.White, Palette.CardBorder), UiKit.Centre, new Vector2(50, -14), new Vector2(400, 60), takesPointer: true);
        var text = UiKit.Text(box.Transform, "Texto", "", UiKit.Centre, Vector2.Zero, new Vector2(370, 50), 24, alignment: TextAlignment.Left);
        text.Wrap = false;
        var field = box.AddComponent<TextField>();
        (field.Label, field.MaxLength) = (text, PetName.MaxLetters);
        TranslatedPlaceholder.Say(field, t => t.Format(NamePlaceholder, ("name", t.Get(PetName.Default))));
        box.AddComponent<Button>().Press(field, f => f.Focus());
        var nombre = box.AddComponent<NombreMascota>();
        nombre.campo = field;
        return nombre;
    }
}
