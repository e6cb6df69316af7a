namespace Mascota.Engine;

/// <summary>Calling scripts at their points of life: awake, enable, start, the per-frame calls, disable.</summary>
public sealed partial class Runtime
{
    private readonly List<Behaviour> _updaters = new();
    private readonly List<Behaviour> _fixedUpdaters = new();
    private readonly List<Behaviour> _lateUpdaters = new();
    private readonly List<Behaviour> _newBehaviours = new();
    private readonly List<Behaviour> _pendingStart = new();
    private readonly List<Behaviour> _startBuffer = new();
    private readonly List<Behaviour> _awakeQueue = new();
    private readonly List<Component> _engineComponents = new();
    private int _batchDepth;

    private static readonly Comparison<Behaviour> ByOrder = static (a, b) =>
    {
        int oa = BehaviourTraits.For(a.GetType()).ExecutionOrder, ob = BehaviourTraits.For(b.GetType()).ExecutionOrder;
        return oa != ob ? oa.CompareTo(ob) : a.Sequence.CompareTo(b.Sequence);
    };

    private static readonly IComparer<Behaviour> OrderComparer = Comparer<Behaviour>.Create(ByOrder);

    /// <summary>While a batch is open (a scene build, a copy), <c>Awake</c> waits until every object of it is assembled.</summary>
    internal void BeginBatch() => _batchDepth++;

    internal void EndBatch()
    {
        if (--_batchDepth > 0) return;
        while (_awakeQueue.Count > 0)
        {
            var batch = _awakeQueue.ToArray();
            _awakeQueue.Clear();
            foreach (var b in batch)
            {
                if (b.Awoken || b.IsDestroyed || !b.GameObject.ActiveInHierarchy) continue;
                b.Awoken = true;
                _pendingStart.Add(b);
                SafeCall(b, static x => x.Awake(), "Awake");
            }
            foreach (var b in batch) RefreshEnabled(b);
        }
    }

    internal void ComponentAdded(Component c)
    {
        if (c is not Behaviour b)
        {
            c.Awoken = true;
            _engineComponents.Add(c);
            c.OnAddedToScene();
            return;
        }
        _newBehaviours.Add(b);
        _awakeQueue.Add(b);
        if (_batchDepth == 0) { BeginBatch(); EndBatch(); }
    }

    internal void EnabledChanged(Component c, bool wasLive)
    {
        if (c is Behaviour b) RefreshEnabled(b);
    }

    /// <summary>After an object was (de)activated or moved to another parent: wake, enable or disable its scripts to match.</summary>
    internal void RefreshActivity(GameObject go)
    {
        bool active = go.ActiveInHierarchy;
        BeginBatch();
        try { Refresh(go, active); }
        finally { EndBatch(); }
    }

    private void Refresh(GameObject go, bool parentActive)
    {
        bool active = parentActive && go.ActiveSelf;
        foreach (var c in go.ComponentList)
        {
            if (c is not Behaviour b) continue;
            if (b.IsDestroyed) continue;
            if (!b.Awoken && active) { if (!_awakeQueue.Contains(b)) _awakeQueue.Add(b); continue; }
            RefreshEnabled(b);
            if (!active) Scheduler.StopRoutines(b);
        }
        foreach (var child in go.Transform.Children) Refresh(child.GameObject, active);
    }

    private void RefreshEnabled(Behaviour b)
    {
        if (!b.Awoken || b.IsDestroyed) return;
        bool live = b.IsActiveAndEnabled;
        if (live && !b.EnabledCalled)
        {
            b.EnabledCalled = true;
            SafeCall(b, static x => x.OnEnable(), "OnEnable");
        }
        else if (!live && b.EnabledCalled)
        {
            b.EnabledCalled = false;
            SafeCall(b, static x => x.OnDisable(), "OnDisable");
        }
    }

