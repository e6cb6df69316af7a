namespace Mascota.Desktop.App;

/// <summary>
/// What of the log a player sees in the terminal: warnings and errors, on stderr; the game's own
/// diagnostic lines only with --verbose, on stdout. The log file always has every line.
/// Without writers of its own it writes to the process's console, opened when first written to
/// or ahead of that by <see cref="OpenAhead"/>.
/// </summary>
public sealed class LogConsole(TextWriter? output, TextWriter? problems, bool verbose)
{
    public TextWriter Output => output ??= Console.Out;
    public TextWriter Problems => problems ??= Console.Error;

    /// <summary>
    /// Opens the process's console on a thread of its own, so the first line written finds it
    /// open: setting it up takes several milliseconds the start has better use for. Call only
    /// once nothing else needs the start to itself (see <see cref="Platform.DriverShaderCache.TurnOffIfUnusable"/>).
    /// </summary>
    public void OpenAhead()
    {
        if (output != null && problems != null) return;
        new Thread(static () =>
        {
            _ = Console.Out;
            _ = Console.Error;
        }) { IsBackground = true, Name = "Console" }.Start();
    }

    public void Show(string line)
    {
        if (IsProblem(line)) Problems.WriteLine(line);
        else if (verbose) Output.WriteLine(line);
    }

    public static bool IsProblem(string line) =>
        line.StartsWith("warning: ", StringComparison.Ordinal) || line.StartsWith("error: ", StringComparison.Ordinal);
}
