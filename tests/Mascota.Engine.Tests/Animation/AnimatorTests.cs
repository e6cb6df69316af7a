/*
 * Exercises the Animator end to end: states and their clips, the triggers, bools and exit times
 * that move between states, clip events, and the tracks that write to objects. Each test hands a
 * controller to Build, which loads a small pet into an EngineWorld, then drives time by hand with
 * Steps and reads the animator, the objects or the recorded calls. Time moves only through Steps,
 * so the expected numbers follow from step count, step length, clip length and speed. Build has to
 * come first, because it sets the animator field.
 */
using System.Numerics;

namespace Mascota.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly EngineWorld _world = new();
    private Animator _animator = null!;
    private readonly Sprite _open = new("open", "pet/open.svg", Vector2.One);
    private readonly Sprite _closed = new("closed", "pet/closed.svg", Vector2.One);

    public void Dispose() => _world.Dispose();

    /// <summary>A pet with an arm, a hand and a hat, animated by <paramref name="controller"/>; scripts on the pet hear clip events.</summary>
    private void Build(AnimatorController controller)
    {
        _world.Load(r =>
        {
            var pet = _world.Add("Pet");
            // A child with a Recorder of its own, there to show that clip events do not travel
            // down to children.
            _world.Add("Second").Transform.SetParent(pet.Transform);
            var arm = r.Create("Arm", pet.Transform);
            arm.AddComponent<SpriteRenderer>().Sprite = _open;
            r.Create("Hand", arm.Transform);
            r.Create("Hat", pet.Transform);
            // A second Recorder on the pet itself. Its own Id keeps its calls apart from those of
            // the first, so a test can see that both scripts hear an event.
            pet.GameObject.AddComponent<Recorder>().Id = "PetOther";
            _animator = pet.GameObject.AddComponent<Animator>();
            _animator.Controller = controller;
        });
    }

    private static AnimationClip Clip(string name, float length, bool loop = true) => new(name, length, loop);

    /// <summary>
    /// Idle comes first and is the state the animator starts in. The trigger leads to Jump from
    /// Idle only, Jump returns to Idle once played through, and the bool leads from Idle to Walk
    /// with no way back; tests that need more add it on top.
    /// </summary>
    private static AnimatorController Basic() => new AnimatorController("basic")
        .State("Idle", Clip("idle", 1))
        .State("Walk", Clip("walk", 2))
        .State("Jump", Clip("jump", 0.45f, loop: false))
        .OnTrigger("jump", "Jump", from: "Idle")
        .OnExit("Jump", "Idle")
        .OnBool("walking", true, "Idle", "Walk");

    private void Steps(int n, float dt = 0.25f) => _world.Step(n, dt);

    [Fact]
    public void Playing_the_state_already_playing_keeps_its_time_unless_a_start_is_given()
    {
        Build(Basic());
        // Two steps of 0.25 s in a clip of 1 s make 0.5.
        Steps(2);
        Assert.Equal("Idle", _animator.CurrentStateName);
        Assert.Equal(0.5f, _animator.NormalizedTime);

        _animator.Play("Walk");
        // Walk lasts 2 s, so one step adds 0.25 / 2 = 0.125. Asking for Walk again adds the next
        // 0.125 on top, while an explicit start of 0 goes back and gives 0.125 once more.
        Steps(1);
        Assert.Equal(0.125f, _animator.NormalizedTime);
        _animator.Play("Walk");
        Steps(1);
        Assert.Equal(0.25f, _animator.NormalizedTime);
        _animator.Play("Walk", 0);
        Steps(1);
        Assert.Equal(0.125f, _animator.NormalizedTime);
        // The start is a share of the clip, not seconds: 0.5 plus one step of 0.125 makes 0.625.
        _animator.Play("Walk", 0.5f);
        Steps(1);
        Assert.Equal(0.625f, _animator.NormalizedTime);

        // An unknown state is logged and leaves the playing one alone.
        _animator.Play("Nowhere");
        Steps(1);
        Assert.Equal("Walk", _animator.CurrentStateName);
        Assert.Contains(_world.LogLines, l => l.Contains("no state 'Nowhere'"));
    }

    [Theory]
    [InlineData("set", "Jump", false)]
    [InlineData("set then reset", "Idle", false)]
    [InlineData("set while walking", "Walk", true)]
    public void A_trigger_waits_until_a_transition_uses_it_or_it_is_reset(string how, string state, bool stillSet)
    {
        Build(Basic());
        Steps(1);
        // The jump transition starts from Idle only, so in Walk nothing can use the trigger and it
        // stays set.
        if (how == "set while walking") _animator.Play("Walk");
        _animator.SetTrigger("jump");
        if (how == "set then reset") _animator.ResetTrigger("jump");

        Steps(1);

        Assert.Equal(state, _animator.CurrentStateName);
        Assert.Equal(stillSet, _animator.IsTriggerSet("jump"));
        if (stillSet)
        {
            // Back in Idle the waiting trigger is used on the next step, and using it clears it.
            _animator.Play("Idle");
            Steps(1);
            Assert.Equal("Jump", _animator.CurrentStateName);
            Assert.False(_animator.IsTriggerSet("jump"));
        }
    }

    [Fact]
    public void An_any_state_transition_leaves_every_state_but_does_not_restart_the_state_it_leads_to()
    {
        // Without a from state the transition holds for any state, Walk as well as Jump itself.
        Build(Basic().OnTrigger("fall", "Jump"));
        _animator.Play("Walk");
        _animator.SetTrigger("fall");
        Steps(1, 0.1f);
        Assert.Equal("Jump", _animator.CurrentStateName);
        float before = _animator.NormalizedTime;

        // Jump is already playing, so the trigger is used up but the clip keeps its time. Two
        // steps of 0.1 s stay short of the 0.45 s clip, so the exit transition cannot interfere.
        _animator.SetTrigger("fall");
        Steps(1, 0.1f);

        Assert.Equal("Jump", _animator.CurrentStateName);
        Assert.True(_animator.NormalizedTime > before);
        Assert.False(_animator.IsTriggerSet("fall"));
    }

    [Fact]
    public void Bools_switch_states_both_ways()
    {
        // Basic only leads from Idle to Walk; this adds the way back.
        Build(Basic().OnBool("walking", false, "Walk", "Idle"));
        _animator.SetBool("walking", true);
        Steps(1);
        Assert.Equal("Walk", _animator.CurrentStateName);
        Assert.True(_animator.GetBool("walking"));

        _animator.SetBool("walking", false);
        Steps(1);
        Assert.Equal("Idle", _animator.CurrentStateName);
    }

    [Fact]
    public void An_exit_time_transition_waits_for_the_state_to_play_through()
    {
        Build(Basic());
        _animator.Play("Jump");
        // Four steps make 0.4 s, just short of the 0.45 s clip; the two after them pass its end
        // and let the exit transition run.
        Steps(4, 0.1f);
        Assert.Equal("Jump", _animator.CurrentStateName);
        Assert.True(_animator.NormalizedTime < 1);

        Steps(2, 0.1f);
        Assert.Equal("Idle", _animator.CurrentStateName);
    }

    [Fact]
    public void A_transition_reports_its_name_for_its_duration()
    {
        var controller = Basic().Transition(new AnimatorTransition("Soga 2", "Walk", "Jump") { Trigger = "pull", Duration = 0.3f });
        Build(controller);
        _animator.Play("Walk");
        Steps(1, 0.1f);
        Assert.Equal("", _animator.CurrentTransitionName);

        _animator.SetTrigger("pull");
        Steps(1, 0.1f);
        Assert.Equal("Soga 2", _animator.CurrentTransitionName);
        Assert.True(_animator.IsInTransition);

        // With these three steps 0.4 s have gone by since the trigger was set. That is past the
        // 0.3 s transition but still within the 0.45 s clip, so Jump has not yet left for Idle.
        Steps(3, 0.1f);
        Assert.Equal("", _animator.CurrentTransitionName);
        Assert.Equal("Jump", _animator.CurrentStateName);
    }

    /// <summary>
    /// The counts follow from the time played, dt × speed × frames. 0.25 × 1 × 8 = 2 passes: starts
    /// at 0, 1 and 2, middles at 0.5 and 1.5, ends at 1 and 2. In the last case each frame covers
    /// 1.2 passes and the total is 4.8: starts at 0 to 4, middles at 0.5 to 4.5, ends at 1 to 4.
    /// </summary>
    [Theory]
    // A frame that lands exactly on the loop point.
    [InlineData(0.25f, 1f, 8, 3, 2, 2)]
    [InlineData(0.1f, 1f, 24, 3, 2, 2)]
    // Frames that jump over whole passes.
    [InlineData(0.3f, 4f, 4, 5, 5, 4)]
    public void A_looping_clip_fires_each_event_once_per_pass(float dt, float speed, int frames, int starts, int middles, int ends)
    {
        var clip = Clip("loop", 1)
            .Event<Recorder>(0, static r => r.Mark("start"))
            .Event<Recorder>(0.5f, static r => r.Mark("middle"))
            .Event<Recorder>(1, static r => r.Mark("end"));
        Build(new AnimatorController("c").State("Loop", clip));
        _animator.Speed = speed;

        Steps(frames, dt);

        Assert.Equal(starts, _world.Calls.Count("Pet.Mark(start)"));
        Assert.Equal(middles, _world.Calls.Count("Pet.Mark(middle)"));
        Assert.Equal(ends, _world.Calls.Count("Pet.Mark(end)"));
    }

    [Fact]
    public void A_loop_that_has_played_for_days_still_moves_at_its_pace()
    {
        var curve = AnimationCurve.Of(0, 0, 1, 10);
        Build(new AnimatorController("c").State("Idle", Clip("idle", 1).Track("", AnimatedProperty.PositionX, curve)));
        // Near one million a float moves in steps of 0.0625, so adding 1/60 to it would be rounded
        // away. The clip must therefore keep its place within the pass in a finer form.
        _animator.Play("Idle", 1_000_000f);

        Steps(6, 1f / 60f);

        // Six frames of 1/60 s are 0.1 s into the pass, whatever the number of passes before.
        Assert.Equal(curve.Evaluate(0.1f), _animator.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Events_reach_every_script_on_the_animator_object_only_and_a_played_through_clip_fires_no_more()
    {
        var clip = Clip("once", 1, loop: false).Event<Recorder>(0.5f, static r => r.Mark("half")).Event<Recorder>(1f, static r => r.Ping());
        Build(new AnimatorController("c").State("Once", clip));

        // Twenty steps are 5 s, five times the clip. The normalized time of a clip that does not
        // loop runs on past 1, yet its events fire just once.
        Steps(20);

        // Each event reaches both scripts on the pet before the next event fires; the child named
        // Second hears nothing.
        Assert.Equal(["Pet.Mark(half)", "PetOther.Mark(half)", "Pet.Ping", "PetOther.Ping"], _world.Calls.Only("Mark", "Ping"));
        Assert.Equal(5f, _animator.NormalizedTime);
    }

    [Fact]
    public void Replaying_from_the_start_fires_the_events_again()
    {
        var clip = Clip("once", 1, loop: false).Event<Recorder>(0, static r => r.Ping());
        Build(new AnimatorController("c").State("Once", clip));
        // The first step fires the event at time 0, and the rest carry the clip past its end.
        Steps(6);

        _animator.Play("Once", 0);
        Steps(1);

        Assert.Equal(2, _world.Calls.Count("Pet.Ping"));
    }

    [Theory]
    [InlineData(1f, 1f, 0.25f)]
    [InlineData(2f, 1f, 0.5f)]
    [InlineData(1f, 0.5f, 0.125f)]
    [InlineData(0f, 1f, 0f)]
    public void Animator_speed_and_state_speed_multiply(float animatorSpeed, float stateSpeed, float normalized)
    {
        Build(new AnimatorController("c").State("S", Clip("s", 2), stateSpeed));
        _animator.Speed = animatorSpeed;

        // Two steps are 0.5 s of a 2 s clip, so 0.25 at normal speed; twice the animator speed
        // gives 0.5, half the state speed 0.125, and speed 0 holds the clip at 0.
        Steps(2);

        Assert.Equal(normalized, _animator.NormalizedTime);
    }

    [Fact]
    public void Clips_drive_the_object_and_its_children_and_a_disabled_animator_holds_its_pose()
    {
        // Paths run from the animator's object: an empty one is the object itself, and Arm/Hand is
        // a child of a child. One path leads nowhere on purpose.
        var clip = Clip("pose", 1, loop: false)
            .Track("", AnimatedProperty.PositionX, 0, 0, 1, 10)
            .Track("Arm", AnimatedProperty.RotationZ, 0, 0, 1, 90)
            .Track("Arm/Hand", AnimatedProperty.ScaleY, 0, 1, 1, 3)
            .Track("Arm", AnimatedProperty.ColorA, 0, 1, 1, 0)
            .Track("Hat", AnimatedProperty.Active, 0, 1, 0.4f, 0)
            .Track("Missing/Part", AnimatedProperty.PositionY, 0, 5)
            .Sprites("Arm", new SpriteKey(0, _open), new SpriteKey(0.5f, _closed));
        Build(new AnimatorController("c").State("Pose", clip));

        // Halfway through the clip each linear track is at its middle: 0 to 10 gives 5, 0 to 90
        // gives 45, scale 1 to 3 gives 2. The sprite key at exactly 0.5 already counts, and the
        // hat went inactive at 0.4.
        Steps(2);

        var pet = _animator.Transform;
        var arm = pet.Find("Arm")!;
        Assert.Equal(5f, pet.LocalPosition.X, 4);
        Assert.Equal(45f, arm.LocalEulerAngles.Z, 4);
        Assert.Equal(2f, pet.Find("Arm/Hand")!.LocalScale.Y, 4);
        Assert.Equal(0.5f, arm.GameObject.GetComponent<SpriteRenderer>()!.Color.A, 4);
        Assert.Same(_closed, arm.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.False(pet.Find("Hat")!.GameObject.ActiveSelf);
        // The missing path is reported once, not on each of the two steps.
        Assert.Single(_world.LogLines, l => l.Contains("Missing/Part"));

        _animator.Enabled = false;
        Steps(4);
        Assert.Equal(5f, pet.LocalPosition.X, 4);
        Assert.Equal(0.5f, _animator.NormalizedTime);

        _animator.Enabled = true;
        // The clip goes on from 0.5, not from where it would have been without the pause. One more
        // second carries it past its end, where it holds the last value.
        Steps(4);
        Assert.Equal(10f, pet.LocalPosition.X, 4);
    }

    [Fact]
    public void A_copied_animator_has_parameters_of_its_own()
    {
        Build(Basic());
        Steps(1);
        var copy = _world.Runtime.Instantiate(_animator.GameObject).GetComponent<Animator>()!;

        copy.SetBool("walking", true);
        Steps(1);

        Assert.Equal("Walk", copy.CurrentStateName);
        Assert.Equal("Idle", _animator.CurrentStateName);
        Assert.False(_animator.GetBool("walking"));
    }
}
