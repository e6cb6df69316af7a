using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Every build index of the game and the builder that makes its scene. Places whose own scene
/// is not built yet open a labelled "Coming soon" room with the pet and a way back home.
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

    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(Creator, "Estilista", Mascota.Creator.CreatorScene.Build);
        scenes.Register(Fishing, "Pesca", rt => ComingSoonScene.Build(rt, "Fishing"));
        scenes.Register(House, "Casa", Mascota.House.HouseScene.Build);
        scenes.Register(Race, "Coliseo", rt => ComingSoonScene.Build(rt, "Race"));
        scenes.Register(Digging, "Excavacion", rt => ComingSoonScene.Build(rt, "Digging"));
        scenes.Register(Gym, "GYM", rt => ComingSoonScene.Build(rt, "Rope jumping"));
        scenes.Register(WorldMap, "Mapa", rt => ComingSoonScene.Build(rt, "World map"));
        scenes.Register(Mall, "Mall", rt => ComingSoonScene.Build(rt, "Mall"));
        scenes.Register(Shop, "Tienda", rt => ComingSoonScene.Build(rt, "Shop"));
        scenes.Register(Stadium, "Estadio", rt => ComingSoonScene.Build(rt, "Stadium race"));
    }
}
