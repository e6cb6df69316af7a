namespace Mascota.Core;

/// <summary>What reading a code gave: the pet, or why there is none.</summary>
public readonly record struct PetCodeResult(PetCard? Card, PetCodeProblem Problem)
{
    public static PetCodeResult Of(PetCard card) => new(card, PetCodeProblem.None);

    public static PetCodeResult Failed(PetCodeProblem problem) => new(null, problem);

    public bool Ok => Card != null;
}
