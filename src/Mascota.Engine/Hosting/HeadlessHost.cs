using System.Numerics;

namespace Mascota.Engine;

/// <summary>
/// Runs a <see cref="Runtime"/> with no window: a fixed time step per frame and input pushed by
/// the caller through the same path the desktop host uses. Tests, benchmarks and the desktop's
/// --headless mode drive the game through it.
/// </summary>
public sealed class HeadlessHost
{
    public const float DefaultDelta = 1f / 60f;

    private readonly InputFrame _input = new();

    public HeadlessHost(Runtime runtime) => Runtime = runtime;

    public Runtime Runtime { get; }
    public StoredSettings Settings => Runtime.Settings;
    public IReadOnlyCollection<string> LogLines => Runtime.Log.Lines;
    public long FrameCount => Runtime.Time.FrameCount;

    /// <summary>What the game played, while no other backend has been given to the runtime.</summary>
    public RecordingAudioBackend? Sounds => Runtime.Audio.Backend as RecordingAudioBackend;

    /// <summary>Starts the run in this build index, built at once.</summary>
    public HeadlessHost Load(int buildIndex)
    {
        Runtime.StartScene(buildIndex);
        return this;
    }

    /// <summary>Runs frames of <paramref name="dt"/> real seconds; input events are used by the first.</summary>
    public void Step(int frames = 1, float dt = DefaultDelta)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Frame(dt, _input);
            _input.ClearEvents();
        }
    }

    /// <summary>Steps until the condition holds; false when it still does not after <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 600, float dt = DefaultDelta)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step(1, dt);
        }
        return condition();
    }

    public void StepSeconds(float seconds, float dt = DefaultDelta) => Step((int)MathF.Ceiling(seconds / dt), dt);

    // --- pointer, in screen pixels ---

    public void MoveScreen(Vector2 screen) => _input.Pointer = screen;

    public void DownScreen(Vector2 screen, PointerButton button = PointerButton.Primary)
    {
        _input.Pointer = screen;
        _input.WentDown[(int)button] = true;
        _input.Held[(int)button] = true;
    }

    public void UpScreen(Vector2 screen, PointerButton button = PointerButton.Primary)
    {
        _input.Pointer = screen;
        _input.WentUp[(int)button] = true;
        _input.Held[(int)button] = false;
    }

    /// <summary>Press on one frame, release on the next, as a quick tap.</summary>
    public void TapScreen(Vector2 screen, PointerButton button = PointerButton.Primary)
    {
        DownScreen(screen, button);
        Step();
        UpScreen(screen, button);
        Step();
    }

    // --- pointer, in world units of the main camera ---

    public Vector2 WorldToScreen(Vector2 world) =>
        Runtime.MainCamera?.WorldToScreenPoint(new Vector3(world, 0)) ?? Vector2.Zero;

    public void Move(Vector2 world) => MoveScreen(WorldToScreen(world));
    public void Down(Vector2 world, PointerButton button = PointerButton.Primary) => DownScreen(WorldToScreen(world), button);
    public void Up(Vector2 world, PointerButton button = PointerButton.Primary) => UpScreen(WorldToScreen(world), button);
    public void Tap(Vector2 world, PointerButton button = PointerButton.Primary) => TapScreen(WorldToScreen(world), button);

    /// <summary>Taps the centre of an object: its UI rectangle, its collider, or its position.</summary>
    public void Tap(GameObject target) => TapScreen(ObjectLocator.ScreenCenter(Runtime, target));

    /// <summary>Taps the centre of the visible object with this name or path (what is drawn over it gets the tap); throws when there is none.</summary>
    public void Tap(string nameOrPath) => Tap(FindVisible(nameOrPath));

    /// <summary>
    /// Presses the control with this name or path, as a scripted <c>press</c> does: throws when
    /// nothing visible has the name, or when something else is drawn over it and would take the press.
    /// </summary>
    public void Press(string nameOrPath)
    {
        if (ObjectLocator.FindPressable(Runtime, nameOrPath, out var screen, out var problem) == null)
            throw new InvalidOperationException($"Cannot press: {problem}.");
        TapScreen(screen);
    }

    /// <summary>Presses on one object, drags to a world point over some frames, releases there.</summary>
    public void Drag(GameObject from, Vector2 toWorld, int frames = 10)
    {
        var start = ObjectLocator.ScreenCenter(Runtime, from);
        var end = WorldToScreen(toWorld);
        DownScreen(start);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            MoveScreen(Vector2.Lerp(start, end, i / (float)frames));
            Step();
        }
        UpScreen(end);
        Step();
    }

    // --- keys ---

    public void PressKey(Key key)
    {
        _input.KeysDown.Add(key);
        Step();
    }

    public void HoldKey(Key key) => _input.KeysHeld.Add(key);
    public void ReleaseKey(Key key) => _input.KeysHeld.Remove(key);

    /// <summary>Clears held buttons and keys, for a fresh start between steps of a test.</summary>
    public void ResetInput()
    {
        _input.ClearEvents();
        Array.Clear(_input.Held);
        _input.KeysHeld.Clear();
    }

    /// <summary>Queues input events for the next frame without stepping (used by scripted runs).</summary>
    public InputFrame PendingInput => _input;

    // --- lookups ---

    public GameObject FindVisible(string nameOrPath) =>
        ObjectLocator.FindVisible(Runtime, nameOrPath) ?? throw new InvalidOperationException($"No visible object '{nameOrPath}'.");

    public GameObject? Find(string nameOrPath) => ObjectLocator.FindVisible(Runtime, nameOrPath);

    public T Get<T>(string nameOrPath) where T : class =>
        FindVisible(nameOrPath).GetComponent<T>() ?? throw new InvalidOperationException($"'{nameOrPath}' has no {typeof(T).Name}.");

    public T? FindObjectOfType<T>() where T : Component => Runtime.FindObjectOfType<T>();

    public void Quit() => Runtime.Quit();
}
