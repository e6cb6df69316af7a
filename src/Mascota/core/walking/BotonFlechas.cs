using Mascota.Engine;

namespace Mascota.Core;

/// <summary>The pressed look of a camera arrow: its animator's "pressed" flag follows the button.</summary>
public sealed class BotonFlechas : Behaviour
{
    public const string FlagPressed = "pressed";

    public Animator? animator;

    public void Presionar() => animator?.SetBool(FlagPressed, true);
    public void Soltar() => animator?.SetBool(FlagPressed, false);
}
