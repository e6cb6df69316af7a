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

    /// <summary>Pointer position in screen pixels, origin top-left, y down.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool GetButton(PointerButton button) => _held[(int)button];
    public bool GetButtonDown(PointerButton button) => _down[(int)button];
    public bool GetButtonUp(PointerButton button) => _up[(int)button];

    /// <summary>Shorthands with the usual index numbers: 0 primary, 1 secondary.</summary>
    public bool GetMouseButton(int button) => button is 0 or 1 && _held[button];
    public bool GetMouseButtonDown(int button) => button is 0 or 1 && _down[button];
    public bool GetMouseButtonUp(int button) => button is 0 or 1 && _up[button];

    public bool GetKeyDown(Key key) => _keysDown.Contains(key);
    public bool GetKey(Key key) => _keysHeld.Contains(key);
    public bool AnyKeyDown => _keysDown.Count > 0;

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
    }
}
