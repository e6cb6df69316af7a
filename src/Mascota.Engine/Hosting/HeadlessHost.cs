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

    // --- pointer gestures, in screen pixels (played through the input frame, as devices and scripts do) ---

    public void MoveScreen(Vector2 screen) => _input.MoveTo(screen);

    public void DownScreen(Vector2 screen, PointerButton button = PointerButton.Primary) => _input.Press(button, screen);

    public void UpScreen(Vector2 screen, PointerButton button = PointerButton.Primary) => _input.Release(button, screen);

    /// <summary>Press on one frame, release on the next, as a quick tap.</summary>
    public void TapScreen(Vector2 screen, PointerButton button = PointerButton.Primary)
    {
        DownScreen(screen, button);
        Step();
        UpScreen(screen, button);
        Step();
    }

    /// <summary>Taps <paramref name="count"/> times, a tap starting every <paramref name="framesApart"/> frames (at least 2).</summary>
    public void TapScreenTimes(Vector2 screen, int count, int framesApart)
    {
        for (int i = 0; i < count; i++)
        {
            TapScreen(screen);
            Step(Math.Max(0, framesApart - 2));
        }
    }

    /// <summary>Presses and keeps the button down for <paramref name="seconds"/> of frames, then releases where the pointer is.</summary>
    public void HoldScreen(Vector2 screen, float seconds)
    {
        DownScreen(screen);
        StepSeconds(seconds);
        UpScreen(_input.Pointer);
        Step();
    }

    /// <summary>
    /// A drag: presses at <paramref name="from"/>, moves to <paramref name="to"/> in
    /// <paramref name="steps"/> equal moves a frame apart, stays there <paramref name="settle"/>
    /// frames more, and releases. <paramref name="afterPress"/> runs on the frame after the press.
    /// </summary>
    public void DragScreen(Vector2 from, Vector2 to, int steps = 1, int settle = 2, Action? afterPress = null)
    {
        DownScreen(from);
        Step();
        afterPress?.Invoke();
        for (int i = 1; i <= steps; i++)
        {
            MoveScreen(Vector2.Lerp(from, to, i / (float)Math.Max(1, steps)));
            Step();
        }
        Step(settle);
        UpScreen(to);
        Step();
    }

    // --- pointer gestures, in world units of the main camera ---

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
    public void Drag(GameObject from, Vector2 toWorld, int frames = 10) =>
        DragScreen(ObjectLocator.ScreenCenter(Runtime, from), WorldToScreen(toWorld), steps: frames, settle: 0);

    /// <summary>Presses an object, moves it by a world offset and lets go after a few frames there.</summary>
    public void DragBy(GameObject target, Vector2 byWorld)
    {
        var start = WorldCentre(target);
        DragScreen(WorldToScreen(start), WorldToScreen(start + byWorld));
    }

    /// <summary>Presses an object and drags it onto another (a drop zone on the canvas, say), letting go there.</summary>
    public void DragOnto(GameObject target, GameObject onto) =>
        DragScreen(WorldToScreen(WorldCentre(target)), ObjectLocator.ScreenCenter(Runtime, onto));

    /// <summary>The centre of an object's collider (else its position), in world units.</summary>
    public static Vector2 WorldCentre(GameObject go)
    {
        var collider = go.GetComponent<BoxCollider2D>();
        if (collider == null) return new Vector2(go.Transform.Position.X, go.Transform.Position.Y);
        var (min, max) = collider.WorldBounds();
        return (min + max) / 2;
    }

    // --- keys ---

    public void PressKey(Key key)
    {
        _input.PressKey(key);
        Step();
    }

    public void PressPad(PadButton button)
    {
        _input.PressPad(button);
        Step();
    }

    /// <summary>Text arrives as typed on the keyboard, on the next frame.</summary>
    public void Type(string text)
    {
        _input.Type(text);
        Step();
    }

    /// <summary>Puts <paramref name="text"/> on the clipboard and presses Ctrl+V, as a player pasting it.</summary>
    public void Paste(string text)
    {
        Runtime.Clipboard.SetText(text);
        _input.KeysHeld.Add(Key.Control);
        _input.PressKey(Key.V);
        Step();
        _input.KeysHeld.Remove(Key.Control);
    }

    /// <summary>A file is dropped onto the window, on the next frame.</summary>
    public void DropFile(string path)
    {
        _input.Drop(path);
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
