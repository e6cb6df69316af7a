namespace Mascota.Engine;

/// <summary>
/// Writes save files off the frame. A save's bytes are made on the main thread (so they are the
/// game's state of that moment); the disk work runs on one worker thread, one file after the
/// other. A newer request for the same file replaces one still waiting (the last request wins),
/// except a file's very first version: that one is written before it, so that the file has a
/// backup from its second save on, however late the worker starts. What a write reports comes
/// back on the main thread at the end of a frame. The quit waits for
/// every write. With <see cref="OnWorker"/> off (tests) the write runs at once, on the caller.
/// </summary>
public sealed class SaveQueue : IThreadPoolWorkItem
{
    private readonly object _gate = new();
    private readonly List<Job> _waiting = new();
    private string? _writing;
    private readonly List<(Job Job, Exception? Error)> _finished = new();
    private bool _working;

    internal SaveQueue(bool onWorker) => OnWorker = onWorker;

    public bool OnWorker { get; }

    /// <param name="First">The file was not on disk yet when it was asked for, and no other write of it was on its way.</param>
    private readonly record struct Job(string Path, Action Write, Action<Exception?> Done, bool First = false);

    /// <summary>
    /// Queues a write of <paramref name="path"/>. <paramref name="write"/> runs on the worker and
    /// throws on a disk error; <paramref name="done"/> hears the outcome on the main thread.
    /// </summary>
    public void Submit(string path, Action write, Action<Exception?> done)
    {
        var job = new Job(path, write, done);
        if (!OnWorker)
        {
            done(Run(job));
            return;
        }
        bool onDisk = File.Exists(path);
        lock (_gate)
        {
            int waiting = LastWaitingFor(path);
            if (waiting >= 0 && !_waiting[waiting].First) _waiting[waiting] = job;
            else _waiting.Add(job with { First = !onDisk && waiting < 0 && _writing != path });
            if (_working) return;
            _working = true;
        }
        // The queue is its own work item (queued only while no worker runs), so a save queues no garbage.
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    private int LastWaitingFor(string path)
    {
        for (int i = _waiting.Count - 1; i >= 0; i--)
            if (_waiting[i].Path == path) return i;
        return -1;
    }

    /// <summary>True while a write is waiting or running.</summary>
    public bool Busy
    {
        get { lock (_gate) return _working || _waiting.Count > 0; }
    }

    /// <summary>Blocks until every queued write is on disk (or failed), then reports them.</summary>
    public void WaitIdle()
    {
        lock (_gate)
            while (_working) Monitor.Wait(_gate);
        Poll();
    }

    /// <summary>Hands the outcomes of finished writes to their callers (main thread).</summary>
    internal void Poll()
    {
        // One at a time, so a caller that saves again from its outcome (or waits) is heard in turn.
        while (true)
        {
            (Job Job, Exception? Error) done;
            lock (_gate)
            {
                if (_finished.Count == 0) return;
                done = _finished[0];
                _finished.RemoveAt(0);
            }
            done.Job.Done(done.Error);
        }
    }

    void IThreadPoolWorkItem.Execute() => Drain();

    private void Drain()
    {
        while (true)
        {
            Job job;
            lock (_gate)
            {
                if (_waiting.Count == 0)
                {
                    _working = false;
                    _writing = null;
                    Monitor.PulseAll(_gate);
                    return;
                }
                job = _waiting[0];
                _waiting.RemoveAt(0);
                _writing = job.Path;
            }
            var error = Run(job);
            lock (_gate)
            {
                _finished.Add((job, error));
                _writing = null;
            }
        }
    }

    private static Exception? Run(Job job)
    {
        try
        {
            job.Write();
            return null;
        }
        catch (Exception e)
        {
            // Any fault of a write is reported to its caller; none may end the worker or the game.
            return e;
        }
    }
}
