namespace Mascota.Core;

/// <summary>
/// One mini-game's best mark: the stored key it lives under, whether a smaller number is the
/// better one (a place) and the range a sound value lies in. Anything outside the range was not
/// written by the game, so it counts as no best at all.
/// </summary>
public sealed record BestScore(string Key, bool LowerIsBetter, int Min, int Max)
{
    public static readonly BestScore SoloRunSeconds = new("mejorCarreraSolo", false, 0, int.MaxValue);
    public static readonly BestScore StadiumPlace = new("mejorPuestoEstadio", true, 1, 3);
    public static readonly BestScore FishInAVisit = new("mejorPecesVisita", false, 0, int.MaxValue);
    public static readonly BestScore RopeJumps = new("mejorSaltosSoga", false, 0, int.MaxValue);
    public static readonly BestScore TreasuresInAGame = new("mejorTesorosExcavacion", false, 0, int.MaxValue);

    public bool Beats(int value, int best) => LowerIsBetter ? value < best : value > best;
}
