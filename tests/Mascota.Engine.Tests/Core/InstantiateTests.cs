/*
 * Checks what Instantiate does with a template or a live object: which references are redirected
 * into the copy, which values are duplicated, and when the copy's scripts are called.
 * BuildTemplate makes one object with a child, two scripts and a button, wired to each other and
 * to an object outside. Tests build it inside a scene load, copy it and then compare both sides or
 * read the calls recorded by the EngineWorld.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

public sealed class InstantiateTests : IDisposable
{
    private readonly EngineWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Holds a reference of each kind a copy has to deal with: objects, components, lists and
    /// arrays, some leading inside the template and one outside, plus plain numbers.
    /// </summary>
    private sealed class Wired : Recorder
    {
        public GameObject? Self;
        public Transform? Part;
        public Recorder? Peer;
        public SpriteRenderer? PartRenderer;
        public GameObject? Outside;
        public List<GameObject> Items = new();
        public GameObject[] Array = [];
        public int[] Numbers = [1, 2, 3];
        public string SeenInAwake = "";

        protected internal override void Awake()
        {
            base.Awake();
            // Noting the part's path here shows what Awake could see, so a reference filled in or
            // cleared too late would be noticed.
            SeenInAwake = Part == null ? "none" : Part.GameObject.Path;
        }
    }

    private (GameObject Template, GameObject Outside) BuildTemplate(Runtime r)
    {
        var outside = r.Create("Outside");
        var template = r.CreateTemplate("Thing");
        var part = r.CreateTemplate("Part", template.Transform);
        part.Transform.LocalPosition = new Vector3(1, 0, 0);
        var renderer = part.AddComponent<SpriteRenderer>();
        // Added before Wired, which is a Recorder too, so that GetComponent<Recorder> finds this
        // one first.
        var peer = template.AddComponent<Recorder>();
        var wired = template.AddComponent<Wired>();
        wired.Self = template;
        wired.Part = part.Transform;
        wired.Peer = peer;
        wired.PartRenderer = renderer;
        wired.Outside = outside;
        wired.Items.AddRange([part, outside]);
        wired.Array = [part, template];
        var button = template.AddComponent<Button>();
        // The lambda captures nothing and gets its script as an argument, so the click can be
        // pointed at the copy's script by changing the target alone.
        button.Click(wired, static w => w.Ping());
        return (template, outside);
    }

    [Fact]
    public void A_copy_points_at_its_own_parts_where_the_template_pointed_at_its_parts_and_shares_what_lies_outside()
    {
        GameObject template = null!, outside = null!;
        _world.Load(r => (template, outside) = BuildTemplate(r));

        var copy = _world.Runtime.Instantiate(template, new Vector3(5, 6, 0), new Vector3(0, 0, 90));
        var w = copy.GetComponent<Wired>()!;
        var part = copy.Transform.Find("Part")!;

        Assert.NotSame(template, copy);
        Assert.Same(copy, w.Self);
        Assert.Same(part, w.Part);
        Assert.Same(copy.GetComponent<Recorder>(), w.Peer);
        Assert.Same(part.GameObject.GetComponent<SpriteRenderer>(), w.PartRenderer);
        Assert.Same(outside, w.Outside);
        // List and array entries follow the rule one by one: the part is exchanged for the copy's
        // own, the outside object stays.
        Assert.Equal([part.GameObject, outside], w.Items);
        Assert.Equal([part.GameObject, copy], w.Array);
        Assert.Same(w, copy.GetComponent<Button>()!.OnClick[0].Target);
        Assert.Equal("Thing/Part", w.SeenInAwake);
        Assert.Equal(new Vector3(5, 6, 0), copy.Transform.Position);
        // The part lies at (1, 0, 0) in its parent. Turned by 90 degrees about Z that becomes (0,
        // 1, 0), and added to (5, 6, 0) it gives (5, 7, 0); rounding removes the float error of
        // the turn.
        Assert.Equal(new Vector3(5, 7, 0), part.Position.Round());
    }

    [Fact]
    public void Changing_a_copy_leaves_the_template_as_it_was()
    {
        GameObject template = null!;
        _world.Load(r => template = BuildTemplate(r).Template);
        var original = template.GetComponent<Wired>()!;

        var copy = _world.Runtime.Instantiate(template).GetComponent<Wired>()!;
        // An array, a list and a child's position are changed in turn, since sharing any of them
        // would reach back into the template.
        copy.Numbers[0] = 99;
        copy.Items.Clear();
        copy.Transform.Find("Part")!.LocalPosition = Vector3.Zero;

        Assert.Equal([1, 2, 3], original.Numbers);
        Assert.Equal(2, original.Items.Count);
        Assert.Equal(new Vector3(1, 0, 0), template.Transform.Find("Part")!.LocalPosition);
    }

    [Fact]
    public void A_template_gets_no_calls_and_its_copies_live_a_fresh_life()
    {
        GameObject template = null!;
        _world.Load(r => template = BuildTemplate(r).Template);
        _world.Step();
        Assert.Empty(_world.Calls.All);
        // A template is not part of the scene, so a search by name does not find it.
        Assert.Null(_world.Runtime.Find("Thing"));

        var copy = _world.Runtime.Instantiate(template, _world.Runtime.Find("Outside")!.Transform);
        // Both scripts wake before either is enabled, and this happens within Instantiate, before
        // the next step. Start waits for that step.
        Assert.Equal(["Thing.Awake", "Thing.Awake", "Thing.OnEnable", "Thing.OnEnable"], _world.Calls.Only("Awake", "OnEnable"));
        _world.Step();
        copy.GetComponent<Button>()!.SimulateClick();

        Assert.Equal(2, _world.Calls.Count("Thing.Start"));
        // One ping shows that the click reached the copy's script alone.
        Assert.Equal(1, _world.Calls.Count("Thing.Ping"));
        Assert.Equal("Outside/Thing", copy.Path);
    }

    [Fact]
    public void A_copy_made_while_a_scene_is_built_wakes_after_the_build_with_the_fields_it_was_given()
    {
        Wired copy = null!;
        _world.Load(r =>
        {
            var template = BuildTemplate(r).Template;
            copy = r.Instantiate(template).GetComponent<Wired>()!;
            // Set after the copy is made but before the build ends. Awake runs after the build, so
            // it sees null and notes none.
            copy.Part = null;
        });

        Assert.Equal("none", copy.SeenInAwake);
        // Its two scripts, each woken once.
        Assert.Equal(2, _world.Calls.Count("Thing.Awake"));
    }

    [Fact]
    public void Copying_a_live_object_copies_its_state_of_the_moment()
    {
        Recorder live = null!;
        _world.Load(r => live = _world.Add("Live"));
        _world.Step();
        // Changed after the first step, so the copy must take the values of this moment, not those
        // the object began with.
        live.Payload = 7;
        live.Enabled = false;

        var copy = _world.Runtime.Instantiate(live.GameObject).GetComponent<Recorder>()!;
        _world.Step();

        Assert.Equal(7, copy.Payload);
        Assert.False(copy.Enabled);
        // The disabled copy wakes, but is neither enabled nor started.
        Assert.Equal(2, _world.Calls.Count("Live.Awake"));
        // The copy shares the name, so the counts cover both objects: two wakes, but one enable
        // and one start, both from the live one.
        Assert.Equal(1, _world.Calls.Count("Live.OnEnable"));
        Assert.Equal(1, _world.Calls.Count("Live.Start"));
    }
}
