using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>The play button in the house's left column, under the sticker book, with the rest still to wait on it, and the ball it throws.</summary>
public static class HouseCare
{
    public static void Build(Transform canvas, ControladorCasa casa, GameObject? pet)
    {
        var ball = ToyBall.Build(canvas.GameObject.Runtime);
        var chase = ball.GameObject.AddComponent<BallChase>();
        chase.Wire(casa, ball, canvas.GameObject.GetComponent<Canvas>()!, pet?.GetComponent<MascotaContenta>());

        var button = UiKit.IconButton(canvas, "BotonJugar", "icon_play", UiKit.TopLeft, new Vector2(62, -516), 80, Palette.Grass);
        var play = button.GameObject.AddComponent<JugarConMascota>();
        var countdown = UiKit.Text(button.Transform, "EsperaJugar", "", UiKit.Bottom, new Vector2(0, -14), new Vector2(90, 26), 20, bold: true);
        countdown.OutlineWidth = 3;
        countdown.OutlineColor = Color.Hex(Palette.White);
        play.Wire(chase, countdown, button.TargetImage!, canvas);
        button.Click(play, static x => x.Jugar());
    }
}
