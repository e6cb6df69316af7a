/*
 * Checks when two box colliders report the start and end of an overlap, and to whom, by reading
 * the calls their scripts log. Build puts A at the origin and B five units along x and runs one
 * step, so a test starts with the two apart. The test then moves or changes a collider, steps the
 * world and compares the logged texts in order. The log grows until it is cleared, so later
 * expectations include earlier events.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    private const float Step = 0.02f;
    private readonly EngineWorld _world = new();
    private Recorder _a = null!, _b = null!;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The load callback fills _a and _b, which are null before that, so a test must call Build
    /// before it touches them.
    /// </summary>
    private void Build(bool aTrigger, bool bTrigger)
    {
        _world.Load(r =>
        {
            _a = Box("A", 0, aTrigger);
            _b = Box("B", 5, bTrigger);
        });
        _world.Step(1, Step);
    }

    private Recorder Box(string name, float x, bool trigger)
    {
        var rec = _world.Add(name);
        rec.Transform.Position = new Vector3(x, 0, 0);
        var box = rec.GameObject.AddComponent<BoxCollider2D>();
        box.IsTrigger = trigger;
        return rec;
    }

    private string[] Triggers() => _world.Calls.Only("TriggerEnter", "TriggerExit");

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void Both_sides_hear_an_overlap_begin_and_end_when_at_least_one_is_a_trigger(bool aTrigger, bool bTrigger, bool heard)
    {
        Build(aTrigger, bTrigger);

        // Touching at 0.9 apart on x but not at 1.1 pins the contact distance between the two.
        // Three steps run, yet one enter per side is expected: a lasting overlap must not repeat
        // it.
        _b.Transform.Position = new Vector3(0.9f, 0.5f, 0);
        _world.Step(3, Step);
        string[] entered = heard ? ["A.TriggerEnter(B)", "B.TriggerEnter(A)"] : [];
        Assert.Equal(entered, Triggers());

        _b.Transform.Position = new Vector3(1.1f, 0, 0);
        _world.Step(3, Step);
        string[] left = heard ? ["A.TriggerExit(B)", "B.TriggerExit(A)"] : [];
        Assert.Equal([.. entered, .. left], Triggers());
    }

    [Fact]
    public void Overlaps_are_found_in_the_physics_step_right_after_fixed_update()
    {
        Build(true, false);
        // B jumps onto A during its own fixed update, so the enter events can precede Update in
        // that same step only if overlaps are searched for in between.
        _b.OnFixedUpdate = b => b.Transform.Position = Vector3.Zero;
        _world.Calls.Clear();

        _world.Step(1, Step);

        Assert.Equal(["B.FixedUpdate", "A.TriggerEnter(B)", "B.TriggerEnter(A)", "A.Update", "B.Update"],
            _world.Calls.Only("FixedUpdate", "TriggerEnter", "Update").Where(c => c != "A.FixedUpdate"));
    }

    /// <summary>
    /// When the whole object goes, its own script hears no exit; when just the collider goes, the
    /// script lives on and both sides hear it.
    /// </summary>
    [Theory]
    [InlineData("destroy object", false)]
    [InlineData("destroy collider", true)]
    [InlineData("disable collider", true)]
    [InlineData("deactivate object", false)]
    [InlineData("shrink collider to nothing", true)]
    public void A_collider_that_goes_away_while_touching_sends_leave(string how, bool goneSideHearsIt)
    {
        Build(true, false);
        _b.Transform.Position = Vector3.Zero;
        _world.Step(1, Step);
        var box = _b.GetComponent<BoxCollider2D>()!;

        switch (how)
        {
            case "destroy object": _world.Runtime.Destroy(_b.GameObject); break;
            case "destroy collider": _world.Runtime.Destroy(box); break;
            case "disable collider": box.Enabled = false; break;
            case "deactivate object": _b.GameObject.SetActive(false); break;
            case "shrink collider to nothing": box.Size = Vector2.Zero; break;
        }
        _world.Step(2, Step);

        var exits = _world.Calls.Only("TriggerExit");
        Assert.Equal(goneSideHearsIt ? ["A.TriggerExit(B)", "B.TriggerExit(A)"] : ["A.TriggerExit(B)"], exits);
        Assert.Equal(0, _world.Runtime.Physics.TouchingPairs);
    }

    [Fact]
    public void A_child_collider_moves_with_its_parent_and_an_offset_counts()
    {
        Build(true, false);
        var holder = _world.Runtime.Create("Holder");
        var child = _world.Add("Child", holder.Transform);
        var box = child.GameObject.AddComponent<BoxCollider2D>();
        box.Offset = new Vector2(0, 3);
        // The child's box ends up centred at y = -3 + 3 = 0, on top of A. Without either the
        // parent's move or the offset it would sit three units away.
        holder.Transform.Position = new Vector3(0, -3, 0);

        _world.Step(1, Step);

        Assert.Equal(["A.TriggerEnter(Child)", "Child.TriggerEnter(A)"], Triggers());
    }

    [Theory]
    [InlineData(0.5f, 3f, false)]
    [InlineData(0.5f, -3f, false)]
    [InlineData(3f, 0.5f, false)]
    [InlineData(0.5f, 0.9f, true)]
    public void Boxes_meet_only_when_they_overlap_on_both_axes(float x, float y, bool meet)
    {
        Build(true, false);

        _b.Transform.Position = new Vector3(x, y, 0);
        _world.Step(3, Step);

        Assert.Equal(meet, Triggers().Contains("A.TriggerEnter(B)"));
    }
}
