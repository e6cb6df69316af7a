/*
 * Synthesises the short interface and household clips in code. Each recipe allocates a buffer,
 * adds tones and noise into it, and passes it to SoundSynth.Finish, which rescales the sum and
 * returns the clip; Sounds.Register ties the recipes to their names. Because of that rescaling,
 * layer amplitudes only set the balance within a sound, and Finish's last argument sets its peak.
 * Nothing here wraps, so a layer running past its buffer is cut off: lengthen the buffer along
 * with the layers. Fixed noise seeds make every build of a clip identical.
 */
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>Recipes of the interface and household sounds: short, soft and bright, never shrill.</summary>
public static class SoundRecipes
{
    public static SoundClip Button()
    {
        var b = SoundSynth.Buffer(0.09f);
        SoundSynth.Tone(b, 0, 0.09f, 900, 1f, Waveform.Sine, Envelope.Pluck(0.025f), endFrequency: 620);
        SoundSynth.Tone(b, 0, 0.05f, 1800, 0.2f, Waveform.Sine, Envelope.Pluck(0.01f));
        return SoundSynth.Finish(Sounds.Button, b, 0.6f);
    }

    /// <summary>
    /// Notes 3 and 10 are about 523 and 784 Hz. The 0.12 s attack lets the air swell for over half
    /// of its 0.2 s.
    /// </summary>
    public static SoundClip PanelOpen() => TwoNoteSwish(Sounds.PanelOpen, 3, 10, 0.12f, 11);

    /// <summary>
    /// Same notes reversed; the 0.01 s attack puts the air at the front, so it dies away instead of
    /// swelling.
    /// </summary>
    public static SoundClip PanelClose() => TwoNoteSwish(Sounds.PanelClose, 10, 3, 0.01f, 12);

    /// <summary>A breath of air under two soft notes: rising for a panel that opens, falling for one that closes.</summary>
    private static SoundClip TwoNoteSwish(string name, int first, int second, float airAttack, uint seed)
    {
        var b = SoundSynth.Buffer(0.28f);
        SoundSynth.Noise(b, 0, 0.2f, 0.32f, new Envelope(airAttack, 0.05f, 0f, 0.02f), 0.22f, seed);
        SoundSynth.Tone(b, 0.02f, 0.12f, SoundSynth.Note(first), 0.65f, Waveform.Triangle, Envelope.Pluck(0.055f));
        // Starts 0.04 s before the first note ends, and 0.1 + 0.18 fills the 0.28 s buffer
        // exactly.
        SoundSynth.Tone(b, 0.1f, 0.18f, SoundSynth.Note(second), 0.65f, Waveform.Triangle, Envelope.Pluck(0.075f));
        return SoundSynth.Finish(name, b, 0.52f);
    }

    public static SoundClip PickUp()
    {
        var b = SoundSynth.Buffer(0.14f);
        SoundSynth.Tone(b, 0, 0.14f, 420, 1f, Waveform.Triangle, new Envelope(0.01f, 0.08f, 0.2f, 0.03f), endFrequency: 980);
        return SoundSynth.Finish(Sounds.PickUp, b, 0.55f);
    }

    public static SoundClip Drop()
    {
        var b = SoundSynth.Buffer(0.2f);
        SoundSynth.Tone(b, 0, 0.18f, 190, 1f, Waveform.Sine, Envelope.Pluck(0.06f), endFrequency: 80);
        SoundSynth.Noise(b, 0, 0.08f, 0.5f, Envelope.Pluck(0.02f), 0.15f, 21);
        return SoundSynth.Finish(Sounds.Drop, b, 0.7f);
    }

    public static SoundClip Coin()
    {
        var b = SoundSynth.Buffer(0.42f);
        // With sustain 1 the level stays flat after the attack; the 0.01 s release begins at 0.07
        // s, just as the next note enters.
        SoundSynth.Tone(b, 0, 0.08f, SoundSynth.Note(14), 0.8f, Waveform.SoftSquare, new Envelope(0.002f, 1f, 1f, 0.01f));
        SoundSynth.Tone(b, 0.07f, 0.35f, SoundSynth.Note(19), 0.8f, Waveform.SoftSquare, Envelope.Pluck(0.12f));
        // Twelve semitones above note 19, so one octave up; it decays twice as fast, brightening
        // mainly the strike.
        SoundSynth.Tone(b, 0.07f, 0.35f, SoundSynth.Note(31), 0.15f, Waveform.Sine, Envelope.Pluck(0.06f));
        return SoundSynth.Finish(Sounds.Coin, b, 0.5f);
    }

