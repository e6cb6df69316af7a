using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// A clearly labelled stand-in for a place that is still being built: a backdrop, the title
/// "Coming soon" with the place's name, the pet, and a button back to the house.
/// </summary>
public static class ComingSoonScene
{
    public static void Build(Runtime rt, string place)
    {
        SceneCamera.Build(rt);

        var backdrop = rt.Create("Fondo");
        var renderer = backdrop.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite("comingsoon", LoadingScreen.Art + "comingsoon.svg", new Vector2(16f * 10f / 9f, 10f) * 1.0f);
        renderer.SortingLayerName = "Background";

        PetBuilder.Build(rt, new Vector3(-4.5f, -3.6f, 1));
        var pose = rt.Create("Pose").AddComponent<PosePetEnEscena>();
        pose.posicion = new Vector3(-4.5f, -3.6f, 1);

        var loader = rt.Create("LevelLoader").AddComponent<LevelLoader>();
        loader.loadingScreen = LoadingScreen.Build(rt);

        var canvas = UiKit.Canvas(rt);
        // The titles sit on the blank face of the sign in the backdrop (centred at 640, 265 from the top).
        var title = UiKit.Text(canvas.Transform, "Titulo", "Coming soon", UiKit.Top, new Vector2(0, -232), new Vector2(520, 80), 60, bold: true);
        title.Color = Color.Hex("#FF8A5A");
        UiKit.Text(canvas.Transform, "Lugar", place, UiKit.Top, new Vector2(0, -300), new Vector2(520, 50), 32);
        UiKit.TextButton(canvas.Transform, "BotonCasa", "Back home", UiKit.Bottom, new Vector2(120, 80), new Vector2(300, 84))
            .Click(loader, nameof(LevelLoader.CargarNivel), SceneCatalog.House);
    }
}
