using System.Numerics;

namespace Mascota.Engine;

/// <summary>Finds objects by name or path and where they show on screen, for scripted input and tests.</summary>
public static class ObjectLocator
{
    /// <summary>
    /// The visible object with this name, or with this slash-separated path ending (e.g. "Panel/Ok").
    /// Among several, the one created last wins, as it is usually the one drawn on top.
    /// </summary>
    public static GameObject? FindVisible(Runtime runtime, string nameOrPath)
    {
        GameObject? best = null;
        foreach (var go in runtime.AllObjects())
        {
            if (!go.ActiveInHierarchy) continue;
            bool match = nameOrPath.Contains('/')
                ? go.Path == nameOrPath || go.Path.EndsWith("/" + nameOrPath, StringComparison.Ordinal)
                : go.Name == nameOrPath;
            if (match) best = go;
        }
        return best;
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
}
