using System.Globalization;
using System.Numerics;
using System.Text;
using Mascota.Desktop.Hosting;
using Mascota.Engine;

namespace Mascota.Desktop.Scripting;

/// <summary>
/// A seeded stream of random input (taps, drags, holds, presses on visible controls, keys) that
/// is decided frame by frame from what is on screen and played through the same path as an
/// input script. Every line it plays is kept as script text, so a run that went wrong can be
/// replayed with <c>--headless --seed N --scene I --script FILE</c>.
/// </summary>
public sealed class MonkeyPlayer
{
    /// <summary>Keys the monkey presses: the developer keys and every digit.</summary>
    public static readonly string[] Keys = { "Space", "U", "S", "L", "Escape", "0", "1", "2", "3", "4", "5", "6", "7", "8", "9" };

    /// <summary>Keys and controls that change what the player owns on purpose.</summary>
    public static readonly string[] OwnershipChanges = { "key U", "key L", "BotonBorrar" };

    private readonly Random _random;
    private readonly Runtime _runtime;
    private readonly ScriptPlayer _player = new(new InputScript("monkey", Array.Empty<ScriptEvent>()));
    private readonly HeadlessFrameHost _host = new();
    private readonly InputFrame _input = new();
    private readonly StringBuilder _script = new();
    private readonly Queue<(long Frame, string Line)> _planned = new();
    private readonly List<Button> _buttons = new();
    private readonly string[] _panelButtons;
    private readonly string[] _keys;
    private readonly bool _ownershipChanges;
    private long _frame;

    /// <summary>
    /// A monkey over <paramref name="runtime"/>. Without <paramref name="ownershipChanges"/> it
    /// never plays the keys and controls that add or remove owned things on purpose, so a run
    /// can check that nothing owned is lost or made.
    /// </summary>
    public MonkeyPlayer(Runtime runtime, int seed, IEnumerable<string>? panelButtons = null, bool ownershipChanges = true)
    {
        _runtime = runtime;
        _random = new Random(seed);
        _ownershipChanges = ownershipChanges;
        _keys = ownershipChanges ? Keys : Keys.Where(k => !OwnershipChanges.Contains("key " + k)).ToArray();
        _panelButtons = panelButtons?.ToArray() ?? Array.Empty<string>();
        _script.Append("# monkey, seed ").Append(seed.ToString(CultureInfo.InvariantCulture)).Append('\n');
    }

    /// <summary>Every line played so far, as an input script.</summary>
    public string Script => _script.ToString();

    /// <summary>True once a key or control that adds or removes owned things on purpose was played.</summary>
    public bool ChangedOwnership { get; private set; }

    public long Frame => _frame;

    /// <summary>Runs frames of random input.</summary>
    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            long frame = ++_frame;
            _host.BeginFrame(_runtime);
            var lines = Decide(frame);
            if (lines.Length > 0)
            {
                var text = new StringBuilder();
                foreach (var line in lines)
                {
                    var full = frame.ToString(CultureInfo.InvariantCulture) + " " + line;
                    text.Append(full).Append('\n');
                    _script.Append(full).Append('\n');
                    if (OwnershipChanges.Any(line.Contains)) ChangedOwnership = true;
                }
                _player.Append(ScriptParser.Parse(text.ToString(), "monkey").Events);
            }
            _player.Apply(frame, _runtime, _input);
            _host.RunFrame(_runtime, ScriptTiming.FrameSeconds, _input, null);
        }
    }

    private string[] Decide(long frame)
    {
        if (_planned.Count > 0)
        {
            var due = new List<string>();
            while (_planned.Count > 0 && _planned.Peek().Frame <= frame) due.Add(_planned.Dequeue().Line);
            return due.ToArray();
        }
        double roll = _random.NextDouble();
        if (_runtime.MainCamera == null) return roll < 0.01 ? new[] { "key " + _keys[_random.Next(_keys.Length)] } : Array.Empty<string>();
        if (roll < 0.04) return new[] { "tap " + RandomPoint() };
        if (roll < 0.055) { PlanDrag(frame); return Decide(frame); }
        if (roll < 0.06) return new[] { "move " + RandomPoint(), "hold " + Number(0.2f + (float)_random.NextDouble() * 1.5f) };
        if (roll < 0.066) return new[] { "key " + _keys[_random.Next(_keys.Length)] };
        if (roll < 0.08) return PressSomething();
        return Array.Empty<string>();
    }

    /// <summary>A press on a visible control nothing covers: now and then one of the panels the caller named, else any button on screen.</summary>
    private string[] PressSomething()
    {
        if (_panelButtons.Length > 0 && _random.NextDouble() < 0.3)
        {
            var name = _panelButtons[_random.Next(_panelButtons.Length)];
            if (ObjectLocator.FindPressable(_runtime, name, out _, out _) != null) return new[] { "press " + name };
        }
        _buttons.Clear();
        foreach (var go in _runtime.AllObjects())
            if (go.ActiveInHierarchy && go.GetComponent<Button>() is { Enabled: true } b && (_ownershipChanges || !OwnershipChanges.Contains(go.Name)))
                _buttons.Add(b);
        if (_buttons.Count == 0) return Array.Empty<string>();
        var path = _buttons[_random.Next(_buttons.Count)].GameObject.Path;
        return ObjectLocator.FindPressable(_runtime, path, out _, out _) != null ? new[] { "press " + path } : Array.Empty<string>();
    }

    /// <summary>Down at one point, a few moves, up at another: a drag over some frames.</summary>
    private void PlanDrag(long frame)
    {
        var from = RandomWorld();
        var to = RandomWorld();
        int steps = 3 + _random.Next(15);
        _planned.Enqueue((frame, "down " + Point(from)));
        for (int i = 1; i <= steps; i++)
            _planned.Enqueue((frame + i, "move " + Point(Vector2.Lerp(from, to, i / (float)steps))));
        _planned.Enqueue((frame + steps + 1, "up " + Point(to)));
    }

    private string RandomPoint() => Point(RandomWorld());

    /// <summary>A point anywhere on the screen, in world units of the camera as it is now.</summary>
    private Vector2 RandomWorld()
    {
        var screen = new Vector2((float)_random.NextDouble() * _runtime.Screen.Width, (float)_random.NextDouble() * _runtime.Screen.Height);
        var camera = _runtime.MainCamera;
        if (camera == null) return Vector2.Zero;
        var world = camera.ScreenToWorldPoint(screen);
        return new Vector2(world.X, world.Y);
    }

    private static string Point(Vector2 p) => Number(p.X) + " " + Number(p.Y);

    private static string Number(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}
