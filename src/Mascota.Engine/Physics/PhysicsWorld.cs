using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// Trigger detection and ray queries over the scene's 2D box colliders. A trigger pair starts
/// when two live colliders' bounds begin to overlap and at least one of them is a trigger; it
/// ends when they part, or when either is disabled, deactivated or destroyed. Both objects hear
/// both events. Detection runs once per physics step, and only pairs with a trigger in them are
/// ever examined.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly Runtime _runtime;
    private Dictionary<(long, long), (BoxCollider2D A, BoxCollider2D B)> _touching = new();
    private Dictionary<(long, long), (BoxCollider2D A, BoxCollider2D B)> _next = new();
    private readonly List<(BoxCollider2D Collider, Vector2 Min, Vector2 Max)> _triggers = new();
    private readonly List<(BoxCollider2D Collider, Vector2 Min, Vector2 Max)> _live = new();
    private readonly List<(BoxCollider2D A, BoxCollider2D B)> _entering = new();
    private readonly List<(BoxCollider2D A, BoxCollider2D B, bool Enter)> _events = new();
    private readonly List<RaycastHit2D> _hits = new();
    private readonly List<((int, int, long, long) Key, RaycastHit2D Hit)> _keyed = new();

    internal PhysicsWorld(Runtime runtime) => _runtime = runtime;

    public int TouchingPairs => _touching.Count;

    internal void Step()
    {
        // Only a pair with a trigger in it can meet, so only what lies within the triggers' reach is
        // swept, and two plain colliders are never tested together: a room full of furniture with
        // one trigger costs one pass over it, however crowded it is.
        _triggers.Clear();
        foreach (var c in _runtime.ColliderList)
        {
            if (!c.IsTrigger || !c.IsLive) continue;
            var (min, max) = c.WorldBounds();
            _triggers.Add((c, min, max));
        }
        _next.Clear();
        _entering.Clear();
        if (_triggers.Count > 0)
        {
            var (reachMin, reachMax) = (_triggers[0].Min, _triggers[0].Max);
            foreach (var t in _triggers)
            {
                reachMin = Vector2.Min(reachMin, t.Min);
                reachMax = Vector2.Max(reachMax, t.Max);
            }
            // Everything within the triggers' reach, swept left to right: a pair is looked at only
            // while the two overlap along x, and only when one of them is a trigger.
            _live.Clear();
            foreach (var c in _runtime.ColliderList)
            {
                if (!c.IsLive) continue;
                var (min, max) = c.WorldBounds();
                if (min.X > reachMax.X || max.X < reachMin.X || min.Y > reachMax.Y || max.Y < reachMin.Y) continue;
                _live.Add((c, min, max));
            }
            if (_live.Count > 1) _live.Sort(ByLeftEdge);
            for (int i = 0; i < _live.Count; i++)
            {
                var a = _live[i];
                for (int j = i + 1; j < _live.Count; j++)
                {
                    var b = _live[j];
                    if (b.Min.X > a.Max.X) break;
                    if (!a.Collider.IsTrigger && !b.Collider.IsTrigger) continue;
                    if (b.Min.Y > a.Max.Y || b.Max.Y < a.Min.Y) continue;
                    var key = a.Collider.Sequence < b.Collider.Sequence ? (a.Collider.Sequence, b.Collider.Sequence) : (b.Collider.Sequence, a.Collider.Sequence);
                    var pair = Oriented(a, b);
                    _next[key] = pair;
                    if (!_touching.ContainsKey(key)) _entering.Add(pair);
                }
            }
        }
        _events.Clear();
        foreach (var (key, pair) in _touching)
            if (!_next.ContainsKey(key)) _events.Add((pair.A, pair.B, false));
        if (_entering.Count > 1) _entering.Sort(LeftFirst);
        foreach (var (a, b) in _entering) _events.Add((a, b, true));
        (_touching, _next) = (_next, _touching);
        foreach (var (a, b, enter) in _events)
        {
            Deliver(a, b, enter);
            Deliver(b, a, enter);
        }
    }

    private static readonly Comparison<(BoxCollider2D Collider, Vector2 Min, Vector2 Max)> ByLeftEdge = static (a, b) =>
        a.Min.X != b.Min.X ? a.Min.X.CompareTo(b.Min.X) : a.Collider.Sequence.CompareTo(b.Collider.Sequence);

    /// <summary>
    /// The box further left speaks first, as it would in a left-to-right sweep; on a tie the
    /// trigger does (of two triggers, the later made).
    /// </summary>
    private static (BoxCollider2D, BoxCollider2D) Oriented((BoxCollider2D Collider, Vector2 Min, Vector2 Max) a, (BoxCollider2D Collider, Vector2 Min, Vector2 Max) b)
    {
        var (t, c) = a.Collider.IsTrigger && (!b.Collider.IsTrigger || a.Collider.Sequence > b.Collider.Sequence) ? (a, b) : (b, a);
        return t.Min.X <= c.Min.X ? (t.Collider, c.Collider) : (c.Collider, t.Collider);
    }

    private static readonly Comparison<(BoxCollider2D A, BoxCollider2D B)> LeftFirst = static (p, q) =>
    {
        int byA = p.A.WorldBounds().Min.X.CompareTo(q.A.WorldBounds().Min.X);
        return byA != 0 ? byA : p.B.WorldBounds().Min.X.CompareTo(q.B.WorldBounds().Min.X);
    };

    private void Deliver(BoxCollider2D self, BoxCollider2D other, bool enter)
    {
        // A destroyed collider still speaks for its object: the scripts that heard the enter hear the leave.
        if (self.GameObject.IsDestroyed || !self.GameObject.ActiveInHierarchy) return;
        // Components leave the list only at the end of the frame and a handler can only add to it,
        // so the entries present now are a snapshot without a copy.
        var components = self.GameObject.ComponentList;
        for (int i = 0, count = components.Count; i < count && i < components.Count; i++)
        {
            if (components[i] is not Behaviour b) continue;
            if (!b.Started || !b.IsActiveAndEnabled) continue;
            try
            {
                if (enter) b.OnTriggerEnter2D(other);
                else b.OnTriggerExit2D(other);
            }
            catch (ScriptException) { throw; }
            catch (Exception e) { _runtime.ReportScriptError(b, enter ? "OnTriggerEnter2D" : "OnTriggerExit2D", e); }
        }
    }

    /// <summary>
    /// Every live collider under a world point, topmost drawn first (see <see cref="DrawOrder"/>).
    /// The distance is the length of a ray along z and does not limit a 2D point query.
    /// The returned list is reused by the next query.
    /// </summary>
    public IReadOnlyList<RaycastHit2D> RaycastAll(Vector2 worldPoint, float distance = float.PositiveInfinity)
    {
        _hits.Clear();
        // Bounds first: in a furnished room nearly every box is far from the point.
        var colliders = _runtime.ColliderList;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.InBounds(worldPoint) && c.IsLive && c.ContainsPoint(worldPoint)) _hits.Add(new RaycastHit2D(c, worldPoint));
        }
        if (_hits.Count > 1) SortTopmostFirst();
        return _hits;
    }

    /// <summary>Each hit's draw order is looked up once: where furniture is piled up, dozens of boxes lie under one point.</summary>
    private void SortTopmostFirst()
    {
        _keyed.Clear();
        foreach (var hit in _hits) _keyed.Add((DrawOrder.SortKey(hit.Collider), hit));
        _keyed.Sort(TopmostFirst);
        _hits.Clear();
        foreach (var (_, hit) in _keyed) _hits.Add(hit);
    }

    private static readonly Comparison<((int, int, long, long) Key, RaycastHit2D Hit)> TopmostFirst =
        static (a, b) => DrawOrder.Compare(b.Key, a.Key);

    /// <summary>All hits under the pointer through the main camera.</summary>
    public IReadOnlyList<RaycastHit2D> RaycastAllAtPointer(float distance = 1500f)
    {
        var cam = _runtime.MainCamera;
        if (cam == null) { _hits.Clear(); return _hits; }
        var p = cam.ScreenToWorldPoint(_runtime.Input.PointerPosition);
        return RaycastAll(new Vector2(p.X, p.Y), distance);
    }

    /// <summary>
    /// The first collider a ray from the camera through the screen point meets: of those under
    /// the point and in front of the camera, the nearest along z, then the topmost drawn.
    /// </summary>
    public RaycastHit2D? RaycastFromCamera(Vector2 screenPoint)
    {
        var cam = _runtime.MainCamera;
        if (cam == null) return null;
        var p = cam.ScreenToWorldPoint(screenPoint);
        float camZ = cam.Transform.Position.Z;
        RaycastHit2D? best = null;
        foreach (var hit in RaycastAll(new Vector2(p.X, p.Y)))
        {
            float z = hit.Collider.Transform.Position.Z;
            if (z < camZ) continue;
            if (best == null || z < best.Value.Collider.Transform.Position.Z) best = hit;
        }
        return best;
    }
}
