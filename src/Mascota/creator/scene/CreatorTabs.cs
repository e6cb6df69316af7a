using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// The two tab rows: the feature tabs (one per panel, by tab index) and the two category tabs
/// above them ("Face" is upper tab 0, "Body" upper tab 1). Each tab head has an animator with
/// "Idle" (sitting in the row, muted) and "Salir" (standing out, bright).
/// </summary>
internal static class CreatorTabs
{
    /// <summary>The feature tabs by tab index: object name, caption, and the upper tab of its category.</summary>
    public static readonly (string Name, string Caption, int Upper)[] Features =
    {
        ("Piel", "Skin", UpperBody), ("Cabeza", "Head", UpperBody), ("Cejas", "Brows", UpperFace), ("Ojos", "Eyes", UpperFace),
        ("Orejas", "Ears", UpperBody), ("Boca", "Mouth", UpperFace), ("Marcas", "Marks", UpperFace), ("Nariz", "Nose", UpperFace),
    };

    /// <summary>Left to right on screen: the body's tabs, then the face's.</summary>
    public static readonly int[] DisplayOrder = { 0, 1, 4, 3, 2, 7, 5, 6 };

    /// <summary>
    /// The upper row: entry 0 is the row's resting place (never shown: the row starts with the
    /// body's tab out while the row's recorded tab is 0), then the two categories.
    /// </summary>
    public const int UpperFace = 2, UpperBody = 1;

    /// <summary>The tab each category tab opens.</summary>
    private static int UpperOpens(int upper) => upper == UpperFace ? 3 : 0;

    private const int TabWidth = 84, TabHeight = 70, UpperWidth = 190, UpperHeight = 46;

    public static CreatorTabParts Build(Transform parent, CreatorScripts s)
    {
        var features = new Animator[Features.Length];
        for (int slot = 0; slot < DisplayOrder.Length; slot++)
        {
            int index = DisplayOrder[slot];
            var at = new Vector2(8 + slot * (TabWidth + 4), -52);
            var head = Head(parent, "Pestana" + Features[index].Name, Features[index].Caption, at, new Vector2(TabWidth, TabHeight), Icon(index));
            features[index] = head.Animator;
            Open(head.Button, s, index);
        }

        var upperHeads = new Animator[3];
        upperHeads[0] = Resting(parent);
        (string Name, string Caption, int Upper)[] upper = { ("PestanaCuerpo", "Body", UpperBody), ("PestanaCara", "Face", UpperFace) };
        for (int slot = 0; slot < upper.Length; slot++)
        {
            var (name, caption, index) = upper[slot];
            var head = Head(parent, name, caption, new Vector2(8 + slot * (UpperWidth + 6), 0), new Vector2(UpperWidth, UpperHeight), null);
            upperHeads[index] = head.Animator;
            Open(head.Button, s, UpperOpens(index));
        }
        return new CreatorTabParts(features, upperHeads);
    }

    /// <summary>What a tab press does: show the panel, light the tab and its category, and show the tab's face position.</summary>
    private static void Open(Button button, CreatorScripts s, int index)
    {
        button.Click(s.Pestañas, x => x.CambiarPestaña(index))
            .Click(s.Pestañas, x => x.AnimarPestaña(index))
            .Click(s.Pestañas, x => x.AnimarPestañaArriba(Features[index].Upper))
            .Click(s.Botones, x => x.CambiarBotonesPestaña(index));
        if (index == 1) button.Click(s.Pestañas, static x => x.cambioACabeza());
    }

    /// <summary>An animator with the two looks and nothing to show, for the upper row's resting entry.</summary>
    private static Animator Resting(Transform parent)
    {
        var go = UiKit.Group(parent, "PestanaArribaReposo", UiKit.TopLeft, Vector2.Zero, Vector2.Zero);
        var still = new AnimationClip(ControladorPestañas.Idle, 0.15f, loop: false);
        var animator = go.AddComponent<Animator>();
        animator.Controller = new AnimatorController("PestanaArribaReposo").State(ControladorPestañas.Idle, still).State(ControladorPestañas.Salir, still);
        return animator;
    }

