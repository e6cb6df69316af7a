/*
 * Checks coroutines: where each kind of wait resumes, how time scale affects them, and what ends
 * them. The constructor runs one 0.1 frame and clears the log, so a routine started by a test
 * begins in frame 1. Routine bodies write notes through the owner's Recorder, which puts them in
 * the same log as its Update and LateUpdate calls. Tests compare that log with the expected order
 * or count.
 */
using System.Collections;

namespace Mascota.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly EngineWorld _world = new();
    private Recorder _owner = null!;

    public RoutineTests()
    {
        _world.Load(r => _owner = _world.Add("Owner"));
        _world.Step(1, 0.1f);
        _world.Calls.Clear();
    }

    public void Dispose() => _world.Dispose();

    private IEnumerator Steps()
    {
        _owner.Note("begin");
        yield return null;
        _owner.Note("next frame");
        yield return WaitForEndOfFrame.Instance;
        _owner.Note("end of frame");
        yield return new WaitForSeconds(0.25f);
        _owner.Note("after wait");
        // Yielding another enumerator runs it to its end before this one goes on, with no extra
        // frame between the two.
        yield return Nested();
        _owner.Note("after nested");
    }

    private IEnumerator Nested()
    {
        yield return null;
        _owner.Note("nested");
    }

    /// <summary>
    /// Gives entries such as "2:Update", so both the frame and the order within it are compared.
    /// </summary>
    private string[] Trace() => _world.Calls.All.Where(c => c.What != "FixedUpdate").Select(c => $"{c.Frame}:{c.What}").ToArray();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_then_resumes_where_each_wait_says()
    {
        var routine = _owner.StartCoroutine(Steps());
        _world.Step(5, 0.1f);

        // The 0.25 wait starts at the end of frame 2. Frames 3 and 4 bring 0.2, so it resumes in
        // frame 5 at 0.3. Nested starts in that same frame and its frame wait ends in frame 6.
        Assert.Equal([
            "1:begin",
            "2:Update", "2:next frame", "2:LateUpdate", "2:end of frame",
            "3:Update", "3:LateUpdate",
            "4:Update", "4:LateUpdate",
            "5:Update", "5:after wait", "5:LateUpdate",
            "6:Update", "6:nested", "6:after nested", "6:LateUpdate",
        ], Trace());
        Assert.True(routine.Finished);
        Assert.Equal(0, _world.Runtime.Scheduler.RunningRoutineCount);
    }

    /// <summary>
    /// With the clock stopped, the first wait ends after one frame, while the 0.05 wait outlasts
    /// the other 49. One 0.1 frame at normal scale then ends it.
    /// </summary>
    [Fact]
    public void Time_scale_zero_holds_a_timed_wait_but_not_a_frame_wait()
    {
        IEnumerator Body()
        {
            yield return null;
            _owner.Note("frame");
            yield return new WaitForSeconds(0.05f);
            _owner.Note("timed");
        }
        _world.Time.TimeScale = 0;
        _owner.StartCoroutine(Body());
        _world.Step(50, 0.1f);
        Assert.Equal(1, _world.Calls.Count("Owner.frame"));
        Assert.Equal(0, _world.Calls.Count("Owner.timed"));

        _world.Time.TimeScale = 1;
        _world.Step(1, 0.1f);
        Assert.Equal(1, _world.Calls.Count("Owner.timed"));
    }

    /// <summary>
    /// The first tick is logged inside StartCoroutine, before the switch acts, so each expected
    /// count includes it.
    /// </summary>
    [Theory]
    [InlineData("stop that routine", 1)]
    [InlineData("stop all", 1)]
    [InlineData("deactivate object", 1)]
    // A destroyed object lives to the end of the frame, routines included.
    [InlineData("destroy object", 2)]
    public void A_routine_ends_when_stopped_or_its_object_goes_away(string how, int ticks)
    {
        IEnumerator Ticker()
        {
            while (true)
            {
                _owner.Note("tick");
                yield return null;
            }
        }
        var routine = _owner.StartCoroutine(Ticker());
        switch (how)
        {
            case "stop that routine": _owner.StopCoroutine(routine); break;
            case "stop all": _owner.StopAllCoroutines(); break;
            case "deactivate object": _owner.GameObject.SetActive(false); break;
            case "destroy object": _owner.Destroy(_owner.GameObject); break;
        }
        _world.Step(3);
        if (how == "deactivate object")
        {
            // Activating the object again must not revive the routine, so the count has to stay at
            // 1.
            _owner.GameObject.SetActive(true);
            _world.Step(3);
        }

        Assert.Equal(ticks, _world.Calls.Count("Owner.tick"));
    }

    [Fact]
    public void A_failing_routine_is_reported_and_ends()
    {
        IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
        // The body reaches its first wait without failing, so this call returns and the exception
        // comes out of Step instead.
        var routine = _owner.StartCoroutine(Failing());

        var e = Assert.Throws<ScriptException>(() => _world.Step(2));
        Assert.IsType<InvalidOperationException>(e.InnerException);
        Assert.Contains(_world.LogLines, l => l.Contains("boom"));
        // The routine is marked finished even though its exception was passed on to the caller.
        Assert.True(routine.Finished);
    }
}
