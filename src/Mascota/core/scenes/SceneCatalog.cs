namespace Mascota.Core;

/// <summary>
/// The build index of every place of the game. Which builder makes each scene is set where the
/// game is put together (<c>GameScenes</c>, at the top of the game).
/// </summary>
public static class SceneCatalog
{
    public const int Creator = 0;
    public const int Fishing = 1;
    public const int House = 2;
    public const int Race = 3;
    public const int Digging = 4;
    public const int Gym = 5;
    public const int WorldMap = 6;
    public const int Mall = 7;
    public const int Shop = 8;
    public const int Stadium = 9;
}
