/*
 * Keeps the lists of objects in the running scene and moves objects in and out of them. A new
 * object enters through EnterScene, either straight from Create or, for a copy, through Commit,
 * which registers the whole tree before its scripts wake. The find methods walk those same lists,
 * so an object that has not entered is not found. Destroy only queues its target;
 * ProcessDestroyQueue later makes the closing script calls, marks the objects destroyed and then
 * prunes the lists.
 */
using System.Numerics;

namespace Mascota.Engine;

/// <summary>Objects of the running game: creating, copying, finding and destroying them.</summary>
public sealed partial class Runtime
{
    private readonly List<GameObject> _roots = new();
    private readonly List<GameObject> _objects = new();
    private readonly List<EngineObject> _destroyQueue = new();
    /// <summary>
    /// Scratch list shared by the tag search and AllObjects; each clears it first and returns an
    /// array of its own, so results do not change with the next search.
    /// </summary>
    private readonly List<GameObject> _findBuffer = new();

    /// <summary>
    /// GameObject.ActiveInHierarchy caches its answer under this number. A change to an active flag
    /// or a parent has to raise it, or objects keep answering from the stale cache.
    /// </summary>
    internal int HierarchyVersion { get; private set; }
    internal void HierarchyChanged() => HierarchyVersion++;

    /// <summary>Every live object of the scene (and the kept ones), in creation order.</summary>
    public IReadOnlyList<GameObject> Objects => _objects;
    public IReadOnlyList<GameObject> Roots => _roots;

    /// <summary>Creates an object in the running scene (under <paramref name="parent"/> if given; under a template it becomes template content).</summary>
    public GameObject Create(string name, Transform? parent = null)
    {
        if (parent != null && parent.GameObject.IsTemplate) return CreateTemplate(name, parent);
        var go = new GameObject(this, name, isTemplate: false);
        // The object enters as a root first. InScene must already be true when the parent is set,
        // because OnParentChanged otherwise returns before ParentChanged can take the object out
        // of _roots.
        EnterScene(go);
        if (parent != null) go.Transform.SetParent(parent);
        return go;
    }

    /// <summary>Creates template content: never run or drawn, only copied by <c>Instantiate</c>.</summary>
    public GameObject CreateTemplate(string name, Transform? parent = null)
    {
        var go = new GameObject(this, name, isTemplate: true);
        if (parent != null) go.Transform.SetParent(parent);
        return go;
    }

    /// <summary>
    /// The object stays out of _objects and _roots, with InScene false, until it is passed to
    /// EnterScene.
    /// </summary>
    internal GameObject CreateDetached(string name) => new(this, name, isTemplate: false);

    public GameObject Instantiate(GameObject template) =>
        Instantiate(template, template.Transform.Position, template.Transform.LocalEulerAngles, null);

    public GameObject Instantiate(GameObject template, Transform parent)
    {
        var copy = CopyOf(template);
        // Parenting comes before Commit, so the copy is not listed as a root and its Awake already
        // sees the parent.
        copy.Transform.SetParent(parent);
        return Commit(copy);
    }

    /// <summary>Copies a template (or a live object) with its children at a world position and rotation.</summary>
    public GameObject Instantiate(GameObject template, Vector3 position, Vector3 eulerAngles, Transform? parent = null)
    {
        var copy = CopyOf(template);
        if (parent != null) copy.Transform.SetParent(parent);
        copy.Transform.Position = position;
        copy.Transform.LocalEulerAngles = eulerAngles;
        return Commit(copy);
    }

    private GameObject CopyOf(GameObject template)
    {
        // The overloaded operator makes this test reject a destroyed template as well as a null
        // one.
        if (template == null) throw new ArgumentNullException(nameof(template), "Instantiate needs a template.");
        return TemplateCopier.Copy(this, template);
    }

    private GameObject Commit(GameObject copy)
    {
        // The open batch holds back Awake until the whole tree is registered. Without it, an Awake
        // that adds a component would change ComponentList while EnterSceneRecursive is
        // enumerating it. The finally keeps the batch depth balanced if registration throws.
        BeginBatch();
        try { EnterSceneRecursive(copy); }
        finally { EndBatch(); }
        return copy;
    }

    private void EnterSceneRecursive(GameObject go)
    {
        EnterScene(go);
        foreach (var c in go.ComponentList) ComponentAdded(c);
        foreach (var child in go.Transform.Children) EnterSceneRecursive(child.GameObject);
    }

    private void EnterScene(GameObject go)
    {
        go.InScene = true;
        _objects.Add(go);
        if (go.Transform.Parent == null) _roots.Add(go);
        HierarchyChanged();
    }

    /// <summary>
    /// Keeps _roots equal to the in-scene objects without a parent. An object that becomes a root
    /// goes to the end, and one that already was keeps its place.
    /// </summary>
    internal void ParentChanged(GameObject go)
    {
        if (!go.InScene) return;
        bool isRoot = go.Transform.Parent == null;
        int at = _roots.IndexOf(go);
        if (isRoot && at < 0) _roots.Add(go);
        else if (!isRoot && at >= 0) _roots.RemoveAt(at);
    }

