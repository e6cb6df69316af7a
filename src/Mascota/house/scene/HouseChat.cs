using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>The chat button under the stats and the speech bubble it unfolds.</summary>
public static class HouseChat
{
    /// <summary>Builds the button and the bubble, and returns the bubble's animator that unfolds it.</summary>
    public static Animator Build(Transform canvas, ControladorCasa casa)
    {
        UiKit.IconButton(canvas, "BotonChat", "icon_chat", UiKit.TopLeft, new Vector2(62, -246), 80, UiKit.SecondaryFill)
            .Click(casa, static x => x.expandirPanelChat());

        var bubble = UiKit.SvgPicture(canvas, "PanelChat", UiSvg.Bubble(420, 200), UiKit.TopLeft, new Vector2(120, -210), new Vector2(420, 200), takesPointer: true);
        bubble.GetComponent<RectTransform>()!.Pivot = new Vector2(0, 1);
        UiKit.Text(bubble.Transform, "Titulo", "Messages", UiKit.Top, new Vector2(0, -34), new Vector2(360, 40), 26, bold: true);
        UiKit.Text(bubble.Transform, "Texto", "Luna: Your room looks so cosy!\nPip: Race you at the stadium later?",
            UiKit.Centre, new Vector2(0, -6), new Vector2(370, 90), 21, alignment: TextAlignment.Left);
        var animator = bubble.AddComponent<Animator>();
        animator.Controller = ToggleAnimation.Grow(ControladorCasa.FlagExpandirChat);
        return animator;
    }
}
