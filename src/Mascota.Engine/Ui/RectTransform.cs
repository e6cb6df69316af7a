using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// The rectangle of a UI element on the canvas, in reference pixels (1280×720, origin bottom-left,
/// y up). The rectangle is <see cref="SizeDelta"/> plus the stretch between the anchors within the
/// parent's rectangle; <see cref="AnchoredPosition"/> moves its pivot from the anchor point. The
/// object's transform scale and z rotation apply around the pivot: a panel at scale (0, 1, 0)
/// has no area, draws nothing and takes no pointer. A rectangle without a parent rectangle (a
/// canvas's own) covers <see cref="Screen.UiSize"/>, so the UI scale grows everything from its anchor.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition;
    public Vector2 SizeDelta = new(100, 100);
    public Vector2 Pivot = new(0.5f, 0.5f);

    /// <summary>
    /// When the rectangle would reach past its parent's (a large panel at a large UI scale), it
    /// shrinks about its pivot until it lies inside with <see cref="InsideMargin"/> to spare. A
    /// rectangle whose pivot is outside its parent (a panel slid away) is left as it is.
    /// </summary>
    public bool KeepInside;

    public const float InsideMargin = 8;

    /// <summary>
    /// Its position is worked out each frame from something else (a point of the world, another
    /// control), so the canvas's edge fit leaves it where it is put.
    /// </summary>
    public bool PlacedByScript;

    /// <summary>How much the canvas's edge fit draws this element's group in toward its anchor (1: not at all).</summary>
    internal float EdgeFit = 1f;

    public static readonly Vector2 ReferenceSize = new(Screen.ReferenceWidth, Screen.ReferenceHeight);

    private RectTransform? ParentRect => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    /// <summary>Size of the rectangle in its own (unscaled) reference pixels.</summary>
    public Vector2 Size
    {
        get
        {
            var parentSize = ParentRect?.Size ?? Runtime.Screen.UiSize;
            return (AnchorMax - AnchorMin) * parentSize + SizeDelta;
        }
    }

    /// <summary>The rectangle in local coordinates, whose origin is the pivot.</summary>
    public (Vector2 Min, Vector2 Size) LocalRect
    {
        get
        {
            var size = Size;
            return (-Pivot * size, size);
        }
    }

    /// <summary>Maps local coordinates (origin at the pivot) to canvas reference pixels.</summary>
    public Affine2 CanvasMatrix
    {
        get
        {
            var parent = ParentRect;
            if (parent == null) return Place(Affine2.Identity, Vector2.Zero, Runtime.Screen.UiSize).Matrix;
            var (parentMin, parentSize) = parent.LocalRect;
            return Place(parent.CanvasMatrix, parentMin, parentSize).Matrix;
        }
    }

    /// <summary>
    /// This rectangle inside a parent rectangle already placed (its matrix and local rectangle):
    /// the walks over a whole canvas place each element once from its parent instead of from the root.
    /// </summary>
    internal (Affine2 Matrix, Vector2 Min, Vector2 Size) Place(in Affine2 parentMatrix, Vector2 parentMin, Vector2 parentSize)
    {
        var size = (AnchorMax - AnchorMin) * parentSize + SizeDelta;
        var anchorRef = parentMin + parentSize * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        var offset = AnchoredPosition * EdgeFit;
        float inside = KeepInside ? FitInside(anchorRef, offset, parentMin, parentSize) : 1f;
        var p = anchorRef + offset * inside;
        var s = Transform.LocalScale;
        float fit = EdgeFit * inside;
        return (parentMatrix * Affine2.Trs(p.X, p.Y, Transform.LocalEulerAngles.Z, s.X * fit, s.Y * fit), -Pivot * size, size);
    }

    /// <summary>
    /// The largest factor up to 1 that keeps the rectangle, drawn in toward its anchor point at
    /// <paramref name="anchorAt"/> (its place from there and its size alike, so a card set off the
    /// middle comes back toward it as it shrinks), inside the parent's rectangle.
    /// </summary>
    internal float FitInside(Vector2 anchorAt, Vector2 offset, Vector2 parentMin, Vector2 parentSize)
    {
        var lo = parentMin + new Vector2(InsideMargin);
        var hi = parentMin + parentSize - new Vector2(InsideMargin);
        var p = anchorAt + offset;
        if (p.X <= lo.X || p.Y <= lo.Y || p.X >= hi.X || p.Y >= hi.Y) return 1f;
        // Drawn in already by the canvas's edge fit, it needs only the rest.
        var (reachMin, reachMax) = Reach();
        var min = offset + reachMin * EdgeFit;
        var max = offset + reachMax * EdgeFit;
        if (anchorAt.X + min.X >= parentMin.X && anchorAt.Y + min.Y >= parentMin.Y
            && anchorAt.X + max.X <= parentMin.X + parentSize.X && anchorAt.Y + max.Y <= parentMin.Y + parentSize.Y)
            return 1f;
        float fit = 1f;
        fit = Limit(fit, anchorAt.X - lo.X, -min.X);
        fit = Limit(fit, anchorAt.Y - lo.Y, -min.Y);
        fit = Limit(fit, hi.X - anchorAt.X, max.X);
        fit = Limit(fit, hi.Y - anchorAt.Y, max.Y);
        return fit;
    }

    /// <summary>
    /// What the element shows around its pivot, unscaled: its own rectangle (only its children's
    /// when it is a bare group holding them) and every child kept to a point of it that stands out
    /// past it (a close button on a corner).
    /// </summary>
    internal (Vector2 Min, Vector2 Max) Reach()
    {
        var size = Size;
        var own = -Pivot * size;
        var children = Transform.Children;
        bool bare = GameObject.GetComponent<Image>() == null && children.Count > 0;
        Vector2 min = bare ? new Vector2(float.MaxValue) : own, max = bare ? new Vector2(float.MinValue) : own + size;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (!child.ActiveSelf || child.GetComponent<RectTransform>() is not { } c || c.AnchorMin != c.AnchorMax) continue;
            var s = child.Transform.LocalScale;
            if (s.X == 0 || s.Y == 0) continue;
            var at = own + c.AnchorMin * size + c.AnchoredPosition - c.Pivot * c.SizeDelta;
            min = Vector2.Min(min, at);
            max = Vector2.Max(max, at + c.SizeDelta);
        }
        return min.X > max.X ? (own, own + size) : (min, max);
    }

    /// <summary>A side the element does not reach toward, or whose edge its anchor sits on, sets no limit.</summary>
    private static float Limit(float fit, float room, float reach) => reach > room && room > 0 ? MathF.Min(fit, room / reach) : fit;

    /// <summary>True when the canvas point (reference pixels) lies inside the visible rectangle.</summary>
    public bool Contains(Vector2 canvasPoint)
    {
        var inv = CanvasMatrix.Inverse();
        if (inv == null) return false;
        var local = inv.Value.Apply(canvasPoint);
        var (min, size) = LocalRect;
        return local.X >= min.X && local.Y >= min.Y && local.X <= min.X + size.X && local.Y <= min.Y + size.Y;
    }

    /// <summary>Centre of the rectangle in canvas reference pixels.</summary>
    public Vector2 CanvasCenter
    {
        get
        {
            var (min, size) = LocalRect;
            return CanvasMatrix.Apply(min + size * 0.5f);
        }
    }

    /// <summary>Puts the element at a fixed size, anchored at a point of the parent (0..1 each way).</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = AnchorMax = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        return this;
    }

    /// <summary>Stretches the element over the parent, inset by a margin in reference pixels.</summary>
    public RectTransform Stretch(float margin = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2 * margin, -2 * margin);
        Pivot = new Vector2(0.5f, 0.5f);
        return this;
    }
}
