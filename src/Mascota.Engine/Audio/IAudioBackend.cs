namespace Mascota.Engine;

/// <summary>
/// What actually makes the noise: the desktop's sound device, or a recorder in tests and
/// headless runs. Volumes arrive already multiplied by the player's settings. Music plays on two
/// voices so one track can fade out while the next fades in.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>Plays a clip once; several plays of one clip may overlap.</summary>
    void PlaySound(string name, SoundLibrary library, float volume, float pitch);

    /// <summary>Starts a looping track from its beginning on a voice (0 or 1), replacing what it played.</summary>
    void StartMusic(int voice, string name, SoundLibrary library);

    void SetMusicVolume(int voice, float volume);

    void StopMusic(int voice);

    /// <summary>A scene was left: the sounds loaded for playing that are not playing now are let go; they load again when played.</summary>
    void ReleaseSounds();

    /// <summary>Called once a frame, so streaming backends can refill their buffers.</summary>
    void Update();
}
