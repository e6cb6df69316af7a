using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Play by keyboard: Tab, Right or Down moves a gold ring to the next button of the open panel
/// (or, with none open, of the scene) in reading order, Left or Up to the one before; Enter
/// presses it, and so does Space once the ring is showing (before that, Space stays the scenes'
/// own key). Escape goes back as it always did. The ring hides when the pointer is used, so it
/// never lingers over a mouse player's game. Buttons are gathered when a key asks for them, not
/// every frame.
/// </summary>
public sealed class KeyboardFocus : Behaviour
{
    private const float RowTolerance = 30f;
    private const float RingMargin = 10f;

    public OpenPanels? panels;
    public RectTransform? ring;
    public Image? ringImage;
    private Button? _focused;
    private readonly List<(Button Button, Vector2 Centre)> _candidates = new();
    private Vector2 _ringSize;

    public Button? Focused => _focused;

    public static KeyboardFocus Build(Runtime rt, OpenPanels panels)
    {
        var canvas = UiKit.Canvas(rt, "FocoCanvas", order: 90);
        var focus = canvas.AddComponent<KeyboardFocus>();
        focus.panels = panels;
        var go = UiKit.Group(canvas.Transform, "AnilloFoco", UiKit.BottomLeft, Vector2.Zero, new Vector2(100, 60));
        focus.ring = go.GetComponent<RectTransform>();
        focus.ringImage = go.AddComponent<Image>();
        focus.ringImage.RaycastTarget = false;
        go.SetActive(false);
        return focus;
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0) || Input.GetMouseButtonDown(1)) _focused = null;
        if (Input.GetKeyDown(Key.Tab) || Input.GetKeyDown(Key.Right) || Input.GetKeyDown(Key.Down)) Move(+1);
        else if (Input.GetKeyDown(Key.Left) || Input.GetKeyDown(Key.Up)) Move(-1);
        else if (_focused != null && (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space))) Press();
    }

    protected override void LateUpdate()
    {
        if (_focused != null && !Usable(_focused)) _focused = null;
        if (ring == null) return;
        if (_focused == null)
        {
            if (ring.GameObject.ActiveSelf) ring.GameObject.SetActive(false);
            return;
        }
        var (centre, size) = Bounds(_focused.GameObject.GetComponent<RectTransform>()!);
        ring.AnchoredPosition = centre;
        var wanted = new Vector2(MathF.Round(size.X + 2 * RingMargin), MathF.Round(size.Y + 2 * RingMargin));
        if (wanted != _ringSize && ringImage != null)
        {
            _ringSize = wanted;
            ring.SizeDelta = wanted;
            ringImage.Sprite = Sprite.FromSvg($"anilloFoco{wanted.X}x{wanted.Y}", UiSvg.FocusRing((int)wanted.X, (int)wanted.Y), wanted);
        }
        if (!ring.GameObject.ActiveSelf) ring.GameObject.SetActive(true);
    }

    /// <summary>Moves the ring one button on (or back), wrapping round; the first key shows it on the first button.</summary>
    public void Move(int step)
    {
        Gather();
        if (_candidates.Count == 0)
        {
            _focused = null;
            return;
        }
        int at = _focused == null ? -1 : _candidates.FindIndex(c => c.Button == _focused);
        int next = at < 0 ? (step > 0 ? 0 : _candidates.Count - 1) : (at + step + _candidates.Count) % _candidates.Count;
        _focused = _candidates[next].Button;
    }

    private void Press()
    {
        var button = _focused!;
        button.SimulateClick();
    }

    /// <summary>The buttons a player could press now, in reading order: rows from the top, left to right in a row.</summary>
    private void Gather()
    {
        _candidates.Clear();
        var top = panels?.Topmost;
        foreach (var go in Runtime.Objects)
        {
            if (go == null || go.GetComponent<Button>() is not { } button || !Usable(button)) continue;
            if (top != null && !IsInside(go.Transform, top.Transform)) continue;
            _candidates.Add((button, Bounds(go.GetComponent<RectTransform>()!).Centre));
        }
        _candidates.Sort(static (a, b) =>
        {
            if (MathF.Abs(a.Centre.Y - b.Centre.Y) > RowTolerance) return b.Centre.Y.CompareTo(a.Centre.Y);
            return a.Centre.X.CompareTo(b.Centre.X);
        });
    }

    /// <summary>Shown, pressable and on the canvas, with a rectangle that has not been closed to nothing.</summary>
    private static bool Usable(Button button)
    {
        if (!button || !button.Interactable || !button.GameObject.ActiveInHierarchy) return false;
        if (button.GameObject.GetComponent<RectTransform>() is not { } rect) return false;
        var size = Bounds(rect).Size;
        return size.X > 1 && size.Y > 1;
    }

    private static bool IsInside(Transform t, Transform root)
    {
        for (var p = t; p != null; p = p.Parent)
            if (p == root) return true;
        return false;
    }

    /// <summary>The rectangle's centre and size in canvas reference pixels.</summary>
    private static (Vector2 Centre, Vector2 Size) Bounds(RectTransform rect)
    {
        var m = rect.CanvasMatrix;
        var (min, size) = rect.LocalRect;
        var centre = m.Apply(min + size * 0.5f);
        var scaled = new Vector2(m.ApplyVector(new Vector2(size.X, 0)).Length(), m.ApplyVector(new Vector2(0, size.Y)).Length());
        return (centre, scaled);
    }
}
