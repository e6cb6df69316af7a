using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// Position, rotation and scale of a <see cref="GameObject"/> relative to its parent.
/// Rotation is kept as Euler angles in degrees; only z turns the picture in this 2D world,
/// x and y are stored as given (saves record all three). World values are computed from the
/// parent chain when asked, so there is no cache to go stale; <see cref="WorldStamp"/> tells a
/// caller that keeps something derived from them (a collider's bounds) whether it still holds.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;

    internal Transform(GameObject owner) => GameObject = owner;

    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _localEulerAngles;
    private long _version;

    public GameObject GameObject { get; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { if (value != _localPosition) { _localPosition = value; Changed(); } }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { if (value != _localScale) { _localScale = value; Changed(); } }
    }

    public Vector3 LocalEulerAngles
    {
        get => _localEulerAngles;
        set { if (value != _localEulerAngles) { _localEulerAngles = value; Changed(); } }
    }

    /// <summary>
    /// Changes whenever the world matrix may have changed: the newest change stamp along the
    /// chain to the root (stamps only grow, and re-parenting stamps the object afresh).
    /// </summary>
    internal long WorldStamp
    {
        get
        {
            long stamp = _version;
            for (var p = _parent; p != null; p = p._parent)
                if (p._version > stamp) stamp = p._version;
            return stamp;
        }
    }

    private void Changed() => _version = GameObject.Runtime.NextSequence();

    public Transform? Parent => _parent;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];
    public IReadOnlyList<Transform> Children => _children;
    public string Name => GameObject.Name;

    /// <summary>Re-parents, keeping the local values (like a scene editor's drop into a folder).</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = false)
    {
        if (parent == _parent) return;
        for (var p = parent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant.");
        Vector3 world = Position;
        _parent?._children.Remove(this);
        _parent = parent;
        parent?._children.Add(this);
        Changed();
        GameObject.OnParentChanged();
        if (keepWorldPosition) Position = world;
    }

    public int GetSiblingIndex() => _parent == null ? GameObject.Runtime.RootIndexOf(GameObject) : _parent._children.IndexOf(this);

    /// <summary>Moves this transform among its siblings; later siblings draw on top in the UI.</summary>
    public void SetSiblingIndex(int index)
    {
        if (_parent == null) { GameObject.Runtime.SetRootIndex(GameObject, index); return; }
        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public Affine2 LocalMatrix
    {
        get
        {
            var p = LocalPosition; var s = LocalScale;
            return Affine2.Trs(p.X, p.Y, LocalEulerAngles.Z, s.X, s.Y);
        }
    }

    public Affine2 WorldMatrix => _parent == null ? LocalMatrix : _parent.WorldMatrix * LocalMatrix;

    /// <summary>World position; z adds up along the chain without scaling.</summary>
    public Vector3 Position
    {
        get
        {
            if (_parent == null) return LocalPosition;
            var xy = _parent.WorldMatrix.Apply(new Vector2(LocalPosition.X, LocalPosition.Y));
            return new Vector3(xy, _parent.Position.Z + LocalPosition.Z);
        }
        set
        {
            if (_parent == null) { LocalPosition = value; return; }
            var inv = _parent.WorldMatrix.Inverse();
            var xy = inv?.Apply(new Vector2(value.X, value.Y)) ?? new Vector2(LocalPosition.X, LocalPosition.Y);
            LocalPosition = new Vector3(xy, value.Z - _parent.Position.Z);
        }
    }

    /// <summary>World rotation about z in degrees.</summary>
    public float WorldRotation => _parent == null ? LocalEulerAngles.Z : _parent.WorldRotation + LocalEulerAngles.Z;

    /// <summary>Product of the scales along the chain (ignores skew from rotated parents).</summary>
    public Vector3 LossyScale => _parent == null ? LocalScale : _parent.LossyScale * LocalScale;

    /// <summary>The object's own x axis in world space, of length 1.</summary>
    public Vector3 Right
    {
        get
        {
            var v = WorldMatrix.ApplyVector(Vector2.UnitX);
            float len = v.Length();
            return len < 1e-9f ? Vector3.UnitX : new Vector3(v / len, 0);
        }
    }

    /// <summary>Adds Euler angles; in the object's own space or the world's, the same for z in 2D.</summary>
    public void Rotate(Vector3 euler, bool selfSpace = true) => LocalEulerAngles += euler;

    public Vector3 TransformPoint(Vector3 local)
    {
        var xy = WorldMatrix.Apply(new Vector2(local.X, local.Y));
        return new Vector3(xy, Position.Z + local.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inv = WorldMatrix.Inverse();
        var xy = inv?.Apply(new Vector2(world.X, world.Y)) ?? Vector2.Zero;
        return new Vector3(xy, world.Z - Position.Z);
    }

    /// <summary>Finds a descendant by name or by a path "Child/Grandchild".</summary>
    public Transform? Find(string path)
    {
        Transform? current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in current!._children)
                if (c.Name == part) { next = c; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    internal void DetachFromParentForDestroy()
    {
        _parent?._children.Remove(this);
        _parent = null;
        Changed();
    }
}
