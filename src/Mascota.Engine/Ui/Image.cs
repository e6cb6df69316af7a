namespace Mascota.Engine;

/// <summary>
/// A UI picture filling its rectangle, tinted; with no sprite it is a plain rectangle of its colour.
/// With a fill method it shows only <see cref="FillAmount"/> (0..1) of itself, as bars do.
/// An image with <see cref="RaycastTarget"/> takes the pointer, so presses on it do not reach the world behind.
/// </summary>
public sealed class Image : Component
{
    private float _fillAmount = 1f;

    public Sprite? Sprite;
    public Color Color = Color.White;
    public FillMethod FillMethod;
    public bool RaycastTarget = true;
    public bool PreserveAspect;

    /// <summary>Share of the image shown, clamped to 0..1 (NaN shows nothing).</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }
}
