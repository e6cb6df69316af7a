using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The few building blocks every sound of the game is made of: tones with a pitch glide and a
/// vibrato, filtered noise, and a finishing step that keeps the peak in range. Everything writes
/// into a buffer of mono samples; with <c>wrap</c> a note that runs past the end carries on at the
/// start, which is how music loops join without a click.
/// </summary>
public static class SoundSynth
{
    public const int Rate = SoundClip.DefaultSampleRate;

    public static float[] Buffer(float seconds) => new float[Math.Max(1, (int)(seconds * Rate))];

    /// <summary>Frequency of a note counted in semitones from A4 (440 Hz); C5 is 3, C4 is -9.</summary>
    public static float Note(int semitonesFromA4) => 440f * MathF.Pow(2f, semitonesFromA4 / 12f);

    /// <summary>
    /// Adds a tone from <paramref name="start"/> for <paramref name="duration"/> seconds, gliding
    /// from <paramref name="frequency"/> to <paramref name="endFrequency"/> (same when not given).
    /// </summary>
    public static void Tone(float[] buffer, float start, float duration, float frequency, float amplitude,
        Waveform wave, Envelope envelope, float? endFrequency = null, float vibratoHz = 0f, float vibratoDepth = 0f, bool wrap = false)
    {
        int first = (int)(start * Rate), count = (int)(duration * Rate);
        float to = endFrequency ?? frequency;
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            int index = first + i;
            if (wrap) index %= buffer.Length;
            else if (index >= buffer.Length) break;
            float t = i / (float)Rate;
            float f = frequency + (to - frequency) * (t / duration);
            if (vibratoDepth > 0) f *= 1f + vibratoDepth * MathF.Sin(2f * MathF.PI * vibratoHz * t);
            phase += f / Rate;
            buffer[index] += amplitude * envelope.At(t, duration) * Shape(wave, (float)(phase - Math.Floor(phase)));
        }
    }

    /// <summary>Several notes at once, each a bit quieter so the chord is as loud as one note.</summary>
    public static void Chord(float[] buffer, float start, float duration, float amplitude, Waveform wave, Envelope envelope,
        bool wrap, params int[] semitones)
    {
        float each = amplitude / MathF.Sqrt(semitones.Length);
        foreach (var s in semitones) Tone(buffer, start, duration, Note(s), each, wave, envelope, wrap: wrap);
    }

    /// <summary>
    /// Adds noise through a one-pole low-pass: <paramref name="brightness"/> near 1 hisses, near 0
    /// rumbles. The same <paramref name="seed"/> always gives the same noise.
    /// </summary>
    public static void Noise(float[] buffer, float start, float duration, float amplitude, Envelope envelope,
        float brightness, uint seed, bool wrap = false)
    {
        int first = (int)(start * Rate), count = (int)(duration * Rate);
        uint state = seed == 0 ? 0x9E3779B9u : seed;
        float smooth = 0f, k = Math.Clamp(brightness, 0.01f, 1f);
        for (int i = 0; i < count; i++)
        {
            int index = first + i;
            if (wrap) index %= buffer.Length;
            else if (index >= buffer.Length) break;
            state ^= state << 13; state ^= state >> 17; state ^= state << 5;
            float white = state / (float)uint.MaxValue * 2f - 1f;
            smooth += k * (white - smooth);
            buffer[index] += amplitude * envelope.At(i / (float)Rate, duration) * smooth;
        }
    }

    /// <summary>Scales the buffer so its loudest sample is <paramref name="peak"/> and wraps it as a clip.</summary>
    public static SoundClip Finish(string name, float[] buffer, float peak = 0.8f)
    {
        float max = 0f;
        foreach (var s in buffer) max = MathF.Max(max, MathF.Abs(s));
        if (max > 0f)
        {
            float gain = peak / max;
            for (int i = 0; i < buffer.Length; i++) buffer[i] *= gain;
        }
        return new SoundClip(name, buffer);
    }

    private static float Shape(Waveform wave, float p) => wave switch
    {
        Waveform.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
        Waveform.SoftSquare => MathF.Tanh(4f * MathF.Sin(2f * MathF.PI * p)) * 0.8f,
        Waveform.SoftSaw => MathF.Sin(2f * MathF.PI * p) + 0.35f * MathF.Sin(4f * MathF.PI * p) + 0.15f * MathF.Sin(6f * MathF.PI * p),
        _ => MathF.Sin(2f * MathF.PI * p),
    };
}
