using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The sticker book's progress over the stored settings: the counters, the day each sticker was
/// earned and whether its platinum was collected. A sticker is earned the moment its counter
/// reaches the mark (<see cref="Earned"/> tells the banner, whatever scene runs) and pays once,
/// when the player collects it in the book. One book per runtime (<see cref="Of"/>).
/// </summary>
public sealed class StickerBook
{
    private readonly StoredSettings _settings;
    private readonly DebugLog _log;
    private readonly IClock _clock;

    public StickerBook(StoredSettings settings, DebugLog log, IClock clock)
    {
        _settings = settings;
        _log = log;
        _clock = clock;
    }

    /// <summary>Raised once for each sticker, when it is earned.</summary>
    public event Action<Sticker>? Earned;

    public static StickerBook Of(Runtime runtime) =>
        runtime.Services.GetOrAdd(() => new StickerBook(runtime.Settings, runtime.Log, runtime.Clock));

    public static string EarnedKey(Sticker sticker) => "pegatinaGanada" + sticker.Id;
    public static string CollectedKey(Sticker sticker) => "pegatinaCobrada" + sticker.Id;

    /// <summary>The counter's value: its total, its highest mark, or how many kinds it ticked off.</summary>
    public int Value(StickerCounter counter)
    {
        int stored = _settings.GetInt(counter.Key, 0);
        if (counter.Kind == CounterKind.Kinds) return BitOperations.PopCount((uint)stored & int.MaxValue);
        if (stored >= 0) return stored;
        _log.Warning($"Sticker counter '{counter.Key}' holds {stored}, below 0; counting from 0.");
        return 0;
    }

    /// <summary>Progress toward the sticker's mark, never past it ("7 / 10").</summary>
    public int Progress(Sticker sticker) => Math.Min(Value(sticker.Counter), sticker.Target);

    public DateOnly? EarnedOn(Sticker sticker) => StoredDay.Read(_settings, _log, EarnedKey(sticker));

    public bool IsEarned(Sticker sticker) => EarnedOn(sticker) != null;

    public bool IsCollected(Sticker sticker) => _settings.GetInt(CollectedKey(sticker), 0) != 0;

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
        _settings.SetInt(counter.Key, Saturating.Add(Value(counter), amount));
        Check(counter);
    }

    /// <summary>A new mark for a highest-mark counter; a lower one changes nothing.</summary>
    public void Reach(StickerCounter counter, int mark)
    {
        if (counter.Kind != CounterKind.Highest || mark <= Value(counter)) return;
        _settings.SetInt(counter.Key, mark);
        Check(counter);
    }

    public void Tick(StickerCounter counter, int kind)
    {
        if (counter.Kind != CounterKind.Kinds || kind < 0 || kind >= StickerCounter.MaxKinds) return;
        int stored = _settings.GetInt(counter.Key, 0) & int.MaxValue;
        _settings.SetInt(counter.Key, stored | (1 << kind));
        Check(counter);
    }

    /// <summary>Collects an earned sticker's platinum: what to pay the first time, nothing ever after.</summary>
    public Reward Collect(Sticker sticker)
    {
        if (!CanCollect(sticker)) return Reward.None;
        _settings.SetInt(CollectedKey(sticker), 1);
        return new Reward(Platinum: sticker.Platinum);
    }

    /// <summary>Earns every sticker whose mark its counter has reached, also ones a damaged save lost the day of.</summary>
    public void Check(StickerCounter counter)
    {
        foreach (var sticker in StickerCatalog.All)
        {
            if (sticker.Counter != counter || IsEarned(sticker) || Value(counter) < sticker.Target) continue;
            StoredDay.Write(_settings, EarnedKey(sticker), StoredDay.Today(_clock));
            Earned?.Invoke(sticker);
        }
    }
}
