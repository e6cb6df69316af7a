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
    /// <param name="scenes">
    /// Registers the game's scenes and nothing else, so the command line's scene can be checked
    /// before anything starts (the game's own by default; with another <paramref name="configure"/>, that one).
    /// </param>
    public static int Run(string[] args, TextWriter? output = null, TextWriter? errors = null, Action<Runtime>? configure = null, Action<Runtime>? cover = null,
        Action<Runtime>? scenes = null)
    {
        output ??= Console.Out;
        errors ??= Console.Error;
        scenes ??= configure ?? MascotaGame.RegisterScenes;
        configure ??= MascotaGame.Configure;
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
            if (options.ShowVersion)
            {
                output.WriteLine($"{MascotaGame.Title} {GameVersion.Text}");
                return ExitCodes.Success;
            }
            script = options.ScriptPath == null ? null : ReadScript(options.ScriptPath);
            StartChecks.Check(options, scenes);
        }
        catch (UsageException e)
        {
            errors.WriteLine($"Mascota: {Messages.Clause(e.Message)}. Run with --help to see the options.");
            return ExitCodes.BadUsage;
        }
        return Play(options, script, new LogConsole(output, errors, options.Verbose), configure, cover ?? MascotaGame.BuildStartCover);
    }

    private static int Play(CommandLineOptions options, InputScript? script, LogConsole console, Action<Runtime> configure, Action<Runtime> cover)
    {
        // First, while no other thread runs: the graphics driver reads this from the C library's environment.
        var shaderCacheNote = options.Headless ? null : DriverShaderCache.TurnOffIfUnusable();
        var folders = DataPaths.Folders(options.DataDirectory, SystemEnvironment.Current());
        var move = folders.OlderData == null ? new SaveMoveOutcome(folders.Data) : OlderSaveMove.Run(folders.OlderData, folders.Data, DateTime.UtcNow);
        var dataDirectory = move.DataFolder;
        var dataProblem = WritableFolder.Problem(dataDirectory);
        // The log has a folder of its own on Linux, usable even when the data folder is not.
        var logFolders = dataProblem == null || folders.Log != dataDirectory
            ? new[] { folders.Log, LogFile.FallbackFolder() }
            : new[] { LogFile.FallbackFolder() };
        using var log = new LogFile(logFolders, console);
        if (dataProblem != null)
            console.Problems.WriteLine($"Mascota: the data folder {dataDirectory} cannot be used ({dataProblem}), so nothing is saved this run. {WhereTheLogIs(log)}");
        else
            console.Output.WriteLine($"Mascota: saves are in {dataDirectory}. {WhereTheLogIs(log)}");

        var artCache = options.Headless ? null : new ArtDiskCache(ArtDiskCache.DirectoryIn(folders.Cache));
        if (artCache != null)
        {
            NativeHeap.KeepLean();
            // Once the cache holds a run's drawings, starts come from it and need no SVG reader.
            bool drawFromSvg = !artCache.HasDrawings;
            _ = Task.Run(() => ArtSource.WarmUp(svgReader: drawFromSvg));
        }
        var runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = dataDirectory,
            Seed = options.Seed,
            SystemLanguage = System.Globalization.CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
            SaveOnWorker = true,
            BackgroundLoadMinimumSeconds = MascotaGame.LoadingScreenSeconds,
        });
        var fonts = options.Headless ? null : Task.Run(() => OpenFonts(runtime.Log));
        foreach (var line in runtime.Log.Lines) log.Write(line);
        runtime.Log.Sink = log.Write;
        if (log.Problem != null) runtime.Log.Warning(log.Problem);
        if (move.Message != null)
        {
            if (move.Failed) runtime.Log.Warning(move.Message);
            else runtime.Log.Info(move.Message);
        }
        if (shaderCacheNote != null) runtime.Log.Warning(shaderCacheNote);

        IFrameHost? host = null;
        using var signals = new ShutdownSignals();
        int exitCode;
        try
        {
            string? windowProblem = null;
            if (options.Headless)
            {
                configure(runtime);
                runtime.StartScene(options.Scene);
                host = new HeadlessFrameHost();
            }
            else
            {
                host = OpenWindow(runtime, options, fonts!, artCache!, configure, cover, out windowProblem);
            }
            if (host == null)
            {
                console.Problems.WriteLine($"Mascota: no window could be opened ({windowProblem}). Use --headless to run without one.");
                exitCode = ExitCodes.Failure;
            }
            else
            {
                if (!options.Headless)
                {
                    // A scripted run keeps to its own clipboard, so it repeats whatever the desktop holds,
                    // and opens no file manager window over the desktop.
                    if (script == null)
                    {
                        runtime.Clipboard = new SystemClipboard();
                        runtime.FileManager = new SystemFileManager();
                    }
                }
                exitCode = new GameSession(runtime, host, RunPlan.From(options, script)).Run(() => signals.Requested);
            }
        }
        catch (Exception e)
        {
            runtime.Log.Error($"The game stopped because of an unexpected fault: {e}");
            exitCode = ExitCodes.Failure;
        }
        Finish(runtime, options, host, console.Problems, log, ref exitCode);
        if (!options.Headless && PeakMemory.LogLine() is { } peak) runtime.Log.Info(peak);
        host?.Dispose();
        return exitCode;
    }

    /// <summary>Finds and opens the game's faces and uses them once, so the first frame's text finds the font libraries ready.</summary>
    private static FontFaces? OpenFonts(DebugLog log)
    {
        var faces = FontFaces.Open(FontLocator.Locate(), log);
        faces?.WarmUp();
        return faces;
    }

    private static string WhereTheLogIs(LogFile log) =>
        log.FilePath != null ? $"The log is in {log.FilePath}." : "The log is on the console only.";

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
    /// Opens the window while the game is set up (<paramref name="configure"/>) and its first scene
    /// built and started on a worker thread, and the art
    /// its first frame shows is parsed and drawn there too, at the size it will be shown: the window, the
    /// scene and its pictures are ready together; what an earlier run drew at the same size comes
    /// from the disk cache. The rest of the scene's art follows after the first frame (<see cref="ArtWarmer"/>),
    /// and every later scene's first frame is made before it shows (<see cref="SceneForecast"/>).
    /// </summary>
    private static IFrameHost? OpenWindow(Runtime runtime, CommandLineOptions options, Task<FontFaces?> fonts, ArtDiskCache artCache,
        Action<Runtime> configure, Action<Runtime> cover, out string? problem)
    {
        // Held until the window has its own connection, and it knows the screen before any window is open.
        using var display = DisplayConnection.Open(out problem);
        if (display == null) return null;
        var art = new ArtTextures(new ArtSource(MascotaGame.ContentRoot, runtime.Log), artCache);
        // A run that takes a screenshot or plays a script draws at the reference size, whatever the player chose.
        bool playerRun = options.ScreenshotPath == null && options.Frames == null && options.ScriptPath == null;
        var settings = new WindowSettings { Title = MascotaGame.Title };
        if (playerRun)
        {
            var (width, height) = WindowMemory.StartSize(runtime.Settings, display.ScreenWidth, display.ScreenHeight, runtime.Log);
            settings = settings with { Width = width, Height = height, FitToScreen = true };
        }
        var view = Viewport.Fit(settings.Width, settings.Height);
        var scene = Task.Run(() =>
        {
            configure(runtime);
            FirstScene.Build(runtime, options.Scene, view.Width, view.Height);
            return FirstScene.SendFirstFrameArt(runtime, art);
        });
        var heard = new List<string>();
        var window = display.HasOpenGl(out problem) ? GameWindow.OpenHeld(settings, heard) : null;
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
        // Only now, with the scene's thread done with the log.
        foreach (var line in heard) runtime.Log.Warning(line);
        if (window == null)
        {
            problem ??= "the window library refused it";
            art.Dispose();
            return null;
        }
        if (!playerRun) runtime.Screen.Fullscreen = false;
        var host = new WindowFrameHost(window, art, fonts.Result, runtime.Log)
        {
            Memory = new WindowMemory(),
            Icon = new PendingWindowIcon(WindowIcon.DefaultPath, artCache),
            Audio = new PendingAudioDevice(runtime.Audio, runtime.Log, RaylibAudioBackend.Open),
            Forecast = new SceneForecast(configure, art, runtime.Log) { HoldsLoads = options.ScriptPath == null },
        };
        StartCover.ShowWhileMaking(host, runtime, firstFrame, cover);
        return host;
    }

    /// <summary>Every run ends here: the quit, the settings, the screenshot asked for, then the dump of what the game ended with.</summary>
    private static void Finish(Runtime runtime, CommandLineOptions options, IFrameHost? host, TextWriter errors, LogFile log, ref int exitCode)
    {
        try
        {
            runtime.Quit();
        }
        catch (Exception e)
        {
            runtime.Log.Error($"Quitting failed: {Messages.Clause(e.Message)}.");
            exitCode = ExitCodes.Failure;
        }
        if (runtime.SettingsStore.HasUnsavedChanges && runtime.DataDirectory != null)
            errors.WriteLine($"Mascota: the settings could not be written to {runtime.SettingsStore.FilePath}. {WhereTheLogIs(log)}");
        if (exitCode == ExitCodes.Success && options.ScreenshotPath != null && host is WindowFrameHost { ScreenshotSaved: false })
        {
            errors.WriteLine($"Mascota: the screenshot could not be saved to {Path.GetFullPath(options.ScreenshotPath)}. {WhereTheLogIs(log)}");
            exitCode = ExitCodes.Failure;
        }
        if (options.DumpPath == null) return;
        try
        {
            var path = Path.GetFullPath(options.DumpPath);
            SceneDump.Write(runtime, path);
            runtime.Log.Info($"Dump written to {path}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"Mascota: the dump could not be written to {options.DumpPath}: {Messages.Clause(e.Message)}.");
            exitCode = ExitCodes.Failure;
        }
    }
}
