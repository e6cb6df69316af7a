using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The room the pet lives in: the wall and floor from x -9 to 20 (the floor line at y -3.9, where
/// the pet stands) and the garden beyond the right wall, x 20 to 29, with its own sky. The camera
/// limits keep the view inside them, so nothing needs drawing behind.
/// </summary>
public static class HouseRoom
{
    public const string Art = "house/art/room/";
    public const float FloorLine = -3.9f;

    /// <summary>
    /// The room's own tag. Its walls, floor and garden take the pointer ray, so pointing at the
    /// room (or at a panel in front of it) tells the wardrobe the pointer is off the pet.
    /// </summary>
    public const string RoomTag = GameTags.Fondo;

    /// <summary>
    /// The garden's sky is drawn first, then its drifting clouds (order 1), then the wall and
    /// floor, so a cloud leaving the garden slips behind the house instead of over it.
    /// </summary>
    public const int WallOrder = 2;

    /// <summary>Where the room begins on the left and the garden ends on the right.</summary>
    public const float LeftEdge = -9f, RightEdge = 29f;

    public static void Build(Runtime rt)
    {
        var room = rt.Create("Room");
        Piece(rt, room, "Wall", Art + "wall.svg", new Vector2(5.5f, 1.2f), new Vector2(29f, 7.6f), WallOrder).AddComponent<BoxCollider2D>().Size = new Vector2(29f, 7.6f);
        Piece(rt, room, "Floor", Art + "floor.svg", new Vector2(5.5f, -3.8f), new Vector2(29f, 2.4f), WallOrder + 1).AddComponent<BoxCollider2D>().Size = new Vector2(29f, 2.4f);
        Piece(rt, room, "Garden", Art + "garden.svg", new Vector2(24.5f, 0f), new Vector2(9f, 10f), 0).AddComponent<BoxCollider2D>().Size = new Vector2(9f, 10f);
    }

    private static GameObject Piece(Runtime rt, GameObject room, string name, string art, Vector2 centre, Vector2 size, int order)
    {
        var go = rt.Create(name, room.Transform);
        go.Tag = RoomTag;
        go.Transform.LocalPosition = new Vector3(centre, 0);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(name, art, size);
        renderer.SortingLayerName = "Background";
        renderer.SortingOrder = order;
        return go;
    }
}
