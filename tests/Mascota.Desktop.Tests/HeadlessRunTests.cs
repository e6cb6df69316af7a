using System.Text.Json;
using System.Text.RegularExpressions;
using Mascota.Desktop.App;
using Mascota.Desktop.Tests.Support;

namespace Mascota.Desktop.Tests;

/// <summary>The program driven end to end without a window: scripts, dumps, quitting, exit codes.</summary>
public class HeadlessRunTests : IDisposable
{
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Writes the script into the data folder and runs it there. The --verbose option matters to
    /// the tests that read the recorder's lines from the console, since a run without it keeps them
    /// to the log.
    /// </summary>
    private AppRun RunScript(string script, params string[] extra)
    {
        File.WriteAllText(_dir.File("input.txt"), script);
        return AppRun.Start(new[] { "--headless", "--verbose", "--data-dir", _dir.Path, "--script", _dir.File("input.txt") }.Concat(extra));
    }

    [Fact]
    public void A_script_taps_world_points_and_presses_controls_on_the_frames_it_names()
    {
        var run = RunScript("""
            5 tap 3 1
            9 tap -3 1
            12 press Panel/Ok
            15 key Space
            20 rtap 0 0
            """);
        Assert.Equal(ExitCodes.Success, run.ExitCode);
        // The tap of frame 5 goes down at 5 and up at 6, and the press of frame 12 is heard as a
        // click at 13. The tap at -3 1 misses Target and leaves no line, while the secondary tap
        // is heard although it is aimed at 0 0.
        Assert.Equal(new[] { "down Target @5", "up Target @6", "click Target @13", "space Target @15", "secondary Target @20" }, Heard(run));
    }

    /// <summary>The recorder's pointer, key and click lines, in order.</summary>
    private static string[] Heard(AppRun run) => run.Output.Split('\n')
        .Select(l => l.Trim())
        .Where(l => Regex.IsMatch(l, @"^(down|up|click|space|secondary) \S+ @\d+$"))
        .ToArray();

    [Fact]
    public void A_held_pointer_goes_up_on_release_or_when_its_time_is_over()
    {
        var run = RunScript("""
            10 move 3 1
            10 hold
            14 release
            20 hold 0.1
            """);
        Assert.Equal(ExitCodes.Success, run.ExitCode);
        // The first hold ends at its release on frame 14. The second has no release: 0.1 seconds
        // is six frames at 60 a second, so it ends at 20 + 6 = 26. It needs no move of its own
        // because the pointer is still at 3 1.
        Assert.Equal(new[] { "down Target @10", "up Target @14", "down Target @20", "up Target @26" }, Heard(run));
    }

    [Fact]
    public void Pressing_something_that_is_not_there_stops_the_run_naming_the_line()
    {
        var run = RunScript("3 key A\n4 press Panel/Cancel\n50 key B");
        Assert.Equal(ExitCodes.ScriptStepFailed, run.ExitCode);
        // The message gives both the line in the script (2) and the frame it ran on (4), then
        // quotes the step.
        Assert.Contains("input.txt line 2: there is no visible object 'Panel/Cancel' at frame 4: '4 press Panel/Cancel'", run.Errors);
    }

    [Fact]
    public void A_malformed_script_is_refused_before_the_game_starts()
    {
        var run = RunScript("3 key A\n4 tapp 1 1");
        Assert.Equal(ExitCodes.BadUsage, run.ExitCode);
        Assert.Contains("input.txt line 2: unknown action 'tapp'", run.Errors);
        // A run that gets as far as its end writes settings.json, so its absence shows the game
        // did not get that far.
        Assert.False(File.Exists(_dir.File("settings.json")));
    }

    /// <summary>
    /// Here {file} becomes the path of an ordinary file, so a path below it can be neither created
    /// nor written.
    /// </summary>
    [Theory]
    [InlineData("Unknown option '--speed'", "--headless", "--frames", "1", "--speed")]
    [InlineData("No scene has build index 99. Known scenes: 0 (Test), 1 (Empty)", "--headless", "--frames", "1", "--scene", "99")]
    [InlineData("--screenshot cannot write {file}/shot.png: ", "--frames", "1", "--screenshot", "{file}/shot.png")]
    [InlineData("--dump cannot write {file}/dump.json: ", "--headless", "--frames", "1", "--dump", "{file}/dump.json")]
    public void Bad_options_exit_with_code_2_and_one_line_before_anything_else_happens(string message, params string[] args)
    {
        var file = _dir.File("a-file");
        File.WriteAllText(file, "");
        // A log from an earlier run is laid down first: a refused start must neither overwrite it
        // nor move it to the previous log's name.
        File.WriteAllText(_dir.File(LogFile.FileName), "the last run\n");

        var run = AppRun.Start(args.Select(a => a.Replace("{file}", file)).Concat(new[] { "--data-dir", _dir.Path }));

        Assert.Equal(ExitCodes.BadUsage, run.ExitCode);
        var line = Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Mascota: " + message.Replace("{file}", file), line);
        Assert.EndsWith(". Run with --help to see the options.", line.TrimEnd());
        // The closing hint begins with a full stop, so a reason that brings its own would give
        // two.
        Assert.DoesNotContain("..", line);
        Assert.Equal("", run.Output);
        Assert.Equal("the last run\n", File.ReadAllText(_dir.File(LogFile.FileName)));
        Assert.False(File.Exists(_dir.File(LogFile.PreviousFileName)));
    }

