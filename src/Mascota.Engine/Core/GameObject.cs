using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// An object of a scene (or of a template, which is never run itself and only copied). It has a
/// transform, a tag, an active flag and a list of components. Create objects through
/// <see cref="Runtime.Create"/> or <see cref="Runtime.CreateTemplate"/>; copy templates with
/// <see cref="Runtime.Instantiate(GameObject, Vector3, Vector3, Transform?)"/>.
/// </summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> ComponentList = new();
    private bool _activeSelf = true;
    private int _activeCacheVersion = -1;
    private bool _activeCache;

    internal GameObject(Runtime runtime, string name, bool isTemplate)
    {
        Runtime = runtime;
        Name = name;
        IsTemplate = isTemplate;
        Transform = new Transform(this);
        Sequence = runtime.NextSequence();
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public Runtime Runtime { get; }

    /// <summary>A template is content to copy: it gets no calls, draws nothing and is never found by tag.</summary>
    public bool IsTemplate { get; }

    /// <summary>Kept across scene loads (set on the root by <see cref="Runtime.DontDestroyOnLoad"/>).</summary>
    public bool Persistent { get; internal set; }

    internal long Sequence { get; }
    internal bool DestroyRequested;
    internal bool InScene;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            if (_activeCacheVersion == Runtime.HierarchyVersion) return _activeCache;
            var parent = Transform.Parent;
            _activeCache = _activeSelf && (parent == null || parent.GameObject.ActiveInHierarchy);
            _activeCacheVersion = Runtime.HierarchyVersion;
            return _activeCache;
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    public IReadOnlyList<Component> Components => ComponentList;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        Runtime.HierarchyChanged();
        if (InScene) Runtime.RefreshActivity(this);
    }

    /// <summary>Sets the flag without any calls: for copies being assembled before they enter the scene.</summary>
    internal void SetActiveSilently(bool value) => _activeSelf = value;

    internal void OnParentChanged()
    {
        Runtime.HierarchyChanged();
        if (!InScene) return;
        Runtime.ParentChanged(this);
        Runtime.RefreshActivity(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    internal void AttachComponent(Component c)
    {
        c.Bind(this);
        ComponentList.Add(c);
        if (InScene) Runtime.ComponentAdded(c);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own != null) return own;
        }
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var child in Transform.Children)
            child.GameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>Slash-separated names from the scene root down to this object.</summary>
    public string Path => Transform.Parent == null ? Name : Transform.Parent.GameObject.Path + "/" + Name;

    public override string ToString() => $"GameObject({Path})";
}
