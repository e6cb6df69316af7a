using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// Finds objects by name or path and where they show on screen, for scripted input and tests.
/// What counts as visible is what the frame's <see cref="DrawList"/> holds: an object is visible
/// when it or something under it is drawn (or is a live collider in view, a hit area with no
/// picture), so a closed panel's buttons, inactive objects and things off screen are not.
/// </summary>
public static class ObjectLocator
{
    /// <summary>
    /// The visible object with this name, or with this slash-separated path ending (e.g. "Panel/Ok").
    /// Among several, the one drawn on top wins.
    /// </summary>
    public static GameObject? FindVisible(Runtime runtime, string nameOrPath) => FindVisible(runtime, nameOrPath, DrawnOrder(runtime));

    /// <summary>
    /// The visible object a press on this name would reach, and the screen point to press: null
    /// (with the reason) when nothing visible has the name, or when something else that takes
    /// the pointer is drawn over its centre, so the press would land on that instead. Scripted
    /// presses use this; a plain tap by name (<see cref="HeadlessHost.Tap(string)"/>) only needs the object visible.
    /// </summary>
    public static GameObject? FindPressable(Runtime runtime, string nameOrPath, out Vector2 screen, out string? problem)
    {
        var drawn = DrawnOrder(runtime);
        var target = FindVisible(runtime, nameOrPath, drawn);
        screen = Vector2.Zero;
        if (target == null)
        {
            problem = $"there is no visible object '{nameOrPath}'";
            return null;
        }
        screen = ScreenCenter(runtime, target);
        var hit = runtime.Pointer.FindTarget(screen, out _);
        if (hit != null && !Related(hit, target) && (!drawn.TryGetValue(hit, out int over) || over > drawn[target]))
        {
            problem = $"'{nameOrPath}' is covered by '{hit.Path}'";
            return null;
        }
        problem = null;
        return target;
    }

    /// <summary>Screen pixels (top-left origin) of the object's centre: its UI rectangle, its collider, else its position.</summary>
    public static Vector2 ScreenCenter(Runtime runtime, GameObject go)
    {
        var rect = go.GetComponent<RectTransform>();
        var canvas = rect == null ? null : CanvasOf(go);
        if (rect != null && canvas != null) return canvas.CanvasToScreen(rect.CanvasCenter);
        var camera = runtime.MainCamera;
        if (camera == null) return Vector2.Zero;
        var collider = go.GetComponent<BoxCollider2D>();
        Vector3 world = go.Transform.Position;
        if (collider != null)
        {
            var (min, max) = collider.WorldBounds();
            world = new Vector3((min + max) * 0.5f, 0);
        }
        return camera.WorldToScreenPoint(world);
    }

    public static Canvas? CanvasOf(GameObject go)
    {
        for (var t = go.Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<Canvas>();
            if (c != null) return c;
        }
        return null;
    }

    private static GameObject? FindVisible(Runtime runtime, string nameOrPath, Dictionary<GameObject, int> drawn)
    {
        bool byPath = nameOrPath.Contains('/');
        GameObject? best = null;
        int bestIndex = int.MinValue;
        foreach (var (go, index) in drawn)
        {
            if (index <= bestIndex) continue;
            bool match = byPath
                ? go.Path == nameOrPath || go.Path.EndsWith("/" + nameOrPath, StringComparison.Ordinal)
                : go.Name == nameOrPath;
            if (!match) continue;
            best = go;
            bestIndex = index;
        }
        return best;
    }

    /// <summary>Each drawn object, and every object above it, with the draw position of the topmost thing drawn in it.</summary>
    private static Dictionary<GameObject, int> DrawnOrder(Runtime runtime)
    {
        var list = runtime.DrawList;
        list.Build();
        var drawn = new Dictionary<GameObject, int>();
        int i = 0;
        foreach (var item in list.InDrawOrder())
        {
            for (var t = item.GameObject.Transform; t != null; t = t.Parent) drawn[t.GameObject] = i;
            i++;
        }
        // Hit areas drawn by nothing still show where they can be pressed; they count as under every picture.
        var camera = list.Camera;
        if (camera == null) return drawn;
        var c = camera.Transform.Position;
        var half = new Vector2(camera.ViewWidth, camera.ViewHeight) * 0.5f;
        foreach (var collider in runtime.ColliderList)
        {
            if (!collider.IsLive) continue;
            var (min, max) = collider.WorldBounds();
            if (max.X < c.X - half.X || min.X > c.X + half.X || max.Y < c.Y - half.Y || min.Y > c.Y + half.Y) continue;
            for (var t = collider.Transform; t != null; t = t.Parent) drawn.TryAdd(t.GameObject, UnderEverything);
        }
        return drawn;
    }

    private const int UnderEverything = -1;

    /// <summary>The same object, or one inside the other (a button and its icon, a pet and its arm).</summary>
    private static bool Related(GameObject a, GameObject b) => IsWithin(a, b) || IsWithin(b, a);

    private static bool IsWithin(GameObject inner, GameObject outer)
    {
        for (var t = inner.Transform; t != null; t = t.Parent)
            if (ReferenceEquals(t.GameObject, outer)) return true;
        return false;
    }
}
