namespace Mascota.Engine;

/// <summary>
/// Keyframes of one value. Between keys the value eases in and out (smoothstep), which makes
/// swinging limbs slow down at the ends of their swing; <see cref="Stepped"/> holds each key
/// until the next instead.
/// </summary>
public sealed class AnimationCurve
{
    private readonly AnimationKey[] _keys;

    public AnimationCurve(params AnimationKey[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        _keys = keys.OrderBy(k => k.Time).ToArray();
    }

    public bool Stepped { get; init; }

    public IReadOnlyList<AnimationKey> Keys => _keys;

    public float Duration => _keys[^1].Time;

    /// <summary>Builds a curve from alternating time, value pairs.</summary>
    public static AnimationCurve Of(params float[] timeValuePairs)
    {
        if (timeValuePairs.Length == 0 || timeValuePairs.Length % 2 != 0)
            throw new ArgumentException("Give time, value pairs.", nameof(timeValuePairs));
        var keys = new AnimationKey[timeValuePairs.Length / 2];
        for (int i = 0; i < keys.Length; i++) keys[i] = new AnimationKey(timeValuePairs[2 * i], timeValuePairs[2 * i + 1]);
        return new AnimationCurve(keys);
    }

    public static AnimationCurve Constant(float value) => new(new AnimationKey(0, value));

    public float Evaluate(float time)
    {
        var keys = _keys;
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        int i = 1;
        while (keys[i].Time < time) i++;
        var a = keys[i - 1];
        var b = keys[i];
        if (Stepped) return a.Value;
        float span = b.Time - a.Time;
        float t = span <= 0 ? 1 : (time - a.Time) / span;
        t = t * t * (3 - 2 * t);
        return a.Value + (b.Value - a.Value) * t;
    }
}
