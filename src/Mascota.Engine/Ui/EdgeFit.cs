using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// Keeps a canvas's controls on screen and apart at a large UI scale. The canvas's own children
/// kept to one anchor point (a corner or an edge's middle) form a group; each group grows about its
/// anchor as far as it can while it stays inside the view, and while none of its elements comes
/// closer to an element of another group (or to a card showing in the middle) than it is at the
/// reference size (or to a piece of the HUD drawn in the world, <see cref="SpriteRenderer.PartOfHud"/>);
/// never below the reference size itself. What is closed (inactive, or at scale
/// 0) takes no room. Stretched children, what is kept to the
/// middle (cards and overlays, which fit themselves with <see cref="RectTransform.KeepInside"/>)
/// and children placed by a script (<see cref="RectTransform.PlacedByScript"/>) do not grow here.
/// At a scale of 1 nothing is moved, so the reference layout is exactly as built.
/// </summary>
internal sealed class EdgeFit
{
    private const int Passes = 8, SearchSteps = 14;
    private const float Tolerance = 0.01f;
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    private readonly List<Group> _groups = new();
    private readonly List<Box> _members = new();
    private readonly List<Box> _cards = new();
    private Vector2 _view;
    private float _lowest;

    private struct Group
    {
        public Vector2 Anchor, Min, Max;
        public float Fit;
    }

    /// <summary>
    /// An element's rectangle around its group's anchor point as built (for a card: where it is
    /// drawn now, in <see cref="Now"/>, and where it is at the reference size, in <see cref="Min"/>
    /// and <see cref="Max"/> already placed).
    /// </summary>
    private struct Box
    {
        public Vector2 Min, Max, NowMin, NowMax;
        public int Group;
    }

    public void Apply(Canvas canvas, IReadOnlyList<DrawItem> world, float scale)
    {
        var children = canvas.GameObject.Transform.Children;
        var view = canvas.Runtime.Screen.UiSize;
        if (scale <= 1f)
        {
            for (int i = 0; i < children.Count; i++)
                if (children[i].GameObject.GetComponent<RectTransform>() is { } r) r.EdgeFit = 1f;
            return;
        }
        _view = view;
        _lowest = 1f / scale;
        Gather(children);
        AddHudInWorld(canvas, world);
        for (int g = 0; g < _groups.Count; g++) FitInView(g);
        for (int g = 0; g < _groups.Count; g++) KeepClearOfCards(g);
        for (int pass = 0; pass < Passes && SeparateGroups(); pass++) { }
        for (int i = 0; i < children.Count; i++)
        {
            var rect = children[i].GameObject.GetComponent<RectTransform>();
            if (rect == null) continue;
            int g = Member(rect) ? Find(rect.AnchorMin) : -1;
            rect.EdgeFit = g < 0 ? 1f : _groups[g].Fit;
        }
    }

    private static bool Member(RectTransform rect) =>
        rect.GameObject.ActiveSelf && rect.AnchorMin == rect.AnchorMax && rect.AnchorMin != Middle && !rect.PlacedByScript;

    /// <summary>
    /// A bare group whose pictures are all switched off takes no room (as a panel closed to scale 0
    /// does): the groups make room for it when it shows.
    /// </summary>
    private static bool Showing(RectTransform rect)
    {
        var go = rect.GameObject;
        var children = rect.Transform.Children;
        if (children.Count == 0 || go.GetComponent<Image>() != null || go.GetComponent<Label>() != null) return true;
        for (int i = 0; i < children.Count; i++)
            if (children[i].GameObject.ActiveSelf) return true;
        return false;
    }

    private void Gather(IReadOnlyList<Transform> children)
    {
        _groups.Clear();
        _members.Clear();
        _cards.Clear();
        for (int i = 0; i < children.Count; i++)
        {
            var rect = children[i].GameObject.GetComponent<RectTransform>();
            if (rect == null || !rect.GameObject.ActiveSelf) continue;
            var scale = rect.Transform.LocalScale;
            if (scale.X == 0 || scale.Y == 0) continue;
            bool showing = Showing(rect);
            var (min, max) = rect.Reach();
            min += rect.AnchoredPosition;
            max += rect.AnchoredPosition;
            if (!Member(rect))
            {
                if (showing) AddCard(rect, min, max);
                continue;
            }
            int g = Find(rect.AnchorMin);
            if (g < 0)
            {
                g = _groups.Count;
                _groups.Add(new Group { Anchor = rect.AnchorMin, Min = min, Max = max, Fit = 1f });
            }
            else
            {
                var group = _groups[g];
                group.Min = Vector2.Min(group.Min, min);
                group.Max = Vector2.Max(group.Max, max);
                _groups[g] = group;
            }
            // What shows nothing (an arrow with its pictures off) still stays in the window, but crowds nothing.
            if (showing) _members.Add(new Box { Min = min, Max = max, Group = g });
        }
    }

    /// <summary>A card kept to the middle and showing: the groups must not grow under it further than they reach under it at the reference size.</summary>
    private void AddCard(RectTransform rect, Vector2 min, Vector2 max)
    {
        if (!rect.KeepInside || rect.AnchorMin != Middle) return;
        var centre = Middle * _view;
        float fit = rect.FitInside(centre, rect.AnchoredPosition, Vector2.Zero, _view);
        _cards.Add(new Box
        {
            NowMin = centre + min * fit,
            NowMax = centre + max * fit,
            Min = centre + min * _lowest,
            Max = centre + max * _lowest,
            Group = -1,
        });
    }

