using Mascota.Engine;

namespace Mascota.Core;

/// <summary>What the daily gift's card is made of, as <see cref="DailyGiftPanel.Build"/> made it, for the panel to be wired with once.</summary>
public sealed record DailyGiftParts
{
    public required Label Streak { get; init; }
    public required Label Forgiven { get; init; }

    /// <summary>This week's days of the streak, first day first.</summary>
    public required Image[] Days { get; init; }

    public required GameObject Present { get; init; }
    public required PaidLine Paid { get; init; }
    public required GameObject OpenButton { get; init; }
    public required GameObject ThanksButton { get; init; }
}
