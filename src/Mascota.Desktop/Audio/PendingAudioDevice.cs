using Mascota.Engine;

namespace Mascota.Desktop.Audio;

/// <summary>
/// The sound device, kept off the way to the first frame: a sound server can take a good part of
/// a second to answer, so the device is opened on a worker once the first frame is up and handed
/// to the game's audio at the first frame after that. Until then sounds play nowhere and the
/// music asked for is remembered; it starts on the device as soon as the device is there.
/// </summary>
internal sealed class PendingAudioDevice : IDisposable
{
    public const string NoDevice = "No audio device is available; the game runs silent.";

    private readonly AudioService _audio;
    private readonly DebugLog _log;
    private readonly Func<IAudioBackend> _open;
    private Task<IAudioBackend>? _opening;
    private IAudioBackend? _device;
    private bool _settled;

    /// <param name="open">Opens the device (on a worker); a silent backend when there is none.</param>
    public PendingAudioDevice(AudioService audio, DebugLog log, Func<IAudioBackend> open)
    {
        _audio = audio;
        _log = log;
        _open = open;
    }

    /// <summary>The opening under way or done; null until the first frame is up.</summary>
    internal Task<IAudioBackend>? Opening => _opening;

    /// <summary>Call after a frame is presented: the first call starts opening the device, a later one hands it over.</summary>
    public void Poll()
    {
        if (_settled) return;
        if (_opening == null)
        {
            _opening = Task.Run(_open);
            return;
        }
        if (!_opening.IsCompleted) return;
        _settled = true;
        if (!_opening.IsCompletedSuccessfully)
        {
            _log.Warning($"The audio device could not be opened ({Messages.Clause(_opening.Exception!.InnerException!.Message)}); the game runs silent.");
            return;
        }
        _device = _opening.Result;
        _audio.UseBackend(_device);
        if (_device is RaylibAudioBackend raylib)
        {
            if (raylib.HasDevice) raylib.Prepare(_audio.Library);
            else _log.Info(NoDevice);
        }
    }

    /// <summary>Closes the device, waiting first for an opening still under way.</summary>
    public void Dispose()
    {
        _settled = true;
        if (_opening is { } opening)
        {
            try
            {
                _device ??= opening.Result;
            }
            catch (AggregateException)
            {
                // Told in the log when it was seen; a run ending first had no sound to lose.
            }
        }
        _device?.Dispose();
        _device = null;
    }
}