    /// <summary>A rising arpeggio that lands on a bright held chord with a sparkle on top.</summary>
    public static SoundClip LevelUp()
    {
        var b = SoundSynth.Buffer(1.6f);
        int[] run = { 3, 7, 10, 15 };
        for (int i = 0; i < run.Length; i++)
            SoundSynth.Tone(b, i * 0.11f, 0.22f, SoundSynth.Note(run[i]), 0.7f, Waveform.SoftSquare, Envelope.Pluck(0.1f));
        // Enters at 4 × 0.11 s, the next step after the four-note run, and holds the same notes.
        // Chord divides 0.9 by √4, giving each 0.45.
        SoundSynth.Chord(b, 0.44f, 1.1f, 0.9f, Waveform.Triangle, new Envelope(0.02f, 0.4f, 0.45f, 0.35f), false, 3, 7, 10, 15);
        SoundSynth.Chord(b, 0.44f, 1.0f, 0.3f, Waveform.SoftSaw, new Envelope(0.03f, 0.3f, 0.3f, 0.4f), false, -9, -2);
        // Cycles through notes 27, 31 and 35 twice; the last starts at 0.95 s, while the chord
        // still sounds.
        for (int i = 0; i < 6; i++)
            SoundSynth.Tone(b, 0.5f + i * 0.09f, 0.12f, SoundSynth.Note(27 + (i % 3) * 4), 0.18f, Waveform.Sine, Envelope.Pluck(0.04f));
        return SoundSynth.Finish(Sounds.LevelUp, b, 0.75f);
    }

    /// <summary>Two sharp clicks: the shutter opening and closing.</summary>
    public static SoundClip Shutter()
    {
        var b = SoundSynth.Buffer(0.22f);
        SoundSynth.Noise(b, 0, 0.035f, 1f, Envelope.Pluck(0.008f), 0.9f, 31);
        SoundSynth.Tone(b, 0, 0.03f, 2200, 0.3f, Waveform.Sine, Envelope.Pluck(0.006f));
        SoundSynth.Noise(b, 0.09f, 0.06f, 0.8f, Envelope.Pluck(0.012f), 0.7f, 32);
        // Quiet, duller noise from 0.02 to 0.14 s bridges the gap between the clicks.
        SoundSynth.Noise(b, 0.02f, 0.12f, 0.15f, new Envelope(0.01f, 0.05f, 0f, 0.02f), 0.3f, 33);
        return SoundSynth.Finish(Sounds.Shutter, b, 0.6f);
    }

    /// <summary>A handful of bubbles of different sizes, each a quick upward blip.</summary>
    public static SoundClip Bubbles()
    {
        var b = SoundSynth.Buffer(0.7f);
        // Start times pair with pitches by index, so both arrays need equal length. The first
        // bubble glides from 520 towards 988 Hz.
        float[] at = { 0f, 0.09f, 0.16f, 0.27f, 0.33f, 0.45f, 0.52f };
        float[] pitch = { 520, 760, 610, 900, 480, 700, 820 };
        for (int i = 0; i < at.Length; i++)
            SoundSynth.Tone(b, at[i], 0.07f, pitch[i], 0.7f, Waveform.Sine, new Envelope(0.005f, 0.025f, 0f, 0.01f), endFrequency: pitch[i] * 1.9f);
        return SoundSynth.Finish(Sounds.Bubbles, b, 0.55f);
    }

    /// <summary>A small pop for pop-ups and confetti.</summary>
    public static SoundClip Pop()
    {
        var b = SoundSynth.Buffer(0.1f);
        SoundSynth.Tone(b, 0, 0.08f, 380, 1f, Waveform.Sine, Envelope.Pluck(0.02f), endFrequency: 1100);
        return SoundSynth.Finish(Sounds.Pop, b, 0.5f);
    }

    /// <summary>Air moving: a camera glide or a panel sliding away.</summary>
    public static SoundClip Whoosh()
    {
        var b = SoundSynth.Buffer(0.35f);
        // Rises for 0.15 s, decays, then fades linearly from 0.25 s.
        SoundSynth.Noise(b, 0, 0.35f, 1f, new Envelope(0.15f, 0.1f, 0f, 0.1f), 0.12f, 41);
        return SoundSynth.Finish(Sounds.Whoosh, b, 0.4f);
    }
}
