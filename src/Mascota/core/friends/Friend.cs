namespace Mascota.Core;

/// <summary>A friend: their pet, and the last day a playdate with them cheered the player's pet up (null: never).</summary>
public sealed record Friend(PetCard Card, DateOnly? LastCheer);
