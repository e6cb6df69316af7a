/*
 * Checks the physics queries: which colliders lie under a point, in what order they are returned,
 * and how rays from the camera choose a hit. The constructor only defines sorting layers and adds
 * a camera, and the tests place their own boxes through the Box helper. Point queries order hits
 * as they are drawn, while the single camera ray goes by depth, so the two can disagree about the
 * same boxes.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

public sealed class RaycastTests : IDisposable
{
    private readonly EngineWorld _world = new();

    public RaycastTests() => _world.Load(r =>
    {
        r.SortingLayers.Define("Back", SortingLayers.DefaultLayer, "Front");
        _world.AddCamera();
    });

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The position is set in world space after parenting, so a parent's placement does not shift
    /// it. Without a layer the box gets no renderer, which lets tests check how such colliders are
    /// ranked.
    /// </summary>
    private GameObject Box(string name, string? layer = null, int order = 0, float z = 0, Vector2? at = null, Transform? parent = null)
    {
        var go = _world.Runtime.Create(name, parent);
        go.Transform.Position = new Vector3(at ?? Vector2.Zero, z);
        go.AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
        if (layer != null)
        {
            var sr = go.AddComponent<SpriteRenderer>();
            sr.SortingLayerName = layer;
            sr.SortingOrder = order;
        }
        return go;
    }

    private string[] HitsAt(Vector2 p) => _world.Runtime.Physics.RaycastAll(p, 1500).Select(h => h.GameObject.Name).ToArray();

    /// <summary>
    /// The layer is compared first, so order 50 on Back still comes last. ChildOfFront takes its
    /// parent's Front layer at order 0 and beats Front at -3. NoRenderer ranks as Default order 0:
    /// below Default7, but above the older Default0Old.
    /// </summary>
    [Fact]
    public void All_hits_come_topmost_drawn_first_by_layer_then_order_then_newest()
    {
        Box("Back", "Back", 50);
        Box("Default0Old", "Default");
        Box("Front", "Front", -3);
        Box("NoRenderer");
        Box("Default7", "Default", 7);
        var holder = _world.Runtime.Create("Holder");
        holder.AddComponent<SpriteRenderer>().SortingLayerName = "Front";
        Box("ChildOfFront", parent: holder.Transform);

        Assert.Equal(["ChildOfFront", "Front", "Default7", "NoRenderer", "Default0Old", "Back"], HitsAt(new Vector2(0.5f, 0.5f)));
    }

    /// <summary>
    /// Turned is 4 wide and 0.5 high before its quarter turn, and afterwards covers x -3.25 to
    /// -2.75 and y -2 to 2. The point (-3, 1.8) therefore hits, while (-1.8, 0), which the unturned
    /// box would contain, misses.
    /// </summary>
    [Fact]
    public void Only_live_colliders_under_the_point_are_hit_and_rotation_counts()
    {
        Box("Off").GetComponent<BoxCollider2D>()!.Enabled = false;
        Box("Inactive").SetActive(false);
        Box("Aside", at: new Vector2(5, 0));
        var turned = Box("Turned", at: new Vector2(-3, 0));
        turned.GetComponent<BoxCollider2D>()!.Size = new Vector2(4, 0.5f);
        turned.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        Box("Here");

        Assert.Equal(["Here"], HitsAt(new Vector2(0.9f, -0.9f)));
        Assert.Equal(["Turned"], HitsAt(new Vector2(-3, 1.8f)));
        Assert.Empty(HitsAt(new Vector2(-1.8f, 0)));
    }

    /// <summary>
    /// Depth alone decides here: Near at z 1 wins from the Back layer over Far at z 3 on Front. The
    /// screen point (640, 360) looks at the origin, where the boxes stand, and (10, 10) looks past
    /// them.
    /// </summary>
    [Fact]
    public void The_camera_ray_takes_the_nearest_collider_in_front_of_the_camera()
    {
        Box("Behind the camera", z: -20);
        Box("Far", "Front", z: 3);
        Box("Near", "Back", z: 1);

        var hit = _world.Runtime.Physics.RaycastFromCamera(new Vector2(640, 360));

        Assert.Equal("Near", hit?.GameObject.Name);
        Assert.Null(_world.Runtime.Physics.RaycastFromCamera(new Vector2(10, 10)));
    }

    [Fact]
    public void A_pointer_ray_goes_through_the_main_camera()
    {
        Box("Target", at: new Vector2(4, 2));
        _world.Host.Move(new Vector2(4.5f, 2.5f));
        // The pointer position reaches the input state during the step, so the ray must be cast
        // after it.
        _world.Step();

        Assert.Equal(["Target"], _world.Runtime.Physics.RaycastAllAtPointer().Select(h => h.GameObject.Name));
    }

    /// <summary>
    /// The offset lifts the centre to (3, 0.65), and half the size is 0.6, so the box spans x 2.4
    /// to 3.6 and y 0.05 to 1.25. Ignoring the offset would span y -0.6 to 0.6, wrongly hitting at
    /// -0.3 and missing at 1.1.
    /// </summary>
    [Theory]
    [InlineData(3f, 1.1f, true)]
    [InlineData(3f, 0.1f, true)]
    [InlineData(3f, -0.3f, false)]
    [InlineData(3.7f, 0.65f, false)]
    public void A_collider_offset_up_from_its_feet_is_hit_where_it_is_drawn(float x, float y, bool hit)
    {
        // As a placed item stands: the box sits above the object's position at the floor.
        var go = Box("Item", at: new Vector2(3, 0));
        var box = go.GetComponent<BoxCollider2D>()!;
        box.Size = new Vector2(1.2f, 1.2f);
        box.Offset = new Vector2(0, 0.65f);

        Assert.Equal(hit, HitsAt(new Vector2(x, y)).Contains("Item"));
        var (min, max) = box.WorldBounds();
        Assert.Equal(new Vector2(2.4f, 0.05f), min.Round());
        Assert.Equal(new Vector2(3.6f, 1.25f), max.Round());
    }
}
