using Mascota.Core;
using Mascota.Engine;

namespace Mascota;

/// <summary>
/// Every build index of the game and the builder that makes its scene, one line each. Places
/// whose own scene is not built yet open a labelled "Coming soon" room with the pet and a way
/// back home; a new scene replaces its line with its own builder.
/// </summary>
public static class GameScenes
{
    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(SceneCatalog.Creator, "Estilista", Creator.CreatorScene.Build);
        scenes.Register(SceneCatalog.Fishing, "Pesca", Minigames.Fishing.FishingScene.Build);
        scenes.Register(SceneCatalog.House, "Casa", rt => HouseWithActivities(rt));
        scenes.Register(SceneCatalog.Race, "Coliseo", Minigames.Race.RaceScene.BuildSoloRun);
        scenes.Register(SceneCatalog.Digging, "Excavacion", Minigames.Digging.DiggingScene.Build);
        scenes.Register(SceneCatalog.Gym, "GYM", Minigames.Rope.RopeScene.Build);
        scenes.Register(SceneCatalog.WorldMap, "Mapa", WorldMapWithClouds);
        scenes.Register(SceneCatalog.Mall, "Mall", Shop.MallScene.Build);
        scenes.Register(SceneCatalog.Shop, "Tienda", Shop.ShopScene.Build);
        scenes.Register(SceneCatalog.Stadium, "Estadio", Minigames.Race.RaceScene.BuildStadium);
    }

    /// <summary>The house with its garden, bath and photos.</summary>
    public static void HouseWithActivities(Runtime rt, Item?[]? items = null) =>
        House.HouseScene.Build(rt, items, Activities.HouseActivities.Build);

    /// <summary>The world map with clouds drifting over its sky.</summary>
    private static void WorldMapWithClouds(Runtime rt)
    {
        MapScene.Build(rt);
        var (left, right, bottom, top) = MapScene.Sky;
        Scenery.SkyClouds.Build(rt, new Scenery.SkyBand(left, right, bottom, top));
    }
}
