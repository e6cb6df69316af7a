/*
 * Checks when scripts get their lifecycle calls: on loading, when started ahead, while asleep,
 * when switched on or off, and on quitting. Recorder scripts log their calls in a shared list, and
 * their On... hooks let a test act in the middle of a frame. A test loads a scene, steps the world
 * and compares the list with the expected order. Within a frame the logged order is Start,
 * FixedUpdate, Update, LateUpdate. Steps of 0.02 s are used where one FixedUpdate per frame is
 * expected.
 */
namespace Mascota.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private static readonly string[] Lifecycle = ["Awake", "OnEnable", "Start"];
    private static readonly string[] FrameCalls = ["Start", "FixedUpdate", "Update", "LateUpdate"];
    private readonly EngineWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_load_wakes_and_enables_every_script_before_the_first_start_and_starts_them_in_creation_order()
    {
        // Starts at -1 so that an Awake that never ran can't pass for one that saw a value.
        int seenByAwake = -1;
        _world.Load(r =>
        {
            var a = _world.Add("A");
            var b = _world.Add("B", a.Transform);
            _world.Add("C");
            // Fields a builder sets after adding the script are in place when any Awake runs.
            b.Payload = 42;
            a.OnAwake = _ => seenByAwake = b.Payload;
        });

        Assert.Equal(42, seenByAwake);
        Assert.Empty(_world.Calls.Only("Start", "Update"));
        var load = _world.Calls.Only(Lifecycle);
        // Three scripts with Awake and OnEnable each; Start waits for the first frame.
        Assert.Equal(6, load.Length);
        foreach (var id in new[] { "A", "B", "C" })
            Assert.True(Array.IndexOf(load, id + ".Awake") < Array.IndexOf(load, id + ".OnEnable"), id);

        _world.Step();

        Assert.Equal(["A.Start", "B.Start", "C.Start"], _world.Calls.Only("Start"));
        var all = _world.Calls.All.Select(c => c.ToString()).ToList();
        int lastEnable = all.FindLastIndex(c => c.EndsWith(".OnEnable"));
        // Compares the last OnEnable with the first Start, and below the last Start with the first
        // Update, so the phases can't overlap between scripts.
        Assert.True(lastEnable < all.IndexOf("A.Start"));
        Assert.True(all.IndexOf("C.Start") < all.IndexOf("A.Update"));
    }

    [Fact]
    public void Scripts_started_ahead_of_the_first_frame_start_once_in_order_and_what_their_start_adds_starts_next_frame()
    {
        Recorder? late = null;
        _world.Load(r =>
        {
            _world.Add("A");
            // Adds a script while starting is under way. It must wait for the next frame, or a
            // chain of such scripts could go on within one pass.
            _world.Add("B").OnStart = _ => late = _world.Add("Late");
            var off = _world.Add("Off");
            // A disabled script must not be started ahead; no "Off.Start" may appear below.
            off.Enabled = false;
        });

        _world.Runtime.StartScriptsAhead();

        Assert.Equal(["A.Start", "B.Start"], _world.Calls.Only("Start"));
        Assert.Empty(_world.Calls.Only("Update"));

        _world.Step();

        // The first frame starts only the script that B's Start added; the others go straight to Update.
        Assert.Equal(["A.Start", "B.Start", "Late.Start"], _world.Calls.Only("Start"));
        Assert.Equal(["A.Update", "B.Update", "Late.Update"], _world.Calls.Only("Update"));
        Assert.NotNull(late);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_that_hands_over_at_once_while_starting_ahead_is_left_before_any_frame_a_background_load_is_not(bool atOnce)
    {
        _world.Scene(1, r => _world.Add("Next"));
        // The scene asks for its successor from Start, which here runs before any frame.
        _world.Load(r => _world.Add("First").OnStart = _ =>
        {
            if (atOnce) _world.Runtime.Scenes.LoadScene(1);
            else _world.Runtime.Scenes.LoadSceneAsync(1);
        });
        _world.Runtime.StartScriptsAhead();

        // The result tells whether the scene was left. An asynchronous load isn't followed, so
        // scene 0 stays active.
        Assert.Equal(atOnce, _world.Runtime.FollowLoadAskedAhead());

        Assert.Equal(atOnce ? 1 : 0, _world.Runtime.Scenes.ActiveBuildIndex);
        // Following the load also starts the next scene's scripts ahead, hence "Next.Start"
        // without a step.
        Assert.Equal(atOnce ? ["First.Start", "Next.Start"] : ["First.Start"], _world.Calls.Only("Start"));
        Assert.Empty(_world.Calls.Only("Update"));
        // The request has been used up, so a second call has nothing to follow.
        Assert.False(_world.Runtime.FollowLoadAskedAhead());
    }

    [Fact]
    public void A_sleeping_script_misses_only_its_updates_until_woken_and_a_copy_of_it_starts_awake()
    {
        Recorder? item = null;
        _world.Load(r =>
        {
            item = _world.Add("Item");
            // The script goes back to sleep in each Update it gets, so one wake is worth one
            // Update.
            item.OnUpdate = s => s.Sleep();
        });
        var waker = _world.Add("Waker");

        _world.Step(3, dt: 0.02f);
        // Of three frames only the first brings an Update, while LateUpdate goes on in all of
        // them.
        Assert.Equal(1, _world.Calls.Count("Item.Update"));
        Assert.Equal(3, _world.Calls.Count("Item.LateUpdate"));
        Assert.True(item!.UpdatesAsleep);

        // Woken earlier in a frame (a fixed step, a pointer event), it updates in that same frame.
        waker.OnFixedUpdate = _ => item.WakeUpdates();
        _world.Step(dt: 0.02f);
        Assert.Equal(2, _world.Calls.Count("Item.Update"));
        // Without a waker the item stays asleep, so its count must still be 2 at the end.
        waker.OnFixedUpdate = null;

        var copy = _world.Runtime.Instantiate(item.GameObject).GetComponent<Recorder>()!;
        // The copy would otherwise log as "Item". It carries the same OnUpdate hook, so it updates
        // once in the two frames below and then sleeps as well.
        copy.Id = "Copy";
        Assert.False(copy.UpdatesAsleep);
        _world.Step(2, dt: 0.02f);
        Assert.Equal(2, _world.Calls.Count("Item.Update"));
        Assert.Equal(1, _world.Calls.Count("Copy.Update"));
    }

    [Fact]
    public void Execution_order_comes_before_creation_order_in_start_and_every_frame_call()
    {
        // Created in the reverse of the expected order, so creation order alone would fail the
        // test.
        _world.Load(r =>
        {
            _world.Add<LateRecorder>("Late");
            _world.Add("Plain");
            _world.Add<EarlyRecorder>("Early");
        });

        _world.Step(dt: 0.02f);

        foreach (var call in FrameCalls)
            Assert.Equal([$"Early.{call}", $"Plain.{call}", $"Late.{call}"], _world.Calls.Only(call));
    }

    [Fact]
    public void A_script_added_during_a_frame_wakes_at_once_is_found_at_once_and_starts_before_its_first_update_next_frame()
    {
        Recorder? added = null;
        int foundSameFrame = 0;
        _world.Load(r =>
        {
            var a = _world.Add("A");
            a.OnUpdate = self =>
            {
                // Adds the scripts once, though A updates again in the next frame.
                if (added != null) return;
                added = self.GameObject.AddComponent<Recorder>();
                added.Id = "Added";
                // Counts A itself and the script just added: 2.
                foundSameFrame = self.GetComponents<Recorder>().Length;
                r.Create("Spawned").AddComponent<Recorder>();
            };
        });

        _world.Step();
        Assert.Equal(2, foundSameFrame);
        // The added script logs its own Awake under its object's name: its Id was set after it woke.
        Assert.Equal(["A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.Awake", "A.OnEnable", "Spawned.Awake", "Spawned.OnEnable", "A.LateUpdate"],
            _world.Calls.Only("Awake", "OnEnable", "Start", "Update", "LateUpdate"));

        _world.Calls.Clear();
        _world.Step();
        // Both new scripts start before any Update of the frame, then update after A in creation
        // order.
        Assert.Equal(["Added.Start", "Spawned.Start", "A.Update", "Added.Update", "Spawned.Update"], _world.Calls.Only("Start", "Update"));
    }

    [Theory]
    [InlineData("script disabled", "Awake", "OnEnable Start FixedUpdate Update LateUpdate")]
    [InlineData("object inactive", "", "Awake OnEnable Start FixedUpdate Update LateUpdate")]
    [InlineData("parent inactive", "", "Awake OnEnable Start FixedUpdate Update LateUpdate")]
    public void A_disabled_script_or_inactive_object_gets_no_calls_until_switched_on(string how, string whileOff, string afterSwitchOn)
    {
        Recorder subject = null!;
        _world.Load(r =>
        {
            var parent = r.Create("Parent");
            subject = _world.Add("S", parent.Transform);
            if (how == "script disabled") subject.Enabled = false;
            if (how == "object inactive") subject.GameObject.SetActive(false);
            if (how == "parent inactive") parent.SetActive(false);
        });
        // Three frames switched off. A disabled script on an active object still wakes, but an
        // inactive object or parent holds back even Awake.
        _world.Step(3, 0.02f);
        Assert.Equal(Words(whileOff), _world.Calls.Of("S"));

        _world.Calls.Clear();
        // Switches on all three whatever the case was. The two that were already on must not cause
        // extra calls.
        subject.Enabled = true;
        subject.GameObject.SetActive(true);
        subject.Transform.Parent!.GameObject.SetActive(true);
        _world.Step(1, 0.02f);

        Assert.Equal(Words(afterSwitchOn), _world.Calls.Of("S"));
    }

    [Fact]
    public void Switching_off_and_on_again_calls_disable_and_enable_but_never_awake_or_start_twice()
    {
        Recorder subject = null!;
        _world.Load(r =>
        {
            subject = _world.Add("S");
            // Switches the subject off before the subject's own Update in the same frame.
            _world.Add<EarlyRecorder>("Switch").OnUpdate = s =>
            {
                if (s.Time.FrameCount == 2) subject.Enabled = false;
                if (s.Time.FrameCount == 3) subject.GameObject.SetActive(false);
            };
        });
        // Frame 1 runs in full. In frame 2 the subject is disabled before its Update, so just
        // OnDisable is logged.
        _world.Step();
        _world.Step();
        // Enabled between frames, then its object is switched off early in frame 3: OnEnable and
        // OnDisable follow each other with no Update between them. Frame 4 then runs in full,
        // without another Awake or Start.
        subject.Enabled = true;
        _world.Step();
        subject.GameObject.SetActive(true);
        _world.Step();

        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate", "OnDisable", "OnEnable", "OnDisable", "OnEnable", "Update", "LateUpdate"],
            _world.Calls.Of("S").Where(c => c != "FixedUpdate"));
    }

    [Fact]
    public void Quit_tells_every_awoken_script_but_not_one_that_never_woke()
    {
        _world.Load(r =>
        {
            _world.Add("Awake");
            // Switched off during the build, before waking, so it never gets Awake and must not
            // hear of the quit.
            _world.Add("Asleep").GameObject.SetActive(false);
        });
        _world.Step();

        _world.Host.Quit();

        Assert.Equal(["Awake.OnApplicationQuit"], _world.Calls.Only("OnApplicationQuit"));
    }

    /// <summary>
    /// Dropping empty entries makes "" an empty array, which stands for no calls; a plain Split
    /// would give one empty string.
    /// </summary>
    private static string[] Words(string s) => s.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
