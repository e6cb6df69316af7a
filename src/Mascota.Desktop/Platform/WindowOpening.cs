using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Mascota.Engine;
using Raylib_cs;

namespace Mascota.Desktop.Platform;

/// <summary>
/// Listens to the window library while it opens the window. When it cannot (the display went
/// away, no OpenGL), it reports that and then goes on to call into a graphics driver it never
/// loaded, which kills the process at address 0; so the first report of such a failure ends the
/// game here, with exit code 1 and one clear line on stderr, before that can happen. Its other
/// warnings are kept for the game's log, which another thread may be writing meanwhile.
/// </summary>
internal static unsafe class WindowOpening
{
    public const int ExitCode = 1;

    /// <summary>Errors of the window library's own that mean no window can be made.</summary>
    private static readonly string[] FatalErrors = { "GLFW: Error: 65542 ", "GLFW: Error: 65543 ", "GLFW: Error: 65550 " };

    private static ICollection<string>? _heard;

    /// <summary>
    /// Runs <paramref name="open"/> with the window library's warnings added to <paramref name="heard"/>;
    /// afterwards it prints them as it always did.
    /// </summary>
    public static void Watch(ICollection<string>? heard, Action open)
    {
        _heard = heard;
        Raylib.SetTraceLogCallback(&Heard);
        try
        {
            open();
        }
        finally
        {
            Raylib.SetTraceLogCallback(null);
            _heard = null;
        }
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Heard(int level, sbyte* text, sbyte* args)
    {
        var line = Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
        if (level < (int)TraceLogLevel.Warning) return;
        if (IsFatal(line)) Fail(line);
        _heard?.Add("Window: " + line);
    }

    public static bool IsFatal(string line) =>
        line.Contains(": Failed to initialize", StringComparison.Ordinal) || FatalErrors.Any(e => line.StartsWith(e, StringComparison.Ordinal));

    private static void Fail(string line)
    {
        var reason = line.Contains("Description: ", StringComparison.Ordinal) ? line[(line.IndexOf("Description: ", StringComparison.Ordinal) + 13)..] : line;
        var message = $"Mascota: no window could be opened ({Messages.Clause(reason)}). Use --headless to run without one.";
        Console.Error.WriteLine(message);
        Console.Error.Flush();
        Environment.Exit(ExitCode);
    }
}
