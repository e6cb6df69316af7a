using System.Diagnostics;
using System.Globalization;
using Mascota.Core;
using Mascota.Desktop.Art;
using Mascota.Desktop.Hosting;
using Mascota.Desktop.Platform;
using Mascota.Desktop.Scripting;
using Mascota.Desktop.Text;
using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>
/// Hitches in the window over a whole tour of every scene (<see cref="TourScript"/>), loading
/// screens and scene changes included, every frame counted from the first: once cold (an empty
/// art cache, a first play) and once warm (the cache the cold tour left). Frames are paced at
/// 60 fps, as a player's are, and each frame's own work is timed. Prints the median, the 99th
/// percentile, the worst frame and the frames over one refresh (16.7 ms) and over 33 ms, with the
/// steps the worst came after. Targets: worst and 99th percentile inside one refresh; on a machine
/// so loaded that the median is over 7 ms, the worst within 2.5 times the median and the 99th
/// percentile within 1.5 times it.
/// <c>xvfb-run -a dotnet run -c Release --project bench/Mascota.Bench -- hitch [--csv PREFIX]</c>;
/// <c>--csv</c> writes every frame's timings to PREFIX-cold.csv and PREFIX-warm.csv, to tell
/// the frames that are slow in every run from the machine's noise.
/// </summary>
public static class HitchBench
{
    public const double RefreshMs = 1000.0 / 60;
    public const double LoadedMedianMs = 7;

    public static int Run(string[] args)
    {
        var window = GameWindow.Open(new WindowSettings { Title = "Mascota hitch bench", Uncapped = true });
        if (window == null)
        {
            Console.Error.WriteLine("No window could be opened: run this benchmark under a display, e.g. xvfb-run -a.");
            return 2;
        }
        int csvAt = Array.IndexOf(args, "--csv");
        string? csv = csvAt >= 0 && csvAt + 1 < args.Length ? Path.GetFullPath(args[csvAt + 1]) : null;
        var cache = ChildRun.NewFolder("hitch-cache");
        try
        {
            using (window)
            {
                var fonts = FontLocator.Locate();
                var coldRun = Tour(window, fonts, cache, holdLoads: true);
                int cold = Report("cold (empty art cache)", coldRun);
                var warmRun = Tour(window, fonts, cache, holdLoads: true);
                int warm = Report("warm (the cache the cold tour left)", warmRun);
                if (csv != null)
                {
                    WriteCsv(csv + "-cold.csv", coldRun);
                    WriteCsv(csv + "-warm.csv", warmRun);
                }
                return Math.Max(cold, warm);
            }
        }
        finally
        {
            ChildRun.TryDelete(cache);
        }
    }

    /// <summary>The tour gives up when its steps have waited this long in all for what they press.</summary>
    private const int MaxLateFrames = 1800;

    /// <summary>The tour's steps from this one on, each this many frames later than planned.</summary>
    private static ScriptPlayer TourFrom(int step, int late) =>
        new(ScriptParser.Parse(string.Join("\n", TourScript.Steps.Skip(step).Select(s => $"{s.Frame + late} {s.Line}")), "tour"));

    /// <param name="CoverFrames">The first frames were the start's loading screen, shown while the first scene's art was made.</param>
    private sealed record TourRun(double[] Times, FrameTimings[] Timings, FrameCollections[] Collections, List<(int Frame, string Line)> Steps, int MissingArt, int CoverFrames);

    /// <summary>The garbage collections that ran during one frame (on any thread) and how long they held the game's threads.</summary>
    private readonly record struct FrameCollections(int Count, int Full, double PauseMs)
    {
        public static (int Count, int Full, TimeSpan Pause) Now() =>
            (GC.CollectionCount(0), GC.CollectionCount(2), GC.GetTotalPauseDuration());

        public static FrameCollections Since((int Count, int Full, TimeSpan Pause) before)
        {
            var now = Now();
            return new FrameCollections(now.Count - before.Count, now.Full - before.Full, (now.Pause - before.Pause).TotalMilliseconds);
        }

        public override string ToString() => Count == 0 ? "no collection" : string.Create(CultureInfo.InvariantCulture, $"{Count} collection(s), {Full} full, paused {PauseMs:0.0}");
    }

