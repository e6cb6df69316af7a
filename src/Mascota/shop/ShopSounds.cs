using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Shop;

/// <summary>The mall's and the shop's music: a light, bouncy shopping tune, F - Dm - Bb - C at 110 beats a minute.</summary>
public static class ShopSounds
{
    public const string Music = "music.shop";

    public static void Register(SoundLibrary library) => library.Define(Music, ShopMusic);

    public static SoundClip ShopMusic()
    {
        const float Beat = 60f / 110f;
        int[][] chords = { new[] { -16, -12, -9 }, new[] { -19, -16, -12 }, new[] { -23, -19, -16 }, new[] { -21, -17, -14 } };
        // A walking tune over two bars of each chord's notes, then a little run up.
        (float Beat, int Note)[] tune =
        {
            (0, 8), (1, 12), (1.5f, 15), (2, 12), (3, 8),
            (4, 5), (5, 8), (5.5f, 12), (6, 8), (7, 5),
            (8, 1), (9, 5), (9.5f, 8), (10, 5), (11, 1),
            (12, 3), (12.5f, 5), (13, 7), (13.5f, 8), (14, 10), (15, 12),
        };
        var b = SoundSynth.Buffer(chords.Length * 4 * Beat);
        for (int c = 0; c < chords.Length; c++)
        {
            float at = c * 4 * Beat;
            SoundSynth.Chord(b, at, 4 * Beat + 0.3f, 0.2f, Waveform.Triangle, Envelope.Pad(0.15f, 0.4f), true, chords[c]);
            for (int beat = 0; beat < 4; beat++)
            {
                int bass = chords[c][beat % 2 == 0 ? 0 : 2] - 12;
                SoundSynth.Tone(b, at + beat * Beat, Beat, SoundSynth.Note(bass), 0.28f, Waveform.Sine, Envelope.Pluck(0.2f), wrap: true);
            }
        }
        foreach (var (beat, note) in tune)
            SoundSynth.Tone(b, beat * Beat, 0.9f, SoundSynth.Note(note), 0.22f, Waveform.SoftSquare, Envelope.Pluck(0.16f), wrap: true);
        return SoundSynth.Finish(Music, b, 0.5f);
    }
}
