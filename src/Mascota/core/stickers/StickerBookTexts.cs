/*
 * Holds the English wording, which also serves as the key into the Spanish table: reword a text
 * here alone and Spanish players get the English. Names in braces must match those passed to
 * Format, or the place is shown as written.
 */
namespace Mascota.Core;

/// <summary>Every text the sticker book, its banner and the treasure page show, in one place.</summary>
public static class StickerBookTexts
{
    public const string Title = "Sticker book";
    public const string StickersTab = "Stickers";
    public const string TreasuresTab = "Treasures";
    public const string Count = "{earned} of {all} stickers";
    public const string NotYet = "Not yet";
    public const string Progress = "{done} / {target}";
    public const string Earned = "Earned {date}";
    /// <summary>
    /// A .NET date pattern, looked up like the other texts so a language can order the day
    /// differently.
    /// </summary>
    public const string DateFormat = "MMM d, yyyy";
    public const string Collect = "Collect +{platinum}";
    public const string Collected = "Collected";
    public const string Banner = "Sticker earned: {title}!";
    public const string TreasureCount = "x{count}";
    public const string TreasureMissing = "Not found yet";
    public const string Sell = "Sell one +{gold}";
    public const string TreasureHint = "The first of each kind stays in your collection; sell the spares.";
}
