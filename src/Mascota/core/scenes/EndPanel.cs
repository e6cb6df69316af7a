using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The panel a round ends on, the same in every place: a shade that swallows taps, a card with the
/// title on a ribbon, the place's own content (<see cref="Card"/>), a line for what the run paid,
/// and two buttons, another round and the map. It is built hidden and registered with Escape,
/// which does what <c>escape</c> says, or only closes the panel when it is not given.
/// </summary>
public sealed class EndPanel
{
    public const string PaidLineName = "LineaPago";

    private readonly EndPanelLook _look;
    private Label? _paid;

    private EndPanel(GameObject root, GameObject card, EndPanelLook look)
    {
        Root = root;
        Card = card;
        _look = look;
    }

    /// <summary>The full-screen holder: active while the panel shows.</summary>
    public GameObject Root { get; }

    /// <summary>The card in the middle, for the place's own texts and pictures.</summary>
    public GameObject Card { get; }

    /// <summary>The line for what the run paid, or null while nothing was shown on it.</summary>
    public Label? PaidLine => _paid;

    public static EndPanel Build<T>(Transform canvas, OpenPanels panels, LevelLoader loader, EndPanelLook look, T target, Action<T> again,
        Action? escape = null) where T : Behaviour
    {
        var root = canvas.GameObject.Runtime.Create(look.Name, canvas);
        root.AddComponent<RectTransform>().Stretch();
        UiKit.Shade(root.Transform, look.ShadeName);
        var card = UiKit.Panel(root.Transform, look.CardName, UiKit.Centre, look.Offset, look.Size);
        var ribbon = UiKit.SvgPicture(card.Transform, look.RibbonName, UiSvg.Ribbon(460, 86, look.RibbonFill), UiKit.Top, Vector2.Zero, new Vector2(460, 86));
        UiKit.Text(ribbon.Transform, look.TitleName, look.Title, UiKit.Centre, new Vector2(0, 4), new Vector2(380, 60), 36, Palette.White, bold: true)
            .OutlineWidth = 3;
        UiKit.TextButton(card.Transform, look.AgainName, look.AgainCaption, UiKit.Bottom, new Vector2(-look.ButtonApart, look.ButtonsUp), look.ButtonSize)
            .Click(target, again);
        UiKit.TextButton(card.Transform, look.MapName, "Map", UiKit.Bottom, new Vector2(look.ButtonApart, look.ButtonsUp), look.ButtonSize, UiKit.SecondaryFill)
            .Click(loader, static x => x.CargarNivel(SceneCatalog.WorldMap));
        root.SetActive(false);
        panels.RegisterActive(root, escape);
        return new EndPanel(root, card, look);
    }

    /// <summary>
    /// Shows what the run paid (for example "+5 experience  +100 gold") on the line above the
    /// buttons; an empty text hides the line. The line is made the first time it shows, so a panel
    /// that never shows one has none. The text is the caller's, whole, as the player reads it.
    /// </summary>
    public void ShowPaid(string text)
    {
        if (_paid == null)
        {
            if (text.Length == 0) return;
            _paid = UiKit.Text(Card.Transform, PaidLineName, "", UiKit.Bottom, new Vector2(0, _look.PaidLineUp), new Vector2(_look.Size.X - 60, 36), 26,
                Palette.Notice, bold: true);
        }
        _paid.Text = text;
        _paid.GameObject.SetActive(text.Length > 0);
    }
}
