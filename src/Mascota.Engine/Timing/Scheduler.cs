/*
 * Keeps two lists, delayed calls and stepwise routines, and runs them against the game clock.
 * RunDue first runs the calls that have come due and then steps routines whose wait is over, while
 * RunEndOfFrame steps just the routines parked at WaitForEndOfFrame. Both work from a copied
 * buffer, so script code they run may schedule, cancel, start or stop things without disturbing
 * the loop. Routines are stopped by a flag and swept out of the list later.
 */
using System.Collections;

namespace Mascota.Engine;

/// <summary>
/// Delayed calls (a script's own method, as a delegate) and stepwise routines, run on game time between frames.
/// Calls and routines whose object was destroyed (also by a scene load) are dropped unrun.
/// </summary>
public sealed class Scheduler
{
    private readonly Runtime _runtime;
    private readonly List<PendingCall> _calls = new();
    /// <summary>
    /// Reused between passes to spare garbage; RunDue must not be entered again from inside a call,
    /// as that would clear this list while it is being walked.
    /// </summary>
    private readonly List<PendingCall> _dueBuffer = new();
    private readonly List<Routine> _routines = new();
    private readonly List<Routine> _stepBuffer = new();
    private long _callSequence;

    internal Scheduler(Runtime runtime) => _runtime = runtime;

    private sealed record PendingCall(Behaviour Target, Action Call, double Due, long Sequence);

    public int PendingCallCount => _calls.Count;
    public int RunningRoutineCount => _routines.Count;

    internal void Schedule(Behaviour target, Action call, float seconds)
    {
        ArgumentNullException.ThrowIfNull(call);
        // A negative or non-finite delay becomes 0, which means the next RunDue: a call scheduled
        // by a running call misses the current pass, whose buffer is already filled.
        float delay = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
        _calls.Add(new PendingCall(target, call, _runtime.Time.GameTime + delay, ++_callSequence));
    }

    internal void CancelAll(Behaviour target) => _calls.RemoveAll(c => ReferenceEquals(c.Target, target));

    // Delegates of the same method on the same object are equal, so a method group cancels what it scheduled.
    internal void Cancel(Behaviour target, Action call) =>
        _calls.RemoveAll(c => ReferenceEquals(c.Target, target) && c.Call == call);

    internal bool IsPending(Behaviour target, Action call)
    {
        foreach (var c in _calls)
            if (ReferenceEquals(c.Target, target) && c.Call == call) return true;
        return false;
    }

    /// <summary>Runs every call that has come due, earliest first, then the routines whose wait is over.</summary>
    internal void RunDue()
    {
        double now = _runtime.Time.GameTime;
        if (_calls.Count > 0)
        {
            _dueBuffer.Clear();
            foreach (var c in _calls)
                if (c.Due <= now) _dueBuffer.Add(c);
            if (_dueBuffer.Count > 0)
            {
                // List.Sort is not stable, so the sequence settles ties: calls due at 12.5, 12.0
                // and 12.5 with sequences 1, 2, 3 run as 2, 1, 3.
                _dueBuffer.Sort((a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Sequence.CompareTo(b.Sequence));
                foreach (var c in _dueBuffer)
                {
                    // Taken out before it runs, so a call may schedule itself again, and one that
                    // throws is not repeated. The unique sequence keeps the record's value
                    // equality from matching another entry.
                    _calls.Remove(c);
                    if (c.Target.IsDestroyed || c.Target.GameObject.IsDestroyed) continue;
                    Run(c);
                }
            }
        }
        StepRoutines(endOfFrame: false);
    }

    private void Run(PendingCall c)
    {
        // A ScriptException passes through and ends the pass; due calls not yet reached are still
        // in the list for the next RunDue.
        try
        {
            c.Call();
        }
        catch (Exception e) when (e is not ScriptException)
        {
            _runtime.ReportScriptError(c.Target, "delayed call", e);
        }
    }

    internal void RunEndOfFrame() => StepRoutines(endOfFrame: true);

    private void StepRoutines(bool endOfFrame)
    {
        if (_routines.Count == 0) return;
        long frame = _runtime.Time.FrameCount;
        double now = _runtime.Time.GameTime;
        _stepBuffer.Clear();
        foreach (var r in _routines)
        {
            if (r.Finished) continue;
            // Frame and time must both be reached: a wait of 0 seconds begun in frame 7 resumes in
            // frame 8, not again in frame 7.
            if (endOfFrame ? r.AtEndOfFrame : (!r.AtEndOfFrame && r.ResumeFrame <= frame && r.ResumeAt <= now))
                _stepBuffer.Add(r);
        }
        foreach (var r in _stepBuffer)
        {
            // An earlier routine in this same pass may have stopped this one.
            if (r.Finished) continue;
            if (r.Owner.IsDestroyed || r.Owner.GameObject.IsDestroyed) { r.Finished = true; continue; }
            Advance(r);
        }
        _routines.RemoveAll(r => r.Finished);
    }

    internal Routine StartRoutine(Behaviour owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        _routines.Add(routine);
        // Runs the body up to its first wait before returning, so the routine handed back may
        // already be finished.
        Advance(routine);
        return routine;
    }

    internal void StopRoutine(Routine? routine)
    {
        // Only flags it: a routine that stops itself still runs on to its next wait.
        if (routine != null) routine.Finished = true;
    }

    internal void StopRoutines(Behaviour owner)
    {
        foreach (var r in _routines)
            if (ReferenceEquals(r.Owner, owner)) r.Finished = true;
    }

    /// <summary>Drops everything belonging to objects that no longer exist.</summary>
    internal void Prune()
    {
        _calls.RemoveAll(c => c.Target.IsDestroyed || c.Target.GameObject.IsDestroyed);
        foreach (var r in _routines)
            if (r.Owner.IsDestroyed || r.Owner.GameObject.IsDestroyed) r.Finished = true;
        _routines.RemoveAll(r => r.Finished);
    }

    private void Advance(Routine r)
    {
        r.AtEndOfFrame = false;
        // The stack's top is the innermost routine. When it ends it is popped and its caller goes
        // on in the same call, so nesting costs no extra frame.
        while (r.Frames.Count > 0)
        {
            var top = r.Frames.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                // Finished first: reporting throws when the runtime passes script errors on (tests).
                r.Finished = true;
                _runtime.ReportScriptError(r.Owner, "routine", e);
                return;
            }
            if (!more) { r.Frames.Pop(); continue; }
            switch (top.Current)
            {
                case IEnumerator nested:
                    r.Frames.Push(nested);
                    continue;
                case WaitForSeconds wait:
                    r.ResumeAt = _runtime.Time.GameTime + (float.IsFinite(wait.Seconds) ? wait.Seconds : 0);
                    r.ResumeFrame = _runtime.Time.FrameCount + 1;
                    return;
                case WaitForEndOfFrame:
                    r.AtEndOfFrame = true;
                    r.ResumeFrame = _runtime.Time.FrameCount;
                    return;
                default:
                    // Null and any unrecognised value wait one frame; game time is never below 0,
                    // so only the frame number counts, even while time stands still.
                    r.ResumeAt = 0;
                    r.ResumeFrame = _runtime.Time.FrameCount + 1;
                    return;
            }
        }
        r.Finished = true;
    }
}
