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
        (chase.casa, chase.pelota, chase.lienzo) = (casa, ball, canvas.GameObject.GetComponent<Canvas>());
        chase.mascota = pet?.GetComponent<MascotaContenta>();

        var button = UiKit.IconButton(canvas, "BotonJugar", "icon_play", UiKit.TopLeft, new Vector2(62, -516), 80, Palette.Grass);
        var play = button.GameObject.AddComponent<JugarConMascota>();
        play.juego = chase;
        play.boton = button.TargetImage;
        play.lienzo = canvas;
        play.espera = UiKit.Text(button.Transform, "EsperaJugar", "", UiKit.Bottom, new Vector2(0, -14), new Vector2(90, 26), 20, bold: true);
        play.espera.OutlineWidth = 3;
        play.espera.OutlineColor = Color.Hex(Palette.White);
        button.Click(play, static x => x.Jugar());
    }
}
