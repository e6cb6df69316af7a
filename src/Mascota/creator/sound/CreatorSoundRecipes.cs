using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>The creator's own sounds: a bright chime for each choice, a magic sweep for a random pet, and its music.</summary>
public static class CreatorSoundRecipes
{
    public const string Elegir = "creator.pick";
    public const string Azar = "creator.random";
    public const string Deshacer = "creator.undo";
    public const string Musica = "creator.music";

    public static void Register(SoundLibrary library)
    {
        library.Define(Elegir, Pick);
        library.Define(Azar, Random);
        library.Define(Deshacer, Undo);
        library.Define(Musica, Music);
    }

    /// <summary>Two quick bell notes a fifth apart.</summary>
    public static SoundClip Pick()
    {
        var b = SoundSynth.Buffer(0.3f);
        SoundSynth.Tone(b, 0, 0.16f, SoundSynth.Note(12), 0.7f, Waveform.Sine, Envelope.Pluck(0.08f));
        SoundSynth.Tone(b, 0.06f, 0.22f, SoundSynth.Note(19), 0.6f, Waveform.Sine, Envelope.Pluck(0.1f));
        SoundSynth.Tone(b, 0.06f, 0.12f, SoundSynth.Note(31), 0.12f, Waveform.Sine, Envelope.Pluck(0.05f));
        return SoundSynth.Finish(Elegir, b, 0.45f);
    }

    /// <summary>A shimmering run up two octaves over a breath of air.</summary>
    public static SoundClip Random()
    {
        var b = SoundSynth.Buffer(0.8f);
        SoundSynth.Noise(b, 0, 0.6f, 0.4f, new Envelope(0.2f, 0.2f, 0f, 0.2f), 0.5f, 77);
        int[] run = { 3, 7, 10, 15, 19, 22, 27 };
        for (int i = 0; i < run.Length; i++)
            SoundSynth.Tone(b, i * 0.06f, 0.3f, SoundSynth.Note(run[i]), 0.45f, Waveform.Triangle, Envelope.Pluck(0.12f));
        return SoundSynth.Finish(Azar, b, 0.5f);
    }

    /// <summary>A soft note sliding down: a step taken back.</summary>
    public static SoundClip Undo()
    {
        var b = SoundSynth.Buffer(0.22f);
        SoundSynth.Tone(b, 0, 0.2f, SoundSynth.Note(10), 0.8f, Waveform.Triangle, Envelope.Pluck(0.09f), endFrequency: SoundSynth.Note(3));
        return SoundSynth.Finish(Deshacer, b, 0.45f);
    }

    /// <summary>A light waltz in F at 120 beats a minute: F - Dm - Bb - C, a music-box tune on the first and third beats.</summary>
    public static SoundClip Music()
    {
        const float Beat = 0.5f;
        int[][] chords = { new[] { -4, 0, 3 }, new[] { -7, -4, 0 }, new[] { -11, -7, -4 }, new[] { -9, -5, -2 } };
        int[] tune = { 8, 12, 15, 12, 5, 8, 12, 8, 3, 7, 10, 7, 5, 10, 14, 10 };
        const int BarsPerChord = 2;
        var b = SoundSynth.Buffer(chords.Length * BarsPerChord * 3 * Beat);
        for (int c = 0; c < chords.Length; c++)
            for (int bar = 0; bar < BarsPerChord; bar++)
            {
                float at = (c * BarsPerChord + bar) * 3 * Beat;
                SoundSynth.Tone(b, at, Beat, SoundSynth.Note(chords[c][0] - 12), 0.35f, Waveform.Sine, Envelope.Pluck(0.3f), wrap: true);
                SoundSynth.Chord(b, at + Beat, Beat * 0.8f, 0.22f, Waveform.Triangle, Envelope.Pluck(0.2f), true, chords[c]);
                SoundSynth.Chord(b, at + 2 * Beat, Beat * 0.8f, 0.22f, Waveform.Triangle, Envelope.Pluck(0.2f), true, chords[c]);
            }
        for (int i = 0; i < tune.Length; i++)
        {
            float at = i * 1.5f * Beat;
            SoundSynth.Tone(b, at, 1.2f, SoundSynth.Note(tune[i]), 0.3f, Waveform.Sine, Envelope.Pluck(0.35f), wrap: true);
            SoundSynth.Tone(b, at, 0.6f, SoundSynth.Note(tune[i] + 12), 0.06f, Waveform.Sine, Envelope.Pluck(0.15f), wrap: true);
        }
        return SoundSynth.Finish(Musica, b, 0.45f);
    }
}
