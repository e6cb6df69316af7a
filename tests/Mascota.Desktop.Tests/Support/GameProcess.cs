using System.Diagnostics;
using System.Reflection;

namespace Mascota.Desktop.Tests.Support;

/// <summary>Runs the built game executable as its own process, as a player's shell would.</summary>
public static class GameProcess
{
    /// <summary>Only a guard against a hung window stalling the whole test run; no test relies on it.</summary>
    private static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Runs the game, and up to twice more if the display refused the window while it was coming
    /// up (a virtual display on a busy machine does this now and then).
    /// </summary>
    public static (int ExitCode, string Output) Run(params string[] args)
    {
        var run = RunOnce(args);
        for (int retry = 0; retry < 2 && run.ExitCode != 0 && run.Output.Contains("Failed to initialize GLFW", StringComparison.Ordinal); retry++)
            run = RunOnce(args);
        return run;
    }

    /// <summary>The game as its own build left it (what <c>dotnet run</c> starts), recorded in this assembly when it was built.</summary>
    public static string GamePath { get; } = typeof(GameProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == "GamePath").Value!;

    private static (int ExitCode, string Output) RunOnce(string[] args)
    {
        var game = GamePath;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(game);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(HangGuard))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The game did not quit; it seems to hang.");
        }
        return (process.ExitCode, output.Result + errors.Result);
    }
}
