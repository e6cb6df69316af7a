using Mascota.Core;
using Mascota.Desktop.Art;
using Mascota.Desktop.Audio;
using Mascota.Desktop.Diagnostics;
using Mascota.Desktop.Hosting;
using Mascota.Desktop.Platform;
using Mascota.Desktop.Scripting;
using Mascota.Desktop.Text;
using Mascota.Engine;

namespace Mascota.Desktop.App;

/// <summary>
/// The program: reads the command line, sets up the data directory, the log and the runtime,
/// runs the frames in a window or headless, and always ends the same way (every script hears
/// the quit, the settings are written, the dump is saved), whatever stopped the run.
/// </summary>
public static class DesktopApp
{
    /// <param name="configure">Sets a runtime up for the game (the game's own by default).</param>
    /// <param name="cover">Builds what the window shows while the first scene's art is made (the game's loading screen by default).</param>
    public static int Run(string[] args, TextWriter? output = null, TextWriter? errors = null, Action<Runtime>? configure = null, Action<Runtime>? cover = null)
    {
        output ??= Console.Out;
        errors ??= Console.Error;
        CommandLineOptions options;
        InputScript? script;
        try
        {
            options = CommandLineParser.Parse(args);
            if (options.ShowHelp)
            {
                output.WriteLine(UsageText.Text);
                return ExitCodes.Success;
            }
            script = options.ScriptPath == null ? null : ReadScript(options.ScriptPath);
        }
        catch (UsageException e)
        {
            errors.WriteLine("Mascota: " + e.Message);
            errors.WriteLine("Run with --help to see the options.");
            return ExitCodes.BadUsage;
        }
        return Play(options, script, output, errors, configure ?? MascotaGame.Configure, cover ?? MascotaGame.BuildStartCover);
    }

