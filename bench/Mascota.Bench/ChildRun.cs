using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Mascota.Bench;

/// <summary>
/// One launch of a program as a player starts it, in a process of its own: the game as its build
/// left it, or this benchmark's bare raylib window (the yardstick). Its art cache is the folder
/// given (an empty one is a first start ever); the figures are read from what it logs.
/// </summary>
internal static partial class ChildRun
{
    /// <summary>The game as its own build left it, as `dotnet run` starts it (compiled ahead in a Release build, as the benchmark is run).</summary>
    public static string GamePath { get; } =
        typeof(ChildRun).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "GamePath").Value!;

    /// <param name="SceneSeconds">When the first scene itself was drawn: after the start's loading screen, when one showed.</param>
    public sealed record Result(int Code, string Output, double? FirstFrameSeconds, double? PeakMegabytes, double? SceneSeconds);

    /// <summary>The game with these options, drawing through the art cache in <paramref name="artCache"/> and saving in a fresh folder (or the one given).</summary>
    public static Result Game(string exe, string artCache, string? dataDirectory, params string[] args)
    {
        var data = dataDirectory ?? Path.Combine(Path.GetTempPath(), "mascota-run-" + Guid.NewGuid().ToString("N"));
        try
        {
            return Launch(exe, artCache, [.. args, "--data-dir", data]);
        }
        finally
        {
            if (dataDirectory == null) TryDelete(data);
        }
    }

    /// <summary>The bare raylib window of benchmark's <c>bare</c> entry (<see cref="Desktop.Diagnostics.BareWindow"/>), for this many frames.</summary>
    /// <param name="cache">The user's cache folder it sees (the graphics driver keeps its compiled shaders there); the benchmark's own by default.</param>
    public static Result BareWindow(int frames, string? cache = null) =>
        Launch(typeof(ChildRun).Assembly.Location, cache, "bare", "--frames", frames.ToString(CultureInfo.InvariantCulture));

    /// <summary>A busy virtual display now and then refuses a window; such a launch is tried again.</summary>
    private static Result Launch(string dll, string? artCache, params string[] args)
    {
        Result result = new(-1, "", null, null, null);
        for (int attempt = 0; attempt < 5; attempt++)
        {
            result = LaunchOnce(dll, artCache, args);
            if (result.Code == 0 && result.FirstFrameSeconds != null) return result;
            Task.Delay(TimeSpan.FromMilliseconds(200 * (attempt + 1))).Wait();
        }
        return result;
    }

    private static Result LaunchOnce(string dll, string? artCache, string[] args)
    {
        // A download's own launcher (no .dll) starts the runtime it carries; an assembly is started by `dotnet`.
        bool launcher = !dll.EndsWith(".dll", StringComparison.OrdinalIgnoreCase);
        var start = new ProcessStartInfo(launcher ? dll : "dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (!launcher) start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        if (artCache != null) start.Environment["XDG_CACHE_HOME"] = artCache;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        string text = output.Result + errors.Result;
        // A run that keeps its log to the file says where it is: the figures are read from there too.
        if (LogAt().Match(text) is { Success: true } log && File.Exists(log.Groups[1].Value))
        {
            try { text += File.ReadAllText(log.Groups[1].Value); }
            catch (IOException) { }
        }
        var first = Number(FirstFrame(), text);
        return new Result(process.ExitCode, text, first, Number(Peak(), text), Number(SceneDrawn(), text) ?? first);
    }

    private static double? Number(Regex pattern, string text) =>
        pattern.Match(text) is { Success: true } m ? double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : null;

    public static string NewFolder(string what)
    {
        var path = Path.Combine(Path.GetTempPath(), $"mascota-{what}-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        return path;
    }

    public static void TryDelete(string folder)
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToArray();
        return sorted.Length == 0 ? double.NaN : sorted[sorted.Length / 2];
    }

    [GeneratedRegex(@"First frame drawn ([0-9.]+) s")]
    private static partial Regex FirstFrame();

    [GeneratedRegex(@"The log is in (\S+)\.\s")]
    private static partial Regex LogAt();

    [GeneratedRegex(@"The first scene drawn ([0-9.]+) s")]
    private static partial Regex SceneDrawn();

    [GeneratedRegex(@"Peak memory ([0-9.]+) MB")]
    private static partial Regex Peak();
}
