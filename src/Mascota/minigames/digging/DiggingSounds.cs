using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Digging;

/// <summary>The digging field's own sounds: the shovel biting into soil, the treasure fanfare and the field's music.</summary>
public static class DiggingSounds
{
    public const string Dig = "digging.dig";
    public const string Treasure = "digging.treasure";
    public const string Music = "digging.music";

    public static void Register(SoundLibrary library)
    {
        library.Define(Dig, Shovel);
        library.Define(Treasure, Fanfare);
        library.Define(Music, FieldMusic);
    }

    /// <summary>Three scoops: a crunch of soil under a low thump each.</summary>
    private static SoundClip Shovel()
    {
        var b = SoundSynth.Buffer(1.3f);
        for (int i = 0; i < 3; i++)
        {
            float at = i * 0.42f;
            SoundSynth.Noise(b, at, 0.2f, 0.8f, new Envelope(0.01f, 0.07f, 0.1f, 0.05f), 0.3f, (uint)(71 + i));
            SoundSynth.Tone(b, at, 0.12f, 150, 0.5f, Waveform.Sine, Envelope.Pluck(0.04f), endFrequency: 80);
        }
        return SoundSynth.Finish(Dig, b, 0.5f);
    }

    /// <summary>A bright arpeggio up to a held chord with a sparkle on top.</summary>
    private static SoundClip Fanfare()
    {
        var b = SoundSynth.Buffer(1.2f);
        int[] notes = { 3, 7, 10, 15 };
        for (int i = 0; i < notes.Length; i++)
            SoundSynth.Tone(b, i * 0.09f, 0.5f, SoundSynth.Note(notes[i]), 0.5f, Waveform.Triangle, Envelope.Pluck(0.2f));
        SoundSynth.Chord(b, 0.36f, 0.8f, 0.6f, Waveform.Triangle, new Envelope(0.01f, 0.3f, 0.4f, 0.3f), false, 3, 7, 10);
        SoundSynth.Tone(b, 0.4f, 0.6f, SoundSynth.Note(27), 0.15f, Waveform.Sine, Envelope.Pluck(0.15f), vibratoHz: 12, vibratoDepth: 0.02f);
        return SoundSynth.Finish(Treasure, b, 0.6f);
    }

    /// <summary>The field: an easy-going walk, F - Dm - Bb - C at 96 beats a minute, plucked bass and a whistled tune.</summary>
    private static SoundClip FieldMusic()
    {
        const float Beat = 0.625f;
        int[][] chords = { new[] { -16, -12, -9 }, new[] { -19, -16, -12 }, new[] { -23, -19, -16 }, new[] { -21, -17, -14 } };
        (float Beat, int Note)[] tune =
        {
            (0, 8), (1, 12), (2, 15), (3, 12), (4, 10), (5, 8), (6, 5), (8, 3), (9, 7), (10, 10), (11, 7), (12, 7), (13, 5), (14, 0),
        };
        var b = SoundSynth.Buffer(chords.Length * 4 * Beat);
        for (int c = 0; c < chords.Length; c++)
        {
            float at = c * 4 * Beat;
            SoundSynth.Chord(b, at, 4 * Beat + 0.3f, 0.22f, Waveform.Triangle, Envelope.Pad(0.3f, 0.4f), true, chords[c]);
            for (int beat = 0; beat < 4; beat++)
                SoundSynth.Tone(b, at + beat * Beat, Beat, SoundSynth.Note(chords[c][beat % 2 == 0 ? 0 : 2] - 12), 0.3f, Waveform.Sine, Envelope.Pluck(0.2f), wrap: true);
        }
        foreach (var (at, note) in tune)
            SoundSynth.Tone(b, at * Beat, Beat * 0.9f, SoundSynth.Note(note), 0.18f, Waveform.Sine, new Envelope(0.03f, 0.3f, 0.5f, 0.1f),
                vibratoHz: 5, vibratoDepth: 0.01f, wrap: true);
        return SoundSynth.Finish(Music, b, 0.5f);
    }
}
