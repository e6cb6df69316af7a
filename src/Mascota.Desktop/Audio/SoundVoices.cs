/*
 * Turns a clip into 16-bit mono samples held by one raylib sound, then hands out that sound and
 * its aliases in rotation so repeats can overlap.
 */
using Mascota.Engine;
using Raylib_cs;

namespace Mascota.Desktop.Audio;

/// <summary>One clip loaded as a raylib sound plus aliases sharing its samples, used in turn.</summary>
internal sealed unsafe class SoundVoices
{
    private readonly Sound[] _voices;
    private int _next;

    private SoundVoices(Sound[] voices) => _voices = voices;

    /// <summary>
    /// Needs a count of at least 1, since slot 0 holds the sound that owns the samples.
    /// </summary>
    public static SoundVoices Load(SoundClip clip, int count)
    {
        // An empty clip becomes one silent sample, so the pinned pointer is never null.
        var pcm = new short[Math.Max(1, clip.Samples.Length)];
        for (int i = 0; i < clip.Samples.Length; i++) pcm[i] = RaylibAudioBackend.ToPcm(clip.Samples[i]);
        Sound main;
        fixed (short* data = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            main = Raylib.LoadSoundFromWave(wave);
        }
        var voices = new Sound[count];
        voices[0] = main;
        for (int i = 1; i < count; i++) voices[i] = Raylib.LoadSoundAlias(main);
        return new SoundVoices(voices);
    }

    /// <summary>A voice that is free, else the one used longest ago.</summary>
    public Sound Next()
    {
        // With four voices and _next at 2, the search order is 2, 3, 0, 1; if 3 is the first free,
        // _next becomes 0.
        for (int i = 0; i < _voices.Length; i++)
        {
            int v = (_next + i) % _voices.Length;
            if (!Raylib.IsSoundPlaying(_voices[v])) { _next = (v + 1) % _voices.Length; return _voices[v]; }
        }
        // All are busy, so playing this one again cuts its sound short.
        var oldest = _voices[_next];
        _next = (_next + 1) % _voices.Length;
        return oldest;
    }

    public bool Playing
    {
        get
        {
            foreach (var voice in _voices)
                if (Raylib.IsSoundPlaying(voice)) return true;
            return false;
        }
    }

    public void Unload()
    {
        // Aliases go first because they use the samples that unloading slot 0 frees.
        for (int i = 1; i < _voices.Length; i++) Raylib.UnloadSoundAlias(_voices[i]);
        Raylib.UnloadSound(_voices[0]);
    }
}
