using System.Globalization;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The rest between two plays with the pet, counted in real time so that it also passes while the
/// game is closed and cannot be skipped by leaving the house. The last play is stored with its
/// offset from UTC. A last play in the future means the clock was moved: up to a day ahead it
/// still has to pass (setting the clock back gains nothing), further than that it is a clock
/// that was wrong when the pet last played, and the rest counts as over.
/// </summary>
public sealed class CareRest(StoredSettings settings, DebugLog log, IClock clock)
{
    public const string LastPlayKey = "cuidadoUltimoJuego";
    public static readonly TimeSpan Rest = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan FarAhead = TimeSpan.FromDays(1);

    /// <summary>How long until the pet wants to play again (zero when it does).</summary>
    public TimeSpan Remaining()
    {
        if (LastPlay() is not { } last) return TimeSpan.Zero;
        var now = clock.NowWithOffset;
        if (last - now > FarAhead) return TimeSpan.Zero;
        var left = last + Rest - now;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    public bool Ready => Remaining() == TimeSpan.Zero;

    /// <summary>Starts a play if the pet is rested: true when it did, and the rest begins now.</summary>
    public bool TryPlay()
    {
        if (!Ready) return false;
        settings.SetString(LastPlayKey, clock.NowWithOffset.ToString("o", CultureInfo.InvariantCulture));
        return true;
    }

    private DateTimeOffset? LastPlay()
    {
        if (!settings.HasKey(LastPlayKey)) return null;
        string text = settings.GetString(LastPlayKey, "");
        if (DateTimeOffset.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out var last)) return last;
        log.Warning($"Stored time '{LastPlayKey}' holds '{text}', which is no time; the pet counts as rested.");
        return null;
    }
}
