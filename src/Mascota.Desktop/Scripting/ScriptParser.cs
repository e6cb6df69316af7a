/*
 * Turns script text into ScriptEvent records: Parse walks the lines, ParseLine picks the action
 * from the second word, and the helpers below read its arguments. The helpers report bad input as
 * a FormatException that doesn't know its position; Parse adds the source name and line number and
 * throws a UsageException, so one bad line rejects the whole script. Numbers are read with the
 * invariant culture, so a script reads the same under any locale. No state is kept between calls.
 */
using System.Globalization;
using System.Numerics;
using Mascota.Engine;

namespace Mascota.Desktop.Scripting;

/// <summary>
/// Reads an input script: one event a line, <c>FRAME ACTION ARGUMENTS</c>. Blank lines and lines
/// starting with '#' are skipped. A line that cannot be read is a <see cref="App.UsageException"/>
/// naming the file, the line number and the line.
/// </summary>
public static class ScriptParser
{
    public static InputScript Parse(string text, string source)
    {
        var events = new List<ScriptEvent>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Splitting on '\n' leaves a '\r' at the end of each line of a CRLF file; the trim
            // removes it.
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            try
            {
                // The number counts skipped lines too, so it matches what an editor shows.
                events.Add(ParseLine(line, i + 1));
            }
            catch (FormatException e)
            {
                throw new App.UsageException($"{source} line {i + 1}: {e.Message}: '{line}'");
            }
        }
        // Lines need not be in frame order, because InputScript sorts by frame and then by line.
        return new InputScript(source, events);
    }

    private static ScriptEvent ParseLine(string line, int lineNumber)
    {
        // A null separator splits on any whitespace, and runs of it count as one gap.
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 2) throw new FormatException("expected a frame number and an action");
        // NumberStyles.None accepts digits only, so "+5", "-1" and "1.5" fail in the parse, while
        // "0" fails the range check.
        if (!int.TryParse(words[0], NumberStyles.None, CultureInfo.InvariantCulture, out int frame) || frame < 1)
            throw new FormatException($"'{words[0]}' is not a frame number (1 or more)");
        var args = words.AsSpan(2);
        var e = new ScriptEvent(lineNumber, frame, ScriptAction.Tap) { Text = line };
        // Each arm sets Action itself or throws, so the Tap given above never leaks into another
        // action. A relative drop path is resolved here, against the current directory at parse
        // time.
        return words[1].ToLowerInvariant() switch
        {
            "tap" => e with { Action = ScriptAction.Tap, Point = Point(args) },
            "rtap" => e with { Action = ScriptAction.SecondaryTap, Point = Point(args) },
            "down" => e with { Action = ScriptAction.Down, Point = Point(args) },
            "move" => e with { Action = ScriptAction.Move, Point = Point(args) },
            "up" => e with { Action = ScriptAction.Up, Point = Point(args) },
            "key" => KeyEvent(e, args),
            "pad" => e with { Action = ScriptAction.Pad, Pad = PadName(args) },
            "press" => e with { Action = ScriptAction.Press, Target = Name(line, words) },
            "type" => e with { Action = ScriptAction.Type, Target = Name(line, words) },
            "paste" => e with { Action = ScriptAction.Paste, Target = Name(line, words) },
            "drop" => e with { Action = ScriptAction.Drop, Target = Path.GetFullPath(Name(line, words)) },
            "hold" => e with { Action = ScriptAction.Hold, Seconds = OptionalSeconds(args) },
            "release" => args.Length == 0 ? e with { Action = ScriptAction.Release } : throw new FormatException("release takes no arguments"),
            _ => throw new FormatException($"unknown action '{words[1]}'"),
        };
    }

    private static Vector2 Point(ReadOnlySpan<string> args)
    {
        if (args.Length != 2) throw new FormatException("expected a world point: X Y");
        return new Vector2(Number(args[0]), Number(args[1]));
    }

    private static float Number(string word)
    {
        // "NaN" and "Infinity" parse as floats, so the finite check is what keeps them out of
        // points and durations.
        if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) || !float.IsFinite(v))
            throw new FormatException($"'{word}' is not a number");
        return v;
    }

    private static float? OptionalSeconds(ReadOnlySpan<string> args)
    {
        if (args.Length == 0) return null;
        if (args.Length > 1) throw new FormatException("hold takes at most one argument, the seconds to hold");
        float s = Number(args[0]);
        // A tiny value such as 0.001 passes; ScriptTiming.FramesFor raises it to one frame.
        return s > 0 ? s : throw new FormatException("hold needs a positive number of seconds");
    }

    /// <summary>The rest of the line after the action, so names and texts with spaces work ("press Main Camera", "type Mr Pip").</summary>
    private static string Name(string line, string[] words)
    {
        if (words.Length < 3)
            throw new FormatException(words[1].Equals("press", StringComparison.OrdinalIgnoreCase) ? "press needs the name or path of an object" : $"{words[1].ToLowerInvariant()} needs a text after it");
        // Cuts the original line instead of joining the words, which keeps inner spacing: "12
        // press  Main Camera" loses "12", then the five letters of "press", then the outer spaces.
        // This relies on the line being trimmed already, so that it starts with words[0].
        var afterFrame = line[words[0].Length..].TrimStart();
        return afterFrame[words[1].Length..].Trim();
    }

    /// <summary>A key, or a modifier and a key joined by '+' (Shift+Tab, Control+V).</summary>
    private static ScriptEvent KeyEvent(ScriptEvent e, ReadOnlySpan<string> args)
    {
        if (args.Length != 1) throw new FormatException("key needs one key name, e.g. Space, Left, A, 1 or Shift+Tab");
        var parts = args[0].Split('+');
        // "Shift+" also splits in two; its empty second part passes here and is refused by KeyName
        // below.
        if (parts.Length > 2 || parts.Length == 2 && KeyName(parts[0]) is not (Key.Shift or Key.Control))
            throw new FormatException($"'{args[0]}' is not a key, or Shift or Control and a key");
        return parts.Length == 2
            ? e with { Action = ScriptAction.Key, Modifier = KeyName(parts[0]), Key = KeyName(parts[1]) }
            : e with { Action = ScriptAction.Key, Key = KeyName(parts[0]) };
    }

    private static PadButton PadName(ReadOnlySpan<string> args)
    {
        if (args.Length != 1) throw new FormatException("pad needs one button name: South, East, Up, Down, Left or Right");
        // Enum.TryParse also accepts numbers and comma-separated lists; the letter check stops the
        // first, and IsDefined stops a combination that matches no named button.
        if (args[0].Length > 0 && char.IsLetter(args[0][0]) && Enum.TryParse(args[0], ignoreCase: true, out PadButton button) && Enum.IsDefined(button)) return button;
        throw new FormatException($"unknown pad button '{args[0]}'");
    }

    private static Key KeyName(string word)
    {
        // Digits come first because the letter check below would refuse them. "7" becomes Digit0 +
        // 7, which needs the digit keys to be consecutive in the enum.
        if (word.Length == 1 && char.IsAsciiDigit(word[0])) return Key.Digit0 + (word[0] - '0');
        bool named = word.Length > 0 && char.IsLetter(word[0]);
        if (named && Enum.TryParse(word, ignoreCase: true, out Key key) && key != Key.None) return key;
        throw new FormatException($"unknown key '{word}'");
    }
}
