/*
 * Synthesises the race's sound effects and its music loop and files each under a string id.
 * Register gives a SoundLibrary one builder per id; a builder gets a buffer of fixed length from
 * SoundSynth, layers tones and noise into it and passes it to Finish under the same id. The
 * builders share no state, so their order is free, but Register has to run before the library can
 * know these ids.
 */
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>
/// The race's own sounds and its music, synthesised like the rest of the game's: a springy
/// jump, a soft tumble, a rising boost, a splash, the countdown's beeps, the crowd's cheer at
/// the finish and a quick, bouncy loop to run to.
/// </summary>
public static class RaceSounds
{
    public const string Jump = "race.jump";
    public const string Crash = "race.crash";
    public const string Boost = "race.boost";
    public const string Splash = "race.splash";
    public const string Beep = "race.beep";
    public const string Go = "race.go";
    public const string Cheer = "race.cheer";
    public const string Music = "music.race";

    /// <summary>
    /// Passes builders, not finished clips. The two beeps need lambdas because they share one
    /// builder that takes arguments; their notes, 3 and 15, lie twelve steps apart, so "go" sounds
    /// an octave above the count.
    /// </summary>
    public static void Register(SoundLibrary library)
    {
        library.Define(Jump, JumpClip);
        library.Define(Crash, CrashClip);
        library.Define(Boost, BoostClip);
        library.Define(Splash, SplashClip);
        library.Define(Beep, () => BeepClip(Beep, SoundSynth.Note(3), 0.22f));
        library.Define(Go, () => BeepClip(Go, SoundSynth.Note(15), 0.5f));
        library.Define(Cheer, CheerClip);
        library.Define(Music, MusicClip);
    }

    private static SoundClip JumpClip()
    {
        var b = SoundSynth.Buffer(0.3f);
        SoundSynth.Tone(b, 0, 0.28f, 300, 1f, Waveform.Triangle, new Envelope(0.005f, 0.12f, 0.2f, 0.05f), endFrequency: 820, vibratoHz: 18, vibratoDepth: 0.04f);
        return SoundSynth.Finish(Jump, b, 0.55f);
    }

    private static SoundClip CrashClip()
    {
        var b = SoundSynth.Buffer(0.45f);
        SoundSynth.Tone(b, 0, 0.3f, 170, 1f, Waveform.Sine, Envelope.Pluck(0.09f), endFrequency: 60);
        SoundSynth.Noise(b, 0, 0.25f, 0.7f, Envelope.Pluck(0.06f), 0.25f, 71);
        // This second, falling tone starts 0.12 s after the thud and ends at 0.42 s, just inside
        // the 0.45 s buffer.
        SoundSynth.Tone(b, 0.12f, 0.3f, SoundSynth.Note(-2), 0.35f, Waveform.Triangle, Envelope.Pluck(0.1f), endFrequency: SoundSynth.Note(-9));
        return SoundSynth.Finish(Crash, b, 0.7f);
    }

    private static SoundClip BoostClip()
    {
        var b = SoundSynth.Buffer(0.6f);
        SoundSynth.Noise(b, 0, 0.55f, 0.6f, new Envelope(0.15f, 0.3f, 0.3f, 0.15f), 0.6f, 73);
        SoundSynth.Tone(b, 0, 0.55f, 220, 0.6f, Waveform.SoftSaw, new Envelope(0.05f, 0.3f, 0.4f, 0.15f), endFrequency: 880);
        return SoundSynth.Finish(Boost, b, 0.55f);
    }

    private static SoundClip SplashClip()
    {
        var b = SoundSynth.Buffer(0.5f);
        SoundSynth.Noise(b, 0, 0.45f, 1f, new Envelope(0.01f, 0.15f, 0.1f, 0.1f), 0.45f, 79);
        // Four short drops, each starting 0.06 s after the last and pitched higher: they begin at
        // 0.04, 0.10, 0.16 and 0.22 s, at 700, 880, 1060 and 1240 Hz.
        for (int i = 0; i < 4; i++)
            SoundSynth.Tone(b, 0.04f + i * 0.06f, 0.08f, 700 + i * 180, 0.3f, Waveform.Sine, Envelope.Pluck(0.03f), endFrequency: 1300 + i * 200);
        return SoundSynth.Finish(Splash, b, 0.6f);
    }

