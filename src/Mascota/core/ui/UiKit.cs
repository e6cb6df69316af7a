using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Builds the game's UI pieces on a canvas: panels, pictures, labels, buttons and bars in the
/// game's one style. Positions are reference pixels (1280 x 720) from the anchor point of the
/// parent, y up; sizes are reference pixels.
/// </summary>
public static class UiKit
{
    public const string UiArt = "core/art/ui/";
    public const string TextDark = Palette.Outline;
    public const string PrimaryFill = Palette.Primary;
    public const string SecondaryFill = Palette.Secondary;

    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);

    public static GameObject Canvas(Runtime rt, string name = "Canvas", int order = 0)
    {
        var go = rt.Create(name);
        go.AddComponent<Canvas>().SortingOrder = order;
        go.AddComponent<RectTransform>().Stretch();
        return go;
    }

    /// <summary>An empty rectangle over the whole canvas, at any UI scale (a veil and what it holds).</summary>
    public static GameObject WholeView(Transform parent, string name)
    {
        var go = parent.GameObject.Runtime.Create(name, parent);
        go.AddComponent<RectTransform>().Stretch();
        return go;
    }

    /// <summary>An empty rectangle to group controls (takes no pointer by itself).</summary>
    public static GameObject Group(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var go = parent.GameObject.Runtime.Create(name, parent);
        go.AddComponent<RectTransform>().Place(anchor, position, size, pivot);
        return go;
    }

    /// <summary>A rounded panel; it takes the pointer, so taps on it never reach the room behind.</summary>
    public static GameObject Panel(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string? fill = null, Vector2? pivot = null)
    {
        var go = Group(parent, name, anchor, position, size, pivot);
        // A card larger than the view at a large interface size shrinks to fit rather than run off it.
        go.GetComponent<RectTransform>()!.KeepInside = true;
        var svg = fill == null ? UiSvg.Panel((int)size.X, (int)size.Y) : UiSvg.Panel((int)size.X, (int)size.Y, fill);
        go.AddComponent<Image>().Sprite = Sprite.FromSvg(name, svg, size);
        return go;
    }

    /// <summary>A picture from an art file; decoration only unless <paramref name="takesPointer"/>.</summary>
    public static GameObject Picture(Transform parent, string name, string art, Vector2 anchor, Vector2 position, Vector2 size, bool takesPointer = false)
    {
        var go = Group(parent, name, anchor, position, size);
        var image = go.AddComponent<Image>();
        image.Sprite = new Sprite(name, art, size);
        image.RaycastTarget = takesPointer;
        return go;
    }

    /// <summary>A picture from inline SVG text.</summary>
    public static GameObject SvgPicture(Transform parent, string name, string svg, Vector2 anchor, Vector2 position, Vector2 size, bool takesPointer = false)
    {
        var go = Group(parent, name, anchor, position, size);
        var image = go.AddComponent<Image>();
        image.Sprite = Sprite.FromSvg(name, svg, size);
        image.RaycastTarget = takesPointer;
        return go;
    }

    public static Label Text(Transform parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size,
        float fontSize = 28, string color = TextDark, TextAlignment alignment = TextAlignment.Center, bool bold = false)
    {
        var go = Group(parent, name, anchor, position, size);
        var label = go.AddComponent<Label>();
        label.FontSize = fontSize;
        label.Color = Color.Hex(color);
        label.Alignment = alignment;
        label.Bold = bold;
        TranslatedLabel.Say(label, text);
        return label;
    }

    /// <summary>
    /// A hint laid over the scene's art (sky, walls, water): white letters on a dark see-through
    /// plate fitted to the text, so it stays readable whatever lies behind it.
    /// </summary>
    public static Label Hint(Transform parent, string name, string text, Vector2 anchor, Vector2 position, Vector2 size, float fontSize)
    {
        var label = Text(parent, name, text, anchor, position, size, fontSize, Palette.White, bold: true);
        label.Backing = Color.Hex(Palette.Outline).WithAlpha(HintPlateOpacity);
        return label;
    }

    private const float HintPlateOpacity = 0.78f;

    /// <summary>The dark rim round a button's caption, per pixel of font size (2 to 3 reference pixels), so small captions keep their gaps open.</summary>
    private const float CaptionOutlinePerSize = 0.1f;

    /// <summary>A rounded button with an icon from the UI art; the face sinks while it is held.</summary>
    public static Button IconButton(Transform parent, string name, string icon, Vector2 anchor, Vector2 position, float size, string fill = SecondaryFill)
    {
        var dims = new Vector2(size, size);
        var go = Group(parent, name, anchor, position, dims);
        var image = go.AddComponent<Image>();
        image.Sprite = Sprite.FromSvg(name, UiSvg.RoundButton((int)size, fill), dims);
        var button = go.AddComponent<Button>();
        button.Sound = Sounds.Button;
        button.TargetImage = image;
        button.PressedSprite = Sprite.FromSvg(name + "Pressed", UiSvg.RoundButton((int)size, Darker(fill)), dims);
        Picture(go.Transform, "Icon", UiArt + icon + ".svg", Centre, new Vector2(0, 2), dims * 0.62f);
        return button;
    }

    /// <summary>A wide rounded button with a caption.</summary>
    public static Button TextButton(Transform parent, string name, string caption, Vector2 anchor, Vector2 position, Vector2 size,
        string fill = PrimaryFill, float fontSize = 30)
    {
        var go = Group(parent, name, anchor, position, size);
        var image = go.AddComponent<Image>();
        image.Sprite = Sprite.FromSvg(name, UiSvg.Button((int)size.X, (int)size.Y, fill), size);
        var button = go.AddComponent<Button>();
        button.Sound = Sounds.Button;
        button.TargetImage = image;
        button.PressedSprite = Sprite.FromSvg(name + "Pressed", UiSvg.ButtonPressed((int)size.X, (int)size.Y, fill), size);
        Rim(Text(go.Transform, "Caption", caption, Centre, new Vector2(0, 3), size, fontSize, Palette.White, bold: true));
        return button;
    }

    /// <summary>
    /// White letters on a button or a ribbon: the light fills leave them at about 2:1, so a solid
    /// dark rim gives every letter its own dark ground.
    /// </summary>
    public static Label Rim(Label label)
    {
        label.OutlineWidth = Math.Clamp(label.FontSize * CaptionOutlinePerSize, 2f, 3f);
        label.OutlineColor = Color.Hex(Palette.Outline);
        return label;
    }

    /// <summary>A stat bar: a trough and a fill image whose fill amount shows the value.</summary>
    public static Image Bar(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string fill)
    {
        var frame = Group(parent, name, anchor, position, size);
        var trough = frame.AddComponent<Image>();
        trough.Sprite = Sprite.FromSvg(name + "Frame", UiSvg.BarFrame((int)size.X, (int)size.Y), size);
        trough.RaycastTarget = false;
        var fillObject = Group(frame.Transform, "Fill", Centre, Vector2.Zero, size);
        var image = fillObject.AddComponent<Image>();
        image.Sprite = Sprite.FromSvg(name + "Fill", UiSvg.BarFill((int)size.X, (int)size.Y, fill), size);
        image.FillMethod = FillMethod.Horizontal;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A dim cover over the whole canvas that swallows taps (behind a modal panel).</summary>
    public static GameObject Shade(Transform parent, string name, float opacity = 0.45f)
    {
        var go = parent.GameObject.Runtime.Create(name, parent);
        go.AddComponent<RectTransform>().Stretch();
        go.AddComponent<Image>().Sprite = Sprite.FromSvg(name, UiSvg.Shade(1280, 720, opacity), new Vector2(1280, 720));
        return go;
    }

    public static string Darker(string hex)
    {
        var c = Color.Hex(hex);
        static string Channel(float v) => ((int)Math.Round(v * 0.82f * 255)).ToString("X2");
        return "#" + Channel(c.R) + Channel(c.G) + Channel(c.B);
    }
}
