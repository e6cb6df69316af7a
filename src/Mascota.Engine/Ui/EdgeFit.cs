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
    private readonly List<Obstacle> _obstacles = new();
    private int _count, _obstacleCount;
    private Vector2 _view;
    private float _lowest;

    private struct Group
    {
        public Vector2 Anchor, Min, Max;
        public float Fit;
    }

    /// <summary>Where a showing card is drawn now, and where it would be at the reference size, in canvas units.</summary>
    private struct Obstacle
    {
        public Vector2 Min, Max, ReferenceMin, ReferenceMax;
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
        _view = view;
        _lowest = 1f / scale;
        Gather(children);
        float lowest = _lowest;
        for (int g = 0; g < _count; g++) FitInView(g, view, lowest);
        for (int g = 0; g < _count; g++) KeepClearOfCards(g, view, lowest);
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
        _obstacleCount = 0;
        for (int i = 0; i < children.Count; i++)
        {
            var rect = children[i].GameObject.GetComponent<RectTransform>();
            if (rect == null) continue;
            var (min, max) = Reach(rect);
            if (!Member(rect))
            {
                AddObstacle(rect, min, max);
                continue;
            }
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

    /// <summary>What the element shows around its anchor point.</summary>
    private static (Vector2 Min, Vector2 Max) Reach(RectTransform rect)
    {
        var (min, max) = rect.Reach();
        return (min + rect.AnchoredPosition, max + rect.AnchoredPosition);
    }

    /// <summary>
    /// A card kept to the middle and showing is something the groups must not grow under further
    /// than they reach under it at the reference size (its own fit to the window included).
    /// </summary>
    private void AddObstacle(RectTransform rect, Vector2 min, Vector2 max)
    {
        if (!rect.KeepInside || rect.AnchorMin != Middle || !rect.GameObject.ActiveSelf) return;
        var s = rect.Transform.LocalScale;
        if (s.X == 0 || s.Y == 0) return;
        var centre = Middle * _view;
        var pivotAt = centre + rect.AnchoredPosition;
        float fit = rect.FitInside(pivotAt, rect.SizeDelta, Vector2.Zero, _view);
        var obstacle = new Obstacle
        {
            Min = pivotAt + (min - rect.AnchoredPosition) * fit,
            Max = pivotAt + (max - rect.AnchoredPosition) * fit,
            ReferenceMin = centre + min * _lowest,
            ReferenceMax = centre + max * _lowest,
        };
        if (_obstacleCount < _obstacles.Count) _obstacles[_obstacleCount] = obstacle;
        else _obstacles.Add(obstacle);
        _obstacleCount++;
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

    private void KeepClearOfCards(int g, Vector2 view, float lowest)
    {
        var group = _groups[g];
        for (int o = 0; o < _obstacleCount; o++)
        {
            var card = _obstacles[o];
            var at = group.Anchor * view;
            float allowed = MathF.Max(0f, Depth(at + group.Min * lowest, at + group.Max * lowest, card.ReferenceMin, card.ReferenceMax)) + Tolerance;
            if (Depth(at + group.Min * group.Fit, at + group.Max * group.Fit, card.Min, card.Max) <= allowed) continue;
            float clear = lowest, crowded = group.Fit;
            for (int step = 0; step < SearchSteps; step++)
            {
                float t = (clear + crowded) * 0.5f;
                if (Depth(at + group.Min * t, at + group.Max * t, card.Min, card.Max) > allowed) crowded = t;
                else clear = t;
            }
            group.Fit = clear;
        }
        _groups[g] = group;
    }

    /// <summary>How far two groups reach into each other (the shallower way); 0 or less when they are apart.</summary>
    private static float Depth(in Group a, float fa, in Group b, float fb, Vector2 view)
    {
        var atA = a.Anchor * view;
        var atB = b.Anchor * view;
        return Depth(atA + a.Min * fa, atA + a.Max * fa, atB + b.Min * fb, atB + b.Max * fb);
    }

    private static float Depth(Vector2 minA, Vector2 maxA, Vector2 minB, Vector2 maxB)
    {
        var into = Vector2.Min(maxA, maxB) - Vector2.Max(minA, minB);
        return MathF.Min(into.X, into.Y);
    }
}
