using System.Numerics;
using Mascota.Desktop.Diagnostics;
using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>
/// The same 500 furniture sprites for the engine and for the plain loop: fixed by a seed, spread
/// over the whole view of a camera of size 5, each about one world unit, turned a little.
/// </summary>
public sealed class BenchSpriteField
{
    private static readonly string[] Items =
    {
        "sofa", "bed", "table", "chair", "floor_lamp", "rug", "potted_plant", "bookshelf", "picture",
        "wall_clock", "teddy_bear", "ball", "armchair", "tv_stand", "aquarium", "cactus", "toy_box", "cat_tree",
    };

    private readonly List<(Sprite Sprite, Vector2 Position, float Rotation)> _sprites = new();

    public BenchSpriteField(int count, int seed = 7)
    {
        var random = new Random(seed);
        var sprites = Items.Select(name => new Sprite(name, $"house/art/items/{name}.svg", new Vector2(1.3f, 1.1f))).ToArray();
        for (int i = 0; i < count; i++)
        {
            var position = new Vector2((float)(random.NextDouble() * 16 - 8), (float)(random.NextDouble() * 9 - 4.5));
            _sprites.Add((sprites[i % sprites.Length], position, (float)(random.NextDouble() * 60 - 30)));
        }
    }

    public int Count => _sprites.Count;

    /// <summary>Adds the sprites to a scene (on the "Front" layer, over a demo scene's room).</summary>
    public void AddTo(Runtime rt)
    {
        for (int i = 0; i < _sprites.Count; i++)
        {
            var (sprite, position, rotation) = _sprites[i];
            var go = rt.Create("Bench " + i);
            go.Transform.LocalPosition = new Vector3(position, 0);
            go.Transform.LocalEulerAngles = new Vector3(0, 0, rotation);
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.SortingLayerName = "Front";
        }
    }

    /// <summary>The same sprites in window pixels of a 1280×720 view (72 pixels per world unit).</summary>
    public IReadOnlyList<PlainSprite> InWindowPixels()
    {
        const float PixelsPerUnit = 72f;
        return _sprites.Select(s => new PlainSprite(
            s.Sprite,
            new Vector2(640 + s.Position.X * PixelsPerUnit, 360 - s.Position.Y * PixelsPerUnit),
            s.Sprite.Size * PixelsPerUnit,
            -s.Rotation)).ToList();
    }
}
