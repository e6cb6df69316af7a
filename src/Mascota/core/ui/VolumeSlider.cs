using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// A 0..100 slider the player drags (or taps where it should go): a trough with a fill and a
/// round knob, and the value in per cent beside it. <see cref="Changed"/> hears every new value.
/// </summary>
public sealed class VolumeSlider : Behaviour
{
    public Slider? slider;
    public Button? track;
    public RectTransform? knob;
    public Label? valueLabel;
    public Action<int>? Changed;

    private RectTransform? _rect;
    private Canvas? _canvas;
    private int _shown = -1;

    public int Percent => (int)MathF.Round(slider?.Value ?? 0);

    public static VolumeSlider Build(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var fill = UiKit.Bar(parent, name, anchor, position, size, Palette.Primary);
        var go = fill.Transform.Parent!.GameObject;
        var control = go.AddComponent<VolumeSlider>();
        var slider = go.AddComponent<Slider>();
        slider.MinValue = 0;
        slider.MaxValue = 100;
        slider.WholeNumbers = true;
        slider.Fill = fill;
        control.slider = slider;
        go.GetComponent<Image>()!.RaycastTarget = true;
        control.track = go.AddComponent<Button>();
        control.track.Sound = "";
        // The trough is dragged, not pressed: no click and no bounce.
        go.AddComponent<ButtonBounce>().Enabled = false;
        control.track.Press(control, static x => x.FollowPointer());
        var knobSize = new Vector2(size.Y + 16, size.Y + 16);
        control.knob = UiKit.SvgPicture(go.Transform, "Perilla", UiSvg.RoundButton((int)knobSize.X, Palette.Panel), UiKit.Left, Vector2.Zero, knobSize)
            .GetComponent<RectTransform>();
        control.valueLabel = UiKit.Text(go.Transform, "Valor", "0%", UiKit.Right, new Vector2(72, 0), new Vector2(84, 40), 24, alignment: TextAlignment.Left);
        return control;
    }

    public void Show(int percent)
    {
        if (slider == null) return;
        slider.Value = percent;
        _shown = Percent;
        _rect ??= GameObject.GetComponent<RectTransform>();
        if (knob != null && _rect != null) knob.AnchoredPosition = new Vector2(slider.NormalizedValue * _rect.Size.X, 0);
        if (valueLabel != null) valueLabel.Text = _shown + "%";
    }

    /// <summary>Moves the value to where the pointer is along the trough.</summary>
    public void FollowPointer()
    {
        _rect ??= GameObject.GetComponent<RectTransform>();
        _canvas ??= ObjectLocator.CanvasOf(GameObject);
        if (_rect == null || _canvas == null || slider == null) return;
        var inverse = _rect.CanvasMatrix.Inverse();
        if (inverse == null) return;
        var local = inverse.Value.Apply(_canvas.ScreenToCanvas(Input.PointerPosition));
        var (min, size) = _rect.LocalRect;
        int percent = (int)MathF.Round(Math.Clamp((local.X - min.X) / size.X, 0f, 1f) * 100f);
        if (percent == _shown) return;
        Show(percent);
        Changed?.Invoke(percent);
    }

    protected override void Update()
    {
        if (track != null && track.IsHeld) FollowPointer();
    }
}
