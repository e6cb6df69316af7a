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

    /// <summary>True when the world point lies inside the (possibly rotated) box.</summary>
    public bool ContainsPoint(Vector2 world)
    {
        var inv = Transform.WorldMatrix.Inverse();
        if (inv == null) return false;
        var local = inv.Value.Apply(world) - Offset;
        return MathF.Abs(local.X) <= Size.X * 0.5f && MathF.Abs(local.Y) <= Size.Y * 0.5f;
    }

    /// <summary>The axis-aligned world bounds of the box; triggers overlap by these.</summary>
    public (Vector2 Min, Vector2 Max) WorldBounds()
    {
        var m = Transform.WorldMatrix;
        float hx = Size.X * 0.5f, hy = Size.Y * 0.5f;
        var a = m.Apply(Offset + new Vector2(-hx, -hy));
        var b = m.Apply(Offset + new Vector2(hx, -hy));
        var c = m.Apply(Offset + new Vector2(hx, hy));
        var d = m.Apply(Offset + new Vector2(-hx, hy));
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>Takes part in hits and triggers: enabled, on an active object, with an area.</summary>
    public bool IsLive => IsActiveAndEnabled && Size.X > 0 && Size.Y > 0;

    internal override void OnAddedToScene() => Runtime.ColliderList.Add(this);
    internal override void OnRemovedFromScene() => Runtime.ColliderList.Remove(this);
}
