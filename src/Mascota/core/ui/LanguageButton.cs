using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// One language of the settings: named in itself (so a player who cannot read the current one
/// still finds theirs), lit while it is the chosen one; a press switches the game to it at once.
/// </summary>
public sealed class LanguageButton : LanguageListener
{
    public Language language;
    public Image? image;
    public Sprite? lit, unlit, litPressed, unlitPressed;
    public Button? button;

    public static LanguageButton Build(Transform parent, Language language, Vector2 position, Vector2 size)
    {
        string name = "BotonIdioma" + Languages.Code(language).ToUpperInvariant();
        var button = UiKit.TextButton(parent, name, "", UiKit.Left, position, size, UiKit.SecondaryFill, 24);
        var caption = button.GameObject.Transform.Find("Caption")!.GameObject.GetComponent<Label>()!;
        // Named in itself in every language: the table is not asked.
        caption.Text = Languages.OwnName(language);
        var choice = button.GameObject.AddComponent<LanguageButton>();
        choice.language = language;
        choice.button = button;
        choice.image = button.TargetImage;
        int w = (int)size.X, h = (int)size.Y;
        choice.unlit = button.TargetImage!.Sprite;
        choice.unlitPressed = button.PressedSprite;
        choice.lit = Sprite.FromSvg(name + "Lit", UiSvg.Button(w, h, UiKit.PrimaryFill), size);
        choice.litPressed = Sprite.FromSvg(name + "LitPressed", UiSvg.ButtonPressed(w, h, UiKit.PrimaryFill), size);
        button.Click(choice, static x => x.Choose());
        return choice;
    }

    protected override bool HasSomethingToSay => true;

    protected override void Start() => SayAgain();

    public void Choose() => Texts.Of(Runtime).Set(language);

    protected override void SayAgain()
    {
        bool chosen = Texts.Of(Runtime).Current == language;
        if (image != null) image.Sprite = chosen ? lit : unlit;
        if (button != null) button.PressedSprite = chosen ? litPressed : unlitPressed;
    }
}
