/*
 * Ties each sound name of the lake to the recipe that synthesises it: Register gives the library
 * the recipe methods themselves, and each recipe finishes its clip under the same constant, so a
 * clip's own name matches its key.
 */
using Mascota.Engine;

namespace Mascota.Minigames.Fishing;

/// <summary>The lake's own sounds and music, named with the scene's prefix; the game's composition registers them once.</summary>
public static class FishingSounds
{
    public const string Cast = "fishing.cast";
    public const string Splash = "fishing.splash";
    public const string Good = "fishing.good";
    public const string Perfect = "fishing.perfect";
    public const string Miss = "fishing.miss";
    public const string Caught = "fishing.caught";
    public const string Lost = "fishing.lost";
    /// <summary>
    /// The tune is keyed under "music." where the effects above use "fishing."
    /// </summary>
    public const string Music = "music.fishing";

    public static void Register(SoundLibrary library)
    {
        library.Define(Cast, FishingSoundRecipes.Cast);
        library.Define(Splash, FishingSoundRecipes.Splash);
        library.Define(Good, FishingSoundRecipes.Good);
        library.Define(Perfect, FishingSoundRecipes.Perfect);
        library.Define(Miss, FishingSoundRecipes.Miss);
        library.Define(Caught, FishingSoundRecipes.Caught);
        library.Define(Lost, FishingSoundRecipes.Lost);
        library.Define(Music, FishingSoundRecipes.Music);
    }
}
