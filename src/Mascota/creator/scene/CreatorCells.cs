using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// The buttons of the creator's panels: a sunken slot with the option's thumbnail and a gold
/// selection ring, colour swatches, and rows of them laid out in a grid. Every button gets a
/// plain unique name (for scripts and tests) and calls the bound operations in order.
/// </summary>
internal static class CreatorCells
{
    public const int Cell = 62, Step = 68, SwatchSize = 40, SwatchStep = 45;

    private static readonly Vector2 CellSize = new(Cell, Cell);

    /// <summary>One call a control makes: an operation of a script, given the button's index or not.</summary>
    public readonly record struct Call(Func<int, Binding> BindFor)
    {
        public static Call Indexed<T>(T target, Action<T, int> call) where T : Behaviour =>
            new(index => Binding.Of(target, t => call(t, index)));

        public static Call Plain<T>(T target, Action<T> call) where T : Behaviour =>
            new(_ => Binding.Of(target, call));
    }

    /// <summary>
    /// A grid of option buttons from the top-left of <paramref name="parent"/>; button i calls
    /// each of <paramref name="calls"/> with i. Returns the selection rings, one per button, all off.
    /// </summary>
    public static GameObject[] Grid(Transform parent, string name, int count, int columns, Vector2 origin,
        Action<Transform, int> thumbnail, params Call[] calls)
    {
        var rings = new GameObject[count];
        var ringSprite = Sprite.FromSvg("anillo", CreatorUiArt.Ring(Cell + 8), CellSize + new Vector2(8, 8));
        var slot = Sprite.FromSvg("ranura", UiSvg.Slot(Cell), CellSize);
        for (int i = 0; i < count; i++)
        {
            var at = origin + new Vector2(i % columns * Step, -(i / columns) * Step);
            var go = UiKit.Group(parent, "Boton" + name + i, UiKit.TopLeft, at, CellSize, new Vector2(0, 1));
            var image = go.AddComponent<Image>();
            image.Sprite = slot;
            var button = go.AddComponent<Button>();
            Wire(button, i, calls);
            var inside = UiKit.Group(go.Transform, "Miniatura", UiKit.Centre, Vector2.Zero, CellSize - new Vector2(8, 8));
            thumbnail(inside.Transform, i);
            var ring = UiKit.Group(go.Transform, "Anillo" + name + i, UiKit.Centre, Vector2.Zero, CellSize + new Vector2(8, 8));
            var ringImage = ring.AddComponent<Image>();
            ringImage.Sprite = ringSprite;
            ringImage.RaycastTarget = false;
            ring.SetActive(false);
            rings[i] = ring;
        }
        return rings;
    }

    /// <summary>
    /// A row of colour swatches with a caption, framed by the glowing "pick a colour" ring (returned
    /// as <paramref name="glow"/>, off); swatch c calls each of <paramref name="calls"/> with c.
    /// </summary>
    public static GameObject ColourRow(Transform parent, string name, string caption, IReadOnlyList<string> colours, Vector2 at, float width,
        out GameObject glow, Func<int> current, params Call[] calls)
    {
        var swatches = new RectTransform[colours.Count];
        var row = UiKit.Group(parent, name.TrimEnd('_'), UiKit.BottomLeft, at, new Vector2(width, SwatchSize + 44), new Vector2(0, 0));
        UiKit.Text(row.Transform, "Titulo", caption, UiKit.TopLeft, new Vector2(122, -12), new Vector2(220, 26), 20,
            alignment: TextAlignment.Left, bold: true);
        for (int c = 0; c < colours.Count; c++)
        {
            var swatch = UiKit.Group(row.Transform, "Boton" + name + c, UiKit.BottomLeft,
                new Vector2(12 + c * SwatchStep, 8), new Vector2(SwatchSize, SwatchSize), new Vector2(0, 0));
            swatch.AddComponent<Image>().Sprite = Sprite.FromSvg("muestra", CreatorUiArt.Swatch(colours[c], SwatchSize), new Vector2(SwatchSize, SwatchSize));
            Wire(swatch.AddComponent<Button>(), c, calls);
            swatches[c] = swatch.GetComponent<RectTransform>()!;
        }
        var ring = UiKit.Group(row.Transform, "AnilloElegido", UiKit.BottomLeft, Vector2.Zero, new Vector2(SwatchSize + 6, SwatchSize + 6), Vector2.Zero);
        var ringImage = ring.AddComponent<Image>();
        ringImage.Sprite = Sprite.FromSvg("anilloMuestra", CreatorUiArt.Ring(SwatchSize + 6), new Vector2(SwatchSize + 6, SwatchSize + 6));
        ringImage.RaycastTarget = false;
        ring.SetActive(false);
        float glowWidth = 24 + colours.Count * SwatchStep;
        glow = UiKit.Group(row.Transform, "AnilloColor" + name, UiKit.BottomLeft, new Vector2(0, 0), new Vector2(glowWidth, SwatchSize + 16), new Vector2(0, 0));
        var glowImage = glow.AddComponent<Image>();
        glowImage.Sprite = Sprite.FromSvg("brillo", CreatorUiArt.Glow((int)glowWidth, SwatchSize + 16), new Vector2(glowWidth, SwatchSize + 16));
        glowImage.RaycastTarget = false;
        glow.SetActive(false);
        var marker = row.AddComponent<AnilloDeColor>();
        (marker.anillo, marker.brillo, marker.muestras, marker.colorActual) = (ring, glow, swatches, current);
        return row;
    }

    /// <summary>A picture filling a thumbnail, keeping its proportions; tinted for skin-coloured art.</summary>
    public static void Picture(Transform parent, string name, Sprite sprite, Color? tint = null)
    {
        var go = UiKit.Group(parent, name, UiKit.Centre, Vector2.Zero, parent.GameObject.GetComponent<RectTransform>()!.SizeDelta);
        var image = go.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        if (tint is { } colour) image.Color = colour;
    }

    public static void Wire(Button button, int index, Call[] calls)
    {
        foreach (var call in calls) button.OnClick.Add(call.BindFor(index));
    }
}
