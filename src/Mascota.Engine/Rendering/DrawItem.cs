using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// One entry of the frame's <see cref="DrawList"/>: a world sprite (with its world matrix) or
/// line, or a UI element (its image and label, in that order, and whether it takes the pointer)
/// with its canvas matrix.
/// </summary>
public readonly struct DrawItem
{
    internal DrawItem(GameObject gameObject, Component? world, Canvas? canvas, RectTransform? rect, Affine2 matrix, Vector2 rectMin, Vector2 rectSize,
        Image? image, Label? label, bool takesPointer)
    {
        RectMin = rectMin;
        RectSize = rectSize;
        GameObject = gameObject;
        World = world;
        Canvas = canvas;
        Rect = rect;
        Matrix = matrix;
        Image = image;
        Label = label;
        TakesPointer = takesPointer;
    }

    public GameObject GameObject { get; }

    /// <summary>The world sprite (<see cref="SpriteRenderer"/>) or <see cref="LineRenderer"/>; null for UI.</summary>
    public Component? World { get; }

    /// <summary>For UI: the canvas it is drawn on and its rectangle.</summary>
    public Canvas? Canvas { get; }
    public RectTransform? Rect { get; }

    /// <summary>
    /// For UI, the rectangle's local-to-canvas matrix; for a sprite, its object's world matrix as
    /// it was gathered (a line keeps the identity: its points are already in world units).
    /// </summary>
    public Affine2 Matrix { get; }

    /// <summary>For UI: the rectangle in its local coordinates (origin at the pivot), as <see cref="RectTransform.LocalRect"/>.</summary>
    public Vector2 RectMin { get; }
    public Vector2 RectSize { get; }

    /// <summary>For UI: the image to draw (may draw nothing, at fill 0), and the label over it.</summary>
    public Image? Image { get; }
    public Label? Label { get; }

    /// <summary>For UI: an image marked as a raycast target, or a button, takes the pointer here.</summary>
    public bool TakesPointer { get; }
}
