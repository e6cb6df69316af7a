/*
 * Drives a button with pointer input and checks the events it sends, its pressed sprite and its
 * hover state. The constructor binds all five events to one listener, each leaving its own mark,
 * so a test can compare the whole sequence at once. Raw pointer input is followed by a Step before
 * results are read.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

public sealed class ButtonTests : IDisposable
{
    private readonly EngineWorld _world = new();
    private Button _button = null!;
    private Image _image = null!;
    /// <summary>
    /// The two sprites are told apart by reference, so the tests need only the instances.
    /// </summary>
    private readonly Sprite _normal = new("normal", "ui/normal.svg", Vector2.One);
    private readonly Sprite _pressed = new("pressed", "ui/pressed.svg", Vector2.One);

    public ButtonTests() => _world.Load(r =>
    {
        _world.AddCamera();
        var listener = _world.Add("Listener");
        var canvas = r.Create("Canvas").AddComponent<Canvas>();
        var go = r.Create("Ok", canvas.Transform);
        go.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 80));
        _image = go.AddComponent<Image>();
        _image.Sprite = _normal;
        _button = go.AddComponent<Button>()
            .Press(listener, static l => l.Mark("press"))
            .Release(listener, static l => l.Mark("release"))
            .Click(listener, static l => l.Mark("click"))
            .Enter(listener, static l => l.Mark("enter"))
            .Exit(listener, static l => l.Mark("exit"));
        _button.TargetImage = _image;
        _button.PressedSprite = _pressed;
    });

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Cuts "Listener.Mark(press)" down to "press" by dropping the known prefix and the closing
    /// bracket.
    /// </summary>
    private string[] Marks() => _world.Calls.Only("Mark").Select(m => m["Listener.Mark(".Length..^1]).ToArray();

    [Fact]
    public void A_tap_presses_releases_and_clicks_and_shows_the_pressed_look_while_held()
    {
        _world.Host.DownScreen(new Vector2(640, 360));
        _world.Step();
        Assert.Same(_pressed, _image.Sprite);
        Assert.True(_button.IsHeld);

        // Ten away from the press on both axes but still over the button, so a click follows the
        // release.
        _world.Host.UpScreen(new Vector2(650, 370));
        _world.Step();

        Assert.Equal(["enter", "press", "release", "click"], Marks());
        Assert.Same(_normal, _image.Sprite);
    }

    [Fact]
    public void Releasing_away_from_the_button_releases_without_a_click()
    {
        _world.Host.DownScreen(new Vector2(640, 360));
        _world.Step();
        // The move gets a frame of its own, so the exit is heard before the release.
        _world.Host.MoveScreen(new Vector2(100, 100));
        _world.Step();
        _world.Host.UpScreen(new Vector2(100, 100));
        _world.Step();

        Assert.Equal(["enter", "press", "exit", "release"], Marks());
    }

    [Fact]
    public void A_button_that_cannot_be_used_calls_nothing_but_still_covers_the_world()
    {
        _button.Interactable = false;
        _world.Host.Tap(_button.GameObject);

        Assert.Empty(Marks());
        Assert.Same(_normal, _image.Sprite);
        // The button is still what the pointer hits, so nothing behind it is hovered instead.
        Assert.Equal(_button.GameObject, _world.Runtime.Pointer.Hovered);
    }

    [Fact]
    public void A_bound_call_that_fails_is_reported_as_its_scripts_error()
    {
        var listener = _world.Runtime.Find("Listener")!.GetComponent<Recorder>()!;
        // Goes ahead of the click binding made in the constructor, so the failing call is the
        // first to run on a click.
        _button.OnClick.Insert(0, Binding.Of(listener, static _ => throw new InvalidOperationException("broken")));

        Assert.Throws<ScriptException>(() => _world.Host.Tap(_button.GameObject));

        Assert.Contains(_world.LogLines, l => l.Contains("Recorder.bound call on 'Listener' failed") && l.Contains("broken"));
    }
}
