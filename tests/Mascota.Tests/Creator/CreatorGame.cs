using Mascota.Core;
using Mascota.Creator;
using Mascota.Engine;

namespace Mascota.Tests.Creator;

/// <summary>Helpers for driving the pet creator in tests.</summary>
public static class CreatorGame
{
    /// <summary>A fresh creator (optionally with a saved design) after its first frame.</summary>
    public static GameFixture Open(params (string Key, int Value)[] saved)
    {
        var game = new GameFixture();
        foreach (var (key, value) in saved) game.Settings.SetInt(key, value);
        return game.Load(SceneCatalog.Creator);
    }

    public static T Script<T>(this GameFixture game) where T : Component =>
        game.Runtime.FindObjectOfType<T>() ?? throw new InvalidOperationException("No " + typeof(T).Name);

    public static PartesDeModeloParaEstilista Model(this GameFixture game) => game.Pet.GetComponent<PartesDeModeloParaEstilista>()!;

    public static ControladorEstilistaDeshacer History(this GameFixture game) => game.Script<ControladorEstilistaDeshacer>();

    public static bool Open(this GameObject panel) => panel.Transform.LocalScale.X > 0;

    /// <summary>Presses a panel button by name the way a player does (selector first, history second).</summary>
    public static void Tap(this GameFixture game, string name)
    {
        game.Press(name);
        game.Step();
    }
}
