using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// The rectangle of a UI element on the canvas, in reference pixels (1280×720, origin bottom-left,
/// y up). The rectangle is <see cref="SizeDelta"/> plus the stretch between the anchors within the
/// parent's rectangle; <see cref="AnchoredPosition"/> moves its pivot from the anchor point. The
/// object's transform scale and z rotation apply around the pivot: a panel at scale (0, 1, 0)
/// has no area, draws nothing and takes no pointer.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition;
    public Vector2 SizeDelta = new(100, 100);
    public Vector2 Pivot = new(0.5f, 0.5f);

    public static readonly Vector2 ReferenceSize = new(Screen.ReferenceWidth, Screen.ReferenceHeight);

    private RectTransform? ParentRect => Transform.Parent?.GameObject.GetComponent<RectTransform>();

    /// <summary>Size of the rectangle in its own (unscaled) reference pixels.</summary>
    public Vector2 Size
    {
        get
        {
            var parentSize = ParentRect?.Size ?? ReferenceSize;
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
            if (parent == null) return Place(Affine2.Identity, Vector2.Zero, ReferenceSize).Matrix;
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
        var p = anchorRef + AnchoredPosition;
        var s = Transform.LocalScale;
        return (parentMatrix * Affine2.Trs(p.X, p.Y, Transform.LocalEulerAngles.Z, s.X, s.Y), -Pivot * size, size);
    }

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
