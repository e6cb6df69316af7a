/*
 * Checks how the scene manager changes scenes: when a load takes effect, which of several requests
 * wins, what survives and what happens on a bad request. The constructor registers two scenes that
 * note when they are built, loads a first scene with a driver and a kept object with a child, runs
 * one frame and clears the recorded calls. Most loads are then asked for from inside the driver's
 * update, as a game script would do it, and tests step the world and read the calls, the frame
 * numbers or the active scene.
 */
namespace Mascota.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly EngineWorld _world = new();
    private readonly List<int> _built = new();
    private Recorder _driver = null!;

    public SceneTests()
    {
        for (int i = 1; i <= 2; i++)
        {
            // The loop variable is shared by the lambdas made in the loop, so without a copy both
            // scenes would later see its final value, 3.
            int index = i;
            _world.Scene(index, r => { _built.Add(index); _world.Add($"Scene{index}Object"); }, name: $"Room{index}");
        }
        _world.Load(r =>
        {
            _driver = _world.Add("Driver");
            var kept = _world.Add("Kept");
            _world.Add("KeptChild", kept.Transform);
            // Only the parent is marked; the child is kept along with it.
            kept.DontDestroyOnLoad(kept.GameObject);
        });
        // Uses up frame 1, with its first Start calls, so the next step in a test is frame 2 and
        // the record holds only what the test causes.
        _world.Step();
        _world.Calls.Clear();
    }

    public void Dispose() => _world.Dispose();

    private void DuringNextUpdate(Action<SceneManager> ask) => _driver.OnUpdate = d =>
    {
        // Cleared before asking, so the request is made once and not again on later frames.
        d.OnUpdate = null;
        ask(d.Scenes);
    };

    [Fact]
    public void A_load_takes_effect_at_the_end_of_the_frame_that_asked_for_it()
    {
        DuringNextUpdate(s => s.LoadScene(1));

        _world.Step();

        // The unload comes after LateUpdate, so the old scene finishes its frame. Fixed updates
        // are left out, as they do not bear on this order.
        Assert.Equal(["Update", "LateUpdate", "OnSceneUnload", "OnDisable", "OnDestroy"], _world.Calls.Of("Driver").Where(c => c != "FixedUpdate"));
        Assert.DoesNotContain("OnSceneUnload", _world.Calls.Of("Kept").Concat(_world.Calls.Of("KeptChild")));
        Assert.Equal(1, _world.Runtime.Scenes.ActiveBuildIndex);
        Assert.Equal("Room1", _world.Runtime.Scenes.ActiveName);
        // The field still holds the script; a destroyed one compares equal to null.
        Assert.True(_driver == null);
        Assert.Equal(["Awake", "OnEnable"], _world.Calls.Of("Scene1Object"));
        // The new object wakes within frame 2, the one that asked, but starts on frame 3.
        Assert.Equal(2, _world.Calls.FrameOf("Scene1Object.Awake"));

        _world.Step();
        Assert.Equal(3, _world.Calls.FrameOf("Scene1Object.Start"));
    }

    [Fact]
    public void A_background_load_finishes_on_a_later_frame_and_says_so()
    {
        BackgroundLoad? load = null;
        DuringNextUpdate(s => load = s.LoadSceneAsync(2));
        _world.Step();
        long askedOn = _world.Time.FrameCount;
        Assert.NotNull(load);
        Assert.False(load.IsDone);
        Assert.Equal(0, _world.Runtime.Scenes.ActiveBuildIndex);

        Assert.True(_world.Host.RunUntil(() => load.IsDone, 10));

        Assert.True(_world.Time.FrameCount > askedOn);
        Assert.Equal(2, _world.Runtime.Scenes.ActiveBuildIndex);
        // The load reports that it is done on the very frame in which the new scene's objects
        // wake.
        Assert.Equal(_world.Time.FrameCount, _world.Calls.FrameOf("Scene2Object.Awake"));
        Assert.Equal(1f, load.Progress);
    }

    [Theory]
    [InlineData("now 1", "now 2")]
    [InlineData("now 1", "background 2")]
    [InlineData("background 1", "now 2")]
    [InlineData("background 1", "background 2")]
    public void When_several_loads_are_asked_for_the_last_one_wins(string first, string second)
    {
        DuringNextUpdate(s =>
        {
            foreach (var ask in new[] { first, second })
            {
                // Takes the scene number from the last character: '2' - '0' = 2.
                int index = ask[^1] - '0';
                if (ask.StartsWith("now")) s.LoadScene(index);
                else s.LoadSceneAsync(index);
            }
        });

        _world.Step(5);

        // The scene asked for first is not even built, whichever way either load was requested.
        Assert.Equal([2], _built);
        Assert.Equal(2, _world.Runtime.Scenes.ActiveBuildIndex);
    }

    [Theory]
    [InlineData("now")]
    [InlineData("background")]
    public void A_load_waits_while_the_host_says_the_coming_scene_is_not_ready_the_old_one_going_on(string how)
    {
        bool ready = false;
        var asked = new List<string>();
        // The host's answer holds the change back. Until it is true, the coming scene stays in
        // Coming and nothing of it is built.
        _world.Runtime.Scenes.ReadyToShow = s =>
        {
            asked.Add(s.Name);
            return ready;
        };
        DuringNextUpdate(s =>
        {
            if (how == "now") s.LoadScene(1);
            else s.LoadSceneAsync(1);
        });

        _world.Step(5);
        Assert.Empty(_built);
        Assert.Equal(0, _world.Runtime.Scenes.ActiveBuildIndex);
        Assert.Equal("Room1", _world.Runtime.Scenes.Coming?.Name);
        Assert.True(_driver != null);
        // The old scene goes on updating on each of the five frames.
        Assert.Equal(5, _world.Calls.Of("Driver").Count(c => c == "Update"));
        Assert.All(asked, name => Assert.Equal("Room1", name));

        ready = true;
        _world.Step(2);
        Assert.Equal([1], _built);
        Assert.Null(_world.Runtime.Scenes.Coming);
    }

    [Fact]
    public void A_load_replaces_every_object_but_the_kept_ones_which_live_on_untouched()
    {
        var kept = _world.Runtime.Find("Kept")!;
        var keptChild = _world.Runtime.Find("KeptChild")!;
        _world.Runtime.Scenes.LoadScene("Room1");

        _world.Step(2);

        Assert.Equal(["Kept", "Scene1Object"], _world.Runtime.Roots.Select(o => o.Name));
        // The full list is sorted first, so the check does not depend on its order.
        Assert.Equal(["Kept", "KeptChild", "Scene1Object"], _world.Runtime.Objects.Select(o => o.Name).Order());
        Assert.Same(kept, _world.Runtime.Find("Kept"));
        Assert.Same(kept.Transform, keptChild.Transform.Parent);
        // The kept objects must not wake, start or be disabled a second time.
        Assert.DoesNotContain(_world.Calls.Only("Awake", "Start", "OnDestroy", "OnDisable"), c => c.StartsWith("Kept"));
        Assert.Contains("Driver.OnDestroy", _world.Calls.Only("OnDestroy"));
    }

    [Fact]
    public void Asking_for_a_scene_that_does_not_exist_is_logged_and_changes_nothing()
    {
        _world.Runtime.Scenes.LoadScene(9);
        _world.Runtime.Scenes.LoadScene("Nowhere");
        // A refused background load gives null instead of a load to wait for.
        Assert.Null(_world.Runtime.Scenes.LoadSceneAsync(9));
        _world.Step(3);

        Assert.Equal(0, _world.Runtime.Scenes.ActiveBuildIndex);
        Assert.True(_driver != null);
        // One warning for each of the three requests.
        Assert.Equal(3, _world.LogLines.Count(l => l.StartsWith("warning: No scene")));
    }
}
