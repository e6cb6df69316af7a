using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Rope;

/// <summary>The gym's own sounds: a springy jump, the rope slapping the floor and the gym's music.</summary>
public static class RopeSounds
{
    public const string Jump = "rope.jump";
    public const string Slap = "rope.slap";
    public const string Music = "rope.music";

    public static void Register(SoundLibrary library)
    {
        library.Define(Jump, Boing);
        library.Define(Slap, RopeSlap);
        library.Define(Music, GymMusic);
    }

    private static SoundClip Boing()
    {
        var b = SoundSynth.Buffer(0.3f);
        SoundSynth.Tone(b, 0, 0.28f, 300, 0.9f, Waveform.Triangle, new Envelope(0.005f, 0.12f, 0.3f, 0.05f), endFrequency: 720, vibratoHz: 22, vibratoDepth: 0.04f);
        return SoundSynth.Finish(Jump, b, 0.5f);
    }

    /// <summary>A short airy slap, quiet enough to mark the beat without getting in the way.</summary>
    private static SoundClip RopeSlap()
    {
        var b = SoundSynth.Buffer(0.12f);
        SoundSynth.Noise(b, 0, 0.1f, 0.9f, Envelope.Pluck(0.03f), 0.6f, 83);
        return SoundSynth.Finish(Slap, b, 0.35f);
    }

    /// <summary>The gym: a bouncy loop, C - G - Am - F at 110 beats a minute, with a kick on every beat.</summary>
    private static SoundClip GymMusic()
    {
        const float Beat = 60f / 110f;
        int[][] chords = { new[] { -9, -5, -2 }, new[] { -14, -10, -7 }, new[] { -12, -9, -5 }, new[] { -16, -12, -9 } };
        var b = SoundSynth.Buffer(chords.Length * 4 * Beat);
        for (int c = 0; c < chords.Length; c++)
        {
            float at = c * 4 * Beat;
            for (int beat = 0; beat < 4; beat++)
            {
                float t = at + beat * Beat;
                SoundSynth.Tone(b, t, 0.18f, 110, 0.5f, Waveform.Sine, Envelope.Pluck(0.05f), endFrequency: 50, wrap: true);
                SoundSynth.Chord(b, t + Beat / 2, Beat / 2, 0.2f, Waveform.SoftSquare, Envelope.Pluck(0.08f), true, chords[c]);
                SoundSynth.Tone(b, t, Beat, SoundSynth.Note(chords[c][0] - 12), 0.25f, Waveform.Triangle, Envelope.Pluck(0.25f), wrap: true);
            }
        }
        return SoundSynth.Finish(Music, b, 0.5f);
    }
}
