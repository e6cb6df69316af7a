using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// Sends the pointer events of each frame. The pointer is over the topmost UI element of the
/// frame's <see cref="DrawList"/> that takes the pointer (an image marked as a raycast target, or
/// a button), so a closed panel is never hit; when no UI is there, over the topmost drawn live 2D
/// collider (in the same draw order, see <see cref="DrawOrder"/>). UI comes first even under a
/// world item drawn over the canvases while it is dragged, so the drop zone below still hears it. A press goes to the object under the pointer;
/// the release and the drags go to the object that got the press, even if its collider was
/// switched off in between. A press on UI never reaches a collider behind it.
/// </summary>
public sealed class PointerDispatcher
{
    private readonly Runtime _runtime;

    internal PointerDispatcher(Runtime runtime) => _runtime = runtime;

    /// <summary>The object the pointer is over this frame (UI or world), or null.</summary>
    public GameObject? Hovered { get; private set; }

    /// <summary>The object that received the current press, until the release.</summary>
    public GameObject? Pressed { get; private set; }

    /// <summary>True when the pointer is over a UI element that takes the pointer.</summary>
    public bool OverUi { get; private set; }

    internal void Dispatch()
    {
        var input = _runtime.Input;
        var target = FindTarget(input.PointerPosition, out bool overUi);
        OverUi = overUi;

        if (!ReferenceEquals(target, Hovered))
        {
            var old = Hovered;
            Hovered = target;
            if (old != null && !old.IsDestroyed) Send(old, PointerEvent.Exit);
            if (target != null) Send(target, PointerEvent.Enter);
        }
        if (target != null) Send(target, PointerEvent.Over);

        if (input.GetButtonDown(PointerButton.Primary) && target != null)
        {
            Pressed = target;
            Send(target, PointerEvent.Down);
        }
        var pressed = Pressed;
        if (pressed != null && pressed.IsDestroyed) { Pressed = null; pressed = null; }
        // Dragging starts on the frame after the press, so a quick tap is never also a drag.
        if (pressed != null && input.GetButton(PointerButton.Primary) && !input.GetButtonDown(PointerButton.Primary)
            && !input.GetButtonUp(PointerButton.Primary))
            Send(pressed, PointerEvent.Drag);
        if (pressed != null && input.GetButtonUp(PointerButton.Primary))
        {
            Pressed = null;
            Send(pressed, ReferenceEquals(pressed, target) ? PointerEvent.UpOver : PointerEvent.Up);
        }
    }

    /// <summary>The UI element or world object under a screen point, as a press there would find it.</summary>
    public GameObject? FindTarget(Vector2 screen, out bool overUi)
    {
        var ui = FindUi(screen);
        overUi = ui != null;
        if (ui != null) return ui;
        var cam = _runtime.MainCamera;
        if (cam == null) return null;
        var p = cam.ScreenToWorldPoint(screen);
        var hits = _runtime.Physics.RaycastAll(new Vector2(p.X, p.Y));
        return hits.Count > 0 ? hits[0].GameObject : null;
    }

    /// <summary>The topmost UI element that takes the pointer at this point, read from the frame's draw list.</summary>
    private GameObject? FindUi(Vector2 screen)
    {
        var list = _runtime.DrawList;
        list.BuildUi();
        var ui = list.Ui;
        for (int i = ui.Count - 1; i >= 0; i--)
        {
            var item = ui[i];
            if (item.TakesPointer && Contains(item, item.Canvas!.ScreenToCanvas(screen))) return Receiver(item.GameObject);
        }
        return null;
    }

    private static bool Contains(in DrawItem item, Vector2 canvasPoint)
    {
        var inv = item.Matrix.Inverse();
        if (inv == null) return false;
        var local = inv.Value.Apply(canvasPoint);
        Vector2 min = item.RectMin, size = item.RectSize;
        return local.X >= min.X && local.Y >= min.Y && local.X <= min.X + size.X && local.Y <= min.Y + size.Y;
    }

    /// <summary>A plain image passes its events to the nearest ancestor with a button or a script.</summary>
    private static GameObject Receiver(GameObject hit)
    {
        for (var t = hit.Transform; t != null; t = t.Parent)
        {
            var go = t.GameObject;
            if (go.GetComponent<Button>() != null || go.GetComponent<Behaviour>() != null) return go;
            if (go.GetComponent<Canvas>() != null) break;
        }
        return hit;
    }

    private enum PointerEvent { Enter, Over, Exit, Down, Drag, Up, UpOver }

    private void Send(GameObject go, PointerEvent e)
    {
        // As for triggers: walking the entries present now is a snapshot, handlers only add components.
        var components = go.ComponentList;
        for (int i = 0, count = components.Count; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            if (c is Button button)
            {
                if (!button.IsActiveAndEnabled && e != PointerEvent.Up && e != PointerEvent.UpOver) continue;
                switch (e)
                {
                    case PointerEvent.Enter: button.PointerEnter(); break;
                    case PointerEvent.Exit: button.PointerExit(); break;
                    case PointerEvent.Down: button.PointerDown(); break;
                    case PointerEvent.Up: button.PointerUp(false); break;
                    case PointerEvent.UpOver: button.PointerUp(true); break;
                }
                continue;
            }
            if (c is not Behaviour b) continue;
            if (!b.Started) continue;
            // The release belongs to the press: it arrives even if the object went inactive meanwhile.
            if (!b.IsActiveAndEnabled && e != PointerEvent.Up && e != PointerEvent.UpOver) continue;
            try
            {
                switch (e)
                {
                    case PointerEvent.Enter: b.OnPointerEnter(); break;
                    case PointerEvent.Over: b.OnPointerOver(); break;
                    case PointerEvent.Exit: b.OnPointerExit(); break;
                    case PointerEvent.Down: b.OnPointerDown(); break;
                    case PointerEvent.Drag: b.OnPointerDrag(); break;
                    case PointerEvent.Up:
                    case PointerEvent.UpOver: b.OnPointerUp(); break;
                }
            }
            catch (ScriptException) { throw; }
            catch (Exception ex) { _runtime.ReportScriptError(b, "On" + e, ex); }
        }
    }
}
