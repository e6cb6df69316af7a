using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The garden's time keeper: on load it works out how many whole seconds passed since the game
/// last closed (or since the house was last left in this run), for the trees to catch up on.
/// The closing date is written when the game quits and when the house scene goes, so a return to
/// the house counts only the time spent away from it; the trees count the time in the house
/// themselves.
/// </summary>
public sealed class CalculatTiempo2 : Behaviour
{
    public string stringFechaDeCierre = "";
    public DateTimeOffset fechaCierre;
    public DateTimeOffset now;
    public int seconds;

    protected override void Awake()
    {
        stringFechaDeCierre = Settings.GetString(SettingKeys.FechaCierre, "");
        if (stringFechaDeCierre.Length == 0)
        {
            stringFechaDeCierre = ClosingDate.Format(Clock.NowWithOffset);
            Settings.SetString(SettingKeys.FechaCierre, stringFechaDeCierre);
        }
        now = Clock.NowWithOffset;
        if (!ClosingDate.TryParse(stringFechaDeCierre, out fechaCierre))
        {
            seconds = 0;
            return;
        }
        seconds = ClosingDate.SecondsBetween(fechaCierre, now);
        Log.Info("Days since first launch:" + seconds);
    }

    protected override void OnApplicationQuit() => StoreClosingDate();

    protected override void OnDestroy() => StoreClosingDate();

    private void StoreClosingDate() => Settings.SetString(SettingKeys.FechaCierre, ClosingDate.Format(Clock.NowWithOffset));
}
