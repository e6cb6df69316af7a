namespace Mascota.Engine;

/// <summary>
/// One running game: its objects, its services and its frame loop. Hosts (the desktop window,
/// the headless test host) feed it input and real time; scripts reach it through their
/// <see cref="Behaviour"/> properties, never through statics, so several runtimes can run side by side.
/// <para>Frame order: input → pending <c>Start</c>s → physics steps (each: <c>FixedUpdate</c>, then
/// triggers) → pointer events → <c>Update</c> → due delayed calls and resumed routines →
/// animations → <c>LateUpdate</c> → music fades → destroy pending objects → draw (and a requested screen capture) → end-of-frame routines → destroy
/// pending objects → a pending scene load → settings write when due.</para>
/// </summary>
public sealed partial class Runtime
{
    private long _sequence;
    private bool _quitting;

    public Runtime(RuntimeOptions? options = null)
    {
        Options = options ?? new RuntimeOptions();
        Log = new DebugLog();
        Clock = Options.Clock;
        Ids = Options.Ids ?? (Options.Seed is int seed ? IdSource.Seeded(seed) : new IdSource());
        Random = new RandomSource(Options.Seed);
        Settings = new StoredSettings(Log);
        SaveProblems = new SaveProblems();
        Saves = new SaveQueue(Options.SaveOnWorker);
        SettingsStore = new SettingsStore(Settings, Options.DataDirectory, Log, Clock, Options.SaveWriter, SaveProblems, Saves);
        Scenes = new SceneManager(this);
        Scheduler = new Scheduler(this);
        Physics = new PhysicsWorld(this);
        Pointer = new PointerDispatcher(this);
        Animation = new AnimationSystem(this);
        SortingLayers = new SortingLayers();
        DrawList = new DrawList(this);
        Audio = new AudioService(Log, new RecordingAudioBackend(() => Time.FrameCount));
        SettingsStore.Load();
    }

    public RuntimeOptions Options { get; }
    public Time Time { get; } = new();
    public InputState Input { get; } = new();
    public Screen Screen { get; } = new();
    public StoredSettings Settings { get; }
    public SettingsStore SettingsStore { get; }

    /// <summary>Save files that could not be written, for the game to tell the player.</summary>
    public SaveProblems SaveProblems { get; }

    /// <summary>Writes save files without holding up the frame.</summary>
    public SaveQueue Saves { get; }
    public RandomSource Random { get; }
    public DebugLog Log { get; }
    public IClock Clock { get; }
    public IdSource Ids { get; }
    public SceneManager Scenes { get; }
    public Scheduler Scheduler { get; }
    public PhysicsWorld Physics { get; }
    public PointerDispatcher Pointer { get; }
    public AnimationSystem Animation { get; }
    public SortingLayers SortingLayers { get; }

    /// <summary>What is drawn this frame, in draw order; gathered at the draw point (and for pointer hits and lookups).</summary>
    public DrawList DrawList { get; }
    public AudioService Audio { get; }

    /// <summary>The clipboard copy and paste go through; a host with a system clipboard sets its own.</summary>
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>Shows a folder to the player; the desktop host puts the system's file manager here.</summary>
    public IFileManager FileManager { get; set; } = new RecordingFileManager();

    /// <summary>
    /// Raised once, at the very end of <see cref="Quit"/>: after every script heard the quit and
    /// every save reached the disk. What must be the last to touch the save files goes here.
    /// </summary>
    public event Action? AfterQuit;
    public string? DataDirectory => Options.DataDirectory;

    /// <summary>A file the host should write the next drawn frame to, as PNG.</summary>
    public string? PendingScreenCapture { get; private set; }

    /// <summary>Text entries (keyword, text) the pending capture's PNG carries; empty for none.</summary>
    public IReadOnlyDictionary<string, string> PendingCaptureText { get; private set; } = NoCaptureText;

    /// <summary>The text entries of the capture request last taken (by <see cref="TakeScreenCapture"/>).</summary>
    public IReadOnlyDictionary<string, string> TakenCaptureText { get; private set; } = NoCaptureText;

    private static readonly IReadOnlyDictionary<string, string> NoCaptureText = new Dictionary<string, string>();

    /// <summary>Asks the host to save the next drawn frame as a PNG at <paramref name="path"/>, carrying <paramref name="text"/> in its metadata.</summary>
    public void RequestScreenCapture(string path, IReadOnlyDictionary<string, string>? text = null)
    {
        PendingScreenCapture = path;
        PendingCaptureText = text ?? NoCaptureText;
    }

