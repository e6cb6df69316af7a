using System.Numerics;
using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>
/// The game run headless for a scene benchmark: a fixed clock and seed, saves in a folder of its
/// own (removed when disposed) or none, and the scene started with its first frames run.
/// </summary>
internal sealed class BenchGame : IDisposable
{
    public static readonly DateTime ClockStart = new(2024, 1, 1);

    private BenchGame(int buildIndex, int seed, bool withSaves, int firstFrames)
    {
        if (withSaves)
        {
            DataDirectory = Path.Combine(Path.GetTempPath(), "mascota-bench-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(DataDirectory);
        }
        Runtime = new Runtime(new RuntimeOptions { DataDirectory = DataDirectory, Seed = seed, Clock = new FixedClock(ClockStart) });
        MascotaGame.Configure(Runtime);
        Host = new HeadlessHost(Runtime).Load(buildIndex);
        Host.Step(firstFrames);
    }

    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public string? DataDirectory { get; }

    /// <summary>Starts the game in <paramref name="buildIndex"/>; without saves nothing is written to disk.</summary>
    public static BenchGame Start(int buildIndex, int seed = 1, bool withSaves = true, int firstFrames = 2) =>
        new(buildIndex, seed, withSaves, firstFrames);

    /// <summary>The pointer on a slow loop over most of the screen, a different point each frame.</summary>
    public void SweepPointer(int frame) =>
        Host.MoveScreen(new Vector2(640 + 560 * MathF.Sin(frame * 0.01f), 360 + 300 * MathF.Cos(frame * 0.013f)));

    /// <summary>Prints the figures; the exit code is 1 when any of them is over its target.</summary>
    public static int Report(params EngineBenchTimer.Result[] results)
    {
        foreach (var result in results) Console.WriteLine(result);
        return results.All(r => r.Met) ? 0 : 1;
    }

    public void Dispose()
    {
        if (DataDirectory != null) Directory.Delete(DataDirectory, recursive: true);
    }
}
