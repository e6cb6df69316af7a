namespace Mascota.Engine;

/// <summary>A clock that shows a set time until moved on by hand, for tests and replays.</summary>
public sealed class FixedClock(DateTime now) : IClock
{
    public DateTime Now { get; set; } = now;

    public void Advance(TimeSpan by) => Now += by;
}
