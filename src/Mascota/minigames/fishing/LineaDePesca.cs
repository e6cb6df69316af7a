using System.Numerics;
using System.Runtime.InteropServices;
using Mascota.Engine;

namespace Mascota.Minigames.Fishing;

/// <summary>
/// The fishing line: a slack rope of point masses between the rod tip and the hook. Each physics
/// step moves the points by their own momentum plus a little gravity (Verlet), then pulls every
/// pair of neighbours back toward their rest distance, many times over, with both ends pinned.
/// Every frame the line is redrawn through the current points.
/// </summary>
public sealed class LineaDePesca : Behaviour
{
    /// <summary>How many relaxation passes follow each integration; fewer and the line stretches like elastic.</summary>
    public const int ConstraintPasses = 50;

    private static readonly Vector2 Gravity = new(0, -1f);

    public Transform? StartPoint;
    public Transform? EndPoint;
    public LineRenderer? lineRenderer;
    public readonly List<RopeSegment> ropeSegments = new();
    public readonly float ropeSegLen = 0.05f;
    public readonly int segmentLength = 20;
    public readonly float lineWidth = 0.07f;

    // Reused every frame, so drawing the line allocates nothing.
    private Vector3[] _drawn = Array.Empty<Vector3>();

    protected override void Start()
    {
        lineRenderer = GetComponent<LineRenderer>();
        var start = Flat(StartPoint);
        ropeSegments.Clear();
        for (int i = 0; i < segmentLength; i++)
            ropeSegments.Add(new RopeSegment(start - new Vector2(0, ropeSegLen * i)));
        DrawRope();
    }

    protected override void FixedUpdate() => Simulate();

    protected override void Update() => DrawRope();

    /// <summary>One physics step: integrate every point but the first, then relax the distances.</summary>
    public void Simulate()
    {
        var points = CollectionsMarshal.AsSpan(ropeSegments);
        var pull = Gravity * Time.FixedDeltaTime;
        for (int i = 1; i < points.Length; i++)
        {
            ref var p = ref points[i];
            var velocity = p.posNow - p.posOld;
            p.posOld = p.posNow;
            p.posNow += velocity + pull;
        }
        // The ends do not move during a step: read them once rather than on every pass.
        var start = Flat(StartPoint);
        var end = Flat(EndPoint);
        for (int pass = 0; pass < ConstraintPasses; pass++) ApplyConstraint(start, end);
    }

    /// <summary>
    /// One relaxation pass: pin both ends, then walk the pairs from the rod tip down, moving each
    /// pair toward its rest distance (only the lower point of the first pair, so the tip stays put).
    /// The walk may leave the last point off the hook; the next pass pins it again.
    /// </summary>
    public void ApplyConstraint() => ApplyConstraint(Flat(StartPoint), Flat(EndPoint));

    private void ApplyConstraint(Vector2 start, Vector2 end)
    {
        var points = CollectionsMarshal.AsSpan(ropeSegments);
        if (points.Length == 0) return;
        points[0].posNow = start;
        points[^1].posNow = end;
        // The upper point of each pair is carried in a local from the pair before: the walk is one
        // long chain of dependent steps, and keeping it out of memory keeps the chain short.
        var upper = points[0].posNow;
        for (int i = 0; i + 1 < points.Length; i++)
        {
            var lower = points[i + 1].posNow;
            // The move is the unit direction (toward the other point when too far apart, away when
            // too close) times the error |d - rest|. Both cases come to gap * (d - rest) / d, with gap
            // pointing from the lower point to the upper: one root and one division per pair. At
            // exactly the rest distance the move is zero, and points in one place have no direction.
            var gap = upper - lower;
            float distance = gap.Length();
            var change = distance > 0 ? gap * ((distance - ropeSegLen) / distance) : Vector2.Zero;
            if (i == 0)
            {
                lower += change;
            }
            else
            {
                points[i].posNow = upper - change * 0.5f;
                lower += change * 0.5f;
            }
            points[i + 1].posNow = lower;
            upper = lower;
        }
    }

    /// <summary>Hands the renderer the current points at depth 0, at the line's width.</summary>
    public void DrawRope()
    {
        var renderer = lineRenderer;
        if (renderer == null) return;
        renderer.StartWidth = lineWidth;
        renderer.EndWidth = lineWidth;
        if (_drawn.Length != ropeSegments.Count) _drawn = new Vector3[ropeSegments.Count];
        for (int i = 0; i < _drawn.Length; i++)
        {
            var p = ropeSegments[i].posNow;
            _drawn[i] = new Vector3(p.X, p.Y, 0);
        }
        renderer.SetPositions(_drawn);
    }

    private static Vector2 Flat(Transform? point)
    {
        if (point == null) return Vector2.Zero;
        var p = point.Position;
        return new Vector2(p.X, p.Y);
    }
}
