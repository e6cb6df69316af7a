using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Mascota.Bench;

/// <summary>
/// Seconds from process start to the first drawn frame, as the game itself logs it, over a few
/// fresh launches of the real executable (a new data directory each time), for the creator
/// (build index 0) and the house (2) unless a scene is named. Target: under 0.35 s (median).
/// <c>xvfb-run -a dotnet run -c Release --project bench/Mascota.Bench -- startup [--runs N] [--scene N] [--exe PATH/Mascota.Desktop.dll]</c>
/// </summary>
public static partial class StartupBench
{
    public const double TargetSeconds = 0.35;

    public static int Run(string[] args)
    {
        int runs = 5;
        var scenes = new List<string>();
        // The game as its own build left it, compiled ahead as `dotnet run` starts it.
        string exe = typeof(StartupBench).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "GamePath").Value!;
        for (int i = 0; i + 1 < args.Length; i++)
        {
            if (args[i] == "--runs" && int.TryParse(args[i + 1], out int n) && n > 0) runs = n;
            if (args[i] == "--exe") exe = Path.GetFullPath(args[i + 1]);
            if (args[i] == "--scene") scenes.Add(args[i + 1]);
        }
        if (scenes.Count == 0) scenes.AddRange(new[] { "0", "2" });
        int worst = 0;
        foreach (var scene in scenes) worst = Math.Max(worst, RunScene(exe, scene, runs));
        return worst;
    }

    private static int RunScene(string exe, string scene, int runs)
    {
        var seconds = new List<double>();
        var wall = new List<double>();
        for (int r = 0; r < runs; r++)
        {
            int code = 0;
            string output = "";
            Match match = Match.Empty;
            // A busy virtual display now and then refuses a window; such a launch is tried again.
            for (int attempt = 0; attempt < 3 && !match.Success; attempt++)
            {
                var data = Path.Combine(Path.GetTempPath(), "mascota-startup-" + Guid.NewGuid().ToString("N"));
                var clock = Stopwatch.StartNew();
                (code, output) = Launch(exe, "--frames", "1", "--scene", scene, "--data-dir", data);
                if (code == 0) wall.Add(clock.Elapsed.TotalSeconds);
                try { Directory.Delete(data, recursive: true); } catch (IOException) { }
                match = FirstFrame().Match(output);
            }
            if (code != 0 || !match.Success)
            {
                Console.Error.WriteLine($"Launch {r + 1} failed (exit code {code}):\n{output}");
                return 2;
            }
            seconds.Add(double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
        }
        seconds.Sort();
        double median = seconds[seconds.Count / 2];
        Console.WriteLine($"Startup to the first drawn frame of scene {scene} over {runs} launches of {exe}:");
        Console.WriteLine($"  median {median:0.000} s, best {seconds[0]:0.000} s, worst {seconds[^1]:0.000} s (target < {TargetSeconds} s)");
        Console.WriteLine($"  whole process (start, 1 frame, quit): median {wall.OrderBy(w => w).ElementAt(wall.Count / 2):0.000} s");
        return median < TargetSeconds ? 0 : 1;
    }

    private static (int Code, string Output) Launch(string exe, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(exe);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        return (process.ExitCode, output.Result + errors.Result);
    }

    [GeneratedRegex(@"First frame drawn ([0-9.]+) s")]
    private static partial Regex FirstFrame();
}
