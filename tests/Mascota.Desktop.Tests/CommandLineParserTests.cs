/*
 * Pins down how command line arguments become options and how those options decide when a run
 * ends. CommandLineParser.Parse either returns a CommandLineOptions or throws a UsageException
 * that carries the reason. RunPlan.From then combines the options with a parsed script, or null
 * without one, into a last frame and a choice of fixed step.
 */
using Mascota.Desktop.App;

namespace Mascota.Desktop.Tests;

public class CommandLineParserTests
{
    [Fact]
    public void Every_option_is_read_in_both_spellings()
    {
        // The value after --seed starts with a dash, so the parser has to take -7 as a number and
        // not as the next option.
        var spaced = CommandLineParser.Parse(new[]
        {
            "--data-dir", "/tmp/d", "--scene", "3", "--seed", "-7", "--frames", "120", "--screenshot", "s.png",
            "--script", "in.txt", "--dump", "out.json",
        });
        var joined = CommandLineParser.Parse(new[]
        {
            "--data-dir=/tmp/d", "--scene=3", "--seed=-7", "--frames=120", "--screenshot=s.png", "--script=in.txt", "--dump=out.json",
        });
        var expected = new CommandLineOptions
        {
            DataDirectory = "/tmp/d",
            Scene = 3,
            Seed = -7,
            Frames = 120,
            ScreenshotPath = "s.png",
            ScriptPath = "in.txt",
            DumpPath = "out.json",
        };
        Assert.Equal(expected, spaced);
        Assert.Equal(expected, joined);
    }

    [Fact]
    public void No_arguments_start_the_first_scene_in_a_window_until_closed()
    {
        var o = CommandLineParser.Parse(Array.Empty<string>());
        Assert.Equal(new CommandLineOptions(), o);
        Assert.Null(RunPlan.From(o, null).LastFrame);
    }

    /// <summary>
    /// An option name that follows --frames is not swallowed as its value, so "--frames --headless"
    /// reports a missing value. 99999999999 is beyond the int limit of 2147483647 and gets the same
    /// message as text that is no number.
    /// </summary>
    [Theory]
    [InlineData("Unknown option '--fast'", "--fast")]
    [InlineData("Unknown option 'shot.png'", "shot.png")]
    [InlineData("--frames needs a value", "--frames")]
    [InlineData("--frames needs a value", "--frames", "--headless")]
    [InlineData("--frames needs a whole number, not 'ten'", "--frames", "ten")]
    [InlineData("--frames must be at least 1, not 0", "--frames", "0")]
    [InlineData("--scene must be at least 0, not -1", "--scene", "-1")]
    [InlineData("--seed needs a whole number, not '99999999999'", "--seed", "99999999999")]
    [InlineData("--frames is given twice", "--frames", "1", "--frames=2")]
    [InlineData("--headless takes no value", "--headless=yes", "--frames", "1")]
    [InlineData("--data-dir needs a value", "--data-dir=")]
    [InlineData("--screenshot needs a window", "--headless", "--frames", "5", "--screenshot", "a.png")]
    [InlineData("--headless needs --frames N or --script FILE", "--headless")]
    public void Bad_command_lines_are_refused_with_a_reason(string reason, params string[] args)
    {
        var e = Assert.Throws<UsageException>(() => CommandLineParser.Parse(args));
        Assert.Contains(reason, e.Message);
    }

    [Theory]
    [InlineData(new[] { "--frames", "30", "--screenshot", "a.png" }, 30L)]
    [InlineData(new[] { "--screenshot", "a.png" }, (long)CommandLineOptions.DefaultScreenshotFrames)]
    [InlineData(new[] { "--headless", "--script", "s.txt" }, 41L)]
    [InlineData(new[] { "--script", "s.txt" }, null)]
    public void The_run_ends_after_the_frames_asked_for_or_the_script(string[] args, long? lastFrame)
    {
        // The tap goes down on frame 40 and up on 41, so a headless script run ends at 41. In a
        // window the same script sets no end, and LastFrame stays null.
        var script = Scripting.ScriptParser.Parse("40 tap 0 0", "s.txt");
        var o = CommandLineParser.Parse(args);
        var plan = RunPlan.From(o, o.ScriptPath == null ? null : script);
        Assert.Equal(lastFrame, plan.LastFrame);
        // Either --headless or a script is enough for a fixed step; --frames and --screenshot
        // alone leave it off.
        Assert.Equal(o.Headless || o.ScriptPath != null, plan.FixedStep);
    }
}
