using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Fishing;

namespace Mascota.Tests.Fishing;

/// <summary>Helpers for driving the fishing scene in tests.</summary>
public static class FishingGame
{
    public static GameFixture Lake()
    {
        var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        return game.Load(SceneCatalog.Fishing);
    }

    public static ControladorDePesca Pesca(this GameFixture game) =>
        game.Runtime.FindWithTag(FishingNames.ControllerTag)?.GetComponent<ControladorDePesca>()
        ?? throw new InvalidOperationException("No fishing controller.");

    public static SpriteRenderer Bait(this GameFixture game) => game.Pesca().carnadaActual!;

    /// <summary>Taps Fish! and lets the cast play until the float lands and the bar game runs.</summary>
    public static void Cast(this GameFixture game)
    {
        game.Press("BotonPescar");
        Assert.True(game.Host.RunUntil(() => game.Pesca().activarbarra, 120), "the bar game never started");
    }

    /// <summary>
    /// Holds the player's bar at <paramref name="value"/> and taps "Reel!" where the button is on
    /// screen, as a player does. The tap's frames take no time, so the bar is judged where it was put
    /// and does not run on after the tap.
    /// </summary>
    public static void ReelAt(this GameFixture game, float value)
    {
        var reel = ObjectLocator.ScreenCenter(game.Runtime, game.Runtime.Find("BotonCarrete")!);
        game.Pesca().barraJugador!.Value = value;
        game.Host.DownScreen(reel);
        game.Host.Step(1, 0f);
        game.Host.UpScreen(reel);
        game.Host.Step(1, 0f);
    }

    /// <summary>A tap in the middle of the perfect band of the section in force.</summary>
    public static void ReelPerfectly(this GameFixture game)
    {
        var pesca = game.Pesca();
        var range = pesca.limites[pesca.seleccionarBorde];
        game.ReelAt((range.minimoPerfecto + range.maximoPerfecto) / 2);
    }

    /// <summary>Casts, catches with three perfect taps, and lets the pull-out run until the win panel opens.</summary>
    public static void CatchAFish(this GameFixture game)
    {
        game.Cast();
        for (int i = 0; i < 3; i++) game.ReelPerfectly();
        Assert.True(game.Host.RunUntil(() => game.Pesca().panelGane!.ActiveSelf, 300), "the win panel never opened");
    }

    public static int Stored(this GameFixture game, string key) => game.Settings.GetInt(key, 0);
}
