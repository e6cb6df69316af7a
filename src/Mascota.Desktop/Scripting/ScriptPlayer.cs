using System.Numerics;
using Mascota.Engine;

namespace Mascota.Desktop.Scripting;

/// <summary>
/// Plays an <see cref="InputScript"/> into the engine's input, frame by frame. The pointer stays
/// where the last event put it; a tap is down on its frame and up on the next; world points go
/// through the main camera as it is at the start of the frame.
/// </summary>
public sealed class ScriptPlayer
{
    private readonly InputScript _script;
    private readonly List<ScriptEvent> _events;
    private readonly List<(long Frame, PointerButton Button)> _releases = new();
    private int _next;
    private Vector2 _pointer;

    public ScriptPlayer(InputScript script)
    {
        _script = script;
        _events = new List<ScriptEvent>(script.Events);
    }

    /// <summary>Adds events decided while the run goes on (the monkey); they must be for this frame or later, in order.</summary>
    public void Append(IEnumerable<ScriptEvent> events) => _events.AddRange(events);

    public InputScript Script => _script;

    /// <summary>True while the script still has something to do on or after this frame.</summary>
    public bool IsPlaying(long frame) => frame <= _script.LastFrame || _releases.Count > 0;

    /// <summary>Fills <paramref name="input"/> for frame number <paramref name="frame"/> (the first frame is 1).</summary>
    public void Apply(long frame, Runtime runtime, InputFrame input)
    {
        input.ClearEvents();
        input.KeysHeld.Clear();
        for (int i = _releases.Count - 1; i >= 0; i--)
        {
            if (_releases[i].Frame > frame) continue;
            Up(input, _releases[i].Button);
            _releases.RemoveAt(i);
        }
        var events = _events;
        while (_next < events.Count && events[_next].Frame <= frame)
            Play(events[_next++], frame, runtime, input);
        input.Pointer = _pointer;
    }

    private void Play(ScriptEvent e, long frame, Runtime runtime, InputFrame input)
    {
        switch (e.Action)
        {
            case ScriptAction.Tap:
            case ScriptAction.SecondaryTap:
                var button = e.Action == ScriptAction.Tap ? PointerButton.Primary : PointerButton.Secondary;
                _pointer = ToScreen(e, runtime);
                Down(input, button);
                _releases.Add((frame + 1, button));
                break;
            case ScriptAction.Press:
                if (ObjectLocator.FindPressable(runtime, e.Target!, out var centre, out var problem) == null)
                    throw Fail(e, $"{problem} at frame {frame}");
                _pointer = centre;
                Down(input, PointerButton.Primary);
                _releases.Add((frame + 1, PointerButton.Primary));
                break;
            case ScriptAction.Down:
                _pointer = ToScreen(e, runtime);
                Down(input, PointerButton.Primary);
                break;
            case ScriptAction.Move:
                _pointer = ToScreen(e, runtime);
                break;
            case ScriptAction.Up:
                _pointer = ToScreen(e, runtime);
                Up(input, PointerButton.Primary);
                break;
            case ScriptAction.Key:
                if (e.Modifier != Key.None) input.KeysHeld.Add(e.Modifier);
                input.PressKey(e.Key);
                break;
            case ScriptAction.Pad:
                input.PressPad(e.Pad);
                break;
            case ScriptAction.Hold:
                Down(input, PointerButton.Primary);
                CancelRelease(PointerButton.Primary);
                if (e.Seconds is float s) _releases.Add((frame + ScriptTiming.FramesFor(s), PointerButton.Primary));
                break;
            case ScriptAction.Type:
                input.Type(e.Target!);
                break;
            case ScriptAction.Paste:
                runtime.Clipboard.SetText(e.Target!);
                input.KeysHeld.Add(Key.Control);
                input.PressKey(Key.V);
                break;
            case ScriptAction.Drop:
                input.Drop(e.Target!);
                break;
            case ScriptAction.Release:
                CancelRelease(PointerButton.Primary);
                if (input.Held[(int)PointerButton.Primary]) Up(input, PointerButton.Primary);
                break;
        }
    }

    private Vector2 ToScreen(ScriptEvent e, Runtime runtime)
    {
        var camera = runtime.MainCamera ?? throw Fail(e, "the scene has no camera to place a world point");
        return camera.WorldToScreenPoint(new Vector3(e.Point, 0));
    }

    private ScriptStepException Fail(ScriptEvent e, string problem) =>
        new($"{_script.Source} line {e.Line}: {problem}: '{e.Text}'");

    private void CancelRelease(PointerButton button) => _releases.RemoveAll(r => r.Button == button);

    private static void Down(InputFrame input, PointerButton button) => input.Press(button);

    private static void Up(InputFrame input, PointerButton button) => input.Release(button);
}
