using System.Globalization;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Calendar days kept as texts in the stored settings (year-month-day, the same in every
/// culture). A text that is no such day was not written by the game: it reads as no day, with
/// one line in the log.
/// </summary>
public static class StoredDay
{
    private const string Format = "yyyy-MM-dd";

    public static DateOnly? Read(StoredSettings settings, DebugLog log, string key)
    {
        if (!settings.HasKey(key)) return null;
        string text = settings.GetString(key, "");
        if (DateOnly.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)) return day;
        log.Warning($"Stored day '{key}' holds '{text}', which is no date; counting it as unset.");
        return null;
    }

    public static void Write(StoredSettings settings, string key, DateOnly day) =>
        settings.SetString(key, day.ToString(Format, CultureInfo.InvariantCulture));

    public static DateOnly Today(IClock clock) => DateOnly.FromDateTime(clock.Now);
}
