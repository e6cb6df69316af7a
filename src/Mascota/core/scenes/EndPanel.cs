using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The panel a round ends on, the same in every place: a shade that swallows taps, a card with the
/// title, the place's own content (<see cref="Card"/>), the run's summary (its best mark and what
/// it paid, <see cref="Summary"/>), and a row of buttons, another round and the map first. It is
/// built hidden and registered with Escape, which does what <c>escape</c> says, or only closes the
/// panel when it is not given.
/// </summary>
public sealed class EndPanel
{
    private readonly EndPanelLook _look;
    private readonly List<RectTransform> _buttons = new();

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

    /// <summary>The best mark and what the run paid; the place begins and finishes the run on it.</summary>
    public RunSummary Summary { get; private set; } = null!;

    /// <summary>The way back to the map, which leads to the world map unless <see cref="LeaveThrough"/> says otherwise.</summary>
    public Button MapButton { get; private set; } = null!;

    public static EndPanel Build<T>(Transform canvas, OpenPanels panels, LevelLoader loader, EndPanelLook look, T target, Action<T> again,
        Action? escape = null) where T : Behaviour
    {
        var root = canvas.GameObject.Runtime.Create(look.Name, canvas);
        root.AddComponent<RectTransform>().Stretch();
        UiKit.Shade(root.Transform, look.ShadeName, look.ShadeOpacity);
        var card = UiKit.Panel(root.Transform, look.CardName, UiKit.Centre, look.Offset, look.Size);
        var panel = new EndPanel(root, card, look);
        if (look.Heading is { } heading)
        {
            UiKit.Text(card.Transform, look.TitleName, look.Title, heading.Anchor, heading.At, new Vector2(look.Size.X - 60, 64), heading.FontSize,
                Palette.Title, bold: true);
        }
        else
        {
            var ribbon = UiKit.SvgPicture(card.Transform, look.RibbonName, UiSvg.Ribbon(460, 86, look.RibbonFill), UiKit.Top, Vector2.Zero, new Vector2(460, 86));
            UiKit.Text(ribbon.Transform, look.TitleName, look.Title, UiKit.Centre, new Vector2(0, 4), new Vector2(380, 60), 36, Palette.White, bold: true)
                .OutlineWidth = 3;
        }
        panel.Button(look.AgainName, look.AgainCaption, UiKit.PrimaryFill, target, again);
        panel.MapButton = panel.Button(look.MapName, "Map", UiKit.SecondaryFill, loader, static x => x.CargarNivel(SceneCatalog.WorldMap));
        panel.Summary = RunSummary.Build(card.Transform, look.Best, look.PaidAt);
        root.SetActive(false);
        panels.RegisterActive(root, escape);
        return panel;
    }

    /// <summary>
    /// Adds a button at the right end of the row (a race's way into the solo run); the row stays
    /// centred on the card.
    /// </summary>
    public Button Button<T>(string name, string caption, string fill, T target, Action<T> call) where T : Behaviour
    {
        var button = UiKit.TextButton(Card.Transform, name, caption, UiKit.Bottom, Vector2.Zero, _look.ButtonSize, fill, _look.ButtonFontSize)
            .Click(target, call);
        _buttons.Add(button.GetComponent<RectTransform>()!);
        float first = -(_buttons.Count - 1) * _look.ButtonApart;
        for (int i = 0; i < _buttons.Count; i++)
            _buttons[i].AnchoredPosition = new Vector2(first + i * 2 * _look.ButtonApart, _look.ButtonsUp);
        return button;
    }

    /// <summary>The map button leaves through <paramref name="call"/> instead (a place that must put things right on the way out).</summary>
    public void LeaveThrough<T>(T target, Action<T> call) where T : Behaviour
    {
        MapButton.OnClick.Clear();
        MapButton.Click(target, call);
    }
}
