using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Pans a camera, a step at a time, to the nearest place along its way that shows the whole of
/// something the keyboard's ring went to, never past the camera's own limits.
/// </summary>
public static class PanToShow
{
    /// <summary>Room kept between what is shown and the view's edge, in world units.</summary>
    public const float Margin = 0.4f;

    /// <summary>One step of at most <paramref name="step"/> toward showing <paramref name="target"/>; true once there (or as near as the limits allow).</summary>
    public static bool Step(GameObject camera, BoxCollider2D target, float least, float most, float step)
    {
        if (camera.GetComponent<Camera>() is not { } view) return true;
        var (min, max) = target.WorldBounds();
        float halfWidth = view.ViewWidth / 2;
        var p = camera.Transform.Position;
        float lo = max.X + Margin - halfWidth, hi = min.X - Margin + halfWidth;
        float wanted = lo <= hi ? Math.Clamp(p.X, lo, hi) : (min.X + max.X) / 2;
        wanted = Math.Clamp(wanted, Math.Min(least, most), Math.Max(least, most));
        float x = MathF.Abs(wanted - p.X) <= step ? wanted : p.X + MathF.Sign(wanted - p.X) * step;
        camera.Transform.Position = new Vector3(x, p.Y, p.Z);
        return x == wanted;
    }
}
