using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The pet's name: typed in the creator, kept as typed (any script), at most <see cref="MaxLetters"/>
/// letters so it fits the name tag and the friends list; an empty name shows as <see cref="Default"/>.
/// </summary>
public static class PetName
{
    public const string Key = "nombreMascota";
    public const int MaxLetters = 16;

    /// <summary>What a name takes at most in a pet code: sixteen letters of four bytes each.</summary>
    public const int MaxBytes = MaxLetters * 4;

    public const string Default = "Buddy";

    /// <summary>The stored name (empty when none was given).</summary>
    public static string Stored(StoredSettings settings) => Clean(settings.GetString(Key, ""));

    /// <summary>The name as it shows: the stored name, or the default for none.</summary>
    public static string Shown(string name) => string.IsNullOrWhiteSpace(name) ? Default : name;

    /// <summary>A name as it may be kept: no control characters, within the limits.</summary>
    public static string Clean(string name)
    {
        var letters = TextField.Limit(TextField.Clean(name ?? ""), MaxLetters);
        // A letter can be many code points (an emoji family); the bytes are held to the code's room too.
        while (System.Text.Encoding.UTF8.GetByteCount(letters) > MaxBytes)
            letters = TextField.Limit(letters, TextField.LetterCount(letters) - 1);
        return letters;
    }

    public static bool IsValid(string name) =>
        name == TextField.Clean(name) && TextField.LetterCount(name) <= MaxLetters && System.Text.Encoding.UTF8.GetByteCount(name) <= MaxBytes;
}
