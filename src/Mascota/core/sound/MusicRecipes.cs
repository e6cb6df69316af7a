using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The music loops: a soft chord pad, a round bass and a music-box tune, each note written with
/// wrap-around so the end of a loop flows into its start.
/// </summary>
public static class MusicRecipes
{
    /// <summary>The house: slow and warm, C - Am - F - G at 80 beats a minute.</summary>
    public static SoundClip House()
    {
        const float Beat = 0.75f;
        int[][] chords = { new[] { -9, -5, -2 }, new[] { -12, -9, -5 }, new[] { -16, -12, -9 }, new[] { -14, -10, -7 } };
        (float Beat, int Note)[] tune =
        {
            (0, 7), (1, 10), (2, 14), (3, 12),
            (4, 12), (5, 10), (6, 7), (7.5f, 3),
            (8, 5), (9, 7), (10, 12), (11, 10),
            (12, 10), (13, 7), (14, 5), (15, 2),
        };
        var b = SoundSynth.Buffer(chords.Length * 4 * Beat);
        for (int c = 0; c < chords.Length; c++)
        {
            float at = c * 4 * Beat;
            SoundSynth.Chord(b, at, 4 * Beat + 0.4f, 0.35f, Waveform.Triangle, Envelope.Pad(0.5f, 0.6f), true, chords[c]);
            SoundSynth.Tone(b, at, 2 * Beat, SoundSynth.Note(chords[c][0] - 12), 0.3f, Waveform.Sine, Envelope.Pluck(0.5f), wrap: true);
            SoundSynth.Tone(b, at + 2 * Beat, 2 * Beat, SoundSynth.Note(chords[c][0] - 12), 0.22f, Waveform.Sine, Envelope.Pluck(0.4f), wrap: true);
        }
        MusicBox(b, tune, Beat, 0.28f);
        return SoundSynth.Finish(Sounds.HouseMusic, b, 0.5f);
    }

    /// <summary>The map: brighter and on the move, G - D - Em - C at 100 beats a minute, with a light shaker.</summary>
    public static SoundClip Map()
    {
        const float Beat = 0.6f;
        int[][] chords = { new[] { -14, -10, -7 }, new[] { -19, -15, -12 }, new[] { -17, -14, -10 }, new[] { -21, -17, -14 } };
        var b = SoundSynth.Buffer(chords.Length * 4 * Beat);
        for (int c = 0; c < chords.Length; c++)
        {
            float at = c * 4 * Beat;
            SoundSynth.Chord(b, at, 4 * Beat + 0.3f, 0.22f, Waveform.SoftSaw, Envelope.Pad(0.2f, 0.4f), true, chords[c]);
            for (int step = 0; step < 8; step++)
            {
                int note = chords[c][step % 3] + 12 + (step >= 6 ? 12 : 0);
                SoundSynth.Tone(b, at + step * Beat / 2, Beat / 2 + 0.2f, SoundSynth.Note(note), 0.16f, Waveform.Triangle, Envelope.Pluck(0.12f), wrap: true);
            }
            for (int beat = 0; beat < 4; beat++)
            {
                SoundSynth.Tone(b, at + beat * Beat, Beat, SoundSynth.Note(chords[c][0] - 12), 0.3f, Waveform.Sine, Envelope.Pluck(0.18f), wrap: true);
                SoundSynth.Noise(b, at + beat * Beat + Beat / 2, 0.08f, 0.07f, Envelope.Pluck(0.02f), 0.85f, (uint)(61 + c * 4 + beat), wrap: true);
            }
        }
        return SoundSynth.Finish(Sounds.MapMusic, b, 0.5f);
    }

    private static void MusicBox(float[] buffer, (float Beat, int Note)[] tune, float beat, float amplitude)
    {
        foreach (var (at, note) in tune)
        {
            float f = SoundSynth.Note(note);
            SoundSynth.Tone(buffer, at * beat, 1.4f, f, amplitude, Waveform.Sine, Envelope.Pluck(0.35f), wrap: true);
            SoundSynth.Tone(buffer, at * beat, 0.6f, f * 2, amplitude * 0.25f, Waveform.Sine, Envelope.Pluck(0.12f), wrap: true);
        }
    }
}
