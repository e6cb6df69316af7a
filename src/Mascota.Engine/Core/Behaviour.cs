using System.Collections;
using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// A script attached to an object. The runtime calls it at fixed points, in this order of guarantees:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the object is created or loaded and first active, before any other call;
/// a scene's objects are all built and their fields set before the first <c>Awake</c> runs;</item>
/// <item><see cref="OnEnable"/> right after <c>Awake</c>, and every time the script becomes enabled and active again;</item>
/// <item><see cref="Start"/> once, before the script's first <see cref="Update"/>, after every <c>Awake</c>/<c>OnEnable</c> of the
/// same load; scripts start in creation order, earlier <see cref="ExecutionOrderAttribute"/> values first;</item>
/// <item>each frame: <see cref="FixedUpdate"/> once per physics step, trigger and pointer events, <see cref="Update"/>,
/// delayed calls and routines, <see cref="LateUpdate"/>;</item>
/// <item><see cref="OnDisable"/> when disabled or deactivated, <see cref="OnApplicationQuit"/> when the game closes,
/// <see cref="OnSceneUnload"/> just before a scene load replaces its scene, <see cref="OnDestroy"/> when the object goes
/// (end of the frame that destroyed it, or a scene load).</item>
/// </list>
/// A disabled script or an inactive object gets no frame calls; delayed calls and routines of a
/// destroyed object never run.
/// </summary>
public abstract class Behaviour : Component
{
    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnApplicationQuit() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// The scene this object belongs to is about to be replaced by a scene load (at once or in
    /// the background); every object of it is still there. Objects kept across loads do not hear it.
    /// </summary>
    protected internal virtual void OnSceneUnload() { }

    /// <summary>The primary button went down over this object's collider.</summary>
    protected internal virtual void OnPointerDown() { }
    /// <summary>The primary button went up after a press on this object (even if its collider was switched off meanwhile).</summary>
    protected internal virtual void OnPointerUp() { }
    /// <summary>Each frame after a press on this object while the button stays held (moving or not).</summary>
    protected internal virtual void OnPointerDrag() { }
    protected internal virtual void OnPointerEnter() { }
    /// <summary>Each frame the pointer is over this object's collider.</summary>
    protected internal virtual void OnPointerOver() { }
    protected internal virtual void OnPointerExit() { }
    protected internal virtual void OnTriggerEnter2D(BoxCollider2D other) { }
    protected internal virtual void OnTriggerExit2D(BoxCollider2D other) { }

    /// <summary>True while the script skips its <c>Update</c> (see <see cref="SleepUpdates"/>).</summary>
    public bool UpdatesAsleep { get; private set; }

    /// <summary>
    /// Skips this script's <c>Update</c> until <see cref="WakeUpdates"/>: for a script with nothing
    /// to do most frames (an item lying in a room of thousands), which then costs next to nothing.
    /// Everything else (pointer events, <c>LateUpdate</c>, delayed calls) still comes.
    /// </summary>
    protected void SleepUpdates() => UpdatesAsleep = true;

    /// <summary>Gives the script its <c>Update</c> again, from this frame on if its turn has not come yet.</summary>
    public void WakeUpdates() => UpdatesAsleep = false;

    // Services, always those of the runtime that owns this object.
    public Time Time => Runtime.Time;
    public InputState Input => Runtime.Input;
    public StoredSettings Settings => Runtime.Settings;
    public RandomSource Random => Runtime.Random;
    public DebugLog Log => Runtime.Log;
    public IClock Clock => Runtime.Clock;
    public SceneManager Scenes => Runtime.Scenes;
    public PhysicsWorld Physics => Runtime.Physics;
    public Camera? MainCamera => Runtime.MainCamera;
    public Screen Screen => Runtime.Screen;
    public AudioService Audio => Runtime.Audio;

    public GameObject? FindWithTag(string tag) => Runtime.FindWithTag(tag);
    public GameObject[] FindGameObjectsWithTag(string tag) => Runtime.FindGameObjectsWithTag(tag);

    public GameObject Instantiate(GameObject template) => Runtime.Instantiate(template);
    public GameObject Instantiate(GameObject template, Vector3 position, Vector3 eulerAngles, Transform? parent = null) =>
        Runtime.Instantiate(template, position, eulerAngles, parent);
    public GameObject Instantiate(GameObject template, Transform parent) => Runtime.Instantiate(template, parent);

    /// <summary>Destroys at the end of this frame; the rest of the frame still runs.</summary>
    public void Destroy(EngineObject? target) => Runtime.Destroy(target);
    public void DontDestroyOnLoad(GameObject target) => Runtime.DontDestroyOnLoad(target);

    /// <summary>
    /// Makes <paramref name="call"/> (one of this script's methods: <c>Invoke(Destruir, 2f)</c>) after
    /// <paramref name="seconds"/> of game time. Scheduling again adds another call; the call belongs
    /// to this script, so it never runs once the script or its object is gone.
    /// </summary>
    public void Invoke(Action call, float seconds) => Runtime.Scheduler.Schedule(this, call, seconds);
    public void CancelInvoke() => Runtime.Scheduler.CancelAll(this);
    public void CancelInvoke(Action call) => Runtime.Scheduler.Cancel(this, call);
    public bool IsInvoking(Action call) => Runtime.Scheduler.IsPending(this, call);

    /// <summary>Starts a stepwise routine; it runs up to its first wait at once.</summary>
    public Routine StartCoroutine(IEnumerator routine) => Runtime.Scheduler.StartRoutine(this, routine);
    public void StopCoroutine(Routine routine) => Runtime.Scheduler.StopRoutine(routine);
    public void StopAllCoroutines() => Runtime.Scheduler.StopRoutines(this);
}
