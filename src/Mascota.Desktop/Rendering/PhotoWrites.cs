using Mascota.Desktop.Platform;
using Mascota.Engine;

namespace Mascota.Desktop.Rendering;

/// <summary>
/// The photos the game takes, encoded and written on a worker: turning a frame into a PNG and
/// flushing it to disk takes several refreshes, which the frame of the shutter would otherwise
/// freeze for. The outcome of each is logged on the frame after it is done (the log is the
/// frame's), and the last ones are waited for when the window closes, so a photo taken just
/// before quitting is not lost.
/// </summary>
internal sealed class PhotoWrites : IDisposable
{
    private readonly DebugLog _log;
    private readonly List<Task<CaptureOutcome[]>> _writing = new();

    public PhotoWrites(DebugLog log) => _log = log;

    public void Start(CapturedFrame frame, IReadOnlyList<string> paths, IReadOnlyDictionary<string, string> text)
    {
        var targets = paths.ToArray();
        var entries = new Dictionary<string, string>(text, StringComparer.Ordinal);
        var write = Task.Run(() => ScreenCapture.Write(frame, targets, entries));
        FilesBeingWritten.Track(targets, write);
        _writing.Add(write);
    }

    /// <summary>Logs the photos written since the last call.</summary>
    public void Poll()
    {
        for (int i = _writing.Count - 1; i >= 0; i--)
        {
            if (!_writing[i].IsCompleted) continue;
            Report(_writing[i]);
            _writing.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var write in _writing)
        {
            try { write.Wait(); }
            catch (AggregateException) { }
            Report(write);
        }
        _writing.Clear();
    }

    private void Report(Task<CaptureOutcome[]> write)
    {
        if (write.IsCompletedSuccessfully) ScreenCapture.Report(write.Result, _log, saved: null);
        else _log.Warning($"A photo could not be saved: {Messages.Clause(write.Exception?.InnerException?.Message ?? "it was cancelled")}.");
    }
}