    [Theory]
    [InlineData("--version", "Mascota ")]
    [InlineData("--help", "--version")]
    public void Version_and_help_print_and_exit_0(string option, string expected)
    {
        var run = AppRun.Start(new[] { option });
        Assert.Equal(ExitCodes.Success, run.ExitCode);
        Assert.Contains(expected, run.Output);
        Assert.Equal("", run.Errors);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_named_on_the_console_and_the_log_goes_where_it_can()
    {
        var file = _dir.File("not-a-folder");
        File.WriteAllText(file, "the player's own file");
        var run = AppRun.Start(new[] { "--headless", "--frames", "3", "--data-dir", file });

        Assert.Equal(ExitCodes.Success, run.ExitCode);
        // The folder's path is escaped because it may hold characters with a meaning in a pattern.
        // Multiline lets ^ and $ match one line among others, and the group captures the log's
        // path for the checks below.
        var said = Regex.Match(run.Errors,
            $"^Mascota: the data folder {Regex.Escape(file)} cannot be used \\(it is a file, not a folder\\), so nothing is saved this run\\. The log is in (.+)\\.$",
            RegexOptions.Multiline);
        Assert.True(said.Success, run.Errors);
        var fallbackLog = said.Groups[1].Value;
        Assert.StartsWith(LogFile.FallbackFolder(), fallbackLog);
        // The file given as a data folder belongs to the player, so its content must come through
        // the run unchanged.
        Assert.Equal("the player's own file", File.ReadAllText(file));
        Assert.Contains("start Target @1", File.ReadAllText(fallbackLog));
    }

    [Fact]
    public void The_end_of_a_run_tells_every_script_and_writes_the_settings_and_the_log()
    {
        var run = AppRun.Start(new[] { "--headless", "--frames", "3", "--data-dir", _dir.Path });
        Assert.Equal(ExitCodes.Success, run.ExitCode);
        Assert.Contains("\"quit.heard\"", File.ReadAllText(_dir.File("settings.json")));
        Assert.Contains("start Target @1", File.ReadAllText(_dir.File("mascota.log")));
        // The console says where the saves and the log are, and keeps the game's chatter to the log.
        Assert.Equal($"Mascota: saves are in {_dir.Path}. The log is in {_dir.File("mascota.log")}.", run.Output.Trim());
        Assert.Equal("", run.Errors);
    }

    [Fact]
    public void The_dump_shows_the_scene_its_objects_and_the_stored_settings()
    {
        // The folder "sub" does not exist yet, so the run has to create it for the dump.
        var dump = _dir.File("sub/dump.json");
        var run = AppRun.Start(new[] { "--headless", "--frames", "4", "--data-dir", _dir.Path, "--dump", dump });
        Assert.Equal(ExitCodes.Success, run.ExitCode);

        using var json = JsonDocument.Parse(File.ReadAllText(dump));
        var root = json.RootElement;
        Assert.Equal(4, root.GetProperty("frame").GetInt32());
        Assert.Equal(0, root.GetProperty("scene").GetProperty("buildIndex").GetInt32());
        Assert.Equal("Test", root.GetProperty("scene").GetProperty("name").GetString());
        // ToDictionary throws when two objects share a path, so a duplicate fails here.
        var objects = root.GetProperty("objects").EnumerateArray().ToDictionary(o => o.GetProperty("path").GetString()!);
        Assert.Equal(new[] { "Main Camera", "Target", "Canvas", "Canvas/Panel", "Canvas/Panel/Ok" }, objects.Keys);

        var target = objects["Target"];
        // Raw text is compared, so the dump's number format and spacing count as well as the
        // values.
        Assert.Equal("[3, 1, 0]", target.GetProperty("position").GetRawText());
        Assert.Equal("[1, 1, 1]", target.GetProperty("scale").GetRawText());
        Assert.Equal("[0, 0, 0]", target.GetProperty("rotation").GetRawText());
        Assert.Equal("box", target.GetProperty("sprite").GetString());
        Assert.True(target.GetProperty("active").GetBoolean());
        // GetProperty throws on a missing name, so "fill" must be present and null for an object
        // without one.
        Assert.Equal(JsonValueKind.Null, target.GetProperty("fill").ValueKind);

        var ok = objects["Canvas/Panel/Ok"];
        Assert.Equal("OK", ok.GetProperty("label").GetString());
        Assert.Equal(0.25, ok.GetProperty("fill").GetDouble());
        Assert.Equal("Ok", ok.GetProperty("name").GetString());
        Assert.Equal("Untagged", ok.GetProperty("tag").GetString());
        Assert.Equal(1, root.GetProperty("settings").GetProperty("quit.heard").GetInt32());
    }

    [Fact]
    public void The_shipped_game_runs_headless_from_its_first_scene()
    {
        var dump = _dir.File("dump.json");
        var run = AppRun.Start(new[] { "--headless", "--frames", "10", "--data-dir", _dir.Path, "--dump", dump }, MascotaGame.Configure);
        Assert.Equal(ExitCodes.Success, run.ExitCode);
        using var json = JsonDocument.Parse(File.ReadAllText(dump));
        Assert.Equal(0, json.RootElement.GetProperty("scene").GetProperty("buildIndex").GetInt32());
        Assert.DoesNotContain("error:", run.Output);
    }

    [Theory]
    [InlineData("30 press PanelMueblesGrande/BotonCerrar", "line 1: there is no visible object 'PanelMueblesGrande/BotonCerrar'")]
    [InlineData("10 press BarraDerecha/BotonMuebles\n30 press Wall", "line 2: 'Wall' is covered by")]
    public void In_the_house_a_press_on_a_closed_or_covered_control_stops_the_run(string script, string message)
    {
        File.WriteAllText(_dir.File("input.txt"), script);
        var run = AppRun.Start(new[] { "--headless", "--scene", "2", "--data-dir", _dir.Path, "--script", _dir.File("input.txt") }, MascotaGame.Configure);
        Assert.Equal(ExitCodes.ScriptStepFailed, run.ExitCode);
        Assert.Contains(message, run.Errors);
    }
}
