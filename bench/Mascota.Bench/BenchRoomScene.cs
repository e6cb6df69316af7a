using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>
/// The window benchmark's room: furniture art, a welcome panel, the pet and a bouncing ball (an
/// animator), so art, text, UI and animation are all drawn while frames are counted.
/// </summary>
public static class BenchRoomScene
{
    private const string Room = "house/art/room/";
    private const string Items = "house/art/items/";

    /// <summary>Where things stand on the floor, in world units (the camera shows y -5..5).</summary>
    private const float FloorY = -3.3f;

    private static readonly Vector3 PetSpot = new(-1.6f, -3.7f, 1);

    public static void Build(Runtime rt)
    {
        SceneCamera.Build(rt);

        // The wall is wider than the view: centred between its two windows.
        Place(rt, "Wall", Room + "wall.svg", new Vector2(29f, 7.6f), new Vector2(1.5f, 1.2f), "Background", 0, centred: true);
        Place(rt, "Floor", Room + "floor.svg", new Vector2(29f, 2.4f), new Vector2(1.5f, -3.8f), "Background", 1, centred: true);

        Place(rt, "Rug", Items + "rug.svg", new Vector2(5f, 0.8f), new Vector2(0, FloorY - 0.75f), "Furniture", 0);
        Place(rt, "Sofa", Items + "sofa.svg", new Vector2(4.5f, 2.4f), new Vector2(0, FloorY), "Furniture", 1);
        Place(rt, "Picture", Items + "picture.svg", new Vector2(2f, 1.6f), new Vector2(0, 0.1f), "Furniture", 0);
        Place(rt, "Lamp", Items + "floor_lamp.svg", new Vector2(1.2f, 4f), new Vector2(-3.6f, FloorY), "Furniture", 1);
        Place(rt, "ToyBox", Items + "toy_box.svg", new Vector2(1.8f, 1.5f), new Vector2(-6.3f, FloorY), "Furniture", 1);
        Place(rt, "Teddy", Items + "teddy_bear.svg", new Vector2(1.2f, 1.4f), new Vector2(-6.3f, FloorY + 1.1f), "Furniture", 0);
        Place(rt, "Plant", Items + "potted_plant.svg", new Vector2(1.4f, 2.6f), new Vector2(4.5f, FloorY), "Furniture", 1);
        Place(rt, "Clock", Items + "wall_clock.svg", new Vector2(1.4f, 1.4f), new Vector2(3.3f, 1f), "Furniture", 0);
        BouncingBall(rt, new Vector2(3f, FloorY - 0.3f));

        var canvas = UiKit.Canvas(rt);
        var panel = UiKit.Panel(canvas.Transform, "Welcome", UiKit.Top, new Vector2(0, -100), new Vector2(660, 150));
        var title = UiKit.Text(panel.Transform, "Title", "Welcome to Mascota!", UiKit.Centre, new Vector2(0, 26), new Vector2(620, 60), 44, bold: true);
        title.Color = Color.Hex("#FF8A5A");
        UiKit.Text(panel.Transform, "Subtitle", "A room to count frames in.\nMake yourself at home.",
            UiKit.Centre, new Vector2(0, -30), new Vector2(620, 64), 24);
        UiKit.Picture(panel.Transform, "Heart", UiKit.UiArt + "icon_happiness.svg", UiKit.Left, new Vector2(8, 58), new Vector2(56, 56));

        PetBuilder.Build(rt, PetSpot);
        rt.Create("PosePet").AddComponent<PosePetEnEscena>().posicion = PetSpot;
        UiKit.TextButton(canvas.Transform, "Done", "Done", UiKit.BottomRight, new Vector2(-160, 70), new Vector2(240, 84));
    }

    /// <summary>A piece of art standing on its bottom edge at <paramref name="at"/> (or centred there).</summary>
    private static GameObject Place(Runtime rt, string name, string art, Vector2 size, Vector2 at, string layer, int order, bool centred = false)
    {
        var go = rt.Create(name);
        go.Transform.LocalPosition = new Vector3(at, 0);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(name, art, size, centred ? null : new Vector2(0.5f, 0));
        renderer.SortingLayerName = layer;
        renderer.SortingOrder = order;
        return go;
    }

    /// <summary>A ball that hops on the spot, squashing as it lands, with a shadow that shrinks while it is up.</summary>
    private static void BouncingBall(Runtime rt, Vector2 at)
    {
        var ball = rt.Create("Ball");
        ball.Transform.LocalPosition = new Vector3(at, 0);
        var shadow = Place(rt, "Shadow", "core/art/pet/shadow.svg", new Vector2(1.1f, 0.3f), Vector2.Zero, "Furniture", 2, centred: true);
        shadow.Transform.SetParent(ball.Transform);
        var body = Place(rt, "Body", Items + "ball.svg", new Vector2(1f, 1f), Vector2.Zero, "Furniture", 3);
        body.Transform.SetParent(ball.Transform);

        const float Hop = 1f;
        var bounce = new AnimationClip("Bounce", Hop)
            .Track("Body", AnimatedProperty.PositionY, 0, 0f, Hop / 2, 1.6f, Hop, 0f)
            .Track("Body", AnimatedProperty.ScaleY, 0, 0.8f, 0.08f, 1f, Hop - 0.08f, 1f, Hop, 0.8f)
            .Track("Body", AnimatedProperty.ScaleX, 0, 1.15f, 0.08f, 1f, Hop - 0.08f, 1f, Hop, 1.15f)
            .Track("Shadow", AnimatedProperty.ScaleX, 0, 1f, Hop / 2, 0.6f, Hop, 1f)
            .Track("Shadow", AnimatedProperty.ColorA, 0, 0.9f, Hop / 2, 0.45f, Hop, 0.9f);
        ball.AddComponent<Animator>().Controller = new AnimatorController("Ball").State("Bounce", bounce);
    }
}
