using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// The input of the current frame, the same for every script that asks during the frame.
/// The host fills it once at the start of the frame.
/// </summary>
public sealed class InputState
{
    private readonly bool[] _held = new bool[2];
    private readonly bool[] _down = new bool[2];
    private readonly bool[] _up = new bool[2];
    private readonly HashSet<Key> _keysDown = new();
    private readonly HashSet<Key> _keysHeld = new();
    private readonly HashSet<PadButton> _padDown = new();
    private readonly List<string> _dropped = new();
    private Behaviour? _keyboardOwner;

    /// <summary>Pointer position in screen pixels, origin top-left, y down.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool GetButton(PointerButton button) => _held[(int)button];
    public bool GetButtonDown(PointerButton button) => _down[(int)button];
    public bool GetButtonUp(PointerButton button) => _up[(int)button];

    /// <summary>Shorthands with the usual index numbers: 0 primary, 1 secondary.</summary>
    public bool GetMouseButton(int button) => button is 0 or 1 && _held[button];
    public bool GetMouseButtonDown(int button) => button is 0 or 1 && _down[button];
    public bool GetMouseButtonUp(int button) => button is 0 or 1 && _up[button];

    /// <summary>Keys as the game's shortcuts see them: none while a text field holds the keyboard, so typing never sets one off.</summary>
    public bool GetKeyDown(Key key) => _keyboardOwner == null && _keysDown.Contains(key);
    public bool GetKey(Key key) => _keyboardOwner == null && _keysHeld.Contains(key);
    /// <summary>Gamepad buttons as the shortcuts see them: like keys, none while a text field holds the keyboard.</summary>
    public bool GetPadDown(PadButton button) => _keyboardOwner == null && _padDown.Contains(button);

    public bool AnyKeyDown => _keyboardOwner == null && _keysDown.Count > 0;

    /// <summary>Keys as the holder of the keyboard sees them (a text field reading Backspace, Enter, the arrows).</summary>
    public bool GetKeyDownFor(object owner, Key key) => ReferenceEquals(_keyboardOwner, owner) && _keysDown.Contains(key);
    public bool GetKeyFor(object owner, Key key) => ReferenceEquals(_keyboardOwner, owner) && _keysHeld.Contains(key);

    /// <summary>Text typed since the last frame (empty when nothing was).</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Files dropped onto the window since the last frame.</summary>
    public IReadOnlyList<string> DroppedFiles => _dropped;

    /// <summary>Who holds the keyboard (a focused text field), or null.</summary>
    public Behaviour? KeyboardOwner => _keyboardOwner;

    /// <summary>A text field takes the keyboard while it has the focus; shortcuts see no keys meanwhile.</summary>
    public void TakeKeyboard(Behaviour owner) => _keyboardOwner = owner;

    /// <summary>Gives the keyboard back, if <paramref name="owner"/> holds it.</summary>
    public void ReleaseKeyboard(Behaviour owner)
    {
        if (ReferenceEquals(_keyboardOwner, owner)) _keyboardOwner = null;
    }

    /// <summary>The axis "Horizontal": -1 (left arrow or A) to 1 (right arrow or D).</summary>
    public float GetAxis(string axis)
    {
        if (axis != "Horizontal") return 0f;
        float v = 0;
        if (_keysHeld.Contains(Key.Left) || _keysHeld.Contains(Key.A)) v -= 1;
        if (_keysHeld.Contains(Key.Right) || _keysHeld.Contains(Key.D)) v += 1;
        return v;
    }

    internal void Load(InputFrame frame)
    {
        PointerPosition = frame.Pointer;
        for (int i = 0; i < 2; i++)
        {
            _down[i] = frame.WentDown[i];
            _up[i] = frame.WentUp[i];
            _held[i] = frame.Held[i] || frame.WentDown[i] && !frame.WentUp[i];
        }
        _keysDown.Clear();
        _keysDown.UnionWith(frame.KeysDown);
        _keysHeld.Clear();
        _keysHeld.UnionWith(frame.KeysHeld);
        _keysHeld.UnionWith(frame.KeysDown);
        _padDown.Clear();
        _padDown.UnionWith(frame.PadDown);
        TypedText = frame.Typed.Length == 0 ? "" : frame.Typed.ToString();
        _dropped.Clear();
        _dropped.AddRange(frame.DroppedFiles);
        // A field that went away with its scene (or was switched off) cannot keep the keyboard.
        if (_keyboardOwner != null && !_keyboardOwner.IsActiveAndEnabled) _keyboardOwner = null;
    }
}
