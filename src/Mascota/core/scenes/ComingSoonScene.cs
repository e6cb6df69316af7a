using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>A clearly labelled stand-in for a place that is still being built.</summary>
public static class ComingSoonScene
{
    public static void Build(Runtime rt, string place)
    {
        var cameraObject = rt.Create("Main Camera");
        cameraObject.Tag = "MainCamera";
        cameraObject.Transform.LocalPosition = new Vector3(0, 0, -10);
        cameraObject.AddComponent<Camera>().OrthographicSize = 5f;

        var canvasObject = rt.Create("Canvas");
        canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<RectTransform>().Stretch();

        var title = rt.Create("Title", parent: canvasObject.Transform);
        title.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.8f), Vector2.Zero, new Vector2(900, 120));
        var label = title.AddComponent<Label>();
        label.Text = "Coming soon";
        label.FontSize = 72;

        var subtitle = rt.Create("Place", parent: canvasObject.Transform);
        subtitle.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.68f), Vector2.Zero, new Vector2(900, 60));
        var placeLabel = subtitle.AddComponent<Label>();
        placeLabel.Text = place;
        placeLabel.FontSize = 36;
    }
}
