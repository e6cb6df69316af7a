/*
 * Drives a text field with taps, typed text, pastes and key presses, and checks both the stored
 * text and what the label shows. The constructor puts the field, its label and a button on one
 * object, so a tap on the box reaches Focus through the button. A separate Shortcut behaviour
 * counts presses of D, which shows whether the field is holding the keyboard back from the rest of
 * the game.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

/// <summary>A name box on a canvas and a shortcut listener beside it, driven through the host's input as a player types.</summary>
public sealed class TextFieldTests : IDisposable
{
    private readonly EngineWorld _world = new();
    private TextField _field = null!;
    private Label _label = null!;
    private Shortcut _shortcut = null!;

    private sealed class Shortcut : Behaviour
    {
        public int Presses;

        protected internal override void Update()
        {
            if (Input.GetKeyDown(Key.D)) Presses++;
        }
    }

    public TextFieldTests() => _world.Load(r =>
    {
        _world.AddCamera();
        var canvas = r.Create("Canvas").AddComponent<Canvas>();
        var go = r.Create("Name", canvas.Transform);
        go.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 60));
        go.AddComponent<Image>();
        _label = go.AddComponent<Label>();
        _field = go.AddComponent<TextField>();
        _field.Label = _label;
        // The limit counts whole letters, not chars: an e with a combining accent, or a family
        // emoji, takes one of the six places.
        _field.MaxLength = 6;
        _field.Placeholder = "Your pet's name";
        go.AddComponent<Button>().Press(_field, f => f.Focus());
        _shortcut = r.Create("Shortcut").AddComponent<Shortcut>();
    });

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The box is anchored to the middle of the canvas, so the centre of a 1280 by 720 window hits
    /// it.
    /// </summary>
    private void Focus() => _world.Host.TapScreen(new Vector2(640, 360));

    [Fact]
    public void Typing_goes_in_at_the_caret_and_keys_edit_whole_letters()
    {
        _world.Step();
        Assert.Equal("Your pet's name", _label.Text);
        Focus();
        // Seven chars but six letters, so the name just fits the limit.
        _world.Host.Type("Ame\u0301lie");
        Assert.Equal("Ame\u0301lie", _field.Text);
        Assert.Equal("Ame\u0301lie|", _label.Text);

        _world.Host.PressKey(Key.Backspace);
        Assert.Equal("Ame\u0301li", _field.Text);
        _world.Host.PressKey(Key.Left);
        // Two steps left pass i and l and leave the caret behind the accented e, which the next
        // Backspace removes together with its accent.
        _world.Host.PressKey(Key.Left);
        _world.Host.PressKey(Key.Backspace);
        Assert.Equal("Amli", _field.Text);
        // Amli leaves two places: the emoji takes one and x the other, so y and z are dropped.
        _world.Host.Type("👩‍👩‍👧xyz");
        Assert.Equal("Am👩‍👩‍👧xli", _field.Text);
        _world.Host.PressKey(Key.Home);
        _world.Host.PressKey(Key.Delete);
        Assert.Equal("m👩‍👩‍👧xli", _field.Text);
    }

    [Fact]
    public void A_paste_keeps_to_the_limit_and_leaves_out_line_breaks_and_control_characters()
    {
        Focus();
        // The line break and the bell character go, but the zero-width joiner stays because joined
        // emoji need it. It counts with the p before it, which leaves room for two x.
        _world.Host.Paste("Pi\np\u0007\u200Dö" + new string('x', 10_000));
        Assert.Equal("Pip\u200Döxx", _field.Text);
        _world.Host.Type("more");
        Assert.Equal("Pip\u200Döxx", _field.Text);
    }

    [Fact]
    public void Shortcuts_hear_no_keys_while_the_field_is_focused_and_hear_them_again_after()
    {
        _world.Host.PressKey(Key.D);
        Assert.Equal(1, _shortcut.Presses);
        Focus();
        // PressKey sends the key alone and Type sends the text, so the field ends up with a single
        // d.
        _world.Host.PressKey(Key.D);
        _world.Host.Type("d");
        Assert.Equal(1, _shortcut.Presses);
        Assert.Equal("d", _field.Text);

        // This point lies outside the box, so the tap takes the focus away and the caret leaves
        // the label.
        _world.Host.TapScreen(new Vector2(20, 20));
        Assert.False(_field.Focused);
        Assert.Equal("d", _label.Text);
        _world.Host.PressKey(Key.D);
        Assert.Equal(2, _shortcut.Presses);
    }

    [Fact]
    public void A_field_that_goes_away_gives_the_keyboard_back()
    {
        Focus();
        // The object is destroyed while it still has the focus. If it kept the keyboard, the press
        // of D below would not be counted.
        _world.Runtime.Destroy(_field.GameObject);
        _world.Step();
        _world.Host.PressKey(Key.D);
        Assert.Equal(1, _shortcut.Presses);
    }
}
