/*
 * Pins down the transform hierarchy: how local and world values convert, how parents and sibling
 * order change, and how objects are found by path. An empty scene is loaded first so that the
 * runtime can create objects, and Make then builds the small trees the tests need. Results that
 * pass through rotation are rounded before comparison, since float sines and cosines leave tiny
 * errors.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

public sealed class TransformTests : IDisposable
{
    private readonly EngineWorld _world = new();

    public TransformTests() => _world.Load(_ => { });

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Position, angle and scale are set after the parent is attached, so they are always relative
    /// to it. The z scale stays 1.
    /// </summary>
    private Transform Make(string name, Transform? parent = null, float x = 0, float y = 0, float degrees = 0, float sx = 1, float sy = 1)
    {
        var t = _world.Runtime.Create(name, parent).Transform;
        t.LocalPosition = new Vector3(x, y, 0);
        t.LocalEulerAngles = new Vector3(0, 0, degrees);
        t.LocalScale = new Vector3(sx, sy, 1);
        return t;
    }

    /// <summary>
    /// The child's local point is scaled, then rotated, then moved by the parent. In the third row
    /// (1, 0) scales by (2, 1) to (2, 0), turns 90 degrees to (0, 2), and moves by (1, 2) to (1,
    /// 4). Rotating before scaling would give (1, 3) instead.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 1, /* child */ 2, 3, /* world */ 2, 4)]
    [InlineData(90, 0, 0, 1, 1, 1, 0, 0, 1)]
    [InlineData(90, 1, 2, 2, 1, 1, 0, 1, 4)]
    [InlineData(90, 1, 2, 2, 1, 0, 1, 0, 2)]
    [InlineData(180, 0, 0, 1, 1, 1, 1, -1, -1)]
    [InlineData(0, 0, 0, -1, 1, 3, 0, -3, 0)]
    public void A_child_sits_where_its_parent_position_rotation_and_scale_put_it(
        float parentDegrees, float px, float py, float psx, float psy, float cx, float cy, float wx, float wy)
    {
        var parent = Make("Parent", x: px, y: py, degrees: parentDegrees, sx: psx, sy: psy);
        var child = Make("Child", parent, cx, cy);

        Assert.Equal(new Vector3(wx, wy, 0), child.Position.Round());

        // Setting the world position back lands on the same local position.
        child.Position = new Vector3(wx, wy, 0);
        Assert.Equal(new Vector3(cx, cy, 0), child.LocalPosition.Round());
    }

    /// <summary>
    /// The parent's scale of 3 in x and y leaves depth alone: 2 + 1 = 3.
    /// </summary>
    [Fact]
    public void Depth_adds_up_along_the_chain_without_scaling()
    {
        var parent = Make("Parent", sx: 3, sy: 3);
        parent.LocalPosition = new Vector3(0, 0, 2);
        var child = Make("Child", parent);
        child.LocalPosition = new Vector3(0, 0, 1);

        Assert.Equal(3, child.Position.Z);
    }

    /// <summary>
    /// The parent stands at x 5 and the child at x 2. Keeping the local position leaves 2, which
    /// puts the child at world x 7; keeping the world position needs 2 - 5 = -3.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 0)]
    [InlineData(true, -3, 0)]
    public void Reparenting_keeps_the_local_position_unless_asked_to_keep_the_world_position(bool keepWorld, float localX, float localY)
    {
        var parent = Make("Parent", x: 5);
        var child = Make("Child", x: 2);

        child.SetParent(parent, keepWorld);

        Assert.Same(parent, child.Parent);
        Assert.Equal(new Vector3(localX, localY, 0), child.LocalPosition.Round());
        Assert.DoesNotContain(child.GameObject, _world.Runtime.Roots);
    }

    /// <summary>
    /// Accepting the call would close a loop in the parent chain, and a walk up to the root would
    /// never end. The refused call must also leave the existing link in place.
    /// </summary>
    [Fact]
    public void An_object_cannot_become_a_child_of_its_own_descendant()
    {
        var a = Make("A");
        var b = Make("B", a);
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
        Assert.Same(a, b.Parent);
    }

    /// <summary>
    /// The index counts places after the moved child has been taken out: removing A leaves B C, and
    /// inserting at 1 gives B A C. Indexes outside the range are clamped, so 99 means last and -5
    /// means first.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "B A C")]
    [InlineData(2, 0, "C A B")]
    [InlineData(2, 99, "A B C")]
    [InlineData(0, -5, "A B C")]
    public void Sibling_index_orders_children(int moved, int index, string expected)
    {
        var parent = Make("Parent");
        var children = new[] { Make("A", parent), Make("B", parent), Make("C", parent) };

        children[moved].SetSiblingIndex(index);

        Assert.Equal(expected, string.Join(' ', parent.Children.Select(c => c.Name)));
        foreach (var c in children) Assert.Same(c, parent.GetChild(c.GetSiblingIndex()));
    }

    /// <summary>
    /// The root order goes from A B to B A and back to A B; the final call finds B already last.
    /// </summary>
    [Fact]
    public void Roots_have_a_sibling_order_too()
    {
        var a = Make("A");
        var b = Make("B");
        b.SetSiblingIndex(0);
        Assert.Equal(0, b.GetSiblingIndex());
        Assert.Equal(1, a.GetSiblingIndex());
        a.SetSiblingIndex(0);
        b.SetAsLastSibling();
        Assert.Equal(["A", "B"], _world.Runtime.Roots.Select(r => r.Name));
    }

    /// <summary>
    /// Parent and child angles add up, so 30 + 15 = 45 degrees gives (0.7071, 0.7071). The parent's
    /// scale of 3 must not lengthen the vector.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 0)]
    [InlineData(0, 90, 1, 0, 1)]
    [InlineData(90, 90, 1, -1, 0)]
    [InlineData(30, 15, 3, 0.7071, 0.7071)]
    [InlineData(0, -90, 2, 0, -1)]
    public void Right_is_the_unit_x_axis_of_the_world_rotation(float parentDegrees, float childDegrees, float parentScale, float rx, float ry)
    {
        var parent = Make("Parent", degrees: parentDegrees, sx: parentScale, sy: parentScale);
        var child = Make("Child", parent, degrees: childDegrees);

        Assert.Equal(new Vector3(rx, ry, 0), child.Right.Round());
        Assert.Equal(parentDegrees + childDegrees, child.WorldRotation, 3);
    }

    /// <summary>
    /// The angles are summed component by component: (5, 6, 10) becomes (5, 6, 45), then (6, 6,
    /// 40). The comparison is exact, so a detour through a matrix that loses precision could break
    /// it.
    /// </summary>
    [Fact]
    public void Rotate_adds_euler_angles_and_keeps_all_three()
    {
        var t = Make("T", degrees: 10);
        t.LocalEulerAngles = new Vector3(5, 6, 10);

        t.Rotate(new Vector3(0, 0, 35));
        t.Rotate(new Vector3(1, 0, -5), selfSpace: false);

        Assert.Equal(new Vector3(6, 6, 40), t.LocalEulerAngles);
    }

    /// <summary>
    /// The uneven scale and the rotation make the order of undoing matter. The point scales to (3,
    /// -1), turns to about (2.83, 1.41) and moves to about (4.83, 0.41); the inverse has to undo
    /// the move first and the scale last.
    /// </summary>
    [Fact]
    public void Points_map_between_local_and_world_space_both_ways()
    {
        var parent = Make("Parent", x: 2, y: -1, degrees: 45, sx: 2, sy: 0.5f);
        var world = parent.TransformPoint(new Vector3(1.5f, -2, 0));
        Assert.Equal(new Vector3(1.5f, -2, 0), parent.InverseTransformPoint(world).Round());
    }

    [Fact]
    public void Find_walks_names_and_paths_below_the_transform()
    {
        var root = Make("Root");
        var arm = Make("Arm", root);
        var hand = Make("Hand", arm);

        Assert.Same(hand, root.Find("Arm/Hand"));
        Assert.Same(arm, root.Find("Arm"));
        // A bare name matches direct children only, and Hand is a grandchild of Root, so it needs
        // the path.
        Assert.Null(root.Find("Hand"));
        Assert.Same(hand.GameObject, _world.Runtime.Find("Root/Arm/Hand"));
    }
}
