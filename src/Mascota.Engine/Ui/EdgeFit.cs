using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// Keeps a canvas's controls on screen and apart at a large UI scale. The canvas's own children
/// kept to one anchor point (a corner, an edge's middle, the centre) form a group; each group grows
/// about its anchor as far as it can while it stays inside the view and clear of the groups it
/// is clear of at the reference size, and no further (never below the reference size itself).
/// Stretched children, what is kept to the middle (cards and overlays, which fit themselves with
/// <see cref="RectTransform.KeepInside"/>) and children placed by a script
/// (<see cref="RectTransform.PlacedByScript"/>) are left out.
/// At a scale of 1 nothing is moved, so the reference layout is exactly as built.
/// </summary>
internal sealed class EdgeFit
{
    private const int Passes = 8, SearchSteps = 14;
    private const float Tolerance = 0.01f;

    private readonly List<Group> _groups = new();
    private int _count;

    private struct Group
    {
        public Vector2 Anchor, Min, Max;
        public float Fit;
    }

    public void Apply(GameObject canvas, Vector2 view, float scale)
    {
        var children = canvas.Transform.Children;
        if (scale <= 1f)
        {
            for (int i = 0; i < children.Count; i++)
                if (children[i].GameObject.GetComponent<RectTransform>() is { } r) r.EdgeFit = 1f;
            return;
        }
        Gather(children);
        float lowest = 1f / scale;
        for (int g = 0; g < _count; g++) FitInView(g, view, lowest);
        for (int pass = 0; pass < Passes && SeparatePairs(view, lowest); pass++) { }
        for (int i = 0; i < children.Count; i++)
        {
            var rect = children[i].GameObject.GetComponent<RectTransform>();
            if (rect == null) continue;
            int g = Member(rect) ? Find(rect.AnchorMin) : -1;
            rect.EdgeFit = g < 0 ? 1f : _groups[g].Fit;
        }
    }

    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>What is kept to the middle is a card or an overlay over the rest, fitting itself (<see cref="RectTransform.KeepInside"/>).</summary>
    private static bool Member(RectTransform rect) =>
        rect.GameObject.ActiveSelf && rect.AnchorMin == rect.AnchorMax && rect.AnchorMin != Middle && !rect.PlacedByScript;

    /// <summary>Each group's bounds around its anchor point, in canvas units as built.</summary>
    private void Gather(IReadOnlyList<Transform> children)
    {
        _count = 0;
        for (int i = 0; i < children.Count; i++)
        {
            var rect = children[i].GameObject.GetComponent<RectTransform>();
            if (rect == null || !Member(rect)) continue;
            var min = rect.AnchoredPosition - rect.Pivot * rect.SizeDelta;
            var max = min + rect.SizeDelta;
            int g = Find(rect.AnchorMin);
            if (g < 0)
            {
                g = _count++;
                var fresh = new Group { Anchor = rect.AnchorMin, Min = min, Max = max, Fit = 1f };
                if (g < _groups.Count) _groups[g] = fresh;
                else _groups.Add(fresh);
                continue;
            }
            var group = _groups[g];
            group.Min = Vector2.Min(group.Min, min);
            group.Max = Vector2.Max(group.Max, max);
            _groups[g] = group;
        }
    }

    private int Find(Vector2 anchor)
    {
        for (int g = 0; g < _count; g++)
            if (_groups[g].Anchor == anchor) return g;
        return -1;
    }

    /// <summary>A group may reach past the view's edge only as far as it does at the reference size.</summary>
    private void FitInView(int g, Vector2 view, float lowest)
    {
        var group = _groups[g];
        var at = group.Anchor * view;
        var lo = Vector2.Min(Vector2.Zero, at + group.Min * lowest);
        var hi = Vector2.Max(view, at + group.Max * lowest);
        float fit = group.Fit;
        if (group.Min.X < 0) fit = MathF.Min(fit, (at.X - lo.X) / -group.Min.X);
        if (group.Min.Y < 0) fit = MathF.Min(fit, (at.Y - lo.Y) / -group.Min.Y);
        if (group.Max.X > 0) fit = MathF.Min(fit, (hi.X - at.X) / group.Max.X);
        if (group.Max.Y > 0) fit = MathF.Min(fit, (hi.Y - at.Y) / group.Max.Y);
        group.Fit = Math.Clamp(fit, lowest, 1f);
        _groups[g] = group;
    }

    /// <summary>Shrinks both groups of every pair that has come to overlap more than it does as built; true when something changed.</summary>
    private bool SeparatePairs(Vector2 view, float lowest)
    {
        bool changed = false;
        for (int a = 0; a < _count; a++)
            for (int b = a + 1; b < _count; b++)
            {
                var ga = _groups[a];
                var gb = _groups[b];
                float allowed = MathF.Max(0f, Depth(ga, lowest, gb, lowest, view)) + Tolerance;
                if (Depth(ga, ga.Fit, gb, gb.Fit, view) <= allowed) continue;
                float clear = lowest, crowded = MathF.Min(ga.Fit, gb.Fit);
                for (int step = 0; step < SearchSteps; step++)
                {
                    float t = (clear + crowded) * 0.5f;
                    if (Depth(ga, MathF.Min(ga.Fit, t), gb, MathF.Min(gb.Fit, t), view) > allowed) crowded = t;
                    else clear = t;
                }
                ga.Fit = MathF.Min(ga.Fit, clear);
                gb.Fit = MathF.Min(gb.Fit, clear);
                _groups[a] = ga;
                _groups[b] = gb;
                changed = true;
            }
        return changed;
    }

    /// <summary>How far two groups reach into each other (the shallower way); 0 or less when they are apart.</summary>
    private static float Depth(in Group a, float fa, in Group b, float fb, Vector2 view)
    {
        var atA = a.Anchor * view;
        var atB = b.Anchor * view;
        Vector2 minA = atA + a.Min * fa, maxA = atA + a.Max * fa;
        Vector2 minB = atB + b.Min * fb, maxB = atB + b.Max * fb;
        var into = Vector2.Min(maxA, maxB) - Vector2.Max(minA, minB);
        return MathF.Min(into.X, into.Y);
    }
}
