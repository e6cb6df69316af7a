using System.Globalization;

namespace Mascota.Bench;

/// <summary>
/// Seconds from process start to the first drawn frame of every scene, each launched as a player
/// would start it (a fresh save): cold (an empty art cache, a first start ever) and warm (the
/// cache as an earlier run of that scene left it), against a bare raylib window launched in the
/// same round, so every ratio compares launches of the same minute. "returning" is the start of a
/// player who made a pet before (the creator hands over to the house). Targets: the first frame
/// within 1.5 times the bare window's warm and 2 times cold (medians of the ratios of a round).
/// The bare window starts cold and warm too: the graphics driver keeps its compiled shaders in
/// the same cache folder as the game's art, so a first start ever compiles them for either.
/// A cold start's first frame may be the loading screen shown while the scene's art is drawn;
/// the column "cold scene" gives when the scene itself was first drawn.
/// Several <c>--exe</c> (builds to compare) take turns in every round; an <c>--exe</c> that is not
/// a .dll is a download's launcher (artifacts/publish/linux-x64/Mascota/Mascota), started as is.
/// <c>xvfb-run -a dotnet run -c Release --project bench/Mascota.Bench -- startup [--runs N] [--scene N|returning] [--exe PATH/Mascota.Desktop.dll]...</c>
/// </summary>
public static class StartupBench
{
    public const double WarmTarget = 1.5;
    public const double ColdTarget = 2.0;
    public const string Returning = "returning";

    private static readonly string[] AllScenes = { "0", Returning, "1", "2", "3", "4", "5", "6", "7", "8", "9" };

    public static int Run(string[] args)
    {
        int runs = 5;
        var scenes = new List<string>();
        var exes = new List<string>();
        for (int i = 0; i + 1 < args.Length; i++)
        {
            if (args[i] == "--runs" && int.TryParse(args[i + 1], out int n) && n > 0) runs = n;
            if (args[i] == "--exe") exes.Add(Path.GetFullPath(args[i + 1]));
            if (args[i] == "--scene") scenes.Add(args[i + 1]);
        }
        if (scenes.Count == 0) scenes.AddRange(AllScenes);
        if (exes.Count == 0) exes.Add(ChildRun.GamePath);
        var variants = exes.SelectMany(exe => scenes.Select(scene => (Exe: exe, Scene: scene))).ToList();
        var warmCaches = variants.ToDictionary(v => v, _ => ChildRun.NewFolder("startup-warm"));
        var bareWarmCache = ChildRun.NewFolder("startup-bare");
        try
        {
            // A run of each scene fills its warm cache: what the first frame shows and what is made ahead.
            foreach (var v in variants) Launch(v.Exe, v.Scene, warmCaches[v], "--frames", "120");
            ChildRun.BareWindow(1, bareWarmCache);
            var bare = new List<double>();
            var bareCold = new List<double>();
            var cold = variants.ToDictionary(v => v, _ => new List<double>());
            var coldScene = variants.ToDictionary(v => v, _ => new List<double>());
            var warm = variants.ToDictionary(v => v, _ => new List<double>());
            for (int r = 0; r < runs; r++)
            {
                if (ChildRun.BareWindow(1, bareWarmCache).FirstFrameSeconds is not { } reference) return Failed("the bare window", "");
                bare.Add(reference);
                var bareColdCache = ChildRun.NewFolder("startup-bare-cold");
                try
                {
                    if (ChildRun.BareWindow(1, bareColdCache).FirstFrameSeconds is not { } coldReference) return Failed("the bare window, cold", "");
                    bareCold.Add(coldReference);
                }
                finally { ChildRun.TryDelete(bareColdCache); }
                foreach (var v in variants)
                {
                    var coldCache = ChildRun.NewFolder("startup-cold");
                    try
                    {
                        if (Launch(v.Exe, v.Scene, coldCache, "--frames", "1") is not { } c) return 2;
                        cold[v].Add(c.First);
                        coldScene[v].Add(c.Scene);
                    }
                    finally { ChildRun.TryDelete(coldCache); }
                    if (Launch(v.Exe, v.Scene, warmCaches[v], "--frames", "1") is not { } w) return 2;
                    warm[v].Add(w.First);
                }
            }
            int worst = 0;
            foreach (var exe in exes)
                worst = Math.Max(worst, Report(exe, runs, scenes, bare, bareCold, Of(cold, exe), Of(coldScene, exe), Of(warm, exe)));
            return worst;
        }
        finally
        {
            foreach (var cache in warmCaches.Values) ChildRun.TryDelete(cache);
            ChildRun.TryDelete(bareWarmCache);
        }
    }

    private static Dictionary<string, List<double>> Of(Dictionary<(string Exe, string Scene), List<double>> figures, string exe) =>
        figures.Where(f => f.Key.Exe == exe).ToDictionary(f => f.Key.Scene, f => f.Value);

    private static (double First, double Scene)? Launch(string exe, string scene, string artCache, params string[] args)
    {
        string? data = null;
        if (scene == Returning)
        {
            // A pet made before: every start goes through the creator straight to the house.
            data = ChildRun.NewFolder("startup-returning");
            File.WriteAllText(Path.Combine(data, "settings.json"), "{\"PaseEstilista\": 1}");
        }
        try
        {
            var result = ChildRun.Game(exe, artCache, data, [.. args, "--scene", scene == Returning ? "0" : scene]);
            if (result.FirstFrameSeconds is not { } first || result.SceneSeconds is not { } shown)
            {
                Failed($"scene {scene}", result.Output);
                return null;
            }
            return (first, shown);
        }
        finally
        {
            if (data != null) ChildRun.TryDelete(data);
        }
    }

    private static int Failed(string what, string output)
    {
        Console.Error.WriteLine($"Launching {what} failed:\n{output}");
        return 2;
    }

    private static int Report(string exe, int runs, List<string> scenes, List<double> bare, List<double> bareCold,
        Dictionary<string, List<double>> cold, Dictionary<string, List<double>> coldScene, Dictionary<string, List<double>> warm)
    {
        Console.WriteLine($"Process start to the first drawn frame, {runs} rounds of {exe}");
        Console.WriteLine($"  bare raylib window: median {ChildRun.Median(bare):0.000} s warm, {ChildRun.Median(bareCold):0.000} s cold");
        Console.WriteLine($"  {"scene",-10} {"cold s",8} {"warm s",8} {"cold/bare",10} {"warm/bare",10} {"cold scene/bare",16} {"cold/warm bare",15}  (targets {ColdTarget} and {WarmTarget})");
        bool met = true;
        foreach (var scene in scenes)
        {
            double coldRatio = ChildRun.Median(cold[scene].Select((s, i) => s / bareCold[i]));
            double warmRatio = ChildRun.Median(warm[scene].Select((s, i) => s / bare[i]));
            double coldSceneRatio = ChildRun.Median(coldScene[scene].Select((s, i) => s / bareCold[i]));
            // Against a bare window whose driver had its shaders compiled already, as this benchmark once measured.
            double coldToWarmBare = ChildRun.Median(cold[scene].Select((s, i) => s / bare[i]));
            bool ok = coldRatio <= ColdTarget && warmRatio <= WarmTarget;
            met &= ok;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {scene,-10} {ChildRun.Median(cold[scene]),8:0.000} {ChildRun.Median(warm[scene]),8:0.000} {coldRatio,10:0.00} {warmRatio,10:0.00} {coldSceneRatio,16:0.00} {coldToWarmBare,15:0.00}  {(ok ? "ok" : "OVER")}"));
        }
        return met ? 0 : 1;
    }
}
