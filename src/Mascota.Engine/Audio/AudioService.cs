namespace Mascota.Engine;

/// <summary>
/// Sound and music of one runtime. Scripts play a sound by name (<see cref="PlaySound"/>) and
/// choose the one music track (<see cref="PlayMusic"/>, which cross-fades from the track before);
/// the player's volumes and mute apply to both. Names come from <see cref="Library"/>; an unknown
/// name plays nothing and is logged once. Music keeps playing across scene loads, and its fades
/// run on real time, so a paused game does not freeze a fade half-way.
/// </summary>
public sealed class AudioService
{
    public const float DefaultFadeSeconds = 1f;
    public const float MinimumPitch = 0.25f;
    public const float MaximumPitch = 4f;

    private readonly DebugLog _log;
    private readonly HashSet<string> _unknownReported = new(StringComparer.Ordinal);
    private readonly string?[] _voiceTrack = new string?[2];
    private readonly float[] _voiceGain = new float[2];
    private readonly float[] _voiceTarget = new float[2];
    private readonly float[] _voiceRate = new float[2];
    private int _currentVoice;
    private float _musicVolume = 1f;
    private float _soundVolume = 1f;
    private bool _muted;

    public AudioService(DebugLog log, IAudioBackend backend)
    {
        _log = log;
        Backend = backend;
    }

    public SoundLibrary Library { get; } = new();
    public IAudioBackend Backend { get; private set; }

    /// <summary>The track playing or fading in; null when the music is stopped.</summary>
    public string? CurrentMusic => _voiceTarget[_currentVoice] > 0 ? _voiceTrack[_currentVoice] : null;

    public float MusicVolume { get => _musicVolume; set { _musicVolume = Clamp01(value); ApplyMusicVolumes(); } }
    public float SoundVolume { get => _soundVolume; set => _soundVolume = Clamp01(value); }
    public bool Muted { get => _muted; set { _muted = value; ApplyMusicVolumes(); } }

    /// <summary>Hands sound to another backend (the desktop's device); the current track carries on there.</summary>
    public void UseBackend(IAudioBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        for (int v = 0; v < 2; v++) if (_voiceTrack[v] != null) Backend.StopMusic(v);
        Backend = backend;
        for (int v = 0; v < 2; v++)
        {
            if (_voiceTrack[v] is not { } track) continue;
            Backend.StartMusic(v, track, Library);
            Backend.SetMusicVolume(v, VoiceVolume(v));
        }
    }

    /// <param name="volume">0..1 of the player's sound volume.</param>
    /// <param name="pitch">1 plays the clip as made; 2 an octave up, and faster.</param>
    public void PlaySound(string name, float volume = 1f, float pitch = 1f)
    {
        if (!Known(name)) return;
        float effective = Clamp01(volume) * _soundVolume;
        if (_muted || effective <= 0f) return;
        if (!(pitch >= MinimumPitch)) pitch = MinimumPitch;
        else if (pitch > MaximumPitch) pitch = MaximumPitch;
        Backend.PlaySound(name, Library, effective, pitch);
    }

    /// <summary>Makes <paramref name="name"/> the music: the track before fades out while it fades in. Asking for the track already playing changes nothing.</summary>
    public void PlayMusic(string name, float fadeSeconds = DefaultFadeSeconds)
    {
        if (!Known(name) || CurrentMusic == name) return;
        FadeOut(_currentVoice, fadeSeconds);
        _currentVoice = 1 - _currentVoice;
        int v = _currentVoice;
        _voiceTrack[v] = name;
        _voiceGain[v] = fadeSeconds > 0 ? 0f : 1f;
        _voiceTarget[v] = 1f;
        _voiceRate[v] = RateFor(fadeSeconds);
        Backend.StartMusic(v, name, Library);
        Backend.SetMusicVolume(v, VoiceVolume(v));
    }

    /// <summary>Fades the music out.</summary>
    public void StopMusic(float fadeSeconds = DefaultFadeSeconds)
    {
        FadeOut(_currentVoice, fadeSeconds);
    }

    /// <summary>Advances the fades by <paramref name="realDelta"/> seconds and lets the backend refill its buffers.</summary>
    public void Update(float realDelta)
    {
        for (int v = 0; v < 2; v++)
        {
            if (_voiceTrack[v] == null) continue;
            float gain = _voiceGain[v], target = _voiceTarget[v];
            if (gain != target)
            {
                float step = _voiceRate[v] * realDelta;
                gain = gain < target ? MathF.Min(target, gain + step) : MathF.Max(target, gain - step);
                _voiceGain[v] = gain;
                Backend.SetMusicVolume(v, VoiceVolume(v));
            }
            if (gain <= 0f && target <= 0f) StopVoice(v);
        }
        Backend.Update();
    }

    private void FadeOut(int v, float fadeSeconds)
    {
        if (_voiceTrack[v] == null) return;
        _voiceTarget[v] = 0f;
        _voiceRate[v] = RateFor(fadeSeconds);
        if (fadeSeconds <= 0)
        {
            _voiceGain[v] = 0f;
            StopVoice(v);
        }
    }

    /// <summary>The voice falls silent; its track's samples go unless the other voice plays it too.</summary>
    private void StopVoice(int v)
    {
        Backend.StopMusic(v);
        var track = _voiceTrack[v];
        _voiceTrack[v] = null;
        if (track != null && _voiceTrack[1 - v] != track) Library.Release(track);
    }

    /// <summary>A scene was left: the sounds it loaded go, but for any still playing (the music plays on).</summary>
    public void SceneLeft() => Backend.ReleaseSounds();

    private bool Known(string name)
    {
        if (name != null && Library.Contains(name)) return true;
        if (_unknownReported.Add(name ?? "")) _log.Warning($"No sound is called '{name}'; nothing played.");
        return false;
    }

    private void ApplyMusicVolumes()
    {
        for (int v = 0; v < 2; v++)
            if (_voiceTrack[v] != null) Backend.SetMusicVolume(v, VoiceVolume(v));
    }

    private float VoiceVolume(int v) => _muted ? 0f : _voiceGain[v] * _musicVolume;

    // A fade of no length jumps; a huge finite rate keeps the arithmetic free of infinities.
    private static float RateFor(float fadeSeconds) => fadeSeconds > 0 ? 1f / fadeSeconds : 1e6f;

    private static float Clamp01(float v) => v >= 0f ? (v <= 1f ? v : 1f) : 0f;
}
