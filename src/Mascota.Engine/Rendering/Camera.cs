using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// An orthographic camera: <see cref="OrthographicSize"/> is half the view height in world units;
/// the view width follows the screen's aspect (16:9 in this game). The main camera is the first
/// live camera on an object tagged "MainCamera", else the first live camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    public float OrthographicSize = 5f;
    public Color BackgroundColor = Color.Hex("#BFE6FF");

    public float Aspect => Runtime.Screen.Height <= 0 ? 16f / 9f : Runtime.Screen.Width / (float)Runtime.Screen.Height;
    public float ViewHeight => OrthographicSize * 2f;
    public float ViewWidth => ViewHeight * Aspect;

    /// <summary>Screen pixels (origin top-left, y down) to a world point at z 0.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 screen)
    {
        var s = Runtime.Screen;
        var c = Transform.Position;
        float x = c.X + (screen.X / Math.Max(1, s.Width) - 0.5f) * ViewWidth;
        float y = c.Y + (0.5f - screen.Y / Math.Max(1, s.Height)) * ViewHeight;
        return new Vector3(x, y, 0);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ScreenToWorldPoint(new Vector2(screen.X, screen.Y));

    /// <summary>A world point to screen pixels (origin top-left, y down).</summary>
    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var s = Runtime.Screen;
        var c = Transform.Position;
        float x = ((world.X - c.X) / ViewWidth + 0.5f) * s.Width;
        float y = (0.5f - (world.Y - c.Y) / ViewHeight) * s.Height;
        return new Vector2(x, y);
    }

    internal override void OnAddedToScene() => Runtime.CameraList.Add(this);
    internal override void OnRemovedFromScene() => Runtime.CameraList.Remove(this);
}
