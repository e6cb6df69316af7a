using Mascota.Engine;

namespace Mascota.Core;

/// <summary>Keeps a text textField's placeholder (what an empty textField shows) in the player's language.</summary>
public sealed class TranslatedPlaceholder : LanguageListener
{
    public TextField? textField;
    public string english = "";

    protected override bool HasSomethingToSay => textField != null;

    public static void Say(TextField textField, string english)
    {
        var keeper = textField.GameObject.GetComponent<TranslatedPlaceholder>() ?? textField.GameObject.AddComponent<TranslatedPlaceholder>();
        keeper.textField = textField;
        keeper.english = english;
        keeper.Listen(Texts.Of(textField.GameObject.Runtime));
        keeper.SayAgain();
    }

    protected override void SayAgain()
    {
        if (textField != null && Listened != null) textField.ShowPlaceholder(Listened.Get(english));
    }
}
