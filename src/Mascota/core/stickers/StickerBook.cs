using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The sticker book's progress over the stored settings: the counters, the day each sticker was
/// earned and whether its platinum was collected. A sticker is earned the moment its counter
/// reaches the mark (<see cref="Earned"/> tells the banner, whatever scene runs) and pays once,
/// when the player collects it in the book. One book per runtime (<see cref="Of"/>).
/// </summary>
public sealed class StickerBook(StoredSettings settings, DebugLog log, IClock clock)
{
    /// <summary>Raised once for each sticker, when it is earned.</summary>
    public event Action<Sticker>? Earned;

    public static StickerBook Of(Runtime runtime) =>
        runtime.Services.GetOrAdd(runtime, static rt => new StickerBook(rt.Settings, rt.Log, rt.Clock));

    public static string EarnedKey(Sticker sticker) => "pegatinaGanada" + sticker.Id;
    public static string CollectedKey(Sticker sticker) => "pegatinaCobrada" + sticker.Id;

    /// <summary>The counter's value: its total, its highest mark, or how many kinds it ticked off.</summary>
    public int Value(StickerCounter counter)
    {
        int stored = settings.GetInt(counter.Key, 0);
        if (counter.Kind == CounterKind.Kinds) return BitOperations.PopCount((uint)stored & int.MaxValue);
        if (stored >= 0) return stored;
        log.Warning($"Sticker counter '{counter.Key}' holds {stored}, below 0; counting from 0.");
        return 0;
    }

    /// <summary>Progress toward the sticker's mark, never past it ("7 / 10").</summary>
    public int Progress(Sticker sticker) => Math.Min(Value(sticker.Counter), sticker.Target);

    public DateOnly? EarnedOn(Sticker sticker) => StoredDay.Read(settings, log, EarnedKey(sticker));

    public bool IsEarned(Sticker sticker) => EarnedOn(sticker) != null;

    public bool IsCollected(Sticker sticker) => settings.GetInt(CollectedKey(sticker), 0) != 0;

    /// <summary>Earned and its platinum still waiting for the player's tap.</summary>
    public bool CanCollect(Sticker sticker) => IsEarned(sticker) && !IsCollected(sticker);

    public int EarnedCount()
    {
        int count = 0;
        foreach (var sticker in StickerCatalog.All)
            if (IsEarned(sticker)) count++;
        return count;
    }

    public void Add(StickerCounter counter, int amount = 1)
    {
        if (counter.Kind != CounterKind.Total || amount <= 0) return;
        settings.SetInt(counter.Key, Saturating.Add(Value(counter), amount));
        Check(counter);
    }

    /// <summary>A new mark for a highest-mark counter; a lower one changes nothing.</summary>
    public void Reach(StickerCounter counter, int mark)
    {
        if (counter.Kind != CounterKind.Highest || mark <= Value(counter)) return;
        settings.SetInt(counter.Key, mark);
        Check(counter);
    }

    public void Tick(StickerCounter counter, int kind)
    {
        if (counter.Kind != CounterKind.Kinds || kind < 0 || kind >= StickerCounter.MaxKinds) return;
        int stored = settings.GetInt(counter.Key, 0) & int.MaxValue;
        settings.SetInt(counter.Key, stored | (1 << kind));
        Check(counter);
    }

    /// <summary>Collects an earned sticker's platinum: what to pay the first time, nothing ever after.</summary>
    public Reward Collect(Sticker sticker)
    {
        if (!CanCollect(sticker)) return Reward.None;
        settings.SetInt(CollectedKey(sticker), 1);
        return new Reward(Platinum: sticker.Platinum);
    }

    /// <summary>Earns every sticker whose mark its counter has reached, also ones a damaged save lost the day of.</summary>
    public void Check(StickerCounter counter)
    {
        foreach (var sticker in StickerCatalog.All)
        {
            if (sticker.Counter != counter || IsEarned(sticker) || Value(counter) < sticker.Target) continue;
            StoredDay.Write(settings, EarnedKey(sticker), StoredDay.Today(clock));
            Earned?.Invoke(sticker);
        }
    }
}
