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
        var pill = UiKit.SvgPicture(button.Transform, "FondoGolosinas", UiSvg.Button(46, 28, Palette.Pink), UiKit.TopRight, new Vector2(-2, 0), new Vector2(46, 28));
        var count = UiKit.Text(pill.Transform, "CantidadGolosinas", "x0", UiKit.Centre, new Vector2(0, 1), new Vector2(46, 28), 18, Palette.White, bold: true);

        var flying = UiKit.Picture(canvas, "GolosinaVolando", UiKit.UiArt + "icon_treat.svg", UiKit.BottomLeft, ButtonAt, new Vector2(64, 64));
        flying.SetActive(false);
        var flight = flying.GetComponent<RectTransform>()!;
        flight.PlacedByScript = true;

        var give = button.GameObject.AddComponent<DarGolosina>();
        give.Wire(new TreatParts
        {
            ItemId = treat.Id,
            House = casa,
            Hud = canvas,
            HudCanvas = canvas.GameObject.GetComponent<Canvas>()!,
            Button = button.TargetImage!,
            Count = count,
            ButtonRect = button.GameObject.GetComponent<RectTransform>()!,
            Flying = flight,
            Cheer = pet?.GetComponent<MascotaContenta>(),
            Mouth = pet?.GetComponent<PartesDeModeloParaEstilista>()?.bocasEnModelo?.Transform,
        });
        button.Click(give, static x => x.Dar());
    }
}
