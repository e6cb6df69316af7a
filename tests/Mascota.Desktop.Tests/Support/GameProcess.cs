using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Mascota.Desktop.Tests.Support;

/// <summary>Runs the built game executable as its own process, as a player's shell would.</summary>
public static class GameProcess
{
    /// <summary>Only a guard against a hung window stalling the whole test run; no test relies on it.</summary>
    private static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(5);

    private const int SigTerm = 15;

    /// <summary>The game as its own build left it (what <c>dotnet run</c> starts), recorded in this assembly when it was built.</summary>
    public static string GamePath { get; } = typeof(GameProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == "GamePath").Value!;

    /// <summary>Runs the game to its end; returns its exit code and what it printed (stdout, then stderr).</summary>
    public static (int ExitCode, string Output) Run(params string[] args) => Run(null, args);

    public static (int ExitCode, string Output) Run(IReadOnlyDictionary<string, string>? environment, params string[] args)
    {
        using var process = Start(environment, args);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        WaitForExit(process);
        return (process.ExitCode, output.Result + errors.Result);
    }

    /// <summary>
    /// Runs the game until it prints a line containing <paramref name="awaited"/>, then asks it to
    /// stop as the desktop's close would (SIGTERM). A game that ends by itself first ends the wait.
    /// </summary>
    public static (int ExitCode, string Output) RunUntil(string awaited, params string[] args)
    {
        using var process = Start(null, args);
        var errors = process.StandardError.ReadToEndAsync();
        var seen = new System.Text.StringBuilder();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            seen.AppendLine(line);
            if (!line.Contains(awaited, StringComparison.Ordinal)) continue;
            kill(process.Id, SigTerm);
            seen.Append(process.StandardOutput.ReadToEnd());
            break;
        }
        WaitForExit(process);
        return (process.ExitCode, seen + errors.Result);
    }

    private static Process Start(IReadOnlyDictionary<string, string>? environment, string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(GamePath);
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        return Process.Start(start)!;
    }

    private static void WaitForExit(Process process)
    {
        if (process.WaitForExit(HangGuard)) return;
        process.Kill(entireProcessTree: true);
        throw new TimeoutException("The game did not quit; it seems to hang.");
    }

    [DllImport("libc.so.6")]
    private static extern int kill(int pid, int signal);
}
