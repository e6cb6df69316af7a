using System.Globalization;
using System.Text;

namespace Mascota.Engine;

/// <summary>
/// A one-line text box: a press on it gives it the focus (and the keyboard, so shortcuts stay
/// quiet while the player types), a press anywhere else takes the focus away. Typed text goes in
/// at the caret, Backspace and Delete remove a whole letter (a letter with its accents, an emoji
/// with its joiners), Left, Right, Home and End move the caret, Ctrl+V pastes the clipboard,
/// Enter submits. Text is kept as typed; only control characters and line breaks are left out,
/// and nothing past <see cref="MaxLength"/> letters goes in. The label shows the text with the
/// caret while focused, the placeholder while empty and unfocused.
/// </summary>
public sealed class TextField : Behaviour
{
    public Label? Label;

    /// <summary>The most letters (text elements) the field holds.</summary>
    public int MaxLength = 32;

    public string Placeholder = "";
    public Color TextColor = Color.Hex("#3B2A4A");
    public Color PlaceholderColor = Color.Hex("#9A8C9E");

    /// <summary>Called after every change of the text (typing, deleting, pasting, <see cref="SetText"/> does not).</summary>
    public Action<string>? Changed;

    /// <summary>Called with the text when Enter is pressed in the field.</summary>
    public Action<string>? Submitted;

    private string _text = "";
    private int _caret;
    private bool _pressedThisFrame;
    private float _blink;
    private bool _dirty = true, _shownFocused, _shownCaretOn;

    public string Text => _text;

    /// <summary>The caret's place, in letters from the start.</summary>
    public int Caret => _caret;

    public bool Focused { get; private set; }

    /// <summary>Sets the text (cut to the limit, control characters left out) with the caret at its end.</summary>
    public void SetText(string text)
    {
        _text = Limit(Clean(text ?? ""), MaxLength);
        _caret = LetterCount(_text);
        _dirty = true;
        Refresh();
    }

    /// <summary>Takes the focus (bound to the press of the field's button).</summary>
    public void Focus()
    {
        _pressedThisFrame = true;
        Focused = true;
        _blink = 0;
        _dirty = true;
        Input.TakeKeyboard(this);
        Refresh();
    }

    public void Blur()
    {
        Focused = false;
        Input.ReleaseKeyboard(this);
        Refresh();
    }

    protected internal override void Start() => Refresh();

    protected internal override void OnDisable()
    {
        if (Focused) Blur();
    }

    protected internal override void OnDestroy() => Input.ReleaseKeyboard(this);

    protected internal override void Update()
    {
        bool pressed = _pressedThisFrame;
        _pressedThisFrame = false;
        if (!Focused) return;
        if (!pressed && (Input.GetButtonDown(PointerButton.Primary) || Input.GetButtonDown(PointerButton.Secondary)))
        {
            Blur();
            return;
        }
        if (!ReferenceEquals(Input.KeyboardOwner, this)) Input.TakeKeyboard(this);
        HandleKeys();
        _blink += Time.UnscaledDeltaTime;
        Refresh();
    }

    private void HandleKeys()
    {
        if (Input.GetKeyDownFor(this, Key.Escape))
        {
            Blur();
            return;
        }
        bool control = Input.GetKeyFor(this, Key.Control);
        if (control && Input.GetKeyDownFor(this, Key.V)) Insert(Runtime.Clipboard.GetText());
        else if (!control && Input.TypedText.Length > 0) Insert(Input.TypedText);
        if (Input.GetKeyDownFor(this, Key.Backspace) && _caret > 0) Remove(_caret - 1);
        if (Input.GetKeyDownFor(this, Key.Delete) && _caret < LetterCount(_text)) Remove(_caret);
        if (Input.GetKeyDownFor(this, Key.Left)) MoveCaret(_caret - 1);
        if (Input.GetKeyDownFor(this, Key.Right)) MoveCaret(_caret + 1);
        if (Input.GetKeyDownFor(this, Key.Home)) MoveCaret(0);
        if (Input.GetKeyDownFor(this, Key.End)) MoveCaret(int.MaxValue);
        if (Input.GetKeyDownFor(this, Key.Enter)) Submitted?.Invoke(_text);
    }

    private void Insert(string typed)
    {
        int room = MaxLength - LetterCount(_text);
        if (room <= 0) return;
        var piece = Limit(Clean(typed), room);
        if (piece.Length == 0) return;
        int at = OffsetOf(_text, _caret);
        _text = _text.Insert(at, piece);
        _caret += LetterCount(piece);
        _blink = 0;
        _dirty = true;
        Changed?.Invoke(_text);
    }

    private void Remove(int letter)
    {
        int start = OffsetOf(_text, letter), end = OffsetOf(_text, letter + 1);
        _text = _text.Remove(start, end - start);
        _caret = letter;
        _blink = 0;
        _dirty = true;
        Changed?.Invoke(_text);
    }

    private void MoveCaret(int letter)
    {
        _caret = Math.Clamp(letter, 0, LetterCount(_text));
        _blink = 0;
        _dirty = true;
    }

    /// <summary>Changes the placeholder and shows it at once if the field is empty (the language changed).</summary>
    public void ShowPlaceholder(string text)
    {
        Placeholder = text;
        _dirty = true;
        Refresh();
    }

    /// <summary>Rewrites the label only when what it shows changes, so an idle field costs nothing.</summary>
    private void Refresh()
    {
        if (Label == null) return;
        bool caretOn = Focused && _blink % 1f < 0.5f;
        if (!_dirty && Focused == _shownFocused && caretOn == _shownCaretOn) return;
        (_dirty, _shownFocused, _shownCaretOn) = (false, Focused, caretOn);
        if (Focused)
        {
            int at = OffsetOf(_text, _caret);
            Label.Text = _text.Substring(0, at) + (caretOn ? "|" : " ") + _text.Substring(at);
        }
        else Label.Text = _text.Length == 0 ? Placeholder : _text;
        Label.Color = !Focused && _text.Length == 0 ? PlaceholderColor : TextColor;
    }

    /// <summary>The text without control characters, line breaks or unpaired surrogates.</summary>
    public static string Clean(string text)
    {
        var b = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                b.Append(c).Append(text[++i]);
                continue;
            }
            if (char.IsSurrogate(c)) continue;
            var category = char.GetUnicodeCategory(c);
            if (category is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator) continue;
            b.Append(c);
        }
        return b.ToString();
    }

    /// <summary>The first <paramref name="letters"/> letters (text elements) of the text.</summary>
    public static string Limit(string text, int letters) => text.Substring(0, OffsetOf(text, Math.Max(0, letters)));

    /// <summary>How many letters (text elements) the text has.</summary>
    public static int LetterCount(string text) => text.Length == 0 ? 0 : new StringInfo(text).LengthInTextElements;

    /// <summary>The char offset where letter number <paramref name="letter"/> starts (the length past the last).</summary>
    private static int OffsetOf(string text, int letter)
    {
        if (letter <= 0) return 0;
        var e = StringInfo.GetTextElementEnumerator(text);
        int count = 0;
        while (e.MoveNext())
        {
            if (count == letter) return e.ElementIndex;
            count++;
        }
        return text.Length;
    }
}
