namespace Mascota.Engine;

/// <summary>Local date and time. Tests swap in a fixed clock.</summary>
public interface IClock
{
    DateTime Now { get; }

    /// <summary>
    /// The same moment with the local offset from UTC it had, so two readings on either side of
    /// a daylight-saving change still subtract to the real time between them.
    /// </summary>
    DateTimeOffset NowWithOffset => new(Now);
}
