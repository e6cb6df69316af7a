using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Fishing;

/// <summary>Recipes of the lake's sounds: a swishing cast, a plop, reel clicks that tell a good tap from a perfect one, and a lazy waterside tune.</summary>
public static class FishingSoundRecipes
{
    /// <summary>The line whistling out: a breath of air under a falling whistle.</summary>
    public static SoundClip Cast()
    {
        var b = SoundSynth.Buffer(0.45f);
        SoundSynth.Noise(b, 0, 0.4f, 0.5f, new Envelope(0.08f, 0.2f, 0.2f, 0.1f), 0.35f, 41);
        SoundSynth.Tone(b, 0.05f, 0.35f, 1400, 0.25f, Waveform.Sine, new Envelope(0.05f, 0.2f, 0.2f, 0.08f), endFrequency: 700);
        return SoundSynth.Finish(FishingSounds.Cast, b, 0.5f);
    }

    /// <summary>The float landing: a low plop and a spray of water.</summary>
    public static SoundClip Splash()
    {
        var b = SoundSynth.Buffer(0.5f);
        SoundSynth.Tone(b, 0, 0.16f, 520, 0.9f, Waveform.Sine, Envelope.Pluck(0.06f), endFrequency: 180);
        SoundSynth.Noise(b, 0.02f, 0.45f, 0.45f, new Envelope(0.01f, 0.25f, 0f, 0.05f), 0.5f, 43);
        return SoundSynth.Finish(FishingSounds.Splash, b, 0.6f);
    }

    /// <summary>A reel click and a bright note.</summary>
    public static SoundClip Good()
    {
        var b = SoundSynth.Buffer(0.25f);
        ReelClicks(b, 3, 45);
        SoundSynth.Tone(b, 0.04f, 0.2f, SoundSynth.Note(7), 0.6f, Waveform.Triangle, Envelope.Pluck(0.09f));
        return SoundSynth.Finish(FishingSounds.Good, b, 0.55f);
    }

    /// <summary>The reel clicks with two quick rising notes and a sparkle.</summary>
    public static SoundClip Perfect()
    {
        var b = SoundSynth.Buffer(0.4f);
        ReelClicks(b, 4, 47);
        SoundSynth.Tone(b, 0.03f, 0.15f, SoundSynth.Note(10), 0.6f, Waveform.SoftSquare, Envelope.Pluck(0.07f));
        SoundSynth.Tone(b, 0.12f, 0.26f, SoundSynth.Note(17), 0.6f, Waveform.SoftSquare, Envelope.Pluck(0.12f));
        SoundSynth.Tone(b, 0.12f, 0.2f, SoundSynth.Note(29), 0.12f, Waveform.Sine, Envelope.Pluck(0.06f));
        return SoundSynth.Finish(FishingSounds.Perfect, b, 0.55f);
    }

    /// <summary>A slack, sagging twang: the fish pulls away.</summary>
    public static SoundClip Miss()
    {
        var b = SoundSynth.Buffer(0.35f);
        SoundSynth.Tone(b, 0, 0.32f, 260, 0.8f, Waveform.SoftSaw, Envelope.Pluck(0.14f), endFrequency: 150, vibratoHz: 14, vibratoDepth: 0.03f);
        return SoundSynth.Finish(FishingSounds.Miss, b, 0.45f);
    }

    /// <summary>The fish comes out: a splash and a happy run up to a held chord.</summary>
    public static SoundClip Caught()
    {
        var b = SoundSynth.Buffer(1.2f);
        SoundSynth.Noise(b, 0, 0.35f, 0.4f, new Envelope(0.01f, 0.2f, 0f, 0.05f), 0.55f, 49);
        int[] run = { 3, 7, 10, 15 };
        for (int i = 0; i < run.Length; i++)
            SoundSynth.Tone(b, 0.1f + i * 0.09f, 0.2f, SoundSynth.Note(run[i]), 0.6f, Waveform.Triangle, Envelope.Pluck(0.1f));
        SoundSynth.Chord(b, 0.46f, 0.7f, 0.55f, Waveform.Triangle, new Envelope(0.01f, 0.3f, 0.4f, 0.3f), false, 15, 19, 22);
        return SoundSynth.Finish(FishingSounds.Caught, b, 0.55f);
    }

    /// <summary>The line comes up empty: two falling notes.</summary>
    public static SoundClip Lost()
    {
        var b = SoundSynth.Buffer(0.8f);
        SoundSynth.Tone(b, 0, 0.3f, SoundSynth.Note(3), 0.6f, Waveform.Triangle, Envelope.Pluck(0.16f));
        SoundSynth.Tone(b, 0.25f, 0.5f, SoundSynth.Note(-2), 0.6f, Waveform.Triangle, Envelope.Pluck(0.3f), endFrequency: SoundSynth.Note(-4));
        return SoundSynth.Finish(FishingSounds.Lost, b, 0.5f);
    }

    /// <summary>By the water: F - Dm - Bb - C at 72 beats a minute, a rocking bass, plucked thirds and the odd drop of water.</summary>
    public static SoundClip Music()
    {
        const float Beat = 60f / 72f;
        int[][] chords = { new[] { -16, -12, -9 }, new[] { -19, -16, -12 }, new[] { -23, -19, -16 }, new[] { -21, -17, -14 } };
        var b = SoundSynth.Buffer(chords.Length * 4 * Beat);
        for (int c = 0; c < chords.Length; c++)
        {
            float at = c * 4 * Beat;
            SoundSynth.Chord(b, at, 4 * Beat + 0.5f, 0.26f, Waveform.Sine, Envelope.Pad(0.6f, 0.7f), true, chords[c]);
            for (int beat = 0; beat < 4; beat++)
            {
                int bass = chords[c][beat % 2 == 0 ? 0 : 2] - 12;
                SoundSynth.Tone(b, at + beat * Beat, Beat, SoundSynth.Note(bass), 0.28f, Waveform.Sine, Envelope.Pluck(0.3f), wrap: true);
                int pluck = chords[c][(beat + 1) % 3] + 12;
                SoundSynth.Tone(b, at + beat * Beat + Beat / 2, 0.5f, SoundSynth.Note(pluck), 0.16f, Waveform.Triangle, Envelope.Pluck(0.16f), wrap: true);
            }
            // A drop of water near the end of every other bar.
            if (c % 2 == 1) SoundSynth.Tone(b, at + 3.5f * Beat, 0.12f, 1200, 0.12f, Waveform.Sine, Envelope.Pluck(0.04f), endFrequency: 2200, wrap: true);
        }
        return SoundSynth.Finish(FishingSounds.Music, b, 0.45f);
    }

    private static void ReelClicks(float[] buffer, int clicks, uint seed)
    {
        for (int i = 0; i < clicks; i++)
            SoundSynth.Noise(buffer, i * 0.025f, 0.015f, 0.5f, Envelope.Pluck(0.006f), 0.9f, seed + (uint)i);
    }
}
