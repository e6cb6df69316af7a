namespace Mascota.Core;

/// <summary>
/// How a note's loudness moves: a linear rise over <see cref="Attack"/> seconds, an exponential
/// settle towards <see cref="Sustain"/> (time constant <see cref="Decay"/>), and a linear fade over
/// the last <see cref="Release"/> seconds of the note.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A plucked note: instant start, dies away.</summary>
    public static Envelope Pluck(float decay) => new(0.004f, decay, 0f, 0.01f);

    /// <summary>A held note with soft edges.</summary>
    public static Envelope Pad(float attack, float release) => new(attack, 1f, 1f, release);

    public float At(float t, float duration)
    {
        if (t < 0 || t >= duration) return 0f;
        float level = t < Attack ? t / Attack : Sustain + (1f - Sustain) * MathF.Exp(-(t - Attack) / MathF.Max(Decay, 1e-4f));
        float left = duration - t;
        if (left < Release) level *= left / Release;
        return level;
    }
}
