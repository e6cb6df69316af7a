using System.Numerics;
using Mascota.Engine;

namespace Mascota.Scenery;

/// <summary>
/// Gives a scene drifting clouds: three cloud templates, two generators just past the right end
/// of the sky at different heights, and a few clouds already on their way so the sky is not empty
/// while the first ones come in.
/// </summary>
public static class SkyClouds
{
    public const string Art = "scenery/art/";
    private static readonly (string File, float Width, float Height)[] Shapes =
    {
        ("cloud_1.svg", 3.2f, 1.6f),
        ("cloud_2.svg", 2.6f, 1.43f),
        ("cloud_3.svg", 3.9f, 1.43f),
    };

    public static GameObject[] Build(Runtime rt, SkyBand band)
    {
        var root = rt.Create("Nubes");
        var templates = new GameObject[Shapes.Length];
        for (int i = 0; i < Shapes.Length; i++) templates[i] = Template(rt, band, i);

        float height = band.Top - band.Bottom;
        var heights = new[] { band.Bottom + height * 0.75f, band.Bottom + height * 0.3f };
        for (int i = 0; i < heights.Length; i++)
        {
            var spawner = rt.Create("GeneradorNubes" + (i + 1), root.Transform);
            spawner.Transform.Position = new Vector3(band.Right + 2.5f, heights[i], 0);
            var generator = spawner.AddComponent<GeneradorNubes2>();
            generator.nubes = templates;
            generator.Timer = 4 + 5 * i;
        }

        // A few clouds already in the sky, spread across it.
        int already = Math.Max(2, (int)((band.Right - band.Left) / 6f));
        for (int i = 0; i < already; i++)
        {
            float x = band.Left + (band.Right - band.Left) * (i + 0.5f) / already + rt.Random.Range(-1f, 1f);
            float y = band.Bottom + height * rt.Random.Range(0.15f, 0.9f);
            var cloud = rt.Instantiate(templates[i % templates.Length], new Vector3(x, y, 0), Vector3.Zero);
            cloud.Transform.SetParent(root.Transform, keepWorldPosition: true);
        }
        return templates;
    }

    private static GameObject Template(Runtime rt, SkyBand band, int shape)
    {
        var (file, width, height) = Shapes[shape];
        var template = rt.CreateTemplate("Nube" + (shape + 1));
        var renderer = template.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite("nube" + (shape + 1), Art + file, new Vector2(width, height));
        renderer.SortingLayerName = band.Layer;
        renderer.SortingOrder = band.Order;
        template.AddComponent<MoverNubes>();
        return template;
    }
}
