/*
 * Calls DesktopApp.Run with string writers in place of the console and returns the exit code with
 * both texts; without a configure action it plays TestGame.
 */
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
}
