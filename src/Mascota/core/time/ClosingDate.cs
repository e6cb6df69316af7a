using System.Globalization;

namespace Mascota.Core;

/// <summary>
/// How the closing date is written: the round-trip form with its offset from UTC, so the time
/// between a quit and the next start is exact across a daylight-saving change. Saves from before
/// that, written in the machine culture's general date-and-time pattern, are still read (as local
/// time).
/// </summary>
public static class ClosingDate
{
    public static string Format(DateTimeOffset moment) => moment.ToString("o", CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out DateTimeOffset moment)
    {
        if (DateTimeOffset.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.None, out moment)) return true;
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.AssumeLocal, out var local))
        {
            moment = new DateTimeOffset(local);
            return true;
        }
        moment = default;
        return false;
    }

    /// <summary>Whole seconds from <paramref name="from"/> to <paramref name="to"/>, truncated toward zero, kept inside an int.</summary>
    public static int SecondsBetween(DateTimeOffset from, DateTimeOffset to)
    {
        double seconds = Math.Truncate((to - from).TotalSeconds);
        return (int)Math.Clamp(seconds, int.MinValue, int.MaxValue);
    }
}
