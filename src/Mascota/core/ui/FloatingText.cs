using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// A short text that rises from where something was earned and fades away ("+20"). Show one with
/// <see cref="Show"/> at a point of a canvas; it removes itself. It never takes the pointer.
/// </summary>
public sealed class FloatingText : Behaviour
{
    public const float Seconds = 1.2f;
    public const float Rise = 70f;

    private static readonly Color Outline = Color.Hex(Palette.Outline);

    public Label? label;
    public RectTransform? rect;
    private Vector2 _start;
    private float _age;
    private Color _colour;

    /// <summary>
    /// Shows <paramref name="text"/> rising from <paramref name="at"/> (reference pixels from the
    /// bottom-left of <paramref name="canvas"/> at the reference size: at any interface size it
    /// rises from the same spot of the window).
    /// </summary>
    public static FloatingText Show(Transform canvas, Vector2 at, string text, string colour = Palette.Gold, float fontSize = 34)
    {
        at /= canvas.GameObject.Runtime.Screen.UiScale;
        var label = UiKit.Text(canvas, "TextoFlotante", text, UiKit.BottomLeft, at, new Vector2(220, 56), fontSize, colour, bold: true);
        label.OutlineWidth = 3;
        label.OutlineColor = Outline;
        var floating = label.GameObject.AddComponent<FloatingText>();
        floating.label = label;
        floating.rect = label.GameObject.GetComponent<RectTransform>();
        floating.rect!.PlacedByScript = true;
        floating._start = at;
        floating._colour = label.Color;
        return floating;
    }

    protected override void Update()
    {
        _age += Time.UnscaledDeltaTime;
        float t = MathF.Min(_age / Seconds, 1f);
        float eased = 1f - (1f - t) * (1f - t);
        if (rect != null) rect.AnchoredPosition = _start + new Vector2(0, Rise * eased);
        float pop = t < 0.15f ? 0.6f + 0.4f * (t / 0.15f) * 1.15f : 1f;
        Transform.LocalScale = new Vector3(pop, pop, 1);
        if (label != null)
        {
            float alpha = t < 0.6f ? 1f : 1f - (t - 0.6f) / 0.4f;
            label.Color = _colour.WithAlpha(alpha);
            label.OutlineColor = Outline.WithAlpha(alpha);
        }
        if (t >= 1f) Destroy(GameObject);
    }
}
