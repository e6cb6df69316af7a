/*
 * Runs each deed through its real scene, from prepared settings to an earned sticker, and then
 * checks the banner and the stored result. The deeds are theory rows holding their own setup,
 * scene and actions, so one test body serves them all. A separate test collects a sticker in the
 * house book and checks that its platinum is added once.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Tests.Fishing;
using Mascota.Tests.Minigames;
using Mascota.Tests.Race;

namespace Mascota.Tests.Rewards;

/// <summary>Stickers earned by doing the thing through the real scenes, announced, paid once in the book, and kept.</summary>
public class StickerDeedTests
{
    /// <summary>
    /// Before runs on the settings ahead of the scene load, and Do runs on the loaded game; keeping
    /// that order matters because scenes act on stored values as soon as they load.
    /// </summary>
    public sealed record Deed(string Sticker, Action<StoredSettings> Before, int Scene, Action<GameFixture> Do)
    {
        /// <summary>
        /// Gives the test runner the sticker id as the name of the case.
        /// </summary>
        public override string ToString() => Sticker;
    }

    private static void HouseSaves(StoredSettings s)
    {
        s.SetInt(SettingKeys.PaseEstilista, 1);
        s.SetInt(SettingKeys.StarterItemsGiven, 1);
        s.SetInt(SettingKeys.GuiaPrimerosPasos, 99);
    }

    /// <summary>
    /// Rows start just short of the mark where it is high: nine fish are stored so that one catch
    /// makes ten, and level 4 is stored with ample experience so that the load lifts it to 5.
    /// </summary>
    public static TheoryData<Deed> Deeds() => new()
    {
        new("primeraPesca", _ => { }, SceneCatalog.Fishing, g => g.CatchAFish()),
        new("pescador", s => s.SetInt(StickerCounter.FishCaught.Key, 9), SceneCatalog.Fishing, g => g.CatchAFish()),
        new("primerTesoro", _ => { }, SceneCatalog.Digging, g => g.Dig(g.FreePoint(treasure: true))),
        new("campeon", _ => { }, SceneCatalog.Stadium, g =>
        {
            Assert.Equal(1, StadiumPlaceTests.Race(g, steady: true));
            // Leaves time after the finish for the win to be counted and announced.
            g.Host.StepSeconds(4f);
        }),
        new("nivel5", s => { HouseSaves(s); s.SetInt(SettingKeys.Nivel, 4); s.SetInt(SettingKeys.Experiencia, 10000); }, SceneCatalog.House,
            g => g.Host.StepSeconds(2.5f)),
        new("fotografo", HouseSaves, SceneCatalog.House, g =>
        {
            g.Manager<Mascota.House.ControladorCasa>().abrirPanelFoto();
            // The steps between presses let each panel or button become available before the next
            // press needs it.
            g.Step(20);
            g.Press("FotoCloseUp");
            g.Step(2);
            g.Press("BotonObturador");
            g.Step(3);
        }),
    };

    [Theory]
    [MemberData(nameof(Deeds))]
    public void A_sticker_is_earned_by_doing_the_thing_announced_and_kept(Deed deed)
    {
        using var game = new GameFixture();
        deed.Before(game.Settings);
        var sticker = StickerCatalog.All.Single(s => s.Id == deed.Sticker);
        var book = StickerBook.Of(game.Runtime);
        // Guards against a row whose setup already earns the sticker, which would make the deed
        // prove nothing.
        Assert.False(book.IsEarned(sticker));
        game.Load(deed.Scene);

        deed.Do(game);
        game.Step();
        Assert.True(book.IsEarned(sticker));
        Assert.True(game.Runtime.FindObjectOfType<StickerBanner>()!.Showing);
        Assert.StartsWith("Sticker earned: ", game.Runtime.Find("TextoAviso")!.GetComponent<Label>()!.Text);

        game.Restart();
        Assert.True(StickerBook.Of(game.Runtime).IsEarned(sticker));
        // Earning must not collect: the platinum still waits for a tap in the book.
        Assert.False(StickerBook.Of(game.Runtime).IsCollected(sticker));
    }

    [Fact]
    public void An_earned_sticker_pays_its_platinum_once_with_a_tap_in_the_book_even_when_tapped_twice()
    {
        using var game = new GameFixture();
        HouseSaves(game.Settings);
        // A starting balance of 3 shows that the reward is added to the purse and does not replace
        // it.
        game.Settings.SetInt(SettingKeys.MonedasPlat, 3);
        var first = StickerCatalog.All.Single(s => s.Id == "primeraPesca");
        StickerBook.Of(game.Runtime).Add(StickerCounter.FishCaught);
        game.Load(SceneCatalog.House, 3);

        game.Press("BotonPegatinas");
        game.Step();
        var collect = game.Host.FindVisible("Pegatina" + first.Id + "/Cobrar");
        game.Host.Tap(collect);
        game.Host.Tap(collect);
        game.Step();
        Assert.Equal(3 + first.Platinum, game.Settings.GetInt(SettingKeys.MonedasPlat));
        Assert.False(collect.ActiveInHierarchy);

        game.Restart().Load(SceneCatalog.House, 3);
        game.Press("BotonPegatinas");
        game.Step();
        // The collected button is hidden, so it is searched for among all objects; Single also
        // requires that exactly one still exists.
        Assert.False(game.Runtime.AllObjects().Single(o => o.Path.EndsWith("Pegatina" + first.Id + "/Cobrar", StringComparison.Ordinal)).ActiveInHierarchy);
        Assert.Equal(3 + first.Platinum, game.Settings.GetInt(SettingKeys.MonedasPlat));
    }
}
