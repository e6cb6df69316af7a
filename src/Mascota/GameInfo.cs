namespace Mascota;

/// <summary>Names shared by the game's hosts.</summary>
public static class GameInfo
{
    public const string Title = "Mascota";
}
