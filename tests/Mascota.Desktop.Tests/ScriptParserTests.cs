/*
 * Checks how ScriptParser turns script text into timed input events and how it refuses a bad line.
 * Each test hands the text straight to Parse with a made-up file name, which matters only where an
 * error has to quote it. Accepted scripts are judged by their Events and LastFrame, refused ones
 * by the message of the UsageException.
 */
using System.Numerics;
using Mascota.Desktop.App;
using Mascota.Desktop.Scripting;
using Mascota.Engine;

namespace Mascota.Desktop.Tests;

public class ScriptParserTests
{
    [Fact]
    public void Every_action_is_read_with_its_arguments()
    {
        var script = ScriptParser.Parse("""
            # a comment, then a blank line

            12 tap 3.5 -2
            30 down 1 1
            31 move 2 1
            32 up 2 1
            40 key Space
            41 KEY a
            42 key 7
            43 key Shift+Tab
            44 pad south
            50 rtap 0 0
            60 press Main Camera
            61 press Panel/Ok
            70 hold 2
            71 hold
            75 release
            80 type Mr  Pip
            81 paste PET-1ABC-DEFG
            82 drop photos/pip.png
            """, "s.txt");
        // Assert.Collection wants exactly one check per event, in order, so the comment and the
        // blank line must yield none. Action, key and button names ignore case, a target keeps its
        // inner spaces, a bare hold has null seconds, and a drop path is made absolute against the
        // current directory.
        Assert.Collection(script.Events,
            e => Assert.Equal((12, ScriptAction.Tap, new Vector2(3.5f, -2)), (e.Frame, e.Action, e.Point)),
            e => Assert.Equal((ScriptAction.Down, new Vector2(1, 1)), (e.Action, e.Point)),
            e => Assert.Equal((ScriptAction.Move, new Vector2(2, 1)), (e.Action, e.Point)),
            e => Assert.Equal((ScriptAction.Up, new Vector2(2, 1)), (e.Action, e.Point)),
            e => Assert.Equal((ScriptAction.Key, Key.Space), (e.Action, e.Key)),
            e => Assert.Equal(Key.A, e.Key),
            e => Assert.Equal(Key.Digit7, e.Key),
            e => Assert.Equal((ScriptAction.Key, Key.Shift, Key.Tab), (e.Action, e.Modifier, e.Key)),
            e => Assert.Equal((ScriptAction.Pad, PadButton.South), (e.Action, e.Pad)),
            e => Assert.Equal((ScriptAction.SecondaryTap, Vector2.Zero), (e.Action, e.Point)),
            e => Assert.Equal((ScriptAction.Press, "Main Camera"), (e.Action, e.Target)),
            e => Assert.Equal("Panel/Ok", e.Target),
            e => Assert.Equal((ScriptAction.Hold, (float?)2f), (e.Action, e.Seconds)),
            e => Assert.Equal((ScriptAction.Hold, (float?)null), (e.Action, e.Seconds)),
            e => Assert.Equal((75, ScriptAction.Release), (e.Frame, e.Action)),
            e => Assert.Equal((ScriptAction.Type, "Mr  Pip"), (e.Action, e.Target)),
            e => Assert.Equal((ScriptAction.Paste, "PET-1ABC-DEFG"), (e.Action, e.Target)),
            e => Assert.Equal((ScriptAction.Drop, Path.GetFullPath("photos/pip.png")), (e.Action, e.Target)));
        Assert.Equal(82, script.Events[^1].Frame);
        // Lines count from 1 and include those without an event: comment 1, blank 2, tap 3.
        Assert.Equal(3, script.Events[0].Line);
    }

    [Fact]
    public void Events_play_in_frame_order_and_lines_of_one_frame_keep_their_order()
    {
        var script = ScriptParser.Parse("20 key B\n5 key A\n20 key C\n5 key D", "s.txt");
        // The sort must be stable: A and D share frame 5 and stay as written, then B and C at 20.
        Assert.Equal(new[] { Key.A, Key.D, Key.B, Key.C }, script.Events.Select(e => e.Key));
    }

    /// <summary>
    /// A tap ends one frame after it starts, a key on its own frame. A hold counts 60 frames a
    /// second, so 0.5 seconds from frame 40 ends at 70, past the move at 41; a hold without seconds
    /// adds nothing.
    /// </summary>
    [Theory]
    [InlineData("40 tap 0 0", 41)]
    [InlineData("40 key A", 40)]
    [InlineData("40 hold 0.5\n41 move 0 0", 70)]
    [InlineData("40 hold", 40)]
    public void The_script_lasts_until_its_last_effect(string text, int lastFrame) =>
        Assert.Equal(lastFrame, ScriptParser.Parse(text, "s.txt").LastFrame);

    /// <summary>
    /// Frames start at 1, so 0 is refused. The cases "key 12" and "pad 1" matter because
    /// Enum.TryParse would take a bare number as a value; only names may pass.
    /// </summary>
    [Theory]
    [InlineData("12 tapp 3 4", "unknown action 'tapp'")]
    [InlineData("tap 3 4", "'tap' is not a frame number")]
    [InlineData("0 tap 3 4", "'0' is not a frame number")]
    [InlineData("-3 tap 3 4", "'-3' is not a frame number")]
    [InlineData("12", "expected a frame number and an action")]
    [InlineData("12 tap 3", "expected a world point: X Y")]
    [InlineData("12 tap 3 4 5", "expected a world point: X Y")]
    [InlineData("12 move 3,5 4", "'3,5' is not a number")]
    [InlineData("12 move NaN 4", "'NaN' is not a number")]
    [InlineData("12 key", "key needs one key name")]
    [InlineData("12 key F13", "unknown key 'F13'")]
    [InlineData("12 key 12", "unknown key '12'")]
    [InlineData("12 key None", "unknown key 'None'")]
    [InlineData("12 key A+Tab", "'A+Tab' is not a key, or Shift or Control and a key")]
    [InlineData("12 key Shift+Control+V", "'Shift+Control+V' is not a key, or Shift or Control and a key")]
    [InlineData("12 key Shift+F13", "unknown key 'F13'")]
    [InlineData("12 pad", "pad needs one button name")]
    [InlineData("12 pad North", "unknown pad button 'North'")]
    [InlineData("12 pad 1", "unknown pad button '1'")]
    [InlineData("12 press", "press needs the name or path")]
    [InlineData("12 type", "type needs a text after it")]
    [InlineData("12 hold 0", "hold needs a positive number of seconds")]
    [InlineData("12 hold 1 2", "hold takes at most one argument")]
    [InlineData("12 release now", "release takes no arguments")]
    public void A_malformed_line_is_refused_naming_the_file_the_line_and_the_problem(string line, string problem)
    {
        var e = Assert.Throws<UsageException>(() => ScriptParser.Parse("# header\n5 key A\n" + line, "bug.txt"));
        Assert.StartsWith("bug.txt line 3: " + problem, e.Message);
        Assert.EndsWith($"'{line}'", e.Message);
    }
}