    private void MergeNewBehaviours()
    {
        if (_newBehaviours.Count == 0) return;
        foreach (var b in _newBehaviours)
        {
            if (b.IsDestroyed) continue;
            var traits = BehaviourTraits.For(b.GetType());
            if (traits.HasUpdate) InsertSorted(_updaters, b);
            if (traits.HasFixedUpdate) InsertSorted(_fixedUpdaters, b);
            if (traits.HasLateUpdate) InsertSorted(_lateUpdaters, b);
        }
        _newBehaviours.Clear();
    }

    private static void InsertSorted(List<Behaviour> list, Behaviour b)
    {
        int i = list.BinarySearch(b, OrderComparer);
        list.Insert(i < 0 ? ~i : i, b);
    }

    /// <summary>
    /// Runs the <c>Start</c> of every script built so far now, as the next frame would before its
    /// first <c>Update</c>. A host that prepares the first frame while its window opens calls it
    /// after building the scene, so what it prepares is the scene as <c>Start</c> leaves it (the pet
    /// posed and scaled, the chosen tab lit). Scripts started here are not started again.
    /// </summary>
    public void StartScriptsAhead()
    {
        MergeNewBehaviours();
        RunPendingStarts();
    }

    /// <summary>
    /// After <see cref="StartScriptsAhead"/>: when a <c>Start</c> asked at once for another scene
    /// (not a background load; the creator handing a pet made before on to the house), the run goes
    /// there now and starts its scripts ahead in turn, so no frame shows the first scene on the
    /// way. True when it switched.
    /// </summary>
    public bool FollowLoadAskedAhead()
    {
        if (!Scenes.HasImmediateLoad) return false;
        var due = Scenes.TakeDueLoad(0, 0);
        if (due == null) return false;
        SwitchScene(due);
        StartScriptsAhead();
        return true;
    }

    private void RunPendingStarts()
    {
        if (_pendingStart.Count == 0) return;
        _startBuffer.Clear();
        _startBuffer.AddRange(_pendingStart);
        // Sorting with the comparison itself: a comparer object would wrap a new delegate on every call.
        if (_startBuffer.Count > 1) _startBuffer.Sort(ByOrder);
        foreach (var b in _startBuffer)
        {
            if (b.IsDestroyed) { _pendingStart.Remove(b); continue; }
            if (b.Started || !b.IsActiveAndEnabled) continue;
            b.Started = true;
            _pendingStart.Remove(b);
            SafeCall(b, static x => x.Start(), "Start");
        }
        _pendingStart.RemoveAll(static b => b.IsDestroyed || b.Started);
    }

    private void CallEach(List<Behaviour> list, Action<Behaviour> call, string name, bool skipSleepers = false)
    {
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var b = list[i];
            // A sleeper is passed over before anything else of it is looked at: a crowded room has thousands.
            if (skipSleepers && b.UpdatesAsleep) continue;
            if (!b.Started || b.IsDestroyed || !b.IsActiveAndEnabled) continue;
            try { call(b); }
            catch (ScriptException) { throw; }
            catch (Exception e) { ReportScriptError(b, name, e); }
        }
    }

    private void SafeCall(Behaviour b, Action<Behaviour> call, string name)
    {
        try { call(b); }
        catch (ScriptException) { throw; }
        catch (Exception e) { ReportScriptError(b, name, e); }
    }

    private void PruneDestroyedComponents()
    {
        _updaters.RemoveAll(static b => b.IsDestroyed);
        _fixedUpdaters.RemoveAll(static b => b.IsDestroyed);
        _lateUpdaters.RemoveAll(static b => b.IsDestroyed);
        _pendingStart.RemoveAll(static b => b.IsDestroyed);
        _engineComponents.RemoveAll(static c => c.IsDestroyed);
    }

    private IEnumerable<Behaviour> AllBehaviours()
    {
        foreach (var go in _objects.ToArray())
            foreach (var c in go.ComponentList.ToArray())
                if (c is Behaviour b) yield return b;
    }
}
