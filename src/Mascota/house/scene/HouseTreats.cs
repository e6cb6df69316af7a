using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The treat button at the bottom left, beside the settings, with how many treats the chest
/// holds, and the treat that flies from it to the pet. A catalogue without a treat has no button.
/// </summary>
public static class HouseTreats
{
    public static readonly Vector2 ButtonAt = new(140, 50);
    public const float ButtonSize = 72;

    public static void Build(Transform canvas, GameObject? pet, ControladorCasa casa, CatalogEntry?[] catalog)
    {
        if (Array.Find(catalog, static e => e is { IsTreat: true }) is not { } treat) return;
        var button = UiKit.IconButton(canvas, "BotonGolosina", "icon_treat", UiKit.BottomLeft, ButtonAt, ButtonSize, Palette.Amber);
        var give = button.GameObject.AddComponent<DarGolosina>();
        give.itemID = treat.Id;
        give.casa = casa;
        give.mascota = pet?.GetComponent<MascotaContenta>();
        give.boca = pet?.GetComponent<PartesDeModeloParaEstilista>()?.bocasEnModelo?.Transform;
        give.lienzo = canvas;
        give.canvas = canvas.GameObject.GetComponent<Canvas>();
        give.boton = button.TargetImage;
        give.origen = button.GameObject.GetComponent<RectTransform>();

        var pill = UiKit.SvgPicture(button.Transform, "FondoGolosinas", UiSvg.Button(46, 28, Palette.Pink), UiKit.TopRight, new Vector2(-2, 0), new Vector2(46, 28));
        give.cantidad = UiKit.Text(pill.Transform, "CantidadGolosinas", "x0", UiKit.Centre, new Vector2(0, 1), new Vector2(46, 28), 18, Palette.White, bold: true);

        var flying = UiKit.Picture(canvas, "GolosinaVolando", UiKit.UiArt + "icon_treat.svg", UiKit.BottomLeft, ButtonAt, new Vector2(64, 64));
        flying.SetActive(false);
        give.golosina = flying.GetComponent<RectTransform>();
        give.golosina!.PlacedByScript = true;
        button.Click(give, static x => x.Dar());
    }
}
