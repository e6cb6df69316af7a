/*
 * Checks that PendingAudioDevice opens the audio device in the background and swaps it in from
 * Poll once it is ready. The default opener made by Pending blocks on a gate, so a test decides
 * when the device answers and can look at the state before and after. Device records what reaches
 * it, which shows what was carried over from the wait.
 */
using Mascota.Desktop.Audio;
using Mascota.Engine;

namespace Mascota.Desktop.Tests;

public sealed class PendingAudioDeviceTests : IDisposable
{
    private readonly Runtime _runtime = new(new RuntimeOptions());
    private readonly ManualResetEventSlim _answer = new();
    private readonly Device _device = new();
    private int _opened;

    public PendingAudioDeviceTests()
    {
        foreach (var name in new[] { "click", "tune" })
            _runtime.Audio.Library.Define(name, () => new SoundClip(name, new float[10]));
    }

    public void Dispose() => _answer.Dispose();

    private PendingAudioDevice Pending(Func<IAudioBackend>? open = null) =>
        new(_runtime.Audio, _runtime.Log, open ?? (() =>
        {
            // Poll returns while the gate is shut, so this runs on another thread and the count
            // must be atomic.
            Interlocked.Increment(ref _opened);
            _answer.Wait();
            return _device;
        }));

    [Fact]
    public async Task The_device_opens_after_the_first_frame_and_then_plays_the_music_asked_for_meanwhile()
    {
        using var pending = Pending();
        _runtime.Audio.PlayMusic("tune", fadeSeconds: 0);
        Assert.Null(pending.Opening);

        pending.Poll();
        _runtime.Audio.PlaySound("click");
        // Polling again while the opener is blocked must neither start a second opening nor
        // replace the backend.
        pending.Poll();
        Assert.NotSame(_device, _runtime.Audio.Backend);

        _answer.Set();
        await pending.Opening!;
        // A finished opening changes nothing until a poll installs the device; the poll after it
        // must have no further effect.
        pending.Poll();
        pending.Poll();

        Assert.Equal(1, _opened);
        Assert.Same(_device, _runtime.Audio.Backend);
        Assert.Equal("tune", _device.Sound.MusicOn(0) ?? _device.Sound.MusicOn(1));
        // The click asked for during the wait is dropped, not played late, while the music is
        // started on the new device.
        Assert.Empty(_device.Sound.Sounds);
        _runtime.Audio.PlaySound("click");
        Assert.Single(_device.Sound.Sounds);
    }

    [Fact]
    public void A_device_that_fails_to_open_leaves_the_game_silent_with_one_warning()
    {
        var before = _runtime.Audio.Backend;
        using var pending = Pending(() => throw new DllNotFoundException("libasound.so.2 is missing"));

        // The opening is then waited for through its handle, which is signalled on failure too and
        // does not rethrow as an await could.
        pending.Poll();
        ((IAsyncResult)pending.Opening!).AsyncWaitHandle.WaitOne();
        pending.Poll();
        pending.Poll();

        Assert.Same(before, _runtime.Audio.Backend);
        Assert.Equal(1, _runtime.Log.Lines.Count(l => l.StartsWith("warning: The audio device could not be opened (libasound.so.2 is missing)", StringComparison.Ordinal)));
    }

    [Fact]
    public void Ending_while_the_device_opens_waits_for_it_and_closes_it()
    {
        var pending = Pending();
        pending.Poll();
        // The gate opens before Dispose, which waits for the opener and would otherwise block. No
        // poll follows, so the device is never installed.
        _answer.Set();

        pending.Dispose();

        Assert.True(_device.Closed);
        Assert.NotSame(_device, _runtime.Audio.Backend);
    }

    /// <summary>A device that records what it plays and whether it was closed.</summary>
    private sealed class Device : IAudioBackend
    {
        public RecordingAudioBackend Sound { get; } = new(() => 0);
        public bool Closed { get; private set; }

        public void PlaySound(string name, SoundLibrary library, float volume, float pitch) => Sound.PlaySound(name, library, volume, pitch);
        public void StartMusic(int voice, string name, SoundLibrary library) => Sound.StartMusic(voice, name, library);
        public void SetMusicVolume(int voice, float volume) => Sound.SetMusicVolume(voice, volume);
        public void StopMusic(int voice) => Sound.StopMusic(voice);
        public void ReleaseSounds() => Sound.ReleaseSounds();
        public void Update() => Sound.Update();
        /// <summary>
        /// Leaves the recording alone, so it can still be read after closing.
        /// </summary>
        public void Dispose() => Closed = true;
    }
}
