using System.Text.Json;
using Mascota.Desktop.App;
using Mascota.Engine;

namespace Mascota.Desktop.Tests.Support;

/// <summary>Runs the desktop program in-process (headless) and keeps what it printed.</summary>
public sealed record AppRun(int ExitCode, string Output, string Errors)
{
    public static AppRun Start(IEnumerable<string> args, Action<Runtime>? configure = null)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = DesktopApp.Run(args.ToArray(), output, errors, configure ?? TestGame.Configure);
        return new AppRun(code, output.ToString(), errors.ToString());
    }

    /// <summary>Plays <paramref name="script"/> headless in the game on --seed 7 over <paramref name="dir"/>, and reads the dump it leaves.</summary>
    public static JsonDocument PlayScript(TempDirectory dir, string script, params string[] more)
    {
        var dump = dir.File("dump.json");
        var run = Start(new[] { "--headless", "--seed", "7", "--data-dir", dir.Path, "--script", script, "--dump", dump }.Concat(more), MascotaGame.Configure);
        Assert.True(run.ExitCode == ExitCodes.Success, run.Output + run.Errors);
        return JsonDocument.Parse(File.ReadAllText(dump));
    }
}
