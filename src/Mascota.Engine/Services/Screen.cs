using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// The size of the drawn view in pixels (the letterboxed 16:9 area of the window), whether the
/// game wants the whole screen (the desktop host follows <see cref="Fullscreen"/> each frame, a
/// headless host only keeps it), and how large the interface is drawn over the world.
/// </summary>
public sealed class Screen
{
    public const int ReferenceWidth = 1280;
    public const int ReferenceHeight = 720;

    private float _uiScale = 1f;

    public int Width { get; set; } = ReferenceWidth;
    public int Height { get; set; } = ReferenceHeight;

    public bool Fullscreen { get; set; }

    /// <summary>
    /// How many times larger than the reference the canvases draw (the world's cameras do not
    /// change). A value that is not a positive number is ignored, so the interface never vanishes.
    /// </summary>
    public float UiScale
    {
        get => _uiScale;
        set
        {
            if (float.IsFinite(value) && value > 0) _uiScale = value;
        }
    }

    /// <summary>
    /// The canvases' whole area in their own units: the reference size shrunk by the scale, so an
    /// element kept to a corner or the middle stays there while it grows.
    /// </summary>
    public Vector2 UiSize => new(ReferenceWidth / _uiScale, ReferenceHeight / _uiScale);
}
