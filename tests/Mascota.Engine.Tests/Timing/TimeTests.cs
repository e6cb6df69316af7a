/*
 * Checks how real frame time becomes game time, and how many physics steps follow from it. The
 * constructor loads a scene without stepping, so the clocks start from zero in each test. Its one
 * script records the delta time seen inside each FixedUpdate, which gives both the number and the
 * length of the steps.
 */
namespace Mascota.Engine.Tests;

public sealed class TimeTests : IDisposable
{
    private readonly EngineWorld _world = new();
    private readonly List<float> _fixedDeltas = new();

    public TimeTests() => _world.Load(r => _world.Add("Stepper").OnFixedUpdate = s => _fixedDeltas.Add(s.Time.DeltaTime));

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The cap of a third of a second applies before scaling: 1 second at scale 2 gives 2/3, not
    /// 1/3. Negative, NaN and infinite deltas count as no time, so infinity is not capped but
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1f, 0.1f)]
    [InlineData(0.1f, 0.5f, 0.05f)]
    [InlineData(0.1f, 3f, 0.3f)]
    [InlineData(1f, 1f, 1f / 3f)]
    [InlineData(1f, 2f, 2f / 3f)]
    [InlineData(0.1f, 0f, 0f)]
    [InlineData(-1f, 1f, 0f)]
    [InlineData(float.NaN, 1f, 0f)]
    [InlineData(float.PositiveInfinity, 1f, 0f)]
    public void Frame_time_is_real_time_capped_then_scaled(float realDelta, float scale, float expected)
    {
        _world.Time.TimeScale = scale;
        _world.Step(2, realDelta);

        Assert.Equal(expected, _world.Time.DeltaTime, 5);
        Assert.Equal(2 * expected, _world.Time.GameTime, 5);
    }

    /// <summary>
    /// Time left over carries into later frames: 0.01 frames give one step every second frame, so
    /// 10 give 5. A 1 second frame is capped to 1/3, which holds 16 whole steps.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1f, 10, 10)]
    [InlineData(0.01f, 1f, 10, 5)]
    [InlineData(0.05f, 1f, 4, 10)]
    [InlineData(0.1f, 0.5f, 4, 10)]
    [InlineData(0.1f, 2f, 3, 30)]
    [InlineData(1f, 1f, 1, 16)]
    [InlineData(0.1f, 0f, 20, 0)]
    public void Physics_steps_of_two_hundredths_follow_scaled_time(float realDelta, float scale, int frames, int expectedSteps)
    {
        _world.Time.TimeScale = scale;
        _world.Step(frames, realDelta);

        Assert.Equal(expectedSteps, _fixedDeltas.Count);
        // Inside FixedUpdate the delta time is the fixed step, whatever the frame's length or
        // scale.
        Assert.All(_fixedDeltas, d => Assert.Equal(0.02f, d));
    }

    [Fact]
    public void Time_scale_zero_stops_the_game_clock_but_frames_and_real_time_go_on()
    {
        _world.Step(5, 0.1f);
        double before = _world.Time.GameTime;

        _world.Time.TimeScale = 0;
        _world.Step(5, 0.1f);

        // Compared without tolerance, because a stopped clock must not drift at all.
        Assert.Equal(before, _world.Time.GameTime);
        Assert.Equal(0, _world.Time.DeltaTime);
        Assert.Equal(10, _world.Time.FrameCount);
        Assert.Equal(1.0, _world.Time.UnscaledTime, 5);
        Assert.Equal(0.1f, _world.Time.UnscaledDeltaTime, 5);
    }

    /// <summary>
    /// A negative scale becomes 0, while NaN leaves the scale at 1.
    /// </summary>
    [Theory]
    [InlineData(-2f, 0f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(1.5f, 1.5f)]
    public void A_bad_time_scale_is_refused(float asked, float kept)
    {
        _world.Time.TimeScale = asked;
        Assert.Equal(kept, _world.Time.TimeScale);
    }
}
