using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The garden's time keeper: on load it works out how many whole seconds passed since the game
/// last closed (or since the house was last left in this run), for the trees to catch up on.
/// The closing date is written when the game quits and when the house scene goes, so a return to
/// the house counts only the time spent away from it; the trees count the time in the house
/// themselves.
/// </summary>
/// <remarks>
/// Beside the closing date it keeps the latest time it has ever seen, and counts from the later
/// of the two: a run with the clock set back credits nothing, and once the clock is put right the
/// seconds that run already counted are not counted again. Time away is never negative, so a clock
/// set back takes nothing the trees had gathered either.
/// </remarks>
public sealed class CalculatTiempo2 : Behaviour
{
    public string stringFechaDeCierre = "";
    public DateTimeOffset fechaCierre;
    public DateTimeOffset now;
    public int seconds;

    /// <summary>The latest time known to have passed when the scene loaded, and the clock then: with the clock behind, the run's own time is added to it.</summary>
    private DateTimeOffset _latestAtLoad;

    protected override void Awake()
    {
        stringFechaDeCierre = Settings.GetString(SettingKeys.FechaCierre, "");
        if (stringFechaDeCierre.Length == 0)
        {
            stringFechaDeCierre = ClosingDate.Format(Clock.NowWithOffset);
            Settings.SetString(SettingKeys.FechaCierre, stringFechaDeCierre);
        }
        now = Clock.NowWithOffset;
        bool closingKnown = ClosingDate.TryParse(stringFechaDeCierre, out fechaCierre);
        string storedLatest = Settings.GetString(SettingKeys.FechaMasReciente, "");
        bool latestKnown = ClosingDate.TryParse(storedLatest, out var latest);
        if (!latestKnown && storedLatest.Length > 0)
            Log.Warning($"The stored latest time ({SettingKeys.FechaMasReciente}) is no date; time away counts from the closing date alone.");
        var countFrom = closingKnown && latestKnown ? Later(fechaCierre, latest) : closingKnown ? fechaCierre : latest;
        _latestAtLoad = closingKnown || latestKnown ? Later(countFrom, now) : now;
        Settings.SetString(SettingKeys.FechaMasReciente, ClosingDate.Format(_latestAtLoad));
        if (!closingKnown)
        {
            seconds = 0;
            return;
        }
        seconds = Math.Max(0, ClosingDate.SecondsBetween(countFrom, now));
        Log.Info("Days since first launch:" + seconds);
    }

    protected override void OnApplicationQuit() => StoreClosingDate();

    protected override void OnDestroy() => StoreClosingDate();

    private void StoreClosingDate()
    {
        var closing = Clock.NowWithOffset;
        Settings.SetString(SettingKeys.FechaCierre, ClosingDate.Format(closing));
        var played = closing - now;
        var latest = played > TimeSpan.Zero ? _latestAtLoad + played : _latestAtLoad;
        Settings.SetString(SettingKeys.FechaMasReciente, ClosingDate.Format(Later(latest, closing)));
    }

    private static DateTimeOffset Later(DateTimeOffset a, DateTimeOffset b) => a >= b ? a : b;
}
