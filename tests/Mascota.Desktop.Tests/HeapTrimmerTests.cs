/*
 * Holds the trimming callback open to show that HeapTrimmer starts it on the last of every
 * EveryFrames polls and skips a turn that comes while it is still running.
 */
using Mascota.Desktop.Platform;

namespace Mascota.Desktop.Tests;

public class HeapTrimmerTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void The_heap_is_given_back_once_every_so_many_frames_and_never_twice_at_once()
    {
        using var started = new SemaphoreSlim(0);
        using var release = new ManualResetEventSlim();
        int calls = 0;
        var trimmer = new HeapTrimmer(() =>
        {
            Interlocked.Increment(ref calls);
            started.Release();
            // The first run waits here until the test opens the gate, which then stays open for
            // the second.
            release.Wait();
        });

        for (int i = 1; i < HeapTrimmer.EveryFrames; i++) trimmer.Poll();
        Assert.False(trimmer.Busy);
        trimmer.Poll();
        Assert.True(started.Wait(Patience));

        // Its turn comes again while the first still runs: skipped, not queued behind it.
        for (int i = 0; i < HeapTrimmer.EveryFrames; i++) trimmer.Poll();
        release.Set();
        Assert.True(SpinWait.SpinUntil(() => !trimmer.Busy, Patience));
        // The earlier Wait took the first run's signal, so a further run would show as a second
        // call or a leftover signal.
        Assert.Equal((1, 0), (Volatile.Read(ref calls), started.CurrentCount));

        for (int i = 0; i < HeapTrimmer.EveryFrames; i++) trimmer.Poll();
        Assert.True(started.Wait(Patience));
        // The callback must have finished before the method ends and disposes the semaphore and
        // gate.
        Assert.True(SpinWait.SpinUntil(() => !trimmer.Busy, Patience));
        Assert.Equal(2, Volatile.Read(ref calls));
    }
}
