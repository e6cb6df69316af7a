using System.Diagnostics;
using Mascota.Core;
using Mascota.Desktop.Art;
using Mascota.Desktop.Hosting;
using Mascota.Desktop.Platform;
using Mascota.Desktop.Scripting;
using Mascota.Desktop.Text;
using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>
/// Hitches in the window: the house runs at its normal pace while a script opens and closes
/// every panel and the wardrobe (the camera zooms in and out) and the pet blinks; then the pet
/// creator, while a script opens every tab (each a panel of thumbnails), makes random pets and
/// opens the confirmation. Every frame's time is kept and the worst are printed, with the step
/// each came after. Target: no frame over 33 ms.
/// <c>xvfb-run -a dotnet run -c Release --project bench/Mascota.Bench -- hitch [--rounds N]</c>
/// </summary>
public static class HitchBench
{
    public const double TargetMs = 33;

    /// <summary>What the player does, a second or two apart: (frame, script line).</summary>
    public static readonly (int Frame, string Line)[] Steps =
    {
        (90, "press BarraDerecha/BotonMuebles"),
        (180, "press PanelMueblesGrande/BotonMinimizar"),
        (260, "press PanelMueblesMinimizado/BotonCerrar"),
        (340, "press BarraDerecha/BotonRopa"),
        (460, "press PanelRopa/BotonCerrar"),
        (560, "press BarraDerecha/BotonExpandir"),
        (620, "press BotonAmigos"),
        (700, "press PanelAmigos/BotonCerrar"),
        (760, "press BotonFotos"),
        (840, "press PanelFotos/BotonCerrar"),
        (900, "press BarraDerecha/BotonRopa"),
        (1000, "press PanelRopa/BotonCerrar"),
    };

    /// <summary>The creator's run: every tab, both category tabs, random designs, the confirmation and back.</summary>
    public static readonly (int Frame, string Line)[] CreatorSteps =
    {
        (90, "press PestanaCabeza"), (150, "press PestanaOrejas"), (210, "press PestanaOjos"), (270, "press PestanaCejas"),
        (330, "press PestanaNariz"), (390, "press PestanaBoca"), (450, "press PestanaMarcas"), (510, "press PestanaPiel"),
        (570, "press PestanaCara"), (630, "press PestanaCuerpo"), (690, "press Aleatorio"), (750, "press Aleatorio"),
        (800, "press PestanaOjos"), (840, "press BotonOjos30"), (880, "press Listo"), (940, "press Volver"), (1000, "press Deshacer"),
    };

    public const int Frames = 1100;

    public static int Run(string[] args)
    {
        var window = GameWindow.Open(new WindowSettings { Title = "Mascota hitch bench" });
        if (window == null)
        {
            Console.Error.WriteLine("No window could be opened: run this benchmark under a display, e.g. xvfb-run -a.");
            return 2;
        }
        var data = Path.Combine(Path.GetTempPath(), "mascota-hitch-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (window)
            {
                int house = Report("House", RunScene(window, data, SceneCatalog.House, Steps), Steps);
                int creator = Report("Pet creator", RunScene(window, data + "-creator", SceneCatalog.Creator, CreatorSteps), CreatorSteps);
                return Math.Max(house, creator);
            }
        }
        finally
        {
            foreach (var folder in new[] { data, data + "-creator" })
                try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    private static double[] RunScene(GameWindow window, string data, int scene, (int Frame, string Line)[] steps)
    {
        var runtime = new Runtime(new RuntimeOptions { DataDirectory = data, Seed = 7, SaveOnWorker = true });
        MascotaGame.Configure(runtime);
        runtime.StartScene(scene);
        // A disk cache of its own, empty at the start: the run makes and keeps its art as a first start of the game does.
        var art = new ArtTextures(new ArtSource(MascotaGame.ContentRoot, runtime.Log), new ArtDiskCache(Path.Combine(data, "art-cache")));
        using var host = new WindowFrameHost(window, art, FontLocator.Locate(), runtime.Log, ownsWindow: false);
        var text = string.Join("\n", steps.Select(s => $"{s.Frame} {s.Line}"));
        var player = new ScriptPlayer(ScriptParser.Parse(text, "hitch"));
        var input = new InputFrame();
        var times = new double[Frames];
        var clock = new Stopwatch();
        int played = 0;
        try
        {
            for (int frame = 1; frame <= Frames; frame++)
            {
                clock.Restart();
                host.BeginFrame(runtime);
                player.Apply(frame, runtime, input);
                host.RunFrame(runtime, ScriptTiming.FrameSeconds, input, null);
                times[frame - 1] = clock.Elapsed.TotalMilliseconds;
                played = frame;
            }
        }
        catch (ScriptStepException e)
        {
            // The frames up to the step that could not be played still count.
            Console.WriteLine($"  stopped early: {e.Message}");
        }
        runtime.Quit();
        return times[..played];
    }

    private static int Report(string scene, double[] times, (int Frame, string Line)[] steps)
    {
        // The first frames build the scene's textures; the startup benchmark measures them.
        const int settle = 30;
        var steady = times.Skip(settle).ToArray();
        var sorted = steady.OrderBy(t => t).ToArray();
        Console.WriteLine($"{scene} in the window, {times.Length} frames at 60 fps, panels opened and closed by script:");
        Console.WriteLine($"  median frame {sorted[sorted.Length / 2]:0.0} ms, 95th percentile {sorted[(int)(sorted.Length * 0.95)]:0.0} ms, worst {sorted[^1]:0.0} ms (target: none over {TargetMs} ms)");
        foreach (var (ms, index) in steady.Select((t, i) => (t, i + settle)).OrderByDescending(x => x.t).Take(8))
        {
            int frame = index + 1;
            var after = steps.LastOrDefault(s => s.Frame <= frame);
            string what = after.Line == null ? "no step yet (the pet blinking, the room idling)" : $"{frame - after.Frame} frames after '{after.Line}'";
            Console.WriteLine($"  frame {frame,5}: {ms,6:0.0} ms, {what}");
        }
        return sorted[^1] <= TargetMs ? 0 : 1;
    }
}
