/*
 * Say stores a function from Texts to string, not the finished words, so SayAgain can work the
 * placeholder out afresh from the Texts listened to.
 */
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>Keeps a text textField's placeholder (what an empty textField shows) in the player's language.</summary>
public sealed class TranslatedPlaceholder : LanguageListener
{
    public TextField? textField;
    private Func<Texts, string>? _say;

    protected override bool HasSomethingToSay => textField != null && _say != null;

    public static void Say(TextField textField, string english) => Say(textField, t => t.Get(english));

    public static void Say(TextField textField, Func<Texts, string> say)
    {
        // A second Say on the same object reuses its keeper, so the newer wording replaces the
        // older.
        var keeper = textField.GameObject.GetComponent<TranslatedPlaceholder>() ?? textField.GameObject.AddComponent<TranslatedPlaceholder>();
        keeper.textField = textField;
        keeper._say = say;
        keeper.Listen(Texts.Of(textField.GameObject.Runtime));
        // Comes last: SayAgain writes nothing while the field, the function or Listened is null.
        keeper.SayAgain();
    }

    protected override void SayAgain()
    {
        if (textField != null && _say != null && Listened != null) textField.ShowPlaceholder(_say(Listened));
    }
}
