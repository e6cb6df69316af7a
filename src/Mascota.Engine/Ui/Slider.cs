namespace Mascota.Engine;

/// <summary>A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, shown by a fill image.</summary>
public sealed class Slider : Component
{
    private float _min;
    private float _max = 1f;
    private float _value;

    /// <summary>The image whose fill shows the value; may be null.</summary>
    public Image? Fill;
    public bool WholeNumbers;

    public float MinValue { get => _min; set { _min = value; Value = _value; } }
    public float MaxValue { get => _max; set { _max = value; Value = _value; } }

    /// <summary>The value, clamped to the range (and rounded when <see cref="WholeNumbers"/>).</summary>
    public float Value
    {
        get => _value;
        set
        {
            float v = float.IsNaN(value) ? _min : value;
            if (WholeNumbers) v = MathF.Round(v);
            _value = _max >= _min ? Math.Clamp(v, _min, _max) : _min;
            if (Fill != null) Fill.FillAmount = NormalizedValue;
        }
    }

    public float NormalizedValue => _max > _min ? (_value - _min) / (_max - _min) : 0f;
}
