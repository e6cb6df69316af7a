using Mascota.Engine;

namespace Mascota.Core;

/// <summary>Recipes of the pet's own voice and steps.</summary>
public static class PetSoundRecipes
{
    /// <summary>A chirpy two-part trill that rises.</summary>
    public static SoundClip Happy()
    {
        var b = SoundSynth.Buffer(0.45f);
        SoundSynth.Tone(b, 0, 0.16f, 620, 0.9f, Waveform.Triangle, new Envelope(0.01f, 0.1f, 0.5f, 0.04f), endFrequency: 820, vibratoHz: 18, vibratoDepth: 0.03f);
        SoundSynth.Tone(b, 0.17f, 0.26f, 760, 0.9f, Waveform.Triangle, new Envelope(0.01f, 0.12f, 0.5f, 0.08f), endFrequency: 1150, vibratoHz: 20, vibratoDepth: 0.04f);
        SoundSynth.Tone(b, 0.17f, 0.26f, 1520, 0.15f, Waveform.Sine, Envelope.Pluck(0.1f), endFrequency: 2300);
        return SoundSynth.Finish(Sounds.PetHappy, b, 0.6f);
    }

    /// <summary>A low, sighing "aww" that falls away.</summary>
    public static SoundClip Unhappy()
    {
        var b = SoundSynth.Buffer(0.6f);
        SoundSynth.Tone(b, 0, 0.6f, 440, 0.9f, Waveform.Triangle, new Envelope(0.05f, 0.3f, 0.4f, 0.2f), endFrequency: 260, vibratoHz: 6, vibratoDepth: 0.025f);
        SoundSynth.Tone(b, 0, 0.6f, 220, 0.3f, Waveform.Sine, new Envelope(0.06f, 0.3f, 0.4f, 0.2f), endFrequency: 130);
        return SoundSynth.Finish(Sounds.PetUnhappy, b, 0.55f);
    }

    /// <summary>A soft padded step on a wooden floor; play it with a little pitch change each time.</summary>
    public static SoundClip Footstep()
    {
        var b = SoundSynth.Buffer(0.09f);
        SoundSynth.Noise(b, 0, 0.06f, 0.8f, Envelope.Pluck(0.015f), 0.18f, 51);
        SoundSynth.Tone(b, 0, 0.07f, 140, 0.6f, Waveform.Sine, Envelope.Pluck(0.02f), endFrequency: 90);
        return SoundSynth.Finish(Sounds.Footstep, b, 0.4f);
    }
}
