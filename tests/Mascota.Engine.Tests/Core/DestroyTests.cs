/*
 * Checks that destruction is put off until the end of the frame and then takes effect for lookups,
 * callbacks and null comparisons. Scripts log their calls in the world, and the tests compare that
 * log with the expected order. After destruction a C# reference still exists, but comparing it
 * with null gives true.
 */
namespace Mascota.Engine.Tests;

public sealed class DestroyTests : IDisposable
{
    private readonly EngineWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_destroyed_object_finishes_the_frame_then_it_its_children_and_their_components_compare_equal_to_null()
    {
        Recorder victim = null!, child = null!;
        bool existedInLateUpdate = false;
        _world.Load(r =>
        {
            var killer = _world.Add<EarlyRecorder>("Killer");
            victim = _world.Add("Victim");
            victim.GameObject.Tag = "Target";
            child = _world.Add("Child", victim.Transform);
            // The early script runs before the victim in frame 2, so the victim's own Update and
            // LateUpdate still follow the Destroy call.
            killer.OnUpdate = k => { if (k.Time.FrameCount == 2) k.Destroy(victim.GameObject); };
            killer.OnLateUpdate = k => { if (k.Time.FrameCount == 2) existedInLateUpdate = victim.GameObject != null; };
        });
        _world.Step();
        // Drops the calls of frame 1, so the lists below begin with frame 2.
        _world.Calls.Clear();
        GameObject held = victim.GameObject;

        _world.Step(2);

        Assert.True(existedInLateUpdate);
        // FixedUpdate is left out because it follows the fixed time step, not the frame.
        Assert.Equal(["Update", "LateUpdate", "OnDisable", "OnDestroy"], _world.Calls.Of("Victim").Where(c => c != "FixedUpdate"));
        Assert.Equal(["Update", "LateUpdate", "OnDisable", "OnDestroy"], _world.Calls.Of("Child").Where(c => c != "FixedUpdate"));
        // Equality and the conversion to bool are both checked, since code may test for a
        // destroyed object either way.
        Assert.True(held == null);
        Assert.False(held);
        Assert.True(victim == null);
        Assert.True(child.GameObject == null);
        Assert.Null(_world.Runtime.FindWithTag("Target"));
        Assert.Null(_world.Runtime.Find("Victim"));
        Assert.DoesNotContain(_world.Runtime.Objects, o => o.Name is "Victim" or "Child");
    }

    [Fact]
    public void Destroying_a_component_leaves_its_object_and_hides_the_component_from_lookups()
    {
        Recorder doomed = null!;
        _world.Load(r =>
        {
            doomed = _world.Add("Holder");
            doomed.GameObject.AddComponent<BoxCollider2D>();
        });
        _world.Step();

        _world.Runtime.Destroy(doomed);
        // Still found, because the component lives until the frame ends.
        Assert.NotNull(doomed.GetComponent<Recorder>());
        _world.Step();

        Assert.True(doomed == null);
        // The destroyed component can still be asked for its object, which is alive and keeps its
        // collider.
        Assert.False(doomed!.GameObject == null);
        Assert.Null(doomed.GameObject.GetComponent<Recorder>());
        Assert.NotNull(doomed.GameObject.GetComponent<BoxCollider2D>());
        Assert.Equal(1, _world.Calls.Count("Holder.OnDestroy"));
    }

    [Fact]
    public void Destroying_twice_or_destroying_null_is_harmless()
    {
        Recorder doomed = null!;
        _world.Load(r => doomed = _world.Add("Doomed"));
        // Repeats the request for the object, for a component on it and for null, then once more
        // after it is gone. One OnDestroy in total shows that the repeats were ignored.
        _world.Runtime.Destroy(doomed.GameObject);
        _world.Runtime.Destroy(doomed.GameObject);
        _world.Runtime.Destroy(doomed);
        _world.Runtime.Destroy(null);
        _world.Step();
        _world.Runtime.Destroy(doomed.GameObject);
        _world.Step();

        Assert.Equal(1, _world.Calls.Count("Doomed.OnDestroy"));
    }
}
