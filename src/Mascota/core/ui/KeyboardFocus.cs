using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Play by keyboard: Tab, Right or Down moves a gold ring to the next button of the open panel
/// (or, with none open, of the scene, with the things in the world a tap chooses, see
/// <see cref="KeyboardTarget"/>) in reading order, Shift+Tab, Left or Up to the one before.
/// While the ring is on a thing in the world (a dig patch, a place on the map), the arrows go
/// the way they point instead: Up to the nearest thing above, and so on, staying put where
/// nothing lies that way. Enter presses what the ring is on, and so does Space once the ring is
/// showing (before that, Space stays the scenes' own key). Escape goes back as it always did. A
/// gamepad plays the same way: the d-pad or the stick moves the ring, the south button presses.
/// The ring hides when the pointer is used, so it never lingers over a mouse player's game.
/// Buttons are gathered when a key asks for them, not every frame.
/// </summary>
public sealed class KeyboardFocus : Behaviour
{
    private const float RowTolerance = 30f;
    private const float RingMargin = 10f;

    public OpenPanels? panels;
    public RectTransform? ring;
    public Image? ringImage;
    public Canvas? canvas;
    private Component? _focused;
    private readonly List<(Component Control, Vector2 Centre)> _candidates = new();
    private Vector2 _ringSize;

    /// <summary>The button or world target under the ring, if it shows.</summary>
    public Component? Focused => _focused;