    private static TourRun Tour(GameWindow window, FontFiles fonts, string cache, bool holdLoads)
    {
        var data = ChildRun.NewFolder("hitch-data");
        var runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = data,
            Seed = 7,
            SaveOnWorker = true,
            BackgroundLoadMinimumSeconds = MascotaGame.LoadingScreenSeconds,
        });
        MascotaGame.Configure(runtime);
        var art = new ArtTextures(new ArtSource(MascotaGame.ContentRoot, runtime.Log), new ArtDiskCache(cache));
        // Started as the game starts: the scene and its first frame's art made on a worker, then the
        // loading screen while that art is not all made (a first start), its frames counted too.
        var firstFrame = Task.Run(() =>
        {
            FirstScene.Build(runtime, SceneCatalog.Creator, window.View.Width, window.View.Height);
            return FirstScene.SendFirstFrameArt(runtime, art);
        }).GetAwaiter().GetResult();
        var faces = FontFaces.Open(fonts, runtime.Log);
        faces?.WarmUp();
        var times = new List<double>(TourScript.Frames);
        var timings = new List<FrameTimings>(TourScript.Frames);
        var collections = new List<FrameCollections>(TourScript.Frames);
        var played = new List<(int Frame, string Line)>();
        try
        {
            using var host = new WindowFrameHost(window, art, faces, runtime.Log, ownsWindow: false) { Forecast = new SceneForecast(MascotaGame.Configure, art, runtime.Log) { HoldsLoads = holdLoads } };
            var input = new InputFrame();
            var clock = new Stopwatch();
            var covered = FrameCollections.Now();
            StartCover.ShowWhileMaking(host, runtime, firstFrame, MascotaGame.BuildStartCover, framing: starting =>
            {
                if (starting)
                {
                    clock.Restart();
                    covered = FrameCollections.Now();
                    return;
                }
                double work = clock.Elapsed.TotalMilliseconds;
                times.Add(work);
                timings.Add(host.LastFrame);
                collections.Add(FrameCollections.Since(covered));
                if (work < RefreshMs) Task.Delay(TimeSpan.FromMilliseconds(RefreshMs - work)).Wait();
            });
            int coverFrames = times.Count;
            int step = 0, late = 0, next = 0;
            var player = TourFrom(step, late);
            for (int frame = 1; frame <= TourScript.Frames + late; frame++)
            {
                clock.Restart();
                var collected = FrameCollections.Now();
                host.BeginFrame(runtime);
                try
                {
                    player.Apply(frame, runtime, input);
                }
                catch (ScriptStepException e)
                {
                    // A step waits while what it presses is not shown yet (a scene still loading): the rest of the tour goes later.
                    step = TourScript.Steps.TakeWhile(s => s.Frame + late < frame).Count();
                    late = frame + 1 - TourScript.Steps[step].Frame;
                    if (late > MaxLateFrames)
                    {
                        Console.WriteLine($"  stopped early: {e.Message}");
                        break;
                    }
                    player = TourFrom(step, late);
                    input.ClearEvents();
                }
                while (next < TourScript.Steps.Length && TourScript.Steps[next].Frame + late <= frame) played.Add((coverFrames + frame, TourScript.Steps[next++].Line));
                host.RunFrame(runtime, ScriptTiming.FrameSeconds, input, null);
                double work = clock.Elapsed.TotalMilliseconds;
                times.Add(work);
                timings.Add(host.LastFrame);
                collections.Add(FrameCollections.Since(collected));
                // The rest of the refresh is the workers' as it is in a player's game.
                if (work < RefreshMs) Task.Delay(TimeSpan.FromMilliseconds(RefreshMs - work)).Wait();
            }
            runtime.Quit();
            return new TourRun(times.ToArray(), timings.ToArray(), collections.ToArray(), played, art.MissingDraws, coverFrames);
        }
        finally
        {
            ChildRun.TryDelete(data);
        }
    }

    private static void WriteCsv(string path, TourRun run)
    {
        using var file = new StreamWriter(path);
        file.WriteLine("frame,ms,game,before,textures,drawing,present,after,collections,paused,step");
        int next = 0;
        for (int i = 0; i < run.Times.Length; i++)
        {
            int frame = i + 1;
            string step = "";
            while (next < run.Steps.Count && run.Steps[next].Frame <= frame) step = run.Steps[next++].Line;
            var t = run.Timings[i];
            var c = run.Collections[i];
            file.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{frame},{run.Times[i]:0.00},{t.Game:0.00},{t.Before:0.00},{t.Textures:0.00},{t.Drawing:0.00},{t.Present:0.00},{t.After:0.00},{c.Count},{c.PauseMs:0.0},{step}"));
        }
    }

    private static int Report(string what, TourRun run)
    {
        var times = run.Times;
        var sorted = times.OrderBy(t => t).ToArray();
        double median = sorted[sorted.Length / 2], p99 = sorted[(int)(sorted.Length * 0.99)], worst = sorted[^1];
        Console.WriteLine($"Tour of every scene, {what}: {times.Length} frames, the first {run.CoverFrames} the start's loading screen");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  median {median:0.0} ms, 99th percentile {p99:0.0} ms, worst {worst:0.0} ms; {times.Count(t => t > RefreshMs)} frames over {RefreshMs:0.0} ms, {times.Count(t => t > 33)} over 33 ms; art missing from {run.MissingArt} draws"));
        var slow = run.Collections.Where((_, i) => times[i] > RefreshMs).ToArray();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  collections: {run.Collections.Sum(c => c.Count)} in all ({run.Collections.Sum(c => c.Full)} full), paused {run.Collections.Sum(c => c.PauseMs):0.0} ms; in the slow frames {slow.Sum(c => c.Count)}, paused {slow.Sum(c => c.PauseMs):0.0} ms"));
        foreach (var (ms, index) in times.Select((t, i) => (t, i)).OrderByDescending(x => x.t).Take(8))
        {
            int frame = index + 1;
            var after = run.Steps.LastOrDefault(s => s.Frame <= frame);
            string step = index < run.CoverFrames ? "the start's loading screen"
                : after.Line == null ? "the first scene, before any step" : $"{frame - after.Frame} frames after '{after.Line}'";
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  frame {frame,5}: {ms,6:0.0} ms, {step}; {run.Timings[index]}; {run.Collections[index]}"));
        }
        bool met = median > LoadedMedianMs
            ? worst <= 2.5 * median && p99 <= 1.5 * median
            : worst <= RefreshMs && p99 <= RefreshMs;
        return met ? 0 : 1;
    }
}
