/*
 * Builds the controls that stand outside the option grids and binds them to the scripts made by
 * CreatorScripts.Create. Build returns its images and both looks of each button, so that the
 * scripts can repaint them after CreatorScripts.Wire. PositionStrip is called from CreatorPanels
 * for the head and marks panels and returns nothing, because its buttons carry their own pressed
 * look. BottomBar returns its object so that CreatorScene can pass it to the confirmation script
 * with the other controls. Position arrays all run up, middle, down.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// The controls around the panels: the three face-position buttons at the left (a working set
/// and a greyed set, one of them shown), the gender buttons under them, the small position strips
/// of the head and marks panels, and the undo, random and done buttons under the panels.
/// </summary>
internal static class CreatorSideControls
{
    /// <summary>
    /// Used both as the size the picture is drawn at and as the size it is shown at, so the two
    /// stay equal.
    /// </summary>
    private const int Round = 64;
    /// <summary>
    /// Indexed by position p, together with the moves, looks and sprites; reordering one without
    /// the others would give a button the wrong name or action.
    /// </summary>
    private static readonly string[] Heights = { "Arriba", "Medio", "Abajo" };

    public static CreatorSideParts Build(Transform canvas, CreatorScripts s)
    {
        var left = UiKit.Group(canvas, "ControlesIzquierda", UiKit.Left, new Vector2(56, 40), new Vector2(96, 420));
        UiKit.Panel(left.Transform, "FondoCaritas", UiKit.Top, new Vector2(0, 0), new Vector2(96, 260), pivot: new Vector2(0.5f, 1));
        UiKit.Text(left.Transform, "TituloCaritas", "Move", UiKit.Top, new Vector2(0, -22), new Vector2(90, 24), 19, bold: true);

        // Both sets have the same place and size, so exchanging them does not shift the buttons.
        // Neither is switched off here; the tab controller receives them as Working and Greyed.
        var working = UiKit.Group(left.Transform, "CaritasFunc", UiKit.Top, Vector2.Zero, new Vector2(96, 260), new Vector2(0.5f, 1));
        var disabled = UiKit.Group(left.Transform, "CaritasNoFunc", UiKit.Top, Vector2.Zero, new Vector2(96, 260), new Vector2(0.5f, 1));
        var b = s.Botones;
        // These operations differ from those of the strips inside the panels, which move the face
        // or the marks by name.
        Action<EstilistaMoverCara>[] moves = { static m => m.moverPartesCaraArriba(), static m => m.moverPartesCaraMedio(), static m => m.moverPartesCaraAbajo() };
        Action<ContoladorDeBotones>[] looks = { static l => l.CambiarImagenBottonArriba(), static l => l.CambiarImagenBottonMedio(), static l => l.CambiarImagenBottonAbajo() };
        var images = new Image[3];
        var chosen = new Sprite[3];
        var normal = new Sprite[3];
        for (int p = 0; p < 3; p++)
        {
            // The tops fall at -44, -114 and -184; the last button ends at -248, inside the 260 of
            // the background.
            var at = new Vector2(0, -44 - p * 70);
            chosen[p] = Sprite.FromSvg("posicion" + p, CreatorUiArt.Position(p, UiKit.PrimaryFill, Round), new Vector2(Round, Round));
            normal[p] = Sprite.FromSvg("posicionN" + p, CreatorUiArt.Position(p, UiKit.SecondaryFill, Round), new Vector2(Round, Round));
            var button = UiKit.Group(working.Transform, "Posicion" + Heights[p], UiKit.Top, at, new Vector2(Round, Round), new Vector2(0.5f, 1));
            images[p] = button.AddComponent<Image>();
            // The middle position starts as the chosen one, so exactly one button is highlighted
            // before any press.
            images[p].Sprite = p == 1 ? chosen[p] : normal[p];
            // The first call moves the features and the second repaints the three buttons' look,
            // each on its own script.
            button.AddComponent<Button>().Click(s.Mover, moves[p]).Click(b, looks[p]);

            // The grey twin has a picture but no Button, so pressing it calls nothing.
            var grey = UiKit.Group(disabled.Transform, "PosicionGris" + Heights[p], UiKit.Top, at, new Vector2(Round, Round), new Vector2(0.5f, 1));
            grey.AddComponent<Image>().Sprite = Sprite.FromSvg("posicionGris" + p, CreatorUiArt.Position(p, Palette.Disabled, Round), new Vector2(Round, Round));
        }

        var g = s.Generos;
        var genders = new Image[2];
        var on = new Sprite[2];
        var off = new Sprite[2];
        string[] names = { "GeneroChico", "GeneroChica" };
        for (int k = 0; k < 2; k++)
        {
            on[k] = Sprite.FromSvg("generoOn" + k, CreatorUiArt.Gender(k, on: true, Round), new Vector2(Round, Round));
            off[k] = Sprite.FromSvg("generoOff" + k, CreatorUiArt.Gender(k, on: false, Round), new Vector2(Round, Round));
            // Offsets count upwards from the bottom, so (1 - k) puts the first gender on top: k =
            // 0 gives 120 and k = 1 gives 48.
            var button = UiKit.Group(left.Transform, names[k], UiKit.Bottom, new Vector2(0, 48 + (1 - k) * 72), new Vector2(Round, Round));
            genders[k] = button.AddComponent<Image>();
            // Both start in the off look; the gender script gets the on and off sprites to change
            // them later.
            genders[k].Sprite = off[k];
            // The lambda runs after the loop, when k has reached 2. The copy keeps 0 or 1 for each
            // button. The position loop needs no copy, because moves[p] is read at once.
            int gender = k;
            button.AddComponent<Button>().Click(g, x => x.CambiarGenero(gender));
        }
        return new CreatorSideParts
        {
            Root = left,
            Working = working,
            Greyed = disabled,
            Positions = images,
            PositionChosen = chosen,
            PositionNormal = normal,
            Genders = genders,
            GenderOn = on,
            GenderOff = off,
        };
    }

    /// <summary>Three small up / middle / down buttons with a caption, at the bottom right of a panel.</summary>
    public static void PositionStrip(Transform panel, string name, string caption, EstilistaMoverCara mover, Action<EstilistaMoverCara> up, Action<EstilistaMoverCara> middle, Action<EstilistaMoverCara> down)
    {
        // At 84 high and 10 from the bottom, the strip lines up with the colour row to its left,
        // which is SwatchSize + 44 = 84 high at the same offset.
        var strip = UiKit.Group(panel, "Mover" + name, UiKit.BottomRight, new Vector2(-14, 10), new Vector2(250, 84), new Vector2(1, 0));
        UiKit.Text(strip.Transform, "Titulo", "Move " + caption.ToLowerInvariant(), UiKit.TopLeft, new Vector2(125, -12), new Vector2(250, 26), 20, bold: true);
        Action<EstilistaMoverCara>[] moves = { up, middle, down };
        for (int p = 0; p < 3; p++)
        {
            // Buttons start at 30, 96 and 162, so the last ends at 212 of the strip's 250.
            const int Small = 50;
            var button = UiKit.Group(strip.Transform, name + Heights[p], UiKit.BottomLeft, new Vector2(30 + p * 66, 4), new Vector2(Small, Small), Vector2.Zero);
            button.AddComponent<Image>().Sprite = Sprite.FromSvg("posicionPequena" + p, CreatorUiArt.Position(p, UiKit.SecondaryFill, Small), new Vector2(Small, Small));
            var pressed = Sprite.FromSvg("posicionPequenaPulsada" + p, CreatorUiArt.Position(p, UiKit.PrimaryFill, Small), new Vector2(Small, Small));
            var control = button.AddComponent<Button>();
            // The pressed picture is given to the Button itself, so no script has to repaint the
            // strip and it keeps no chosen position.
            control.TargetImage = button.GetComponent<Image>();
            control.PressedSprite = pressed;
            control.Click(mover, moves[p]);
        }
    }

    /// <summary>Undo and random at the left under the panels, done at the right.</summary>
    public static GameObject BottomBar(Transform canvas, CreatorScripts s)
    {
        // The width of 720 and the offset of -12 repeat those of CreatorPanels, which keeps the
        // bar flush under the panels; change them together.
        var bar = UiKit.Group(canvas, "BarraEstilista", UiKit.BottomRight, new Vector2(-12, 12), new Vector2(720, 96), new Vector2(1, 0));
        var undo = UiKit.TextButton(bar.Transform, "Deshacer", "Undo", UiKit.Left, new Vector2(110, 0), new Vector2(200, 80), UiKit.SecondaryFill, 28);
        undo.Click(s.Historia, static x => x.BotonDeshacer());
        Icon(undo.GameObject.Transform, CreatorUiArt.Undo(40), "flechaDeshacer");
        var random = UiKit.TextButton(bar.Transform, "Aleatorio", "Surprise me", UiKit.Left, new Vector2(350, 0), new Vector2(260, 80), Palette.Surprise, 28);
        // The design must be made before it is recorded. A single record covers the whole random
        // design, in place of one per feature.
        random.Click(s.Aleatorio, static x => x.Aleatorio()).Click(s.Historia, static x => x.CambiosRandom());
        Icon(random.GameObject.Transform, CreatorUiArt.Dice(40), "dado");
        // This only opens the confirmation panel; the design is saved by the accept button there.
        UiKit.TextButton(bar.Transform, "Listo", "Done!", UiKit.Right, new Vector2(-110, 0), new Vector2(200, 80))
            .Click(s.Confirmacion, static x => x.ActivarConfirmar());
        return bar;
    }

    /// <summary>A small picture at the left end of a wide button, the caption moved right to make room.</summary>
    private static void Icon(Transform button, string svg, string name)
    {
        // If the button has no child called "Caption", nothing is shifted and the icon is still
        // added.
        var caption = button.Find("Caption")?.GameObject.GetComponent<RectTransform>();
        if (caption != null) caption.AnchoredPosition += new Vector2(22, 0);
        // Shown at 40 by 40, the size both callers draw their picture at.
        UiKit.SvgPicture(button, "Icono", svg, UiKit.Left, new Vector2(34, 3), new Vector2(40, 40));
    }
}
