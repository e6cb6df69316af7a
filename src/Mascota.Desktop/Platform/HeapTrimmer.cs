namespace Mascota.Desktop.Platform;

/// <summary>
/// Hands the C heap's free pages back to the system every couple of seconds, on a worker. The
/// graphics driver and the rasteriser free memory all through a scene (pictures sent to the
/// screen, drawings made, shaders compiled) in blocks too small to be unmapped on their own; left
/// in the heap's free lists they stay resident, about 6 MB at the peak of a tour of every scene.
/// </summary>
internal sealed class HeapTrimmer(Action giveBack) : IThreadPoolWorkItem
{
    /// <summary>About two seconds at 60 frames a second; a trim holds the heap for 0.3 ms (1 ms at worst).</summary>
    public const int EveryFrames = 120;

    private int _frames;
    private int _running;

    public HeapTrimmer() : this(NativeHeap.GiveBack) { }

    /// <summary>A trim is queued or running.</summary>
    public bool Busy => Volatile.Read(ref _running) != 0;

    /// <summary>Call once a frame, after it is presented; it allocates nothing.</summary>
    public void Poll()
    {
        if (++_frames < EveryFrames) return;
        _frames = 0;
        // One trim at a time: a worker still busy with the last one skips this turn.
        if (Interlocked.Exchange(ref _running, 1) != 0) return;
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute()
    {
        try { giveBack(); }
        finally { Volatile.Write(ref _running, 0); }
    }
}
