using System.Numerics;

namespace Mascota.Engine;

/// <summary>A collider met by a ray query, and the point queried.</summary>
public readonly record struct RaycastHit2D(BoxCollider2D Collider, Vector2 Point)
{
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public string Tag => Collider.GameObject.Tag;
}
