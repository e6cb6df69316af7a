/*
 * Checks the point list of a line renderer and the runtime's list of live lines. The constructor
 * loads a scene with one line on an object called Rope, and the tests change that line in place,
 * so they need no loading of their own.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

public sealed class LineRendererTests : IDisposable
{
    private readonly EngineWorld _world = new();
    private LineRenderer _line = null!;

    public LineRendererTests() => _world.Load(r => _line = r.Create("Rope").AddComponent<LineRenderer>());

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Points_are_set_one_by_one_or_all_at_once_and_out_of_range_indices_are_ignored()
    {
        _line.PositionCount = 2;
        _line.SetPosition(0, new Vector3(1, 2, 0));
        _line.SetPosition(1, new Vector3(3, 4, 0));
        _line.SetPosition(5, new Vector3(9, 9, 9));
        _line.SetPosition(-1, new Vector3(9, 9, 9));

        // Growing the count from 2 to 3 must keep the points already set and fill the new place
        // with zero.
        _line.PositionCount = 3;
        Assert.Equal([new Vector3(1, 2, 0), new Vector3(3, 4, 0), Vector3.Zero], _line.Points.ToArray());
        Assert.Equal(Vector3.Zero, _line.GetPosition(7));

        // Setting all points also sets the count, here from 3 down to 1, and a negative count
        // becomes 0.
        _line.SetPositions([Vector3.One]);
        Assert.Equal(1, _line.PositionCount);
        _line.PositionCount = -4;
        Assert.Equal(0, _line.PositionCount);
    }

    [Fact]
    public void A_copy_has_its_own_points_and_lines_are_listed_while_they_live()
    {
        _line.StartWidth = 0.2f;
        _line.EndWidth = 0.05f;
        _line.SetPositions([Vector3.Zero, Vector3.UnitX]);

        var copy = _world.Runtime.Instantiate(_line.GameObject).GetComponent<LineRenderer>()!;
        // Moving a point of the copy would show up in the source line if the two shared one array.
        copy.SetPosition(1, new Vector3(5, 5, 0));

        Assert.Equal(Vector3.UnitX, _line.GetPosition(1));
        Assert.Equal((0.2f, 0.05f), (copy.StartWidth, copy.EndWidth));
        Assert.Equal([_line, copy], _world.Runtime.Lines);

        _world.Runtime.Destroy(_line.GameObject);
        _world.Step();
        Assert.Equal([copy], _world.Runtime.Lines);
    }
}
