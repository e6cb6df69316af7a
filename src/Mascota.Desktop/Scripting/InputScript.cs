namespace Mascota.Desktop.Scripting;

/// <summary>A parsed input script: its events in frame order (lines of one frame keep their order).</summary>
public sealed class InputScript
{
    public InputScript(string source, IReadOnlyList<ScriptEvent> events)
    {
        Source = source;
        Events = events.OrderBy(e => e.Frame).ThenBy(e => e.Line).ToArray();
    }

    /// <summary>The file name, for messages.</summary>
    public string Source { get; }

    public IReadOnlyList<ScriptEvent> Events { get; }

    /// <summary>The last frame on which the script still does something (a tap's release comes a frame after it).</summary>
    public int LastFrame
    {
        get
        {
            int last = 0;
            foreach (var e in Events)
            {
                int end = e.Action switch
                {
                    ScriptAction.Tap or ScriptAction.SecondaryTap or ScriptAction.Press => e.Frame + 1,
                    ScriptAction.Hold when e.Seconds is float s => e.Frame + ScriptTiming.FramesFor(s),
                    _ => e.Frame,
                };
                last = Math.Max(last, end);
            }
            return last;
        }
    }
}
