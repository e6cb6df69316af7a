namespace Mascota.Core;

/// <summary>Why a text (or a file) gave no pet: each has one message for the player.</summary>
public enum PetCodeProblem
{
    None,
    /// <summary>Nothing was given.</summary>
    Empty,
    /// <summary>Far longer than any code: a pasted document, say.</summary>
    TooLong,
    /// <summary>No code in it at all.</summary>
    NotACode,
    /// <summary>A code, but its check part does not match: mistyped or cut short.</summary>
    WrongCheck,
    /// <summary>A code of a version this game does not know (a newer game made it).</summary>
    UnknownVersion,
    /// <summary>A sound code whose contents do not hold together.</summary>
    Damaged,
    /// <summary>A sound code naming options or garments this game does not have.</summary>
    OutOfRange,
    /// <summary>A file that is not a PNG picture.</summary>
    NotAPicture,
    /// <summary>A picture without a pet in it.</summary>
    PictureWithoutPet,
    /// <summary>A file that could not be read.</summary>
    Unreadable,
}
