using Mascota.Engine;
using Raylib_cs;

namespace Mascota.Desktop.Audio;

/// <summary>
/// Sound through raylib's audio device. Each clip becomes a raylib sound the first time it plays,
/// with a few aliases so quick repeats (footsteps, coins) overlap instead of cutting each other
/// off, and is unloaded when the scene is left. Music is streamed: each of the two voices feeds its looping clip into its own stream a
/// buffer at a time. Without a device (no sound card, a virtual display) everything is silent.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    private const int StreamFrames = 4096;
    private const int VoicesPerSound = 4;

    private readonly bool _ready;
    private readonly HeldSounds<SoundVoices> _sounds = new();
    private readonly MusicStream?[] _music = new MusicStream?[2];
    private readonly string?[] _waiting = new string?[2];
    private readonly float[] _waitingVolume = new float[2];
    private SoundLibrary? _library;
    private readonly short[] _streamBuffer = new short[StreamFrames];

    private RaylibAudioBackend(bool ready) => _ready = ready;

    public bool HasDevice => _ready;

    /// <summary>Opens the default audio device; the backend is silent when there is none. Any thread may open it, as long as nothing plays meanwhile.</summary>
    public static RaylibAudioBackend Open()
    {
        bool ready = false;
        if (AudioDeviceProbe.MayHaveDevice())
        {
            Raylib.InitAudioDevice();
            ready = Raylib.IsAudioDeviceReady();
        }
        if (ready) Raylib.SetAudioStreamBufferSizeDefault(StreamFrames);
        return new RaylibAudioBackend(ready);
    }

    public void PlaySound(string name, SoundLibrary library, float volume, float pitch)
    {
        if (!_ready) return;
        if (!_sounds.TryGet(name, out var voices))
        {
            var clip = library.Clip(name);
            if (clip == null) return;
            voices = SoundVoices.Load(clip, VoicesPerSound);
            _sounds.Add(name, voices);
        }
        var sound = voices.Next();
        Raylib.SetSoundVolume(sound, volume);
        Raylib.SetSoundPitch(sound, pitch);
        Raylib.PlaySound(sound);
    }

    /// <summary>Starts making the short sounds in the background, so the first play of one never stalls a frame.</summary>
    public void Prepare(SoundLibrary library)
    {
        if (!_ready) return;
        _library = library;
        _ = library.PrepareSoundsInBackground();
    }

    public void ReleaseSounds()
    {
        if (_ready) _sounds.ReleaseIdle(static v => v.Playing, static v => v.Unload());
    }

    public void StartMusic(int voice, string name, SoundLibrary library)
    {
        if (!_ready) return;
        StopMusic(voice);
        _library = library;
        // A track still being made starts when it is ready (a moment later), rather than stalling this frame.
        if (!library.IsReady(name))
        {
            _waiting[voice] = name;
            library.PrepareInBackground(name);
            return;
        }
        var clip = library.Clip(name);
        if (clip == null || clip.Samples.Length == 0) return;
        var stream = new MusicStream(clip, Raylib.LoadAudioStream((uint)clip.SampleRate, 16, 1));
        _music[voice] = stream;
        Feed(stream);
        Raylib.PlayAudioStream(stream.Stream);
    }

    public void SetMusicVolume(int voice, float volume)
    {
        _waitingVolume[voice] = volume;
        if (_music[voice] is { } stream) Raylib.SetAudioStreamVolume(stream.Stream, volume);
    }

    public void StopMusic(int voice)
    {
        _waiting[voice] = null;
        if (_music[voice] is not { } stream) return;
        Raylib.StopAudioStream(stream.Stream);
        Raylib.UnloadAudioStream(stream.Stream);
        _music[voice] = null;
    }

    public void Update()
    {
        for (int v = 0; v < _music.Length; v++)
        {
            if (_waiting[v] is { } name && _library != null && _library.IsReady(name))
            {
                float volume = _waitingVolume[v];
                StartMusic(v, name, _library);
                SetMusicVolume(v, volume);
            }
            if (_music[v] is { } stream) Feed(stream);
        }
    }

    /// <summary>Refills whichever of the stream's two half-buffers has been played.</summary>
    private void Feed(MusicStream music)
    {
        for (int i = 0; i < 2 && Raylib.IsAudioStreamProcessed(music.Stream); i++)
        {
            var samples = music.Clip.Samples;
            for (int f = 0; f < StreamFrames; f++)
            {
                _streamBuffer[f] = ToPcm(samples[music.Position]);
                if (++music.Position >= samples.Length) music.Position = 0;
            }
            fixed (short* data = _streamBuffer) Raylib.UpdateAudioStream(music.Stream, data, StreamFrames);
        }
    }

    internal static short ToPcm(float sample) => (short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue);

    public void Dispose()
    {
        if (!_ready) return;
        StopMusic(0);
        StopMusic(1);
        _sounds.ReleaseAll(static v => v.Unload());
        Raylib.CloseAudioDevice();
    }
}
