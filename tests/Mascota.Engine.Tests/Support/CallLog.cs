using System.Runtime.CompilerServices;

namespace Mascota.Engine.Tests;

/// <summary>
/// Calls heard by test scripts, in the order they arrived, with the frame each came in. There is
/// one log per runtime, so a script added in the middle of a frame logs its Awake too.
/// </summary>
public sealed class CallLog
{
    private static readonly ConditionalWeakTable<Runtime, CallLog> ByRuntime = new();
    private readonly List<Call> _calls = new();

    public static CallLog For(Runtime runtime) => ByRuntime.GetValue(runtime, static _ => new CallLog());

    public IReadOnlyList<Call> All => _calls;

    public void Add(long frame, string id, string what) => _calls.Add(new Call(frame, id, what));

    public void Clear() => _calls.Clear();

    /// <summary>"Id.Event" texts for the named events only (the part before any "(" counts), in order.</summary>
    public string[] Only(params string[] events) =>
        _calls.Where(c => events.Contains(c.Event)).Select(c => c.ToString()).ToArray();

    /// <summary>Every call of one script, as event texts.</summary>
    public string[] Of(string id) => _calls.Where(c => c.Id == id).Select(c => c.What).ToArray();

    public int Count(string text) => _calls.Count(c => c.ToString() == text);

    public long FrameOf(string text) => _calls.First(c => c.ToString() == text).Frame;

    public sealed record Call(long Frame, string Id, string What)
    {
        public string Event => What.Contains('(') ? What[..What.IndexOf('(')] : What;
        public override string ToString() => $"{Id}.{What}";
    }
}
