using System.Globalization;

namespace Mascota.Core;

/// <summary>Codes, names and number formats of the languages the game speaks.</summary>
public static class Languages
{
    public static readonly Language[] All = { Language.English, Language.Spanish };

    public static string Code(Language language) => language == Language.Spanish ? "es" : "en";

    /// <summary>Each language named in itself, as the settings offer it.</summary>
    public static string OwnName(Language language) => language == Language.Spanish ? "Español" : "English";

    /// <summary>The language of a stored or system code ("es", "es-MX", "ES"); null for any other.</summary>
    public static Language? Parse(string? code)
    {
        if (string.IsNullOrWhiteSpace(code)) return null;
        var twoLetters = code.Trim().Split('-', '_')[0].ToLowerInvariant();
        return twoLetters switch
        {
            "en" => Language.English,
            "es" => Language.Spanish,
            _ => null,
        };
    }

    /// <summary>
    /// How numbers in sentences are written: English as the game always wrote them (plain digits),
    /// Spanish with a point between thousands from five digits on, as Spanish style books ask.
    /// </summary>
    public static string Number(Language language, long value)
    {
        if (language != Language.Spanish || Math.Abs(value) < 10_000) return value.ToString(CultureInfo.InvariantCulture);
        return value.ToString("#,0", Spanish);
    }

    private static readonly NumberFormatInfo Spanish = new() { NumberGroupSeparator = ".", NumberGroupSizes = new[] { 3 }, NegativeSign = "-" };
}
