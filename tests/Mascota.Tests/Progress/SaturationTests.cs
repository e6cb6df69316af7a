/*
 * Checks that rewards and item counts clamp at the ends of an int. Two tests go through the real
 * screens, selling a fish and buying items, and then read the stored value back from the settings.
 * The other two write a starting value under its key, call PetProgress.Apply or ItemCounts.Add
 * directly, and compare what is stored afterwards. The stored value has to be set before the
 * action, because the action adds to whatever the settings hold.
 */
using Mascota.Core;
using Mascota.Tests.Fishing;
using Mascota.Tests.Shop;

namespace Mascota.Tests.Progress;

/// <summary>At the ends of an int a reward stops there: no stat, coin or count wraps round to the other sign.</summary>
public sealed class SaturationTests
{
    [Fact]
    public void A_fish_sold_near_the_top_of_the_gold_stops_at_the_top()
    {
        using var game = new GameFixture(seed: 7);
        // 47 below int.MaxValue (2147483647), so a sale worth more than 47 coins would wrap to a
        // negative number if it were added plainly.
        game.Settings.SetInt(SettingKeys.MonedasGold, 2147483600);
        game.Load(SceneCatalog.Fishing);
        RewardTableTests.CatchByTapping(game);

        game.Press("BotonVender");

        Assert.Equal(int.MaxValue, game.Settings.GetInt(SettingKeys.MonedasGold));
    }

    [Fact]
    public void Buying_five_near_the_top_of_a_count_stops_at_the_top()
    {
        using var game = ShopGame.InShop(gold: 2000);
        game.Settings.SetInt(SettingKeys.CantidadItem(6), 2147483646);
        game.Open("VentaPottedPlant");
        // Starting from a quantity of one, four presses make five. The count has room for only one
        // more, yet the full price of 5 * 90 is still taken.
        for (int i = 1; i < 5; i++) game.Press("BotonAumentar");

        game.Press("BotonComprar");

        Assert.Equal(int.MaxValue, game.Settings.GetInt(SettingKeys.CantidadItem(6)));
        Assert.Equal(2000 - 5 * 90, game.Settings.GetInt(SettingKeys.MonedasGold));
    }

    /// <summary>
    /// Adding two rewards saturates before the result meets the stored value: two purchases of
    /// int.MaxValue stop at int.MinValue, and the stored 3 then gives int.MinValue + 3. The last
    /// row is ordinary arithmetic, a gain of 5 next to the lower end, showing that closeness to the
    /// end alone changes nothing.
    /// </summary>
    public static TheoryData<PetStat, int, Reward, int> Edges => new()
    {
        { PetStat.Experience, int.MaxValue - 1, RewardTable.RopeJump + RewardTable.RopeJump, int.MaxValue },
        { PetStat.Gold, int.MaxValue - 5, RewardTable.SoloRun(int.MaxValue), int.MaxValue },
        { PetStat.Happiness, int.MinValue + 3, RewardTable.Dig, int.MinValue },
        { PetStat.Cleanliness, int.MinValue, RewardTable.FishLost, int.MinValue },
        { PetStat.Platinum, int.MinValue + 2, RewardTable.Purchase(5, platinum: true), int.MinValue },
        { PetStat.Platinum, 3, RewardTable.Purchase(int.MaxValue, platinum: true) + RewardTable.Purchase(int.MaxValue, platinum: true), int.MinValue + 3 },
        { PetStat.Experience, int.MinValue + 1, RewardTable.Treasure, int.MinValue + 6 },
    };

    [Theory]
    [MemberData(nameof(Edges))]
    public void A_reward_at_the_ends_of_an_int_stops_at_the_end(PetStat stat, int stored, Reward reward, int expected)
    {
        using var game = new GameFixture();
        var progress = PetProgress.Of(game.Runtime);
        game.Settings.SetInt(PetProgress.KeyOf(stat), stored);

        progress.Apply(reward);

        Assert.Equal(expected, game.Settings.GetInt(PetProgress.KeyOf(stat)));
    }

    /// <summary>
    /// The last row crosses zero, -3 + 4 = 1, so a negative count is added to as it stands and not
    /// first raised to zero.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 2, 5, int.MaxValue)]
    [InlineData(int.MinValue + 2, -5, int.MinValue)]
    [InlineData(-3, 4, 1)]
    public void Item_counts_saturate(int stored, int added, int expected)
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.CantidadItem(4), stored);

        ItemCounts.Of(game.Runtime).Add(4, added);

        Assert.Equal(expected, game.Settings.GetInt(SettingKeys.CantidadItem(4)));
    }
}
