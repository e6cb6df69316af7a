using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Keeps a label in the player's language: it remembers how its text was made and makes it again
/// when the language changes. A text some script set on the label since is that script's to keep,
/// and is left alone.
/// </summary>
public sealed class TranslatedLabel : LanguageListener
{
    public Label? label;
    private Func<Texts, string>? _say;
    private string? _shown;

    protected override bool HasSomethingToSay => _say != null;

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

    private void Show()
    {
        if (label == null || _say == null || Listened == null) return;
        _shown = _say(Listened);
        label.Text = _shown;
    }

    protected override void SayAgain()
    {
        if (label != null && label.Text == _shown) Show();
    }
}
