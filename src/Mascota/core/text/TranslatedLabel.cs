using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Keeps a label in the player's language: it remembers how its text was made and makes it again
/// when the language changes, also while its panel is closed. A text some script set on the label
/// since is that script's to keep, and is left alone.
/// </summary>
public sealed class TranslatedLabel : Behaviour
{
    public Label? label;
    private Func<Texts, string>? _say;
    private string? _shown;
    private Texts? _texts;

    /// <summary>Shows a text in the player's language now and after every switch.</summary>
    public static void Say(Label label, string english) => Say(label, t => t.Get(english));

    /// <summary>Shows what <paramref name="say"/> makes of the current language, now and after every switch.</summary>
    public static void Say(Label label, Func<Texts, string> say)
    {
        var keeper = label.GameObject.GetComponent<TranslatedLabel>() ?? label.GameObject.AddComponent<TranslatedLabel>();
        keeper.label = label;
        keeper._say = say;
        keeper.Listen(Texts.Of(label.GameObject.Runtime));
        keeper.Show();
    }

    /// <summary>A copy of a template label listens for itself.</summary>
    protected override void Awake()
    {
        if (_texts != null) _texts.Changed -= Again;
        _texts = null;
        if (_say != null) Listen(Texts.Of(Runtime));
    }

    private void Listen(Texts texts)
    {
        if (_texts == texts) return;
        if (_texts != null) _texts.Changed -= Again;
        _texts = texts;
        texts.Changed += Again;
    }

    private void Show()
    {
        if (label == null || _say == null || _texts == null) return;
        _shown = _say(_texts);
        label.Text = _shown;
    }

    private void Again()
    {
        if (label != null && label.Text == _shown) Show();
    }

    protected override void OnDestroy()
    {
        if (_texts != null) _texts.Changed -= Again;
        _texts = null;
    }
}
