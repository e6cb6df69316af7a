using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Race;

namespace Mascota.Tests.Map;

/// <summary>Helpers for driving the world map in tests.</summary>
public static class MapGame
{
    public static GameFixture OnMap() => new GameFixture().Load(SceneCatalog.WorldMap, frames: 2);

    public static ControladorMapa Mapa(this GameFixture game) => game.Runtime.FindObjectOfType<ControladorMapa>()!;

    public static GameObject Camera(this GameFixture game) => game.Mapa().camara!;

    public static bool RaceOn(this GameFixture game) => game.Pet.GetComponent<AnimacionColiseo>()!.Enabled;

    /// <summary>Taps a place of the map the way a player does: on its picture.</summary>
    public static void TapPlace(this GameFixture game, string name)
    {
        game.Press(name);
        game.Step();
    }

    /// <summary>Lets the panel animations finish.</summary>
    public static void Settle(this GameFixture game) => game.Step(30);

    public static void PlaceCameraAt(this GameFixture game, float x)
    {
        var camera = game.Camera().Transform;
        camera.Position = new Vector3(x, camera.Position.Y, camera.Position.Z);
    }
}