    internal int RootIndexOf(GameObject go) => _roots.IndexOf(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        if (!_roots.Remove(go)) return;
        // The index counts positions after the removal: with three roots, index 5 clamps to 2, the
        // last place.
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    /// <summary>Keeps this object's whole tree across scene loads.</summary>
    public void DontDestroyOnLoad(GameObject target)
    {
        var root = target.Transform;
        while (root.Parent != null) root = root.Parent;
        root.GameObject.Persistent = true;
    }

    /// <summary>The first active object with the tag, in creation order; null when there is none.</summary>
    public GameObject? FindWithTag(string tag)
    {
        foreach (var go in _objects)
            if (!go.IsDestroyed && go.Tag == tag && go.ActiveInHierarchy) return go;
        return null;
    }

    public GameObject[] FindGameObjectsWithTag(string tag)
    {
        _findBuffer.Clear();
        foreach (var go in _objects)
            if (!go.IsDestroyed && go.Tag == tag && go.ActiveInHierarchy) _findBuffer.Add(go);
        return _findBuffer.ToArray();
    }

    /// <summary>Finds an object by name, or by a path "Root/Child"; includes inactive objects.</summary>
    public GameObject? Find(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            var first = nameOrPath[..nameOrPath.IndexOf('/')];
            // The search goes on past a root that has the right name but lacks the rest of the
            // path. For "House/Door/Knob", each root named "House" is asked for "Door/Knob" until
            // one has it.
            foreach (var root in _roots)
                if (root.Name == first && root.Transform.Find(nameOrPath[(first.Length + 1)..]) is { } t) return t.GameObject;
            return null;
        }
        foreach (var go in _objects)
            if (!go.IsDestroyed && go.Name == nameOrPath) return go;
        return null;
    }

    /// <summary>Every live object in creation order (a snapshot, safe to change the scene while walking it).</summary>
    public GameObject[] AllObjects()
    {
        _findBuffer.Clear();
        foreach (var go in _objects)
            if (!go.IsDestroyed) _findBuffer.Add(go);
        return _findBuffer.ToArray();
    }

    public T? FindObjectOfType<T>() where T : Component
    {
        // Only the object's activity counts here, so a disabled component on an active object is
        // still returned.
        foreach (var go in _objects)
            if (!go.IsDestroyed && go.ActiveInHierarchy && go.GetComponent<T>() is { } c) return c;
        return null;
    }

    /// <summary>Marks an object (with its children) or a component for destruction at the end of the frame.</summary>
    public void Destroy(EngineObject? target)
    {
        // An already destroyed target matches no case and is ignored. DestroyRequested keeps an
        // object from being queued twice; a component can be, and DestroyComponent returns early
        // the second time.
        switch (target)
        {
            case null:
                return;
            case GameObject go when !go.IsDestroyed && !go.DestroyRequested:
                go.DestroyRequested = true;
                _destroyQueue.Add(go);
                break;
            case Component c when !c.IsDestroyed:
                _destroyQueue.Add(c);
                break;
        }
    }

    internal void ProcessDestroyQueue()
    {
        if (_destroyQueue.Count == 0) return;
        // OnDisable and OnDestroy may call Destroy and lengthen the queue, so the loop rereads
        // Count and handles those additions in the same pass; a foreach would throw.
        for (int i = 0; i < _destroyQueue.Count; i++)
        {
            switch (_destroyQueue[i])
            {
                case GameObject go: DestroyTree(go); break;
                case Component c: DestroyComponent(c); break;
            }
        }
        _destroyQueue.Clear();
        _objects.RemoveAll(static o => o.IsDestroyed);
        _roots.RemoveAll(static o => o.IsDestroyed);
        PruneDestroyedComponents();
        Scheduler.Prune();
        HierarchyChanged();
    }

    private void DestroyTree(GameObject go)
    {
        if (go.IsDestroyed) return;
        // Children go before their parent. The snapshots are needed because DestroyComponent
        // removes entries from the list being walked.
        foreach (var child in go.Transform.Children.ToArray()) DestroyTree(child.GameObject);
        foreach (var c in go.ComponentList.ToArray()) DestroyComponent(c);
        // Marked only after its components are gone: IsActiveAndEnabled is false on a destroyed
        // object, so marking it earlier would skip their OnDisable.
        go.IsDestroyed = true;
        go.Transform.DetachFromParentForDestroy();
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Behaviour b && b.Awoken)
        {
            // OnDisable goes only to a script that had OnEnable and is still live; one switched
            // off earlier already got it from RefreshEnabled. A script that never awoke gets
            // neither call.
            if (b.EnabledCalled && b.IsActiveAndEnabled) SafeCall(b, static x => x.OnDisable(), "OnDisable");
            SafeCall(b, static x => x.OnDestroy(), "OnDestroy");
        }
        // ComponentAdded sets Awoken on engine components, so one that never entered the scene is
        // not asked to leave it.
        if (c.Awoken) c.OnRemovedFromScene();
        c.IsDestroyed = true;
        c.GameObject.ComponentList.Remove(c);
    }
}
