using System.Diagnostics;
using System.Globalization;
using Mascota.Desktop.Diagnostics;

namespace Mascota.Bench;

/// <summary>
/// The long monkey run: <c>dotnet run -c Release --project bench/Mascota.Bench -- monkey [frames] [seed] [--keep]</c>.
/// Random input from every build index (100,000 frames each by default), with the same checks
/// as the short run in the tests; prints the frames per second of each and what broke, and
/// saves the script of a failing run (of every run with --keep) for replay. Returns 1 when anything broke.
/// </summary>
public static class MonkeyBench
{
    public static int Run(string[] args)
    {
        int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 100_000;
        int seedBase = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 5000;
        int failures = 0;
        for (int index = 0; index <= 9; index++)
        {
            var dir = Path.Combine(Path.GetTempPath(), "mascota-monkey-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(dir);
            try
            {
                var run = new MonkeyRun(dir, index, seedBase + index, ownershipChanges: index % 2 == 1);
                var clock = Stopwatch.StartNew();
                run.Run(frames);
                double fps = run.FramesRun / clock.Elapsed.TotalSeconds;
                int lines = run.Script.Count(c => c == '\n') - 1;
                Console.WriteLine($"build index {index}: {run.FramesRun} frames, {lines} input lines, {fps:0} frames/s, " +
                    (run.Problems.Count == 0 ? "nothing broke" : $"{run.Problems.Count} problems"));
                if (args.Contains("--keep")) File.WriteAllText(Path.Combine(Path.GetTempPath(), $"mascota-monkey-{run.Seed}.txt"), run.Script);
                if (run.Problems.Count == 0) continue;
                failures++;
                var script = Path.Combine(Path.GetTempPath(), $"mascota-monkey-{run.Seed}.txt");
                File.WriteAllText(script, run.Script);
                Console.WriteLine("  " + run.ReplayHint(script));
                foreach (var p in run.Problems.Take(10)) Console.WriteLine("  " + p);
            }
            finally
            {
                Directory.Delete(dir, recursive: true);
            }
        }
        return failures == 0 ? 0 : 1;
    }
}
