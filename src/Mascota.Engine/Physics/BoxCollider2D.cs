using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// A box for pointer hits and triggers, <see cref="Size"/> world units (before the object's
/// scale) centred at <see cref="Offset"/> from the object's position, turning with it.
/// </summary>
public sealed class BoxCollider2D : Component
{
    public Vector2 Size = Vector2.One;
    public Vector2 Offset;
    public bool IsTrigger;

    // The world box, kept until the object (or a parent) moves or the box changes: most things
    // in a room stand still, and the physics step and every pointer query ask for it.
    private long _cachedStamp = -1;
    private Vector2 _cachedSize, _cachedOffset;
    private Vector2 _min, _max;
    private Affine2? _inverse;

    /// <summary>True when the world point lies inside the (possibly rotated) box.</summary>
    public bool ContainsPoint(Vector2 world) => InBounds(world) && InBox(world);

    /// <summary>The cheap first test of a point query: inside the box's world bounds.</summary>
    internal bool InBounds(Vector2 world)
    {
        Refresh();
        return world.X >= _min.X && world.X <= _max.X && world.Y >= _min.Y && world.Y <= _max.Y;
    }

    private bool InBox(Vector2 world)
    {
        if (_inverse == null) return false;
        var local = _inverse.Value.Apply(world) - Offset;
        return MathF.Abs(local.X) <= Size.X * 0.5f && MathF.Abs(local.Y) <= Size.Y * 0.5f;
    }

    /// <summary>The axis-aligned world bounds of the box; triggers overlap by these.</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds()
    {
        Refresh();
        return (_min, _max);
    }

    private void Refresh()
    {
        long stamp = Transform.WorldStamp;
        if (stamp == _cachedStamp && Size == _cachedSize && Offset == _cachedOffset) return;
        var m = Transform.WorldMatrix;
        float hx = Size.X * 0.5f, hy = Size.Y * 0.5f;
        var a = m.Apply(Offset + new Vector2(-hx, -hy));
        var b = m.Apply(Offset + new Vector2(hx, -hy));
        var c = m.Apply(Offset + new Vector2(hx, hy));
        var d = m.Apply(Offset + new Vector2(-hx, hy));
        _min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        _max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        _inverse = m.Inverse();
        _cachedStamp = stamp;
        _cachedSize = Size;
        _cachedOffset = Offset;
    }

    /// <summary>Takes part in hits and triggers: enabled, on an active object, with an area.</summary>
    public bool IsLive => IsActiveAndEnabled && Size.X > 0 && Size.Y > 0;

    internal override void OnAddedToScene() => Runtime.ColliderList.Add(this);
    internal override void OnRemovedFromScene() => Runtime.ColliderList.Remove(this);
}
