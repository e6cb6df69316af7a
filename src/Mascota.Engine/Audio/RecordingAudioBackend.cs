namespace Mascota.Engine;

/// <summary>
/// The backend of tests and headless runs: plays nothing and remembers the newest sounds and
/// the music each voice is playing, so a test can check what a step sounded like. It holds the
/// sounds played as a sound device holds them loaded (<see cref="LiveSounds"/>), until a scene is left.
/// </summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    /// <summary>Sounds kept; older ones drop off so a long headless run does not grow.</summary>
    public const int Capacity = 512;

    private readonly Queue<PlayedSound> _sounds = new();
    private readonly Func<long> _frame;
    private readonly string?[] _music = new string?[2];
    private readonly float[] _musicVolume = new float[2];
    private readonly HeldSounds<string> _held = new();

    public RecordingAudioBackend(Func<long> frame) => _frame = frame;

    public IReadOnlyCollection<PlayedSound> Sounds => _sounds;

    /// <summary>The names of the sounds played, oldest first.</summary>
    public List<string> SoundNames() => _sounds.Select(s => s.Name).ToList();

    /// <summary>The names of the sounds played since (and including) this frame.</summary>
    public List<string> SoundNamesSince(long frame) => _sounds.Where(s => s.Frame >= frame).Select(s => s.Name).ToList();

    public void Clear() => _sounds.Clear();

    /// <summary>The sounds a device would hold loaded now: those played since the scene began.</summary>
    public IReadOnlyCollection<string> LiveSounds => _held.Names;

    public string? MusicOn(int voice) => _music[voice];
    public float MusicVolumeOn(int voice) => _musicVolume[voice];

    public void PlaySound(string name, SoundLibrary library, float volume, float pitch)
    {
        if (_sounds.Count >= Capacity) _sounds.Dequeue();
        _sounds.Enqueue(new PlayedSound(_frame(), name, volume, pitch));
        if (!_held.TryGet(name, out _)) _held.Add(name, name);
    }

    /// <summary>Nothing here is heard for any length of time: every sound held is let go.</summary>
    public void ReleaseSounds() => _held.ReleaseAll(static _ => { });

    public void StartMusic(int voice, string name, SoundLibrary library) => _music[voice] = name;
    public void SetMusicVolume(int voice, float volume) => _musicVolume[voice] = volume;
    public void StopMusic(int voice) { _music[voice] = null; _musicVolume[voice] = 0; }
    public void Update() { }
    public void Dispose() { }
}
