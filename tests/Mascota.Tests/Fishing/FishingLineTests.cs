/*
 * Tests the fishing line's rope simulation alone, in a scene holding just two end points and the
 * line. The constructor builds that scene and runs one very short frame, so each test starts from
 * the freshly laid rope. Tests then call the simulation or a single constraint pass directly,
 * which keeps frame timing out of the results. Some overwrite the points first, to give a pass an
 * input whose outcome can be worked out by hand.
 */
using System.Numerics;
using Mascota.Engine;
using Mascota.Minigames.Fishing;

namespace Mascota.Tests.Fishing;

public sealed class FishingLineTests : IDisposable
{
    private readonly Runtime _runtime;
    private readonly HeadlessHost _host;
    private readonly TempDirectory _data = new("mascota-line-");
    private LineaDePesca _line = null!;
    private Transform _start = null!;
    private Transform _end = null!;

    public FishingLineTests()
    {
        // Script errors are rethrown, so an exception inside the line's own callbacks fails the
        // test.
        _runtime = new Runtime(new RuntimeOptions { DataDirectory = _data.Path, Seed = 3, RethrowScriptErrors = true });
        // The fields are filled when the scene loads, not here, so they are null until Load has
        // run.
        _runtime.Scenes.Register(0, "Linea", rt =>
        {
            _start = rt.Create("Inicio").Transform;
            _start.LocalPosition = new Vector3(1, 2, 0);
            _end = rt.Create("Fin").Transform;
            _end.LocalPosition = new Vector3(1.5f, 1.6f, 0);
            var go = rt.Create("Linea");
            go.AddComponent<LineRenderer>();
            _line = go.AddComponent<LineaDePesca>();
            _line.StartPoint = _start;
            _line.EndPoint = _end;
        });
        _host = new HeadlessHost(_runtime).Load(0);
        // A frame too short for a physics step: the line starts and draws, nothing is integrated yet.
        _host.Step(1, 0.001f);
    }

    public void Dispose()
    {
        _host.Quit();
        _data.Dispose();
    }

    private Vector2[] Points() => _line.ropeSegments.Select(s => s.posNow).ToArray();

    [Fact]
    public void Before_the_first_physics_step_the_line_hangs_straight_down_from_the_start_in_20_points()
    {
        var drawn = _line.lineRenderer!.Points.ToArray();
        Assert.Equal(20, drawn.Length);
        // Points are 0.05 apart: point 0 is at y 2 and point 19 at 2 - 0.95 = 1.05. The end point
        // plays no part yet.
        for (int i = 0; i < drawn.Length; i++)
        {
            Assert.Equal(1f, drawn[i].X, 5);
            Assert.Equal(2f - 0.05f * i, drawn[i].Y, 5);
            Assert.Equal(0f, drawn[i].Z);
            Assert.Equal(drawn[i].X, _line.ropeSegments[i].posOld.X);
        }
        Assert.Equal(0.07f, _line.lineRenderer.StartWidth);
        Assert.Equal(0.07f, _line.lineRenderer.EndWidth);
    }

    [Fact]
    public void Point_0_sits_on_the_start_after_every_step_and_follows_it_when_it_moves()
    {
        for (int frame = 0; frame < 90; frame++)
        {
            // The start swings 0.4 to either side and climbs slowly, so a point pinned just once
            // would drift off it.
            _start.LocalPosition = new Vector3(1 + 0.4f * MathF.Sin(frame * 0.2f), 2 + 0.1f * frame / 90f, 0);
            _line.Simulate();
            Assert.Equal(new Vector2(_start.Position.X, _start.Position.Y), _line.ropeSegments[0].posNow);
        }
        Assert.All(Points(), p => Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y)));
    }

    [Fact]
    public void A_slack_line_settles_sagging_below_both_ends_with_its_points_near_their_spacing()
    {
        // The rope is 19 × 0.05 = 0.95 long and its ends are about 0.64 apart, so it has slack to
        // sag with. 600 steps let the swing die down.
        for (int i = 0; i < 600; i++) _line.Simulate();
        var points = Points();
        float lowest = points.Min(p => p.Y);
        Assert.True(lowest < 1.6f - 0.1f, $"lowest point {lowest} does not sag below the ends");
        for (int i = 0; i + 1 < points.Length; i++)
            Assert.InRange(Vector2.Distance(points[i], points[i + 1]), 0.045f, 0.055f);
        // The last pass walks the last point a hair off the hook; the next step pins it again.
        Assert.InRange(Vector2.Distance(new Vector2(1.5f, 1.6f), points[^1]), 0f, 0.005f);
    }

    [Fact]
    public void A_pass_leaves_pairs_exactly_one_spacing_apart_and_points_that_coincide_untouched()
    {
        // A zigzag whose every pair is exactly 0.05 apart, pinned where its ends already are.
        var zigzag = Enumerable.Range(0, 20).Select(i => new Vector2(i % 2 == 0 ? 0f : 0.05f, 0f)).ToArray();
        // Point 0 lies at (0, 0) and point 19, being odd, at (0.05, 0); the ends are moved there
        // so that pinning changes nothing.
        Set(zigzag);
        _start.LocalPosition = new Vector3(zigzag[0], 0);
        _end.LocalPosition = new Vector3(zigzag[^1], 0);
        _line.ApplyConstraint();
        Assert.Equal(zigzag, Points());

        // Coinciding points have no direction between them; a pass that normalised the zero
        // difference would spread NaN along the rope.
        var heap = Enumerable.Repeat(new Vector2(3, 3), 20).ToArray();
        Set(heap);
        _start.LocalPosition = _end.LocalPosition = new Vector3(3, 3, 0);
        _line.ApplyConstraint();
        Assert.Equal(heap, Points());
    }

    [Fact]
    public void One_pass_pulls_a_stretched_pair_together_moving_only_the_lower_point_of_the_first_pair()
    {
        var points = Enumerable.Range(0, 20).Select(i => new Vector2(0, -0.05f * i)).ToArray();
        // The first pair is now 0.15 apart, 0.10 too far. Point 0 is pinned, so point 1 takes the
        // whole correction, from -0.15 to -0.05, which also leaves it exactly 0.05 above point 2.
        points[1] = new Vector2(0, -0.15f);
        Set(points);
        _start.LocalPosition = Vector3.Zero;
        _end.LocalPosition = new Vector3(points[^1], 0);
        _line.ApplyConstraint();
        var after = Points();
        Assert.Equal(Vector2.Zero, after[0]);
        Assert.Equal(-0.05f, after[1].Y, 5);
    }

    /// <summary>
    /// Replaces segments in place from index 0; an array shorter than the rope would leave the old
    /// tail, so callers pass all 20 points.
    /// </summary>
    private void Set(Vector2[] points)
    {
        for (int i = 0; i < points.Length; i++) _line.ropeSegments[i] = new RopeSegment(points[i]);
    }
}
