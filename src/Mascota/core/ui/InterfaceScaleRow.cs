using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The settings' interface size: smaller and larger buttons either side of the size now. A press
/// applies at once, so the open card itself grows or shrinks under the player's pointer.
/// </summary>
public sealed class InterfaceScaleRow : Behaviour
{
    public const string Caption = "Interface size";
    public const string PercentFormat = "{percent}%";

    public Label? value;

    public static InterfaceScaleRow Build(Transform card, Vector2 anchor, float left, float y)
    {
        var row = UiKit.Group(card, "EscalaUi", anchor, new Vector2(left + 145, y), new Vector2(290, 54));
        var control = row.AddComponent<InterfaceScaleRow>();
        var t = row.Transform;
        UiKit.IconButton(t, "BotonEscalaUiMenos", "icon_minus", UiKit.Left, new Vector2(27, 0), 54)
            .Click(control, static x => x.StepBy(-1));
        control.value = UiKit.Text(t, "ValorEscalaUi", "", UiKit.Centre, Vector2.Zero, new Vector2(150, 44), 28, bold: true);
        UiKit.IconButton(t, "BotonEscalaUiMas", "icon_plus", UiKit.Right, new Vector2(-27, 0), 54)
            .Click(control, static x => x.StepBy(1));
        return control;
    }

    protected override void Start() => Show();

    public void StepBy(int direction)
    {
        InterfaceScale.Of(Runtime).StepBy(direction);
        Show();
    }

    /// <summary>Says the stored size (again when the panel opens: a restore may have changed it).</summary>
    public void Show()
    {
        if (value == null) return;
        int percent = InterfaceScale.Of(Runtime).Percent;
        TranslatedLabel.Say(value, t => t.Format(PercentFormat, ("percent", t.Number(percent))));
    }
}
