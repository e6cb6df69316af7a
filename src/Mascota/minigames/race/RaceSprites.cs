using System.Numerics;
using Mascota.Engine;

namespace Mascota.Minigames.Race;

/// <summary>Small helpers the race builders share: a sprite object, a trigger box and a one-state animator.</summary>
internal static class RaceSprites
{
    public const string BackLayer = "Background";
    public const string CourseLayer = "Furniture";
    public const string FrontLayer = "Front";

    /// <summary>An object drawing <paramref name="sprite"/> at a local position under <paramref name="parent"/> (or at the scene root).</summary>
    public static GameObject Piece(Runtime rt, string name, Transform? parent, Sprite sprite, Vector2 at, string layer, int order)
    {
        var go = parent == null ? rt.Create(name) : rt.Create(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        return go;
    }

    /// <summary>Art from the race's art folder, <paramref name="size"/> world units, pivot at the bottom centre unless given.</summary>
    public static Sprite Art(string file, Vector2 size, Vector2? pivot = null) =>
        new(file, RaceArt.File(file), size, pivot ?? new Vector2(0.5f, 0));

    public static BoxCollider2D Box(GameObject go, Vector2 size, Vector2 offset, bool trigger = true)
    {
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Offset = offset;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>The template of a course object that moves with the track; an obstacle vanishes 20 s after it was sent, the finish stays.</summary>
    public static GameObject CourseRoot(Runtime rt, string name, Vector2 spawn, float speed)
    {
        var root = rt.CreateTemplate(name);
        root.Transform.LocalPosition = new Vector3(spawn, 0);
        root.AddComponent<MoverObstaculos>().speed = speed;
        return root;
    }
}
