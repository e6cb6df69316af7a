/*
 * Walks a line's points twice: once to sum their length in world units, then to draw each segment
 * with width and colour taken from the fraction of that length reached at its two ends. Z is
 * dropped throughout.
 */
using System.Numerics;
using Mascota.Engine;
using Raylib_cs;

namespace Mascota.Desktop.Rendering;

/// <summary>
/// Draws a line renderer: one quad per segment, its width and colour going from the start values
/// to the end values along the length, with round joints so bends do not show gaps.
/// </summary>
internal static class LinePainter
{
    public static void Draw(LineRenderer line, in Affine2 worldToWindow)
    {
        var points = line.Points;
        if (points.Length < 2) return;
        float pixelsPerUnit = worldToWindow.ApplyVector(Vector2.UnitX).Length();
        float total = 0;
        for (int i = 1; i < points.Length; i++) total += Vector2.Distance(Flat(points[i - 1]), Flat(points[i]));
        float along = 0;
        for (int i = 1; i < points.Length; i++)
        {
            var a = worldToWindow.Apply(Flat(points[i - 1]));
            var b = worldToWindow.Apply(Flat(points[i]));
            // Points at x = 0, 3 and 4 give fractions 0 to 0.75, then 0.75 to 1.
            float t0 = total > 0 ? along / total : 0;
            along += Vector2.Distance(Flat(points[i - 1]), Flat(points[i]));
            float t1 = total > 0 ? along / total : 1;
            var dir = b - a;
            float len = dir.Length();
            // Dividing by a near-zero length would spoil the normal. The skip comes after `along`
            // has advanced, so later fractions stay right.
            if (len < 1e-4f) continue;
            var normal = new Vector2(-dir.Y, dir.X) / len;
            float w0 = Width(line, t0) * pixelsPerUnit * 0.5f, w1 = Width(line, t1) * pixelsPerUnit * 0.5f;
            var c0 = Colors.ToRaylib(Engine.Color.Lerp(line.StartColor, line.EndColor, t0));
            var c1 = Colors.ToRaylib(Engine.Color.Lerp(line.StartColor, line.EndColor, t1));
            QuadBatch.Gradient(a + normal * w0, a - normal * w0, b - normal * w1, b + normal * w1, c0, c1);
            // Only inner points get a joint, its radius being the half width in pixels.
            if (i < points.Length - 1 && w1 > 1f) Raylib.DrawCircleV(b, w1, c1);
        }
    }

    private static float Width(LineRenderer line, float t) => MathF.Max(0, line.StartWidth + (line.EndWidth - line.StartWidth) * t);

    private static Vector2 Flat(Vector3 p) => new(p.X, p.Y);
}