    /// <summary>
    /// The name must be the id the clip is registered under. A sine at double the frequency and a
    /// fifth of the strength brightens the main tone.
    /// </summary>
    private static SoundClip BeepClip(string name, float frequency, float seconds)
    {
        var b = SoundSynth.Buffer(seconds);
        SoundSynth.Tone(b, 0, seconds, frequency, 1f, Waveform.SoftSquare, new Envelope(0.005f, 1f, 1f, 0.06f));
        SoundSynth.Tone(b, 0, seconds, frequency * 2, 0.2f, Waveform.Sine, new Envelope(0.005f, 1f, 1f, 0.06f));
        return SoundSynth.Finish(name, b, 0.45f);
    }

    /// <summary>A crowd: many voices of noise swelling together, with a few whistles on top.</summary>
    private static SoundClip CheerClip()
    {
        var b = SoundSynth.Buffer(1.8f);
        // Six layers start 0.05 s apart, from 0 to 0.25 s, so the crowd gathers instead of
        // bursting in at once.
        for (int i = 0; i < 6; i++)
            SoundSynth.Noise(b, i * 0.05f, 1.6f, 0.3f, new Envelope(0.25f, 0.8f, 0.5f, 0.6f), 0.35f + i * 0.06f, (uint)(83 + i));
        SoundSynth.Tone(b, 0.2f, 0.5f, 1500, 0.2f, Waveform.Sine, new Envelope(0.05f, 0.3f, 0.6f, 0.1f), endFrequency: 2100);
        SoundSynth.Tone(b, 0.8f, 0.4f, 1700, 0.15f, Waveform.Sine, new Envelope(0.05f, 0.3f, 0.6f, 0.1f), endFrequency: 1300);
        return SoundSynth.Finish(Cheer, b, 0.6f);
    }

    /// <summary>Running music: C - F - G - C at 140 beats a minute, a bouncing bass and a hand-clap on the off-beats.</summary>
    private static SoundClip MusicClip()
    {
        const float Beat = 60f / 140f;
        int[][] chords = { new[] { -9, -5, -2 }, new[] { -16, -12, -9 }, new[] { -14, -10, -7 }, new[] { -9, -5, -2 } };
        // One note per beat, four per chord, read as c * 4 + beat: adding a chord needs four more
        // notes here, or the index runs past the end.
        int[] tune = { 3, 7, 10, 7, 8, 12, 8, 5, 10, 14, 10, 7, 15, 10, 7, 3 };
        // The length is a whole number of beats, 16 of about 0.43 s or some 6.86 s, so the loop
        // repeats in time.
        var b = SoundSynth.Buffer(chords.Length * 4 * Beat);
        for (int c = 0; c < chords.Length; c++)
        {
            float at = c * 4 * Beat;
            // Each chord rings 0.2 s into the next. The last one would end past the buffer, hence
            // the wrap argument.
            SoundSynth.Chord(b, at, 4 * Beat + 0.2f, 0.18f, Waveform.SoftSaw, Envelope.Pad(0.05f, 0.3f), true, chords[c]);
            for (int beat = 0; beat < 4; beat++)
            {
                // The bass bounces between the root an octave down and the fifth above it: for the
                // first chord, -21 on beats 0 and 2, -14 on beats 1 and 3.
                int bass = chords[c][0] - 12 + (beat % 2 == 1 ? 7 : 0);
                SoundSynth.Tone(b, at + beat * Beat, Beat * 0.9f, SoundSynth.Note(bass), 0.34f, Waveform.Triangle, Envelope.Pluck(0.14f), wrap: true);
                SoundSynth.Noise(b, at + beat * Beat + Beat / 2, 0.06f, 0.12f, Envelope.Pluck(0.015f), 0.9f, (uint)(91 + c * 4 + beat), wrap: true);
                SoundSynth.Tone(b, at + beat * Beat, Beat * 0.8f, SoundSynth.Note(tune[c * 4 + beat] + 12), 0.17f, Waveform.SoftSquare, Envelope.Pluck(0.12f), wrap: true);
            }
        }
        return SoundSynth.Finish(Music, b, 0.5f);
    }
}