    /// <summary>The world's HUD pieces in view, where the camera shows them: they keep their place at every scale.</summary>
    private void AddHudInWorld(Canvas canvas, IReadOnlyList<DrawItem> world)
    {
        var camera = canvas.Runtime.MainCamera;
        if (camera == null) return;
        Span<Vector2> corners = stackalloc Vector2[4];
        for (int i = 0; i < world.Count; i++)
        {
            if (world[i].World is not SpriteRenderer { PartOfHud: true } renderer) continue;
            renderer.WorldCorners(corners);
            var a = canvas.ScreenToCanvas(camera.WorldToScreenPoint(new Vector3(corners[0], 0)));
            var b = canvas.ScreenToCanvas(camera.WorldToScreenPoint(new Vector3(corners[2], 0)));
            Vector2 min = Vector2.Min(a, b), max = Vector2.Max(a, b);
            _cards.Add(new Box { Min = min, Max = max, NowMin = min, NowMax = max, Group = -1 });
        }
    }

    private int Find(Vector2 anchor)
    {
        for (int g = 0; g < _groups.Count; g++)
            if (_groups[g].Anchor == anchor) return g;
        return -1;
    }

    /// <summary>A group may reach past the view's edge only as far as it does at the reference size.</summary>
    private void FitInView(int g)
    {
        var group = _groups[g];
        var at = group.Anchor * _view;
        var lo = Vector2.Min(Vector2.Zero, at + group.Min * _lowest);
        var hi = Vector2.Max(_view, at + group.Max * _lowest);
        float fit = group.Fit;
        if (group.Min.X < 0) fit = MathF.Min(fit, (at.X - lo.X) / -group.Min.X);
        if (group.Min.Y < 0) fit = MathF.Min(fit, (at.Y - lo.Y) / -group.Min.Y);
        if (group.Max.X > 0) fit = MathF.Min(fit, (hi.X - at.X) / group.Max.X);
        if (group.Max.Y > 0) fit = MathF.Min(fit, (hi.Y - at.Y) / group.Max.Y);
        group.Fit = Math.Clamp(fit, _lowest, 1f);
        _groups[g] = group;
    }

    private void KeepClearOfCards(int g)
    {
        if (_cards.Count == 0) return;
        var group = _groups[g];
        if (!CrowdsCards(g, group.Fit)) return;
        float clear = _lowest, crowded = group.Fit;
        for (int step = 0; step < SearchSteps; step++)
        {
            float t = (clear + crowded) * 0.5f;
            if (CrowdsCards(g, t)) crowded = t;
            else clear = t;
        }
        group.Fit = clear;
        _groups[g] = group;
    }

    private bool CrowdsCards(int g, float fit)
    {
        var at = _groups[g].Anchor * _view;
        for (int m = 0; m < _members.Count; m++)
        {
            var member = _members[m];
            if (member.Group != g) continue;
            foreach (var card in _cards)
            {
                float allowed = MathF.Max(0f, Depth(at + member.Min * _lowest, at + member.Max * _lowest, card.Min, card.Max)) + Tolerance;
                if (Depth(at + member.Min * fit, at + member.Max * fit, card.NowMin, card.NowMax) > allowed) return true;
            }
        }
        return false;
    }

    /// <summary>Shrinks both groups of every pair whose elements have come closer than as built; true when something changed.</summary>
    private bool SeparateGroups()
    {
        bool changed = false;
        for (int a = 0; a < _groups.Count; a++)
            for (int b = a + 1; b < _groups.Count; b++)
            {
                float fa = _groups[a].Fit, fb = _groups[b].Fit;
                if (!Crowded(a, fa, b, fb)) continue;
                float clear = _lowest, crowded = MathF.Min(fa, fb);
                for (int step = 0; step < SearchSteps; step++)
                {
                    float t = (clear + crowded) * 0.5f;
                    if (Crowded(a, MathF.Min(fa, t), b, MathF.Min(fb, t))) crowded = t;
                    else clear = t;
                }
                var ga = _groups[a];
                var gb = _groups[b];
                ga.Fit = MathF.Min(fa, clear);
                gb.Fit = MathF.Min(fb, clear);
                _groups[a] = ga;
                _groups[b] = gb;
                changed = true;
            }
        return changed;
    }

    /// <summary>True when an element of group a reaches into one of group b further than it does at the reference size.</summary>
    private bool Crowded(int a, float fa, int b, float fb)
    {
        var atA = _groups[a].Anchor * _view;
        var atB = _groups[b].Anchor * _view;
        for (int i = 0; i < _members.Count; i++)
        {
            var x = _members[i];
            if (x.Group != a) continue;
            for (int j = 0; j < _members.Count; j++)
            {
                var y = _members[j];
                if (y.Group != b) continue;
                float allowed = MathF.Max(0f, Depth(atA + x.Min * _lowest, atA + x.Max * _lowest, atB + y.Min * _lowest, atB + y.Max * _lowest)) + Tolerance;
                if (Depth(atA + x.Min * fa, atA + x.Max * fa, atB + y.Min * fb, atB + y.Max * fb) > allowed) return true;
            }
        }
        return false;
    }

    /// <summary>How far two rectangles reach into each other (the shallower way); 0 or less when they are apart.</summary>
    private static float Depth(Vector2 minA, Vector2 maxA, Vector2 minB, Vector2 maxB)
    {
        var into = Vector2.Min(maxA, maxB) - Vector2.Max(minA, minB);
        return MathF.Min(into.X, into.Y);
    }
}
