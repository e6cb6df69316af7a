/*
 * Holds the points and style of a line that DrawList gathers from the runtime's line list,
 * skipping it while it has fewer than two points.
 */
using System.Numerics;

namespace Mascota.Engine;

/// <summary>A polyline through world points, its width going from <see cref="StartWidth"/> to <see cref="EndWidth"/>.</summary>
public sealed class LineRenderer : Component
{
    private Vector3[] _points = Array.Empty<Vector3>();

    public float StartWidth = 0.05f;
    public float EndWidth = 0.05f;
    public Color StartColor = Color.Hex("#3B2A4A");
    public Color EndColor = Color.Hex("#3B2A4A");
    public string SortingLayerName = SortingLayers.DefaultLayer;
    public int SortingOrder;

    public int PositionCount
    {
        get => _points.Length;
        // Growing adds points at the world origin, shrinking drops the last ones, and a negative
        // count becomes 0.
        set => Array.Resize(ref _points, Math.Max(0, value));
    }

    public void SetPosition(int index, Vector3 point)
    {
        if (index >= 0 && index < _points.Length) _points[index] = point;
    }

    public Vector3 GetPosition(int index) => index >= 0 && index < _points.Length ? _points[index] : Vector3.Zero;

    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        // The array is reused when the count matches, so a span taken earlier from Points then
        // shows the new values.
        if (_points.Length != points.Length) _points = new Vector3[points.Length];
        points.CopyTo(_points);
    }

    public ReadOnlySpan<Vector3> Points => _points;

    /// <summary>
    /// Gives this component its own array, so moving its points cannot move those of another.
    /// </summary>
    protected internal override void OnCopied() => _points = (Vector3[])_points.Clone();

    internal override void OnAddedToScene() => Runtime.LineList.Add(this);
    internal override void OnRemovedFromScene() => Runtime.LineList.Remove(this);
}
