/*
 * Builds the fishing HUD under one canvas in a single pass: bait tray, hint bar, player and fish
 * bars, and reel button. Button handlers are bound to the controller and the round as each control
 * is made, while the objects that must later be shown, hidden or updated are handed back in a
 * FishingHudParts. The controller's bait sprites and green ranges are read during Build, so both
 * arrays have to be filled before it runs. The tray comes before the hint, whose help button hangs
 * on it. The bars and the reel button start inactive.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Fishing;

/// <summary>
/// The fishing HUD: the bait tray with its start button and hint bar,
/// the two bars with their green sections, and the reel button. Positions are reference pixels.
/// It binds its controls to the controller and returns what it built; the scene wires the
/// controller with that.
/// </summary>
internal sealed class FishingHud
{
    public const float BarWidth = 640f;
    /// <summary>
    /// Sets the height of both the player's bar and the green art laid over it, so the two change
    /// together.
    /// </summary>
    public const float BarHeight = 46f;
    private const float BaitSlot = 104f;

    private readonly Transform _canvas;
    private readonly ControladorDePesca _controlador;
    private readonly RondaDePesca _ronda;
    /// <summary>
    /// Only stores the references; the controller's arrays are not read until Build.
    /// </summary>
    public FishingHud(Transform canvas, ControladorDePesca controlador, RondaDePesca ronda)
    {
        _canvas = canvas;
        _controlador = controlador;
        _ronda = ronda;
    }

    /// <summary>
    /// Creates new objects on every call, so a second call would put a second HUD on the same
    /// canvas.
    /// </summary>
    public FishingHudParts Build()
    {
        var (tray, rings, start) = BuildTray();
        var (hint, hintClose) = BuildHint(tray);
        var (bars, playerBar, sections, fishBar) = BuildBars();
        return new FishingHudParts
        {
            Tray = tray,
            BaitRings = rings,
            StartButton = start,
            Hint = hint,
            HintClose = hintClose,
            Bars = bars,
            PlayerBar = playerBar,
            GreenSections = sections,
            FishBar = fishBar,
            Reel = BuildReel(),
        };
    }

    /// <summary>
    /// Makes one slot per sprite in imagenCarnadas. FishingArt.BaitNames is read with the same
    /// index, so it needs at least as many entries or the loop throws.
    /// </summary>
    private (GameObject Tray, GameObject[] Rings, GameObject Start) BuildTray()
    {
        var tray = UiKit.Panel(_canvas, "BandejaCarnadas", UiKit.BottomRight, new Vector2(-380, 100), new Vector2(720, 150));
        var baits = _controlador.imagenCarnadas;
        var rings = new GameObject[baits.Length];
        for (int i = 0; i < baits.Length; i++)
        {
            // Slots sit 120 apart and are 104 wide, which leaves a gap of 16; the third one (i =
            // 2) is placed at x = 322.
            var slot = UiKit.SvgPicture(tray.Transform, "Carnada" + i, UiSvg.Slot((int)BaitSlot), UiKit.Left,
                new Vector2(82 + i * 120, 0), new Vector2(BaitSlot, BaitSlot), takesPointer: true);
            var pick = slot.AddComponent<Button>();
            pick.Sound = Sounds.Button;
            // The lambda captures the variable, not its value, and a for loop has one i for all
            // its passes. Without this copy every slot would pass baits.Length when clicked.
            int bait = i;
            pick.Click(_controlador, x => x.CambiarCarnada(bait));
            var picture = UiKit.Group(slot.Transform, "Imagen", UiKit.Centre, new Vector2(0, 10), new Vector2(80, 50));
            var image = picture.AddComponent<Image>();
            image.Sprite = baits[i];
            image.PreserveAspect = true;
            // The picture lies over the slot that carries the button, so it is kept out of pointer
            // hits.
            image.RaycastTarget = false;
            UiKit.Text(slot.Transform, "Nombre", FishingArt.BaitNames[i], UiKit.Bottom, new Vector2(0, 18), new Vector2(96, 26), 19, bold: true);
            // At 118 across, the ring stands 7 pixels clear of the slot on each side. Its index in
            // the array is the bait number the slot passes to CambiarCarnada.
            rings[i] = UiKit.Picture(slot.Transform, "Borde" + i, FishingArt.BaitRing, UiKit.Centre, Vector2.Zero, new Vector2(BaitSlot + 14, BaitSlot + 14));
        }

        // One click goes to two receivers: the controller's EmpezarPesca is registered first, then
        // the round's Pescar.
        var start = UiKit.TextButton(tray.Transform, "BotonPescar", "Fish!", UiKit.Right, new Vector2(-112, 0), new Vector2(180, 92), fontSize: 36)
            .Click(_controlador, static x => x.EmpezarPesca())
            .Click(_ronda, static x => x.Pescar());
        return (tray, rings, start.GameObject);
    }

    private (GameObject Hint, GameObject Close) BuildHint(GameObject tray)
    {
        var hint = UiKit.Panel(_canvas, "BarraTutorial", UiKit.BottomRight, new Vector2(-420, 214), new Vector2(640, 62));
        UiKit.Text(hint.Transform, "Texto", "Tap a bait, then Fish! to cast.", UiKit.Centre, new Vector2(-24, 2), new Vector2(560, 44), 26, bold: true);
        var close = UiKit.IconButton(hint.Transform, "BotonX", "icon_close", UiKit.Right, new Vector2(-32, 2), 46, Palette.Close)
            .Click(_controlador, static x => x.DesactivarBarraTutorial()).GameObject;
        // Part of the tray, so it goes with it while the bar game runs.
        UiKit.TextButton(tray.Transform, "BotonAyuda", "?", UiKit.TopRight, new Vector2(-32, 39), new Vector2(62, 62), UiKit.SecondaryFill, 34)
            .Click(_controlador, static x => x.ActivarBarraTutorial());
        return (hint, close);
    }

    private (GameObject Bars, Slider PlayerBar, GameObject[] Sections, Image FishBar) BuildBars()
    {
        var bars = UiKit.Group(_canvas, "Barras", UiKit.Top, new Vector2(150, -92), new Vector2(720, 160));
        UiKit.Hint(bars.Transform, "Consejo", "Reel in while the bar is in the green!", UiKit.Centre, new Vector2(0, 62), new Vector2(700, 36), 24);

        var fill = UiKit.Bar(bars.Transform, "BarraJugador", UiKit.Centre, new Vector2(0, 18), new Vector2(BarWidth, BarHeight), UiKit.PrimaryFill);
        // The slider goes on the parent of the fill, the same object the green sections are
        // attached to.
        var slider = fill.Transform.Parent!.GameObject.AddComponent<Slider>();
        slider.Fill = fill;
        slider.MinValue = 0;
        // The slider shares its 0 to 100 scale with the ranges in limites, so a value can be
        // compared with a section as drawn.
        slider.MaxValue = FishingScene.BarMaximum;

        // Sections keep the order of limites, so index i means the same range in both arrays.
        var limits = _controlador.limites;
        var sections = new GameObject[limits.Length];
        for (int i = 0; i < limits.Length; i++)
            sections[i] = Section(fill.Transform.Parent!, "SeccionVerde" + i, limits[i]);

        UiKit.Picture(bars.Transform, "IconoPez", FishingArt.FishIcon, UiKit.Centre, new Vector2(-300, -42), new Vector2(74, 46));
        var fishBar = UiKit.Bar(bars.Transform, "BarraPez", UiKit.Centre, new Vector2(36, -42), new Vector2(560, 32), UiKit.SecondaryFill);
        // Hiding the group also hides the sections, the fish bar and the tip inside it.
        bars.SetActive(false);
        return (bars, slider, sections, fishBar);
    }

    /// <summary>A green section laid over the player's bar where its range lies, the perfect band brighter inside it.</summary>
    private static GameObject Section(Transform bar, string name, Limites range)
    {
        // Pixels per bar unit: 640 / 100 = 6.4. A range from 34 to 56 is then 22 * 6.4 = 140.8
        // wide.
        float scale = BarWidth / FishingScene.BarMaximum;
        float width = (range.maximo - range.minimo) * scale;
        // The position counts from the middle of the bar, hence the half width taken off: for 34
        // to 56 the midpoint 45 gives 288 - 320 = -32, a little left of centre.
        float centre = (range.minimo + range.maximo) / 2 * scale - BarWidth / 2;
        // The perfect band is measured from the section's own left edge, not the bar's: 42 to 48
        // within 34 to 56 runs from 51.2 to 89.6.
        float perfectFrom = (range.minimoPerfecto - range.minimo) * scale;
        float perfectTo = (range.maximoPerfecto - range.minimo) * scale;
        var svg = SectionArt.Svg((int)width, (int)BarHeight, perfectFrom, perfectTo);
        return UiKit.SvgPicture(bar, name, svg, UiKit.Centre, new Vector2(centre, 0), new Vector2(width, BarHeight + 2 * SectionArt.Overhang));
    }

    private Button BuildReel()
    {
        const float Size = 176f;
        // Shared by the object and both sprites, so the button keeps its size when the pressed
        // picture replaces the normal one.
        var dims = new Vector2(Size, Size);
        var go = UiKit.Group(_canvas, "BotonCarrete", UiKit.BottomRight, new Vector2(-130, 128), dims);
        var image = go.AddComponent<Image>();
        image.Sprite = Sprite.FromSvg("BotonCarrete", UiSvg.RoundButton((int)Size, UiKit.PrimaryFill), dims);
        var button = go.AddComponent<Button>();
        button.TargetImage = image;
        button.PressedSprite = Sprite.FromSvg("BotonCarretePressed", UiSvg.RoundButton((int)Size, UiKit.Darker(UiKit.PrimaryFill)), dims);
        // Bound through Press, unlike the other HUD buttons, which use Click.
        button.Press(_controlador, static x => x.ClickBoton());
        UiKit.Picture(go.Transform, "Icono", FishingArt.ReelIcon, UiKit.Centre, new Vector2(0, 18), new Vector2(92, 92));
        var label = UiKit.Text(go.Transform, "Texto", "Reel!", UiKit.Centre, new Vector2(0, -44), new Vector2(150, 40), 30, Palette.White, bold: true);
        label.OutlineWidth = 2;
        MainActionKey.For(button);
        // Hidden only after everything is attached; the returned button still gives access to the
        // inactive object.
        go.SetActive(false);
        return button;
    }
}
