namespace Mascota.Desktop.App;

/// <summary>
/// What of the log a player sees in the terminal: warnings and errors, on stderr; the game's own
/// diagnostic lines only with --verbose, on stdout. The log file always has every line.
/// </summary>
public sealed class LogConsole(TextWriter output, TextWriter problems, bool verbose)
{
    public TextWriter Output => output;
    public TextWriter Problems => problems;

    public void Show(string line)
    {
        if (IsProblem(line)) problems.WriteLine(line);
        else if (verbose) output.WriteLine(line);
    }

    public static bool IsProblem(string line) =>
        line.StartsWith("warning: ", StringComparison.Ordinal) || line.StartsWith("error: ", StringComparison.Ordinal);
}
