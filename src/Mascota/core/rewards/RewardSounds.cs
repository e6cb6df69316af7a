using Mascota.Engine;

namespace Mascota.Core;

/// <summary>The sounds of what the player earns on top of the games: a new best, a sticker, platinum collected.</summary>
public static class RewardSounds
{
    public const string NewBest = "rewards.newbest";
    public const string Sticker = "rewards.sticker";

    public static void Register(SoundLibrary library)
    {
        library.Define(NewBest, NewBestFanfare);
        library.Define(Sticker, StickerChime);
    }

    /// <summary>Three quick rising notes and a held bright fifth: short enough to sit under a panel's own sound.</summary>
    public static SoundClip NewBestFanfare()
    {
        var b = SoundSynth.Buffer(0.9f);
        int[] run = { 7, 12, 16 };
        for (int i = 0; i < run.Length; i++)
            SoundSynth.Tone(b, i * 0.08f, 0.16f, SoundSynth.Note(run[i]), 0.6f, Waveform.SoftSquare, Envelope.Pluck(0.08f));
        SoundSynth.Chord(b, 0.24f, 0.6f, 0.7f, Waveform.Triangle, new Envelope(0.01f, 0.3f, 0.4f, 0.25f), false, 12, 19, 24);
        return SoundSynth.Finish(NewBest, b, 0.7f);
    }

    /// <summary>A soft two-note bell, as a sticker lands on its page.</summary>
    public static SoundClip StickerChime()
    {
        var b = SoundSynth.Buffer(0.7f);
        SoundSynth.Tone(b, 0, 0.4f, SoundSynth.Note(19), 0.6f, Waveform.Sine, Envelope.Pluck(0.2f));
        SoundSynth.Tone(b, 0.12f, 0.55f, SoundSynth.Note(26), 0.6f, Waveform.Sine, Envelope.Pluck(0.25f));
        SoundSynth.Tone(b, 0.12f, 0.3f, SoundSynth.Note(38), 0.12f, Waveform.Triangle, Envelope.Pluck(0.08f));
        return SoundSynth.Finish(Sticker, b, 0.6f);
    }
}
