using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The loading screen shown while a scene loads in the background: a full-screen backdrop, a
/// title and a trail of paw prints stepping across, on its own canvas above everything else.
/// It starts hidden; the scene's loader shows it.
/// </summary>
public static class LoadingScreen
{
    public const string Art = "core/art/loading/";
    private const int PawCount = 6;
    private const float StepSeconds = 0.22f;

    public static GameObject Build(Runtime rt)
    {
        var canvas = UiKit.Canvas(rt, "LoadingCanvas", order: 100);
        var screen = rt.Create("LoadingScreen", canvas.Transform);
        screen.AddComponent<RectTransform>().Stretch();
        var backdrop = screen.AddComponent<Image>();
        backdrop.Sprite = new Sprite("loadingBackground", Art + "background.svg", new Vector2(1280, 720));

        var title = UiKit.Text(screen.Transform, "Title", "Loading...", UiKit.Centre, new Vector2(0, 90), new Vector2(800, 100), 64, bold: true);
        title.Color = Color.White;
        title.OutlineWidth = 4;

        var trail = UiKit.Group(screen.Transform, "Paws", UiKit.Centre, new Vector2(0, -60), new Vector2(720, 120));
        float cycle = StepSeconds * (PawCount + 3);
        for (int i = 0; i < PawCount; i++)
        {
            float x = -300 + i * 120;
            float y = i % 2 == 0 ? -18 : 18;
            var paw = UiKit.Picture(trail.Transform, "Paw" + i, Art + "paw.svg", UiKit.Centre, new Vector2(x, y), new Vector2(70, 70));
            paw.Transform.LocalEulerAngles = new Vector3(0, 0, -90);
            float on = i * StepSeconds;
            var clip = new AnimationClip("Paso" + i, cycle)
                .Track("", AnimatedProperty.ColorA, 0, 0f, on, 0f, on + 0.08f, 1f, cycle - 0.35f, 1f, cycle - 0.1f, 0f, cycle, 0f)
                .Track("", AnimatedProperty.ScaleX, 0, 0.6f, on, 0.6f, on + 0.12f, 1f, cycle, 1f)
                .Track("", AnimatedProperty.ScaleY, 0, 0.6f, on, 0.6f, on + 0.12f, 1f, cycle, 1f);
            paw.AddComponent<Animator>().Controller = new AnimatorController("Paso" + i).State("Paso", clip);
        }
        screen.SetActive(false);
        return screen;
    }
}
