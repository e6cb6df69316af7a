/*
 * Follows a treat from the shop to the pet's mouth, with the count and happiness read back from
 * the settings. A press on the treat button takes one from the store, raises happiness and sends a
 * flying cookie to the pet; until the eating time has passed, further presses do nothing. The
 * House helper prepares the settings before loading, while the shop test buys its treats first and
 * then moves to the house.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;
using Mascota.Tests.Shop;

namespace Mascota.Tests.Rewards;

/// <summary>Treats: bought in the shop, kept in the chest, one given per tap while the pet is not already eating.</summary>
public sealed class TreatTests
{
    /// <summary>
    /// The item number under which the shop and the chest store the count of this treat.
    /// </summary>
    private const int Cookie = 33;

    /// <summary>
    /// Returns the loaded fixture, which the caller owns and must dispose.
    /// </summary>
    private static GameFixture House(int treats, int happiness)
    {
        var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
        game.Settings.SetInt(SettingKeys.GuiaPrimerosPasos, 99);
        game.Settings.SetInt(SettingKeys.Felicidad, happiness);
        game.Settings.SetInt(SettingKeys.CantidadItem(Cookie), treats);
        return game.Load(SceneCatalog.House, frames: 3);
    }

    private static (int Treats, int Happiness) Stored(GameFixture game) =>
        (game.Settings.GetInt(SettingKeys.CantidadItem(Cookie)), game.Settings.GetInt(SettingKeys.Felicidad));

    private static string CountShown(GameFixture game) => game.Host.Get<Label>("CantidadGolosinas").Text;

    private static void Give(GameFixture game)
    {
        // Two frames follow the press so that the stored values and the count label are up to date
        // when read.
        game.Press("BotonGolosina");
        game.Step(2);
    }

    [Fact]
    public void Treats_bought_in_the_shop_are_given_one_a_tap_at_home_and_the_count_outlasts_a_restart()
    {
        using var game = ShopLevelTests.AtTheCase(level: 2, gold: 120);
        game.Open("VentaPawCookie");
        // Raises the quantity from one to two; at 50 gold each, 120 falls to 20.
        game.Press("BotonAumentar");
        game.Press("BotonComprar");
        Assert.Equal(20, game.Settings.GetInt(SettingKeys.MonedasGold));
        game.Settings.SetInt(SettingKeys.GuiaPrimerosPasos, 99);
        game.Settings.SetInt(SettingKeys.Felicidad, 40);
        game.Load(SceneCatalog.House, frames: 3);
        Assert.Equal("x2", CountShown(game));

        Give(game);
        Assert.Equal((1, 40 + RewardTable.TreatEaten.Happiness), Stored(game));
        Assert.Equal("x1", CountShown(game));

        game.Restart().Load(SceneCatalog.House, frames: 3);
        Assert.Equal("x1", CountShown(game));
        // The literal 50 pins the reward at 10 happiness a treat, where the earlier check would
        // follow any change in the table.
        Assert.Equal((1, 50), Stored(game));
    }

    [Fact]
    public void A_double_tap_gives_one_treat_and_the_next_waits_until_the_pet_has_eaten()
    {
        using var game = House(treats: 3, happiness: 40);
        game.Press("BotonGolosina");
        // Arrives while the first treat is still being eaten, so the count drops from 3 to 2 and
        // not to 1.
        game.Press("BotonGolosina");
        game.Step(2);
        Assert.Equal((2, 50), Stored(game));
        Assert.True(game.Runtime.Find("GolosinaVolando")!.ActiveSelf, "the treat never flew to the pet");

        // Turns the eating time into frames at 60 a second, with two more so that rounding cannot
        // leave the pet still eating.
        game.Step((int)(DarGolosina.EatingSeconds * 60) + 2);
        Assert.False(game.Runtime.Find("GolosinaVolando")!.ActiveSelf);
        Give(game);
        Assert.Equal((1, 60), Stored(game));
    }

    [Theory]
    [InlineData(InterfaceScale.Default)]
    [InlineData(150)]
    [InlineData(InterfaceScale.Largest)]
    public void The_treat_flies_from_the_button_into_the_pets_mouth_at_any_interface_size(int percent)
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.EscalaUi, percent);
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Settings.SetInt(SettingKeys.GuiaPrimerosPasos, 99);
        game.Settings.SetInt(SettingKeys.CantidadItem(Cookie), 1);
        game.Load(SceneCatalog.House, frames: 3);
        var button = ObjectLocator.ScreenCenter(game.Runtime, game.Host.FindVisible("BotonGolosina"));
        // Looked up before the press, while the cookie is still inactive, so its first position
        // can be compared with the button.
        var cookie = game.Runtime.Find("GolosinaVolando")!;

        game.Press("BotonGolosina");
        Assert.True(Vector2.Distance(button, ObjectLocator.ScreenCenter(game.Runtime, cookie)) < 80, "the treat did not start at its button");
        var last = button;
        // Records the position before each step, so when the cookie disappears the variable holds
        // the last place it was seen. The limit of 120 frames ends the loop if it never lands.
        for (int frame = 0; frame < 120 && cookie.ActiveSelf; frame++)
        {
            last = ObjectLocator.ScreenCenter(game.Runtime, cookie);
            game.Step();
        }

        // The mouth is a point in the world and the cookie is measured on screen, so the mouth is
        // projected through the camera before the distance is taken.
        var mouth = game.Runtime.MainCamera!.WorldToScreenPoint(game.Pet.GetComponent<PartesDeModeloParaEstilista>()!.bocasEnModelo!.Transform.Position);
        Assert.True(Vector2.Distance(mouth, last) < 30, $"the treat was last seen at {last}, the mouth is at {mouth}");
    }

    /// <summary>
    /// Each row gives a reason, the treats, the happiness, a preparation step and the expected
    /// message; a null message means none is checked.
    /// </summary>
    public static TheoryData<string, int, int, Action<GameFixture>, string?> Kept => new()
    {
        { "none left", 0, 40, _ => { }, DarGolosina.NoneLeftText },
        { "a negative count in a damaged save", -4, 40, _ => { }, DarGolosina.NoneLeftText },
        { "happy as can be", 2, DarGolosina.FullHappiness, _ => { }, DarGolosina.FullText },
        { "the wardrobe open", 2, 40, g => { g.Press("BarraDerecha/BotonRopa"); g.Step(30); }, null },
    };

    [Theory]
    [MemberData(nameof(Kept))]
    public void A_treat_is_kept_when_it_cannot_be_eaten(string why, int treats, int happiness, Action<GameFixture> before, string? says)
    {
        using var game = House(treats, happiness);
        before(game);
        Give(game);

        // Both values must be exactly as stored, so a count of -4 stays -4 and is not corrected by
        // the press.
        Assert.Equal((treats, happiness), Stored(game));
        Assert.False(game.Runtime.Find("GolosinaVolando")!.ActiveSelf, why);
        if (says != null) Assert.Contains(game.Runtime.AllObjects(), o => o.GetComponent<Label>()?.Text == says);
    }
}
