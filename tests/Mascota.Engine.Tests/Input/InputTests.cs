/*
 * Checks that scripts read one consistent input state per frame and that press and release edges
 * last a single frame. Two recorders, one reading in Update and one in LateUpdate, write a
 * description of the input into a shared list. Tests queue input on the host, step the world, and
 * call Frame, which compares the two descriptions and empties the list.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly EngineWorld _world = new();
    private readonly List<string> _seen = new();

    public InputTests()
    {
        _world.Load(r =>
        {
            // Two scripts, one early and one late in the frame, must see the same input.
            _world.Add<EarlyRecorder>("First").OnUpdate = s => _seen.Add("first " + Describe(s.Input));
            _world.Add<LateRecorder>("Last").OnLateUpdate = s => _seen.Add("last " + Describe(s.Input));
        });
    }

    public void Dispose() => _world.Dispose();

    private static string Describe(InputState i) =>
        $"{i.PointerPosition.X},{i.PointerPosition.Y} down={i.GetMouseButtonDown(0)} held={i.GetMouseButton(0)} up={i.GetMouseButtonUp(0)}"
        + $" right={i.GetButton(PointerButton.Secondary)} space={i.GetKeyDown(Key.Space)} axis={i.GetAxis("Horizontal")}";

    /// <summary>
    /// Needs exactly one frame since the last call, because two frames would leave four entries and
    /// fail the count. The slices cut off "first " (6 characters) and "last " (5), so that only the
    /// input is compared. The result is a one-element array that tests can compare with a
    /// collection expression.
    /// </summary>
    private string[] Frame()
    {
        var frame = _seen.ToArray();
        _seen.Clear();
        Assert.Equal(2, frame.Length);
        Assert.Equal(frame[0][6..], frame[1][5..]);
        return [frame[0][6..]];
    }

    /// <summary>
    /// On the release frame held is already False while up is True. The pointer keeps its last
    /// position once events stop.
    /// </summary>
    [Fact]
    public void Every_script_sees_the_frame_input_and_presses_last_one_frame()
    {
        _world.Host.DownScreen(new Vector2(10, 20));
        _world.Step();
        Assert.Equal(["10,20 down=True held=True up=False right=False space=False axis=0"], Frame());

        _world.Host.MoveScreen(new Vector2(30, 40));
        _world.Step();
        Assert.Equal(["30,40 down=False held=True up=False right=False space=False axis=0"], Frame());

        _world.Host.UpScreen(new Vector2(30, 40));
        _world.Step();
        Assert.Equal(["30,40 down=False held=False up=True right=False space=False axis=0"], Frame());

        _world.Step();
        Assert.Equal(["30,40 down=False held=False up=False right=False space=False axis=0"], Frame());
    }

    /// <summary>
    /// Both edges survive although the button is already up again when scripts run, so held is
    /// False. The secondary button is never released and stays held.
    /// </summary>
    [Fact]
    public void A_click_between_two_frames_counts_as_both_press_and_release()
    {
        _world.Host.DownScreen(new Vector2(5, 5));
        _world.Host.UpScreen(new Vector2(5, 5));
        _world.Host.DownScreen(new Vector2(5, 5), PointerButton.Secondary);
        _world.Step();

        Assert.Equal(["5,5 down=True held=False up=True right=True space=False axis=0"], Frame());
    }

    [Fact]
    public void A_key_press_is_down_for_one_frame_and_held_keys_drive_the_axis()
    {
        _world.Host.PressKey(Key.Space);
        // There is no Step before this check: PressKey has already run a frame, or the list would
        // be empty.
        Assert.Equal(["0,0 down=False held=False up=False right=False space=True axis=0"], Frame());
        _world.Step();
        Assert.Equal(["0,0 down=False held=False up=False right=False space=False axis=0"], Frame());
    }

    /// <summary>
    /// Two keys for the same side still give -1, not -2, and opposite keys cancel to 0.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("Left", -1)]
    [InlineData("A", -1)]
    [InlineData("Right", 1)]
    [InlineData("D", 1)]
    [InlineData("Left A", -1)]
    [InlineData("Left Right", 0)]
    [InlineData("A D", 0)]
    [InlineData("Up Space", 0)]
    public void The_horizontal_axis_reads_arrows_and_a_d(string held, float expected)
    {
        var keys = held.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Enum.Parse<Key>).ToArray();
        foreach (var k in keys) _world.Host.HoldKey(k);
        _world.Step();

        var input = _world.Runtime.Input;
        Assert.Equal(expected, input.GetAxis("Horizontal"));
        Assert.Equal(0, input.GetAxis("Vertical"));
        // After the step the keys count as held but no longer as newly pressed.
        Assert.All(keys, k => Assert.True(input.GetKey(k) && !input.GetKeyDown(k)));
    }
}
