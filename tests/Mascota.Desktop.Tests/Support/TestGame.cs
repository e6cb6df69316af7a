using System.Numerics;
using Mascota.Engine;

namespace Mascota.Desktop.Tests.Support;

/// <summary>
/// A tiny game for driving the desktop program in tests: scene 0 has a camera, a 2×2 world box
/// "Target" at (3, 1) with a recorder, and a canvas with a button "Panel/Ok" that the recorder
/// hears clicked. Scene 1 is empty.
/// </summary>
public static class TestGame
{
    public static void Configure(Runtime rt)
    {
        rt.Scenes.Register(0, "Test", Build);
        rt.Scenes.Register(1, "Empty", _ => { });
    }

    private static void Build(Runtime rt)
    {
        var camera = rt.Create("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>();

        var target = rt.Create("Target");
        target.Transform.LocalPosition = new Vector3(3, 1, 0);
        target.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
        var recorder = target.AddComponent<PointerRecorder>();
        var renderer = target.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite("box", "missing/box.svg", new Vector2(2, 2));

        var canvas = rt.Create("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<RectTransform>().Stretch();
        var panel = rt.Create("Panel", canvas.Transform);
        panel.AddComponent<RectTransform>().Place(new Vector2(0, 1), new Vector2(150, -100), new Vector2(200, 100));
        var ok = rt.Create("Ok", panel.Transform);
        ok.AddComponent<RectTransform>().Stretch(10);
        var image = ok.AddComponent<Image>();
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0.25f;
        ok.AddComponent<Button>().Click(recorder, static x => x.Clicked());
        ok.AddComponent<Label>().Text = "OK";
    }
}