    private static (Button Button, Animator Animator) Head(Transform parent, string name, string caption, Vector2 at, Vector2 size, Action<Transform>? icon)
    {
        var go = UiKit.Group(parent, name, UiKit.TopLeft, at, size, new Vector2(0, 1));
        var idle = go.AddComponent<Image>();
        idle.Sprite = Sprite.FromSvg("pestana", UiSvg.Tab((int)size.X, (int)size.Y, selected: false), size);
        var bright = UiKit.Group(go.Transform, "Activa", UiKit.Centre, Vector2.Zero, size);
        var brightImage = bright.AddComponent<Image>();
        brightImage.Sprite = Sprite.FromSvg("pestanaActiva", UiSvg.Tab((int)size.X, (int)size.Y, selected: true, fill: Palette.CreatorTabOn), size);
        brightImage.RaycastTarget = false;
        bright.SetActive(false);
        if (icon != null)
        {
            var iconBox = UiKit.Group(go.Transform, "Icono", UiKit.Top, new Vector2(0, -28), new Vector2(48, 36));
            icon(iconBox.Transform);
            UiKit.Text(go.Transform, "Titulo", caption, UiKit.Bottom, new Vector2(0, 14), new Vector2(size.X, 22), 17, bold: true);
        }
        else UiKit.Text(go.Transform, "Titulo", caption, UiKit.Centre, new Vector2(0, 0), size, 24, bold: true);

        float y = at.Y;
        var salir = new AnimationClip(ControladorPestañas.Salir, 0.15f, loop: false)
            .Track("", AnimatedProperty.PositionY, 0, y, 0.15f, y + 6)
            .Track("Activa", AnimatedProperty.Active, 0, 1f, 0.15f, 1f);
        var quieto = new AnimationClip(ControladorPestañas.Idle, 0.15f, loop: false)
            .Track("", AnimatedProperty.PositionY, 0, y + 6, 0.15f, y)
            .Track("Activa", AnimatedProperty.Active, 0, 0f, 0.15f, 0f);
        var animator = go.AddComponent<Animator>();
        animator.Controller = new AnimatorController(name).State(ControladorPestañas.Idle, quieto).State(ControladorPestañas.Salir, salir);
        return (go.AddComponent<Button>(), animator);
    }

    private static Action<Transform> Icon(int index)
    {
        var art = FeatureCatalog.Get;
        var skin = FeatureCatalog.DefaultSkin;
        return index switch
        {
            0 => t => CreatorCells.Picture(t, "Dibujo", Sprite.FromSvg("muestraPiel", CreatorUiArt.Swatch(Palette.Skin, 40), new Vector2(40, 40))),
            1 => t => CreatorCells.Picture(t, "Dibujo", art.Heads[0], skin),
            2 => t => CreatorCells.Picture(t, "Dibujo", art.Brows[0]),
            3 => t => CreatorCells.Picture(t, "Dibujo", art.Eyes[0]),
            4 => t => CreatorCells.Picture(t, "Dibujo", Sprite.FromSvg("miniaturaOreja0", EarArt.Thumbnail(0, FeaturePalettes.Skin[0]), new Vector2(EarArt.ThumbnailWidth, EarArt.ThumbnailHeight))),
            5 => t => CreatorCells.Picture(t, "Dibujo", art.Mouths[1]),
            6 => t => CreatorCells.Picture(t, "Dibujo", Sprite.FromSvg("estrellaMarcas", StarIcon(), new Vector2(40, 40))),
            _ => t => CreatorCells.Picture(t, "Dibujo", art.Noses[0]),
        };
    }

    private static string StarIcon()
    {
        var svg = ArtSvg.Open(40, 40);
        svg.Append(ArtSvg.PathTag(EyeArt.Star(20, 21, 17, 8), "#FFB0A0", ArtSvg.Stroke(3)));
        return ArtSvg.Close(svg);
    }
}
