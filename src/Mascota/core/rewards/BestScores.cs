using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The best marks of the mini-games, kept in the stored settings. A first run sets the first
/// best; a later one replaces it only when it is better. A damaged stored value (a text, a
/// number the game never writes) reads as no best, with one line in the log.
/// </summary>
public sealed class BestScores(StoredSettings settings, DebugLog log)
{
    /// <summary>The stored best, or null when there is none yet (or it was damaged).</summary>
    public int? Best(BestScore score)
    {
        if (!settings.HasKey(score.Key)) return null;
        const int missing = int.MinValue;
        int value = settings.GetInt(score.Key, missing);
        if (value == missing) return null;
        if (value >= score.Min && value <= score.Max) return value;
        log.Warning($"Best score '{score.Key}' holds {value}, which no run can make; counting it as no best.");
        return null;
    }

    /// <summary>Records a finished run's mark; true when it is a new best (the first run's always is).</summary>
    public bool Record(BestScore score, int value)
    {
        value = Math.Clamp(value, score.Min, score.Max);
        if (Best(score) is { } best && !score.Beats(value, best)) return false;
        settings.SetInt(score.Key, value);
        return true;
    }
}
