using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object and children. Parameters (triggers,
/// bools) live here, per animator; a trigger stays set until a transition uses it or it is reset.
/// Playing the state that is already playing keeps its time unless a start time is given.
/// Transitions are immediate (no blending); for their <see cref="AnimatorTransition.Duration"/>
/// the animator reports the transition's name.
/// </summary>
public sealed class Animator : Component
{
    public AnimatorController? Controller;

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed = 1f;

    private HashSet<string> _triggers = new();
    private Dictionary<string, bool> _bools = new();
    private Dictionary<AnimationClip, ClipBinding> _bindings = new();
    private readonly HashSet<AnimationEvent> _unheard = new();
    private AnimatorState? _state;
    // Kept in double: a looping idle can play for days, and a float clock that large stops moving.
    private double _time;
    private double _eventCursor;
    private string? _transitionName;
    private float _transitionLeft;
    private readonly HashSet<string> _warned = new();

    public string? CurrentStateName => CurrentState?.Name;

    /// <summary>Clip time over clip length; goes past 1 (whole passes of a loop, or time held at the end of a clip that does not loop).</summary>
    public float NormalizedTime => CurrentState == null ? 0 : (float)(_time / CurrentState.Clip.Length);

    /// <summary>Name of the transition being taken, or "" when none is.</summary>
    public string CurrentTransitionName => _transitionLeft > 0 && _transitionName != null ? _transitionName : "";

    public bool IsInTransition => _transitionLeft > 0;

    private AnimatorState? CurrentState
    {
        get
        {
            if (_state == null && Controller?.DefaultState != null) EnterState(Controller.FindState(Controller.DefaultState)!, 0);
            return _state;
        }
    }

    public bool IsInState(string name) => CurrentStateName == name;

    /// <summary>Plays a state; with <paramref name="normalizedTime"/> it starts from that point (0 = its start).</summary>
    public void Play(string stateName, float? normalizedTime = null)
    {
        var state = Controller?.FindState(stateName);
        if (state == null)
        {
            if (_warned.Add(stateName)) GameObject.Runtime.Log.Warning($"Animator on '{GameObject.Path}' has no state '{stateName}'.");
            return;
        }
        if (normalizedTime == null && _state == state) return;
        EnterState(state, (normalizedTime ?? 0) * state.Clip.Length);
        _transitionLeft = 0;
    }

    public void SetTrigger(string name) => _triggers.Add(name);
    public void ResetTrigger(string name) => _triggers.Remove(name);
    public bool IsTriggerSet(string name) => _triggers.Contains(name);
    public void SetBool(string name, bool value) => _bools[name] = value;
    public bool GetBool(string name) => _bools.GetValueOrDefault(name);

    protected internal override void OnCopied()
    {
        _triggers = new HashSet<string>(_triggers);
        _bools = new Dictionary<string, bool>(_bools);
        _bindings = new Dictionary<AnimationClip, ClipBinding>();
        _state = null;
        _time = 0;
        _transitionLeft = 0;
    }

    internal override void OnAddedToScene() => Runtime.AnimatorList.Add(this);
    internal override void OnRemovedFromScene() => Runtime.AnimatorList.Remove(this);

    internal void Advance(float dt)
    {
        var state = CurrentState;
        if (state == null) return;
        TakeTransition();
        state = _state!;
        if (_transitionLeft > 0) _transitionLeft -= dt;

        _time += dt * Speed * state.Speed;
        FireEvents(state.Clip);
        if (IsDestroyed || _state != state) return;
        Apply(state.Clip, ClipTime(state.Clip, _time));
    }

    private void EnterState(AnimatorState state, double time)
    {
        _state = state;
        _time = time;
        _eventCursor = time - 1e-6;
    }

    private void TakeTransition()
    {
        var transitions = Controller!.Transitions;
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < transitions.Count; i++)
            {
                var t = transitions[i];
                bool anyState = t.From == null;
                if ((pass == 0) != anyState) continue;
                if (!anyState && t.From != _state!.Name) continue;
                if (anyState && t.To == _state!.Name && !t.CanTransitionToSelf && t.Trigger == null) continue;
                if (!ConditionsHold(t)) continue;
                if (t.Trigger != null) _triggers.Remove(t.Trigger);
                var target = Controller.FindState(t.To);
                if (target == null) continue;
                if (anyState && target == _state && !t.CanTransitionToSelf) return;
                EnterState(target, 0);
                _transitionName = t.Name;
                _transitionLeft = t.Duration;
                return;
            }
        }
    }

    private bool ConditionsHold(AnimatorTransition t)
    {
        if (t.Trigger != null && !_triggers.Contains(t.Trigger)) return false;
        if (t.Bool != null && GetBool(t.Bool) != t.BoolValue) return false;
        if (t.ExitTime is float exit && NormalizedTime < exit) return false;
        return t.Trigger != null || t.Bool != null || t.ExitTime != null;
    }

    private static float ClipTime(AnimationClip clip, double time) =>
        (float)(clip.Loop ? PositiveModulo(time, clip.Length) : Math.Clamp(time, 0, clip.Length));

    private static double PositiveModulo(double a, double b)
    {
        double r = a % b;
        return r < 0 ? r + b : r;
    }

    /// <summary>
    /// Calls the events whose time the clip passed since the last frame, across loop wraps: each
    /// event once per pass. The loop point belongs to the pass it starts, so an event at 0 fires
    /// on the frame that reaches the end of the previous pass, even when it lands on it exactly.
    /// </summary>
    private void FireEvents(AnimationClip clip)
    {
        var events = clip.Events;
        if (events.Count == 0) { _eventCursor = _time; return; }
        double from = _eventCursor, to = _time;
        _eventCursor = to;
        if (to <= from) return;
        if (!clip.Loop)
        {
            FireBetween(events, from, Math.Min(to, clip.Length + 1e-4));
            return;
        }
        double len = clip.Length;
        // Not before 0: a pass that has not been played has no events to fire.
        double cycleStart = Math.Max(0, Math.Floor(from / len)) * len;
        for (int guard = 0; cycleStart <= to && guard < 8; guard++, cycleStart += len)
            if (!FireBetween(events, from - cycleStart, to - cycleStart)) return;
    }

    /// <summary>Fires the events in (from, to] of clip time; false when an event ended this state.</summary>
    private bool FireBetween(List<AnimationEvent> events, double from, double to)
    {
        var state = _state;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            if (e.Time <= from || e.Time > to) continue;
            if (!e.Fire(GameObject) && _unheard.Add(e))
                GameObject.Runtime.Log.Warning($"Animator on '{GameObject.Path}' has no {e.TargetName} for an event of '{_state?.Name}'.");
            if (IsDestroyed || _state != state) return false;
        }
        return true;
    }

    private void Apply(AnimationClip clip, float time)
    {
        var binding = Bind(clip);
        var tracks = clip.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            var target = binding.Targets[i];
            if (target == null) continue;
            ApplyValue(binding, i, target, tracks[i].Property, tracks[i].Curve.Evaluate(time));
        }
        for (int i = 0; i < clip.SpriteTracks.Count; i++)
        {
            var renderer = binding.Renderers[i];
            if (renderer != null) renderer.Sprite = clip.SpriteTracks[i].Evaluate(time);
        }
    }

    private static void ApplyValue(ClipBinding binding, int track, Transform target, AnimatedProperty property, float v)
    {
        if (property is AnimatedProperty.PositionX or AnimatedProperty.PositionY && binding.Rects[track] is { } rect)
        {
            // UI elements are placed by their anchored position, in reference pixels.
            var a = rect.AnchoredPosition;
            rect.AnchoredPosition = property == AnimatedProperty.PositionX ? new Vector2(v, a.Y) : new Vector2(a.X, v);
            return;
        }
        switch (property)
        {
            case AnimatedProperty.PositionX: { var p = target.LocalPosition; target.LocalPosition = new Vector3(v, p.Y, p.Z); break; }
            case AnimatedProperty.PositionY: { var p = target.LocalPosition; target.LocalPosition = new Vector3(p.X, v, p.Z); break; }
            case AnimatedProperty.RotationZ: { var r = target.LocalEulerAngles; target.LocalEulerAngles = new Vector3(r.X, r.Y, v); break; }
            case AnimatedProperty.ScaleX: { var s = target.LocalScale; target.LocalScale = new Vector3(v, s.Y, s.Z); break; }
            case AnimatedProperty.ScaleY: { var s = target.LocalScale; target.LocalScale = new Vector3(s.X, v, s.Z); break; }
            case AnimatedProperty.Active:
                if (target.GameObject.ActiveSelf != v >= 0.5f) target.GameObject.SetActive(v >= 0.5f);
                break;
            default: ApplyColour(binding.Tinted[track], binding.Images[track], property, v); break;
        }
    }

    private static void ApplyColour(SpriteRenderer? renderer, Image? image, AnimatedProperty property, float v)
    {
        if (renderer == null && image == null) return;
        var c = renderer?.Color ?? image!.Color;
        c = property switch
        {
            AnimatedProperty.ColorR => c with { R = v },
            AnimatedProperty.ColorG => c with { G = v },
            AnimatedProperty.ColorB => c with { B = v },
            _ => c with { A = v },
        };
        if (renderer != null) renderer.Color = c; else image!.Color = c;
    }

    private ClipBinding Bind(AnimationClip clip)
    {
        if (_bindings.TryGetValue(clip, out var binding) && binding.StillValid()) return binding;
        binding = new ClipBinding(clip.Tracks.Count, clip.SpriteTracks.Count);
        for (int i = 0; i < clip.Tracks.Count; i++)
        {
            var target = Resolve(clip.Tracks[i].Path);
            binding.Targets[i] = target;
            if (target == null) continue;
            // The components a track writes to are found once here, not on every frame.
            binding.Rects[i] = target.GameObject.GetComponent<RectTransform>();
            binding.Tinted[i] = target.GameObject.GetComponent<SpriteRenderer>();
            binding.Images[i] = binding.Tinted[i] == null ? target.GameObject.GetComponent<Image>() : null;
        }
        for (int i = 0; i < clip.SpriteTracks.Count; i++)
            binding.Renderers[i] = Resolve(clip.SpriteTracks[i].Path)?.GameObject.GetComponent<SpriteRenderer>();
        _bindings[clip] = binding;
        return binding;
    }

    private Transform? Resolve(string path)
    {
        var found = path.Length == 0 ? Transform : Transform.Find(path);
        if (found == null && _warned.Add("path:" + path))
            GameObject.Runtime.Log.Warning($"Animator on '{GameObject.Path}' finds no child '{path}'.");
        return found;
    }

    private sealed class ClipBinding
    {
        public ClipBinding(int tracks, int spriteTracks)
        {
            Targets = new Transform?[tracks];
            Rects = new RectTransform?[tracks];
            Tinted = new SpriteRenderer?[tracks];
            Images = new Image?[tracks];
            Renderers = new SpriteRenderer?[spriteTracks];
        }

        public Transform?[] Targets { get; }
        public RectTransform?[] Rects { get; }
        public SpriteRenderer?[] Tinted { get; }
        public Image?[] Images { get; }
        public SpriteRenderer?[] Renderers { get; }

        /// <summary>A bound part that was destroyed (a garment swapped out) is looked up again.</summary>
        public bool StillValid()
        {
            foreach (var t in Targets)
                if (t != null && t.GameObject.IsDestroyed) return false;
            return true;
        }
    }
}