    public static KeyboardFocus Build(Runtime rt, OpenPanels panels)
    {
        var canvas = UiKit.Canvas(rt, "FocoCanvas", order: 90);
        var focus = canvas.AddComponent<KeyboardFocus>();
        focus.panels = panels;
        focus.canvas = canvas.GetComponent<Canvas>();
        var go = UiKit.Group(canvas.Transform, "AnilloFoco", UiKit.BottomLeft, Vector2.Zero, new Vector2(100, 60));
        focus.ring = go.GetComponent<RectTransform>();
        focus.ring!.PlacedByScript = true;
        focus.ringImage = go.AddComponent<Image>();
        focus.ringImage.RaycastTarget = false;
        go.SetActive(false);
        return focus;
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0) || Input.GetMouseButtonDown(1)) _focused = null;
        if (Input.GetKeyDown(Key.Tab)) Move(Input.GetKey(Key.Shift) ? -1 : +1);
        else if (Pressed(Key.Right, PadButton.Right)) Arrow(Vector2.UnitX, +1);
        else if (Pressed(Key.Down, PadButton.Down)) Arrow(-Vector2.UnitY, +1);
        else if (Pressed(Key.Left, PadButton.Left)) Arrow(-Vector2.UnitX, -1);
        else if (Pressed(Key.Up, PadButton.Up)) Arrow(Vector2.UnitY, -1);
        else if (_focused != null && (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Space) || Input.GetPadDown(PadButton.South))) Press();
    }

    private bool Pressed(Key key, PadButton pad) => Input.GetKeyDown(key) || Input.GetPadDown(pad);

    /// <summary>An arrow: the way it points from a thing in the world, else a step in reading order.</summary>
    private void Arrow(Vector2 direction, int step)
    {
        if (_focused is not KeyboardTarget) Move(step);
        else Toward(direction);
    }

    protected override void LateUpdate()
    {
        // A panel opening over the ringed control takes the ring's place: the next key starts on the panel.
        if (_focused != null && (!Usable(_focused) || panels?.Topmost is { } top && !IsInside(_focused.GameObject.Transform, top.Transform))) _focused = null;
        if (ring == null) return;
        if (_focused == null)
        {
            if (ring.GameObject.ActiveSelf) ring.GameObject.SetActive(false);
            return;
        }
        var (centre, size) = Bounds(_focused);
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
        int at = _focused == null ? -1 : _candidates.FindIndex(c => c.Control == _focused);
        int next = at < 0 ? (step > 0 ? 0 : _candidates.Count - 1) : (at + step + _candidates.Count) % _candidates.Count;
        Ring(_candidates[next].Control);
    }

    /// <summary>
    /// Moves the ring to the nearest control the way <paramref name="direction"/> points (canvas
    /// axes, y up): first among those within 45 degrees of it, else among all on that side; the
    /// ring stays where nothing lies that way.
    /// </summary>
    private void Toward(Vector2 direction)
    {
        Gather();
        var from = Bounds(_focused!).Centre;
        Component? best = null;
        for (int pass = 0; pass < 2 && best == null; pass++)
        {
            float bestScore = float.MaxValue;
            foreach (var (control, centre) in _candidates)
            {
                var offset = centre - from;
                float along = Vector2.Dot(offset, direction);
                float across = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
                if (control == _focused || along < 1f || (pass == 0 && across > along)) continue;
                // Straight on counts for more than near: a patch two rows up beats one beside.
                float score = along + 2 * across;
                if (score < bestScore) (best, bestScore) = (control, score);
            }
        }
        if (best != null) Ring(best);
    }

    private void Ring(Component control)
    {
        _focused = control;
        if (control is KeyboardTarget target) target.Ringed();
    }

    private void Press()
    {
        if (_focused is Button button) button.SimulateClick();
        else if (_focused is KeyboardTarget target) target.Press();
    }

    /// <summary>The buttons a player could press now, in reading order: rows from the top, left to right in a row.</summary>
    private void Gather()
    {
        _candidates.Clear();
        var top = panels?.Topmost;
        foreach (var go in Runtime.Objects)
        {
            if (go == null) continue;
            Component? control = go.GetComponent<Button>() is { } button && Usable(button) ? button
                : top == null && go.GetComponent<KeyboardTarget>() is { } target && Usable(target) ? target : null;
            if (control == null || (top != null && !IsInside(go.Transform, top.Transform))) continue;
            _candidates.Add((control, Bounds(control).Centre));
        }
        _candidates.Sort(static (a, b) =>
        {
            if (MathF.Abs(a.Centre.Y - b.Centre.Y) > RowTolerance) return b.Centre.Y.CompareTo(a.Centre.Y);
            return a.Centre.X.CompareTo(b.Centre.X);
        });
    }

    /// <summary>Shown and pressable: a button on the canvas not closed to nothing, or a world target on screen (or one its scene brings there).</summary>
    private bool Usable(Component control)
    {
        if (!control || !control.GameObject.ActiveInHierarchy || control is KeyboardTarget { Enabled: false }) return false;
        if (control is Button button && (!button.Interactable || button.GameObject.GetComponent<RectTransform>() == null)) return false;
        if (control is KeyboardTarget && control.GameObject.GetComponent<BoxCollider2D>() is not { Enabled: true }) return false;
        var (centre, size) = Bounds(control);
        var view = Screen.UiSize;
        // A thing the scene brings into view when ringed (the map pans to a place) counts wherever it is.
        bool inView = centre.X >= 0 && centre.Y >= 0 && centre.X <= view.X && centre.Y <= view.Y;
        return size.X > 1 && size.Y > 1 && (inView || control is KeyboardTarget { BringsIntoView: true });
    }

    private static bool IsInside(Transform t, Transform root)
    {
        for (var p = t; p != null; p = p.Parent)
            if (p == root) return true;
        return false;
    }

    /// <summary>Where a control is, in canvas reference pixels: a button's rectangle, a world target's collider as the camera sees it.</summary>
    private (Vector2 Centre, Vector2 Size) Bounds(Component control)
    {
        if (control.GameObject.GetComponent<RectTransform>() is { } rect) return Bounds(rect);
        var camera = Runtime.MainCamera;
        if (camera == null || canvas == null || control.GameObject.GetComponent<BoxCollider2D>() is not { } collider) return default;
        var (min, max) = collider.WorldBounds();
        var a = canvas.ScreenToCanvas(camera.WorldToScreenPoint(new Vector3(min, 0)));
        var b = canvas.ScreenToCanvas(camera.WorldToScreenPoint(new Vector3(max, 0)));
        return ((a + b) * 0.5f, Vector2.Abs(b - a));
    }

    private static (Vector2 Centre, Vector2 Size) Bounds(RectTransform rect)
    {
        var m = rect.CanvasMatrix;
        var (min, size) = rect.LocalRect;
        var centre = m.Apply(min + size * 0.5f);
        var scaled = new Vector2(m.ApplyVector(new Vector2(size.X, 0)).Length(), m.ApplyVector(new Vector2(0, size.Y)).Length());
        return (centre, scaled);
    }
}
