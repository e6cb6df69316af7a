/*
 * Checks when delayed calls run, in what order, and what cancels them. The constructor builds a
 * scene with Caller, which the tests schedule on, and Kept, which outlives a scene change and
 * serves as the control. Tests schedule calls, step frames of a chosen length, then read the call
 * log for Ping and Mark entries. Most delays fall between frame boundaries, so float rounding
 * cannot move a call to another frame.
 */
namespace Mascota.Engine.Tests;

public sealed class DelayedCallTests : IDisposable
{
    private readonly EngineWorld _world = new();
    private Recorder _caller = null!;

    public DelayedCallTests()
    {
        // Only registered here; it is loaded by the test that needs Caller's scene to go away.
        _world.Scene(1, r => _world.Add("Other"));
        _world.Load(r =>
        {
            _caller = _world.Add("Caller");
            var kept = _world.Add("Kept");
            kept.DontDestroyOnLoad(kept.GameObject);
        });
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    private int Pings(string who = "Caller") => _world.Calls.Count(who + ".Ping");

    [Fact]
    public void Scheduling_twice_makes_two_calls_at_their_time_in_frame_order()
    {
        // Two frames of 0.1 reach 0.2, short of 0.25, and the third reaches 0.3, so both calls
        // fall due there.
        _caller.Invoke(_caller.Ping, 0.25f);
        _caller.Invoke(_caller.Ping, 0.25f);

        _world.Step(2, 0.1f);
        Assert.Equal(0, Pings());
        Assert.True(_caller.IsInvoking(_caller.Ping));

        _world.Step(1, 0.1f);
        Assert.Equal(2, Pings());
        Assert.False(_caller.IsInvoking(_caller.Ping));
        var frame = _world.Calls.All.Where(c => c.Id == "Caller" && c.Frame == _world.Time.FrameCount).Select(c => c.What);
        // The calls belong between Update and LateUpdate. Fixed steps are left out because their
        // number depends on the frame length.
        Assert.Equal(["Update", "Ping", "Ping", "LateUpdate"], frame.Where(w => w != "FixedUpdate"));
    }

    [Fact]
    public void Calls_run_earliest_first()
    {
        // Asked for first but due in the fourth frame, while the Ping below is due in the second.
        _caller.Invoke(() => _caller.Mark(""), 0.35f);
        _caller.Invoke(_caller.Ping, 0.15f);

        _world.Step(5, 0.1f);

        Assert.Equal(["Caller.Ping", "Caller.Mark()"], _world.Calls.Only("Ping", "Mark"));
    }

    [Theory]
    [InlineData("all", 0)]
    [InlineData("by name", 1)]
    public void Cancel_drops_the_pending_calls_of_that_script(string how, int marksLeft)
    {
        var other = _world.Runtime.Find("Kept")!.GetComponent<Recorder>()!;
        _caller.Invoke(_caller.Ping, 0.15f);
        _caller.Invoke(_caller.Ping, 0.25f);
        // A lambda is a different delegate from Ping, so cancelling Ping leaves this one to run;
        // cancelling everything drops it.
        _caller.Invoke(() => _caller.Mark(""), 0.15f);
        other.Invoke(other.Ping, 0.15f);

        if (how == "all") _caller.CancelInvoke();
        else _caller.CancelInvoke(_caller.Ping);
        _world.Step(5, 0.1f);

        Assert.Equal(0, Pings());
        Assert.Equal(marksLeft, _world.Calls.Count("Caller.Mark()"));
        Assert.Equal(1, Pings("Kept"));
    }

    [Theory]
    [InlineData("object destroyed")]
    [InlineData("script destroyed")]
    [InlineData("scene loaded")]
    public void A_call_whose_object_has_gone_never_runs(string how)
    {
        var kept = _world.Runtime.Find("Kept")!.GetComponent<Recorder>()!;
        _caller.Invoke(_caller.Ping, 0.15f);
        kept.Invoke(kept.Ping, 0.15f);

        switch (how)
        {
            case "object destroyed": _world.Runtime.Destroy(_caller.GameObject); break;
            case "script destroyed": _world.Runtime.Destroy(_caller); break;
            case "scene loaded": _world.Runtime.Scenes.LoadScene(1); break;
        }
        _world.Step(5, 0.1f);

        Assert.Equal(0, Pings());
        // Zero shows that Caller's entry was removed from the schedule, not merely kept from
        // running.
        Assert.Equal(0, _world.Runtime.Scheduler.PendingCallCount);
        // The kept object did not belong to the scene that went.
        Assert.Equal(1, Pings("Kept"));
    }

    [Fact]
    public void Time_scale_zero_holds_a_call_until_time_moves_again()
    {
        _caller.Invoke(_caller.Ping, 0.15f);
        _world.Time.TimeScale = 0;
        // At normal scale these frames would add up to 10 seconds, far past the 0.15 delay.
        _world.Step(100, 0.1f);
        Assert.Equal(0, Pings());

        _world.Time.TimeScale = 1;
        _world.Step(2, 0.1f);
        Assert.Equal(1, Pings());
    }

    [Fact]
    public void A_call_that_fails_is_reported_as_its_scripts_error_and_runs_once()
    {
        _caller.Invoke(() => throw new InvalidOperationException("broken"), 0.1f);

        // The error comes out of Step because the world rethrows script errors. The second Step
        // must finish without throwing, which shows the failed call is not tried again.
        Assert.Throws<ScriptException>(() => _world.Step(3, 0.1f));
        _world.Step(3, 0.1f);

        Assert.Equal(0, _world.Runtime.Scheduler.PendingCallCount);
        Assert.Single(_world.LogLines, l => l.Contains("Recorder.delayed call on 'Caller' failed") && l.Contains("broken"));
    }

    [Fact]
    public void Calls_due_in_the_same_frame_run_earliest_first_then_in_the_order_they_were_asked_for()
    {
        var second = _world.Add("Second");
        var third = _world.Add("Third");
        _world.Step();
        _world.Calls.Clear();

        // All three fall due within one 0.1 frame. Third asks before Second although it was
        // created later, so the tie at 0.03 can only be settled by the order of asking.
        _caller.Invoke(_caller.Ping, 0.06f);
        third.Invoke(third.Ping, 0.03f);
        second.Invoke(second.Ping, 0.03f);
        _world.Step(1, 0.1f);

        Assert.Equal(["Third.Ping", "Second.Ping", "Caller.Ping"], _world.Calls.Only("Ping"));
    }
}
