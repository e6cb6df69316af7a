namespace Mascota.Core;

/// <summary>Where the game's shipped files (art, catalogues) are: art keys are paths relative to this folder.</summary>
public static class GameContent
{
    public static string Root => AppContext.BaseDirectory;
}
