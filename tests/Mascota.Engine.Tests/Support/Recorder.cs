namespace Mascota.Engine.Tests;

/// <summary>
/// A script that writes every call it gets into a shared <see cref="CallLog"/>, and runs test
/// code at chosen points, so order can be asserted through the real runtime. This project sees the
/// engine's internals, so its overrides say "protected internal" where game scripts say "protected".
/// </summary>
public class Recorder : Behaviour
{
    /// <summary>The name calls are logged under; the object's name when not set.</summary>
    public string? Id;
    public int Payload;

    public Action<Recorder>? OnAwake;
    public Action<Recorder>? OnStart;
    public Action<Recorder>? OnUpdate;
    public Action<Recorder>? OnLateUpdate;
    public Action<Recorder>? OnFixedUpdate;

    public void Sleep() => SleepUpdates();

    public void Note(string what) => CallLog.For(Runtime).Add(Time.FrameCount, Id ?? Name, what);

    protected internal override void Awake() { Note("Awake"); OnAwake?.Invoke(this); }
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void Start() { Note("Start"); OnStart?.Invoke(this); }
    protected internal override void Update() { Note("Update"); OnUpdate?.Invoke(this); }
    protected internal override void FixedUpdate() { Note("FixedUpdate"); OnFixedUpdate?.Invoke(this); }
    protected internal override void LateUpdate() { Note("LateUpdate"); OnLateUpdate?.Invoke(this); }
    protected internal override void OnApplicationQuit() => Note("OnApplicationQuit");
    protected internal override void OnDestroy() => Note("OnDestroy");
    protected internal override void OnSceneUnload() => Note("OnSceneUnload");

    protected internal override void OnPointerDown() => Note("PointerDown");
    protected internal override void OnPointerUp() => Note("PointerUp");
    protected internal override void OnPointerDrag() => Note("PointerDrag");
    protected internal override void OnPointerEnter() => Note("PointerEnter");
    protected internal override void OnPointerOver() => Note("PointerOver");
    protected internal override void OnPointerExit() => Note("PointerExit");
    protected internal override void OnTriggerEnter2D(BoxCollider2D other) => Note($"TriggerEnter({other.Name})");
    protected internal override void OnTriggerExit2D(BoxCollider2D other) => Note($"TriggerExit({other.Name})");

    // Targets for delayed calls, animation events and button bindings.
    public void Ping() => Note("Ping");
    public void Mark(string label) => Note($"Mark({label})");
}