    private static int Play(CommandLineOptions options, InputScript? script, TextWriter output, TextWriter errors, Action<Runtime> configure, Action<Runtime> cover)
    {
        var artCache = options.Headless ? null : new ArtDiskCache(ArtDiskCache.DefaultDirectory());
        if (artCache != null)
        {
            NativeHeap.KeepLean();
            // Once the cache holds a run's drawings, starts come from it and need no SVG reader.
            bool drawFromSvg = !artCache.HasDrawings;
            _ = Task.Run(() => ArtSource.WarmUp(svgReader: drawFromSvg));
        }
        var fontSearch = options.Headless ? null : Task.Run(FontLocator.Locate);
        var dataDirectory = DataPaths.Resolve(options.DataDirectory);
        using var log = new LogFile(dataDirectory, output);
        var runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = dataDirectory,
            Seed = options.Seed,
            SaveOnWorker = true,
            BackgroundLoadMinimumSeconds = MascotaGame.LoadingScreenSeconds,
        });
        foreach (var line in runtime.Log.Lines) log.Write(line);
        runtime.Log.Sink = log.Write;
        if (log.Problem != null) runtime.Log.Warning(log.Problem);

        configure(runtime);
        if (!runtime.Scenes.IsRegistered(options.Scene))
        {
            var known = string.Join(", ", runtime.Scenes.Registered.Select(s => $"{s.BuildIndex} ({s.Name})"));
            errors.WriteLine($"Mascota: no scene has build index {options.Scene}. Known scenes: {known}.");
            return ExitCodes.BadUsage;
        }

        IFrameHost? host = null;
        RaylibAudioBackend? audio = null;
        using var signals = new ShutdownSignals();
        int exitCode;
        try
        {
            if (options.Headless)
            {
                runtime.StartScene(options.Scene);
                host = new HeadlessFrameHost();
            }
            else
            {
                host = OpenWindow(runtime, options, fontSearch!, artCache!, configure, cover);
            }
            if (host == null)
            {
                errors.WriteLine("Mascota: no window could be opened (is there a display? DISPLAY is "
                    + (Environment.GetEnvironmentVariable("DISPLAY") ?? "not set") + "). Use --headless to run without one.");
                exitCode = ExitCodes.Failure;
            }
            else
            {
                if (!options.Headless)
                {
                    runtime.Audio.UseBackend(audio = RaylibAudioBackend.Open(runtime.Log));
                    audio.Prepare(runtime.Audio.Library);
                    // A scripted run keeps to its own clipboard, so it repeats whatever the desktop holds.
                    if (script == null) runtime.Clipboard = new SystemClipboard();
                }
                exitCode = new GameSession(runtime, host, RunPlan.From(options, script)).Run(() => signals.Requested);
            }
        }
        catch (Exception e)
        {
            runtime.Log.Error($"The game stopped because of an unexpected fault: {e}");
            exitCode = ExitCodes.Failure;
        }
        Finish(runtime, options, errors, ref exitCode);
        if (!options.Headless && PeakMemory.LogLine() is { } peak) runtime.Log.Info(peak);
        audio?.Dispose();
        host?.Dispose();
        return exitCode;
    }

    private static InputScript ReadScript(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"cannot read the script {path}: {e.Message}");
        }
        return ScriptParser.Parse(text, Path.GetFileName(path));
    }

    /// <summary>
    /// Opens the window while the first scene is built and started on a worker thread, and the art
    /// its first frame shows is parsed and drawn there too, at the size it will be shown: the window, the
    /// scene and its pictures are ready together; what an earlier run drew at the same size comes
    /// from the disk cache. The rest of the scene's art follows after the first frame (<see cref="ArtWarmer"/>),
    /// and every later scene's first frame is made before it shows (<see cref="SceneForecast"/>).
    /// </summary>
    private static IFrameHost? OpenWindow(Runtime runtime, CommandLineOptions options, Task<FontFiles> fontSearch, ArtDiskCache artCache, Action<Runtime> configure, Action<Runtime> cover)
    {
        var art = new ArtTextures(new ArtSource(MascotaGame.ContentRoot, runtime.Log), artCache);
        // A run that takes a screenshot or plays a script draws at the reference size, whatever the player chose.
        bool playerRun = options.ScreenshotPath == null && options.Frames == null && options.ScriptPath == null;
        var (width, height) = WindowMemory.Stored(runtime.Settings);
        var settings = playerRun
            ? new WindowSettings { Title = MascotaGame.Title, Width = width, Height = height, FitToScreen = true }
            : new WindowSettings { Title = MascotaGame.Title };
        var view = Viewport.Fit(settings.Width, settings.Height);
        var scene = Task.Run(() =>
        {
            FirstScene.Build(runtime, options.Scene, view.Width, view.Height);
            return FirstScene.SendFirstFrameArt(runtime, art);
        });
        var window = GameWindow.Open(settings);
        IReadOnlyList<Sprite> firstFrame;
        try
        {
            // A fault building the scene stops the run as it would have on this thread.
            firstFrame = scene.GetAwaiter().GetResult();
        }
        catch
        {
            window?.Dispose();
            art.Dispose();
            throw;
        }
        if (window == null)
        {
            art.Dispose();
            return null;
        }
        if (!playerRun) runtime.Screen.Fullscreen = false;
        var host = new WindowFrameHost(window, art, fontSearch.Result, runtime.Log)
        {
            Memory = new WindowMemory(),
            Forecast = new SceneForecast(configure, art, runtime.Log) { HoldsLoads = options.ScriptPath == null },
        };
        StartCover.ShowWhileMaking(host, runtime, firstFrame, cover);
        return host;
    }

    /// <summary>Every run ends here: the quit, the settings, then the dump of what the game ended with.</summary>
    private static void Finish(Runtime runtime, CommandLineOptions options, TextWriter errors, ref int exitCode)
    {
        try
        {
            runtime.Quit();
        }
        catch (Exception e)
        {
            runtime.Log.Error($"Quitting failed: {e.Message}");
            exitCode = ExitCodes.Failure;
        }
        if (runtime.SettingsStore.HasUnsavedChanges && runtime.DataDirectory != null)
            errors.WriteLine($"Mascota: the settings could not be written to {runtime.SettingsStore.FilePath}; see the log.");
        if (options.DumpPath == null) return;
        try
        {
            var path = Path.GetFullPath(options.DumpPath);
            SceneDump.Write(runtime, path);
            runtime.Log.Info($"Dump written to {path}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"Mascota: the dump could not be written to {options.DumpPath}: {e.Message}");
            exitCode = ExitCodes.Failure;
        }
    }
}
