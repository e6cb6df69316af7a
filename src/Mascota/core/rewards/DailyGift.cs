using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The gift for coming back. From the second calendar day of play on, the first start of each
/// day offers one gift; it grows with the streak of days in a row it was opened on, and one missed
/// day is forgiven per streak. Only the day it was last opened on counts, so a clock set back
/// gives nothing (until the clock passes that day again) and no clock change gives two gifts on
/// one day. Nothing is paid here: <see cref="Open"/> records the day and hands back what to pay.
/// </summary>
public sealed class DailyGift(StoredSettings settings, DebugLog log, IClock clock)
{
    public const string FirstDayKey = "regaloPrimerDia";
    public const string LastDayKey = "regaloUltimoDia";
    public const string StreakKey = "regaloRacha";
    public const string ForgivenUsedKey = "regaloPerdonUsado";

    /// <summary>What the gift of a streak's day pays: a little more each day of the first week, much more on days 7, 30 and 100.</summary>
    public static Reward GiftFor(int streak) => streak switch
    {
        100 => new Reward(Gold: 1000, Platinum: 10),
        30 => new Reward(Gold: 300, Platinum: 5),
        7 => new Reward(Gold: 100, Platinum: 2),
        _ when streak % 7 == 0 => new Reward(Gold: 50, Platinum: 1),
        _ => new Reward(Gold: 20 + 5 * Math.Clamp(streak - 1, 0, 6)),
    };

    /// <summary>Notes the first day of play, the day no gift is due; every start calls it.</summary>
    public void NoteStart()
    {
        if (StoredDay.Read(settings, log, FirstDayKey) == null) StoredDay.Write(settings, FirstDayKey, StoredDay.Today(clock));
    }

    /// <summary>The streak as it stands (0 before the first gift).</summary>
    public int Streak => Math.Max(0, settings.GetInt(StreakKey, 0));

    /// <summary>Whether this streak has already had its missed day forgiven.</summary>
    public bool ForgivenUsed => settings.GetInt(ForgivenUsedKey, 0) != 0;

    /// <summary>Today's gift, or null when none is due (the first day, already opened, or the clock is behind the last gift).</summary>
    public DailyGiftOffer? Offer()
    {
        var today = StoredDay.Today(clock);
        if (StoredDay.Read(settings, log, FirstDayKey) is not { } first || today <= first) return null;
        var last = StoredDay.Read(settings, log, LastDayKey);
        if (last is { } opened && today <= opened) return null;

        int streak = Streak;
        int gap = last is { } l ? today.DayNumber - l.DayNumber : int.MaxValue;
        if (gap == 1 && streak > 0) return Make(Saturating.Add(streak, 1), false, ForgivenUsed);
        if (gap == 2 && streak > 0 && !ForgivenUsed) return Make(Saturating.Add(streak, 1), true, true);
        return Make(1, false, false);
    }

    /// <summary>Opens today's gift: records the day and the streak and returns what to pay (nothing when none is due).</summary>
    public Reward Open()
    {
        if (Offer() is not { } offer) return Reward.None;
        StoredDay.Write(settings, LastDayKey, StoredDay.Today(clock));
        settings.SetInt(StreakKey, offer.Streak);
        settings.SetInt(ForgivenUsedKey, offer.ForgivenUsed ? 1 : 0);
        return offer.Gift;
    }

    private static DailyGiftOffer Make(int streak, bool forgiven, bool forgivenUsed) =>
        new(streak, forgiven, forgivenUsed, GiftFor(streak));
}
