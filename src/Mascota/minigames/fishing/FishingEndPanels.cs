/*
 * Builds the two panels that can close a fishing round and returns their parts in a
 * FishingEndParts, the type ControladorDePesca.Wire takes. Both start from Frame, which has the
 * shell make the panel and ties its replay button and Escape to ronda.OtraVez; BuildWin and
 * BuildLoss then add their own content to the card. Nothing here opens a panel: PanelFinal does
 * that once wired, choosing by the fish bar and filling in the catch.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Fishing;

/// <summary>
/// The end panels: the win panel with the caught fish, sell and eat (one of them, once), and
/// the loss panel. Both offer another round and the way back to the map.
/// </summary>
internal static class FishingEndPanels
{
    private const string SellFill = Palette.Amber;
    private const string EatFill = Palette.Coral;
    private const string DisabledFill = Palette.Disabled;
    private static readonly Vector2 PayButton = new(240, 78);

    public static FishingEndParts Build(MinigameShell shell, ControladorDePesca controlador, RondaDePesca ronda)
    {
        var (win, text, fish, winSummary) = BuildWin(shell, controlador, ronda);
        var (loss, lossSummary) = BuildLoss(shell, ronda);
        return new FishingEndParts
        {
            WinPanel = win,
            WinText = text,
            CaughtFish = fish,
            WinSummary = winSummary,
            LossPanel = loss,
            LossSummary = lossSummary,
        };
    }

    private static (GameObject Root, Label Text, Image Fish, RunSummary Summary) BuildWin(MinigameShell shell, ControladorDePesca controlador, RondaDePesca ronda)
    {
        var end = Frame(shell, ronda, new EndPanelLook("PanelGane", "Nice catch!", "BotonOtraVez", "Fish again", "BotonMapaGane")
        {
            CardName = "Marco",
            // Tall enough for the paid line to sit between the sell and eat buttons and the row below.
            Size = new Vector2(680, 580),
            Best = BestScore.FishInAVisit,
            PaidAt = new Vector2(0, -158),
        });
        // The picture gets its sprite only when PanelFinal copies the caught fish into it, so it
        // keeps that sprite's proportions within the 250 by 120 box.
        var fish = UiKit.Group(end.Card.Transform, "ImagenPez", UiKit.Top, new Vector2(0, -142), new Vector2(250, 120));
        var picture = fish.AddComponent<Image>();
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        // Empty until PanelFinal writes the sentence with the fish's name.
        var text = UiKit.Text(end.Card.Transform, "TextoGane", "", UiKit.Centre, new Vector2(0, 22), new Vector2(620, 76), 27, bold: true);
        var notice = UiKit.Text(end.Card.Transform, "Aviso", "", UiKit.Centre, new Vector2(0, -30), new Vector2(600, 32), 24, Palette.Notice, bold: true);

        // Centres 270 apart and buttons 240 wide leave a gap of 30. The 100 is literal text, as in
        // CobroDePez.SoldText, so a change of price must reach both.
        var sell = UiKit.TextButton(end.Card.Transform, "BotonVender", "Sell +100", UiKit.Centre, new Vector2(-135, -92), PayButton, SellFill);
        var eat = UiKit.TextButton(end.Card.Transform, "BotonComer", "Eat", UiKit.Centre, new Vector2(135, -92), PayButton, EatFill);
        // Sits on the panel's root, the object PanelFinal activates, so its OnEnable offers both
        // buttons afresh for each catch.
        var pay = end.Root.AddComponent<CobroDePez>();
        pay.controlador = controlador;
        pay.botonVender = sell;
        pay.botonComer = eat;
        pay.aviso = notice;
        // One summary serves two callers: PanelFinal finishes it with the visit's count, and the
        // pay script calls ShowPaid on it after a sale or meal.
        var summary = pay.resumen = end.Summary;
        // Both buttons share one grey picture because both are PayButton in size.
        pay.apagadoVender = pay.apagadoComer = Sprite.FromSvg("BotonApagado", UiSvg.Button((int)PayButton.X, (int)PayButton.Y, DisabledFill), PayButton);
        // Clicks go through the pay script, not straight to venderPez and comerPez, which pay on
        // every call.
        sell.Click(pay, static x => x.Vender());
        eat.Click(pay, static x => x.Comer());
        return (end.Root, text, picture, summary);
    }

    /// <summary>
    /// Needs no controller, since nothing here pays; PanelFinal finishes this summary with 0.
    /// </summary>
    private static (GameObject Root, RunSummary Summary) BuildLoss(MinigameShell shell, RondaDePesca ronda)
    {
        var end = Frame(shell, ronda, new EndPanelLook("PanelPerdi", "Oh no!", "BotonReintentar", "Fish again", "BotonMapaPerdi")
        {
            CardName = "Marco",
            Size = new Vector2(620, 400),
            PaidAt = new Vector2(0, -74),
        });
        UiKit.Picture(end.Card.Transform, "IconoPez", FishingArt.FishIcon, UiKit.Centre, new Vector2(0, 70), new Vector2(130, 80));
        UiKit.Text(end.Card.Transform, "TextoPerdi", "The fish got away. Pick a bait and try again!", UiKit.Centre, new Vector2(0, -14),
            new Vector2(540, 76), 28, bold: true);
        return (end.Root, end.Summary);
    }

    /// <summary>An end panel of the shell; Escape closes it as "Fish again" does.</summary>
    private static EndPanel Frame(MinigameShell shell, RondaDePesca ronda, EndPanelLook look) =>
        shell.EndPanel(look, ronda, static x => x.OtraVez(), ronda.OtraVez);
}