    /// <summary>The host takes the pending capture request (once) when it draws a frame.</summary>
    public string? TakeScreenCapture()
    {
        var p = PendingScreenCapture;
        PendingScreenCapture = null;
        TakenCaptureText = PendingCaptureText;
        PendingCaptureText = NoCaptureText;
        return p;
    }

    internal long NextSequence() => ++_sequence;

    /// <summary>The game asked to close (its Quit button); the host ends the run after this frame, the usual way.</summary>
    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Builds the scene with this build index at once (the first scene of a run).</summary>
    public void StartScene(int buildIndex)
    {
        Scenes.LoadScene(buildIndex);
        var due = Scenes.TakeDueLoad(0, 0);
        if (due != null) SwitchScene(due);
    }

    /// <summary>
    /// Runs one frame. <paramref name="draw"/> is the host's drawing, called at the draw point of
    /// the frame; a headless host passes null.
    /// </summary>
    public void Frame(float realDelta, InputFrame input, Action? draw = null)
    {
        Time.BeginFrame(realDelta);
        Input.Load(input);
        MergeNewBehaviours();
        RunPendingStarts();

        int steps = 0;
        while (Time.FixedAccumulator >= Time.FixedDeltaTime && steps < MaxPhysicsStepsPerFrame)
        {
            Time.FixedAccumulator -= Time.FixedDeltaTime;
            steps++;
            Time.InFixedStep = true;
            try
            {
                CallEach(_fixedUpdaters, static b => b.FixedUpdate(), "FixedUpdate");
                Physics.Step();
            }
            finally { Time.InFixedStep = false; }
        }
        if (steps == MaxPhysicsStepsPerFrame) Time.FixedAccumulator = 0;

        Pointer.Dispatch();
        CallEach(_updaters, static b => b.Update(), "Update", skipSleepers: true);
        Scheduler.RunDue();
        Animation.Advance(Time.DeltaTime);
        CallEach(_lateUpdaters, static b => b.LateUpdate(), "LateUpdate");
        Audio.Update(Time.UnscaledDeltaTime);
        // What was destroyed this frame is not drawn: a copy of the pet that a new scene built and
        // removed in its first frame would otherwise show for that frame beside the real one.
        ProcessDestroyQueue();
        if (draw != null)
        {
            DrawList.Build();
            draw();
        }
        Scheduler.RunEndOfFrame();
        ProcessDestroyQueue();
        var due = Scenes.TakeDueLoad(Options.BackgroundLoadFrames, Options.BackgroundLoadMinimumSeconds, whenReady: true);
        if (due != null) SwitchScene(due);
        SettingsStore.MaybeFlush(Time.UnscaledTime);
        Saves.Poll();
    }

    /// <summary>Steps allowed in one frame: enough for the capped frame time at a time scale of 3.</summary>
    public const int MaxPhysicsStepsPerFrame = 50;

    /// <summary>
    /// The application is closing: every script hears it (and writes what it still holds), the
    /// queued save files reach the disk, then the settings are written.
    /// </summary>
    public void Quit()
    {
        if (_quitting) return;
        _quitting = true;
        foreach (var b in AllBehaviours())
        {
            if (!b.Awoken || b.IsDestroyed) continue;
            try { b.OnApplicationQuit(); }
            catch (Exception e) { ReportScriptError(b, "OnApplicationQuit", e); }
        }
        Saves.WaitIdle();
        SettingsStore.Flush();
        AfterQuit?.Invoke();
    }

    internal void ReportScriptError(Component where, string method, Exception e)
    {
        Log.Error($"{where.GetType().Name}.{method} on '{where.GameObject.Path}' failed: {e.GetType().Name}: {e.Message}");
        if (Options.RethrowScriptErrors) throw new ScriptException($"{where.GetType().Name}.{method} failed", e);
    }

    private static bool KeptAcrossLoads(GameObject go)
    {
        var t = go.Transform;
        while (t.Parent != null) t = t.Parent;
        return t.GameObject.Persistent;
    }

    private void SwitchScene(SceneInfo scene)
    {
        foreach (var b in AllBehaviours())
        {
            if (!b.Awoken || b.IsDestroyed || KeptAcrossLoads(b.GameObject)) continue;
            try { b.OnSceneUnload(); }
            catch (Exception e) { ReportScriptError(b, "OnSceneUnload", e); }
        }
        foreach (var root in _roots.ToArray())
            if (!root.Persistent) Destroy(root);
        ProcessDestroyQueue();
        SettingsStore.Flush();
        Audio.SceneLeft();
        Scenes.ActiveScene = scene;
        BeginBatch();
        try { scene.Build(this); }
        finally { EndBatch(); }
    }
}
