/*
 * Folds the arguments into an immutable CommandLineOptions: each pass of Parse splits one argument
 * into a name and an optional inline value, and the switch copies the record with one property
 * changed. Options that need a value may also consume the next argument, while flags refuse an
 * inline one. Rules that span several options are checked once after the loop, so the order of
 * options does not matter.
 */
using System.Globalization;

namespace Mascota.Desktop.App;

/// <summary>
/// Reads the command line. Every option may be given once; values come as the next word or
/// after '='. Anything unknown, missing or contradictory is a <see cref="UsageException"/>.
/// </summary>
public static class CommandLineParser
{
    public static CommandLineOptions Parse(IReadOnlyList<string> args)
    {
        var options = new CommandLineOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            // Names are compared as typed, so --help and -h count as different options and may
            // appear together.
            if (!seen.Add(name)) throw new UsageException($"Option {name} is given twice.");
            // Called only by arms that need a value. It advances the loop's own index, so the word
            // taken is not parsed again as an option. Only a leading double dash bars the next
            // word: --seed -5 gives -5, but --dump --headless fails.
            string Value() => inlineValue ?? (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)
                ? args[++i]
                : throw new UsageException($"Option {name} needs a value."));
            options = name switch
            {
                "--data-dir" => options with { DataDirectory = NonEmpty(name, Value()) },
                "--scene" => options with { Scene = Integer(name, Value(), minimum: 0) },
                "--seed" => options with { Seed = Integer(name, Value(), minimum: int.MinValue) },
                "--frames" => options with { Frames = Integer(name, Value(), minimum: 1) },
                "--screenshot" => options with { ScreenshotPath = NonEmpty(name, Value()) },
                "--script" => options with { ScriptPath = NonEmpty(name, Value()) },
                "--dump" => options with { DumpPath = NonEmpty(name, Value()) },
                "--headless" => options with { Headless = Flag(name, inlineValue) },
                "--verbose" => options with { Verbose = Flag(name, inlineValue) },
                "--version" => options with { ShowVersion = Flag(name, inlineValue) },
                "--help" or "-h" => options with { ShowHelp = Flag(name, inlineValue) },
                _ => throw new UsageException($"Unknown option '{args[i]}'."),
            };
        }
        Validate(options);
        return options;
    }

    private static (string Name, string? Value) Split(string arg)
    {
        // Words without a double dash stay whole, so -h=1 is unknown. Below, the first equals sign
        // splits: --dump=a=b gives a=b.
        if (!arg.StartsWith("--", StringComparison.Ordinal)) return (arg, null);
        int eq = arg.IndexOf('=');
        return eq < 0 ? (arg, null) : (arg[..eq], arg[(eq + 1)..]);
    }

    private static void Validate(CommandLineOptions o)
    {
        // Help and version end the run before it starts, so conflicts among the other options are
        // ignored; errors found in the loop still throw.
        if (o.ShowHelp || o.ShowVersion) return;
        if (o.Headless && o.ScreenshotPath != null)
            throw new UsageException("--screenshot needs a window; it cannot be used with --headless.");
        if (o.Headless && o.Frames == null && o.ScriptPath == null)
            throw new UsageException("--headless needs --frames N or --script FILE to know when to stop.");
    }

    private static bool Flag(string name, string? inlineValue) =>
        inlineValue == null ? true : throw new UsageException($"Option {name} takes no value.");

    private static string NonEmpty(string name, string value) =>
        string.IsNullOrWhiteSpace(value) ? throw new UsageException($"Option {name} needs a value.") : value;

    private static int Integer(string name, string value, int minimum)
    {
        // Spaces, decimals and group separators are refused, and so is a number too large for int,
        // such as 3000000000, with this same message.
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n))
            throw new UsageException($"Option {name} needs a whole number, not '{value}'.");
        if (n < minimum) throw new UsageException($"Option {name} must be at least {minimum}, not {n}.");
        return n;
    }
}
