namespace Mascota.Core;

/// <summary>Today's gift: the streak it makes, whether a missed day was forgiven for it, and what it pays.</summary>
public readonly record struct DailyGiftOffer(int Streak, bool Forgiven, bool ForgivenUsed, Reward Gift);
