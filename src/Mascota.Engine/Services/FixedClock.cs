namespace Mascota.Engine;

/// <summary>A clock that shows a set time until moved on by hand, for tests and replays.</summary>
public sealed class FixedClock(DateTime now) : IClock
{
    public DateTime Now { get; set; } = now;

    /// <summary>The local offset from UTC the clock claims; null takes the machine's zone rules.</summary>
    public TimeSpan? Offset { get; set; }

    public DateTimeOffset NowWithOffset =>
        Offset is { } offset ? new DateTimeOffset(DateTime.SpecifyKind(Now, DateTimeKind.Unspecified), offset) : new DateTimeOffset(Now);

    public void Advance(TimeSpan by) => Now += by;
}
