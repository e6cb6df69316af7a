using System.Globalization;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.House;

/// <summary>
/// The rest between two plays with the pet, counted in real time so that it also passes while the
/// game is closed and cannot be skipped by leaving the house. The last play is stored with its
/// offset from UTC. A last play in the future means the clock was moved: up to a day ahead it
/// still has to pass (setting the clock back gains nothing), further than that it is a clock
/// that was wrong when the pet last played, and the rest counts as over. A play is paid when it
/// ends, not when it starts, so the start also stores that its happiness is owed; the end settles
/// that once, whether the pet caught its ball, the house was left, or the game was closed mid-play
/// (then the next house start settles it).
/// </summary>
public sealed class CareRest(StoredSettings settings, DebugLog log, IClock clock)
{
    public const string LastPlayKey = "cuidadoUltimoJuego";
    public const string OwedKey = "cuidadoJuegoPendiente";
    public static readonly TimeSpan Rest = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan FarAhead = TimeSpan.FromDays(1);

    private string? _reported;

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

    /// <summary>Starts a play if the pet is rested: true when it did; the rest begins now and the play's happiness is owed.</summary>
    public bool TryPlay()
    {
        if (!Ready) return false;
        settings.SetString(LastPlayKey, clock.NowWithOffset.ToString("o", CultureInfo.InvariantCulture));
        settings.SetInt(OwedKey, 1);
        return true;
    }

    /// <summary>The play begun last is over: true the one time its happiness is still to be paid, false ever after.</summary>
    public bool SettleOwed()
    {
        // A damaged value reads as nothing owed, with a line in the log, and is cleared.
        int owed = settings.GetInt(OwedKey, 0);
        if (owed is not (0 or 1)) log.Warning($"Stored play '{OwedKey}' holds {owed}, which is no play; nothing is owed.");
        settings.DeleteKey(OwedKey);
        return owed == 1;
    }

    private DateTimeOffset? LastPlay()
    {
        if (!settings.HasKey(LastPlayKey)) return null;
        string text = settings.GetString(LastPlayKey, "");
        if (DateTimeOffset.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out var last)) return last;
        // The button asks twice a second: one line for each damaged value is enough.
        if (text != _reported)
        {
            _reported = text;
            log.Warning($"Stored time '{LastPlayKey}' holds '{text}', which is no time; the pet counts as rested.");
        }
        return null;
    }
}
