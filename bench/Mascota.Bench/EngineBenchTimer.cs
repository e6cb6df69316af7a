using System.Diagnostics;

namespace Mascota.Bench;

/// <summary>
/// Times frames of a headless runtime: a warm-up, then batches of frames. The best batch shows
/// the steady cost; the mean over all batches includes collections and other noise.
/// </summary>
public static class EngineBenchTimer
{
    public sealed record Result(string Name, double BestMsPerFrame, double MeanMsPerFrame, double BytesPerFrame, double TargetMs)
    {
        public bool Met => BestMsPerFrame < TargetMs;

        public override string ToString() =>
            $"{Name,-52} best {BestMsPerFrame,7:F4} ms/frame  mean {MeanMsPerFrame,7:F4} ms/frame  "
            + $"{BytesPerFrame,8:F0} B/frame  target < {TargetMs} ms  {(Met ? "ok" : "OVER")}";
    }

    public static Result Measure(string name, Action frame, double targetMs, int warmupFrames = 600, int batches = 10, int framesPerBatch = 1000)
    {
        // The JIT recompiles hot code in the background a little after it first runs: warm up for
        // long enough in time, not only in frames, or the first batches measure slower code.
        var warmup = Stopwatch.StartNew();
        for (int i = 0; i < warmupFrames || warmup.Elapsed < TimeSpan.FromSeconds(2); i++) frame();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        double best = double.MaxValue, total = 0;
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var watch = new Stopwatch();
        for (int b = 0; b < batches; b++)
        {
            watch.Restart();
            for (int i = 0; i < framesPerBatch; i++) frame();
            watch.Stop();
            double ms = watch.Elapsed.TotalMilliseconds / framesPerBatch;
            best = Math.Min(best, ms);
            total += ms;
        }
        double bytes = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / (double)(batches * framesPerBatch);
        return new Result(name, best, total / batches, bytes, targetMs);
    }
}
