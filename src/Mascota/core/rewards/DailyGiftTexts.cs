/*
 * Supplies the constant texts DailyGiftPanel shows, some set while it builds the card and others
 * through a translating function when a gift is offered.
 */
namespace Mascota.Core;

/// <summary>Every text of the daily gift panel, in one place.</summary>
public static class DailyGiftTexts
{
    public const string Title = "Daily gift";
    public const string StreakOne = "Welcome back! Your streak: {count} day";
    public const string StreakOther = "Welcome back! Your streak: {count} days";
    public const string Forgiven = "You missed a day, but your streak goes on!";
    /// <summary>
    /// Names the days DailyGift.GiftFor singles out, so the two must change together.
    /// </summary>
    public const string Milestones = "Bigger gifts on days 7, 30 and 100";
    public const string Open = "Open";
    public const string Thanks = "Thanks!";
}
