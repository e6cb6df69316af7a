using System.Globalization;

namespace Mascota.Bench;

/// <summary>
/// Peak memory (resident set, as the kernel counts it) of the game in every scene over its first
/// 450 frames, and over the whole tour of every scene (<see cref="TourScript"/>), against a bare
/// raylib window run as long; every scene's art cache is warm (an earlier run left it). Launches
/// run a few at a time; memory does not depend on the machine's speed. Targets: every scene within
/// 1.5 times the bare window, the tour within 1.6 times it and within 10 % of the largest scene.
/// <c>xvfb-run -a dotnet run -c Release --project bench/Mascota.Bench -- memory [--runs N] [--exe PATH/Mascota.Desktop.dll]</c>
/// </summary>
public static class MemoryBench
{
    public const int SceneFrames = 450;
    public const double SceneTarget = 1.5;
    public const double TourTarget = 1.6;
    public const double TourOverLargestScene = 1.1;

    private static readonly int[] Scenes = { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 };

    public static int Run(string[] args)
    {
        int runs = 3;
        string exe = ChildRun.GamePath;
        for (int i = 0; i + 1 < args.Length; i++)
        {
            if (args[i] == "--runs" && int.TryParse(args[i + 1], out int n) && n > 0) runs = n;
            if (args[i] == "--exe") exe = Path.GetFullPath(args[i + 1]);
        }
        var cache = ChildRun.NewFolder("memory-cache");
        var script = Path.Combine(cache, "tour.txt");
        File.WriteAllText(script, TourScript.Text);
        try
        {
            var jobs = new List<(string Name, Func<ChildRun.Result> Launch)> { ("bare window", () => ChildRun.BareWindow(SceneFrames)) };
            foreach (int scene in Scenes)
                jobs.Add(($"scene {scene}", () => ChildRun.Game(exe, cache, null, "--scene", scene.ToString(CultureInfo.InvariantCulture), "--frames", SceneFrames.ToString(CultureInfo.InvariantCulture))));
            jobs.Add(("tour", () => ChildRun.Game(exe, cache, null, "--seed", "7", "--script", script, "--frames", TourScript.Frames.ToString(CultureInfo.InvariantCulture))));
            // A first pass fills the art cache: what follows is a returning player's memory, not a first start's.
            foreach (var job in jobs.Skip(1)) job.Launch();
            var peaks = jobs.ToDictionary(j => j.Name, _ => new List<double>());
            for (int r = 0; r < runs; r++)
            {
                var results = jobs.AsParallel().WithDegreeOfParallelism(4).Select(j => (j.Name, Result: j.Launch())).ToList();
                foreach (var (name, result) in results)
                {
                    if (result.PeakMegabytes is not { } mb)
                    {
                        Console.Error.WriteLine($"{name} did not report its peak memory (exit code {result.Code}):\n{result.Output}");
                        return 2;
                    }
                    peaks[name].Add(mb);
                }
            }
            return Report(runs, jobs.Select(j => j.Name).ToList(), peaks);
        }
        finally
        {
            ChildRun.TryDelete(cache);
        }
    }

    private static int Report(int runs, List<string> names, Dictionary<string, List<double>> peaks)
    {
        double bare = ChildRun.Median(peaks["bare window"]);
        double largest = names.Where(n => n.StartsWith("scene", StringComparison.Ordinal)).Max(n => ChildRun.Median(peaks[n]));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Peak memory over {SceneFrames} frames (the tour over {TourScript.Frames}), median of {runs} runs:"));
        bool met = true;
        foreach (var name in names)
        {
            double mb = ChildRun.Median(peaks[name]);
            double ratio = mb / bare;
            bool ok = name switch
            {
                "bare window" => true,
                "tour" => ratio <= TourTarget && mb <= largest * TourOverLargestScene,
                _ => ratio <= SceneTarget,
            };
            met &= ok;
            string extra = name == "tour" ? string.Create(CultureInfo.InvariantCulture, $", {mb / largest:0.00} of the largest scene") : "";
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {name,-12} {mb,7:0.0} MB  {ratio,5:0.00} x bare{extra}  {(ok ? "ok" : "OVER")}"));
        }
        return met ? 0 : 1;
    }
}
