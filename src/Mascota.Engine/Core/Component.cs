namespace Mascota.Engine;

/// <summary>
/// A part of a <see cref="GameObject"/>: drawing, collision, or a script (<see cref="Behaviour"/>).
/// Public fields of a component are its scene-set values: scene builders assign them directly,
/// and copying a template copies them.
/// </summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;
    private bool _enabled = true;

    internal long Sequence;
    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;

    internal bool IsBound => _gameObject != null;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached to an object.");
    public Transform Transform => GameObject.Transform;
    public Runtime Runtime => GameObject.Runtime;
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;
    public bool CompareTag(string tag) => GameObject.Tag == tag;

    /// <summary>
    /// A disabled component keeps its state but gets no frame calls (scripts), draws nothing
    /// (renderers) or takes part in no collision (colliders).
    /// </summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            bool wasLive = IsActiveAndEnabled;
            _enabled = value;
            if (_gameObject != null && _gameObject.InScene) Runtime.EnabledChanged(this, wasLive);
        }
    }

    public bool IsActiveAndEnabled => _enabled && _gameObject != null && !_gameObject.IsDestroyed && _gameObject.ActiveInHierarchy;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T[] GetComponents<T>() where T : class => GameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);

    internal void Bind(GameObject owner)
    {
        _gameObject = owner;
        Sequence = owner.Runtime.NextSequence();
    }

    /// <summary>
    /// Makes a field-for-field copy for a template copy. The copy starts life fresh: not awoken,
    /// not started. Subclasses with run-time state (timers, caches) reset it in <see cref="OnCopied"/>.
    /// </summary>
    internal Component CloneForCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy._gameObject = null;
        copy.Awoken = false;
        copy.Started = false;
        copy.EnabledCalled = false;
        copy.IsDestroyed = false;
        if (copy is Behaviour b) b.WakeUpdates();
        copy.OnCopied();
        return copy;
    }

    /// <summary>Resets run-time state on a fresh copy made from a template.</summary>
    protected internal virtual void OnCopied() { }

    /// <summary>Engine components hook into the runtime's systems here (renderers, colliders).</summary>
    internal virtual void OnAddedToScene() { }

    internal virtual void OnRemovedFromScene() { }

    public override string ToString() => $"{GetType().Name}({(_gameObject == null ? "?" : _gameObject.Path)})";
}
