using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// A clearly labelled stand-in for a place that is still being built: a backdrop, the title
/// "Coming soon" with the place's name, the pet, and a button back to the house.
/// </summary>
public static class ComingSoonScene
{
    public static readonly Vector3 PetSpot = new(-4.5f, -3.6f, 1);

    /// <summary>The builder of the stand-in for this place, for the scene catalogue.</summary>
    public static Action<Runtime> For(string place) => rt => Build(rt, place);

    public static void Build(Runtime rt, string place)
    {
        var shell = SceneShell.Build(rt, PetSpot);

        var backdrop = rt.Create("Fondo");
        var renderer = backdrop.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite("comingsoon", LoadingScreen.Art + "comingsoon.svg", new Vector2(16f * 10f / 9f, 10f) * 1.0f);
        renderer.SortingLayerName = SortingLayerNames.Background;

        // The titles sit on the blank face of the sign in the backdrop (centred at 640, 265 from the top).
        var title = UiKit.Text(shell.Ui, "Titulo", "Coming soon", UiKit.Top, new Vector2(0, -232), new Vector2(520, 80), 60, bold: true);
        title.Color = Color.Hex(Palette.Title);
        UiKit.Text(shell.Ui, "Lugar", place, UiKit.Top, new Vector2(0, -300), new Vector2(520, 50), 32);
        UiKit.TextButton(shell.Ui, "BotonCasa", "Back home", UiKit.Bottom, new Vector2(120, 80), new Vector2(300, 84))
            .Click(shell.Loader, nameof(LevelLoader.CargarNivel), SceneCatalog.House);
    }
}
