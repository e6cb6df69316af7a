namespace Mascota.Core;

/// <summary>
/// Every reward and cost of the game, one named row each. A scene pays through
/// <see cref="PetProgress.Apply"/> with one of these rows; a new way to earn or spend is a new row here.
/// </summary>
public static class RewardTable
{
    public const int FishPrice = 100;
    public const int FishEatenHappinessMin = 5, FishEatenHappinessMax = 9;
    public const int FruitPrice = 50;
    public const int RopeJumpGold = 10;

    /// <summary>The pull-out of a fish caught (once per cast).</summary>
    public static readonly Reward FishCaught = new(Experience: 5, Happiness: -1, Cleanliness: -5);

    /// <summary>The pull-out of a fish that got away with the bait.</summary>
    public static readonly Reward FishLost = new(Happiness: -1, Cleanliness: -5);

    public static readonly Reward FishSold = new(Gold: FishPrice);

    /// <summary>Eating the catch, for a happiness drawn in <see cref="FishEatenHappinessMin"/>..<see cref="FishEatenHappinessMax"/>.</summary>
    public static Reward FishEaten(int happiness) => new(Happiness: happiness);

    /// <summary>The end of a solo run: the whole seconds on the timer as experience and as gold.</summary>
    public static Reward SoloRun(int seconds) => new(Experience: seconds, Happiness: -1, Cleanliness: -5, Gold: seconds);

    /// <summary>One counted jump over the rope.</summary>
    public static readonly Reward RopeJump = new(Experience: 1, Happiness: -1, Cleanliness: -5, Gold: RopeJumpGold);

    /// <summary>Every dig, whatever it finds.</summary>
    public static readonly Reward Dig = new(Happiness: -10, Cleanliness: -5);

    /// <summary>What a treasure adds to its dig.</summary>
    public static readonly Reward Treasure = new(Experience: 5);

    public static readonly Reward FruitSold = new(Gold: FruitPrice);

    /// <summary>Eating a fruit pays nothing: the pet only chirps.</summary>
    public static readonly Reward FruitEaten = Reward.None;

    /// <summary>Each scrub of the soap that moves over the pet.</summary>
    public static readonly Reward BathStep = new(Cleanliness: 1);

    /// <summary>A friend's visit played together: once a day per friend.</summary>
    public static readonly Reward Playdate = new(Happiness: 10);

    /// <summary>The house's developer key (Space).</summary>
    public static readonly Reward DeveloperExperience = new(Experience: 20);

    /// <summary>A new level opens the reward panel and grants nothing by itself.</summary>
    public static readonly Reward LevelUp = Reward.None;

    /// <summary>A purchase in the shop: the total price, from gold or from platinum.</summary>
    public static Reward Purchase(int totalPrice, bool platinum) =>
        platinum ? new Reward(Platinum: -totalPrice) : new Reward(Gold: -totalPrice);

    /// <summary>The platinum a level's reward panel gives, collected with a tap once per level reached.</summary>
    public static readonly Reward LevelRewardCollected = new(Platinum: 2);

    /// <summary>Playing with the pet in the house, once its rest is over.</summary>
    public static readonly Reward CarePlay = new(Happiness: 8);

    /// <summary>A treat from the chest, given to the pet in the house (each one bought in the shop).</summary>
    public static readonly Reward TreatEaten = new(Happiness: 10);

    /// <summary>A spare treasure (a kind already in the collection) sold from the sticker book.</summary>
    public static readonly Reward TreasureSpareSold = new(Gold: 100);

    public const int SoloRunPrizeGoldPerSecond = 3;
    public const int DiggingPrizeGoldPerTreasure = 50;

    /// <summary>
    /// The prize a stadium race's place panel offers, collected with a tap: the race itself pays
    /// nothing, so without it the stadium would be the one game not worth a minute. Last place wins nothing.
    /// </summary>
    public static Reward StadiumPrize(int place) => place switch
    {
        1 => new Reward(Experience: 10, Gold: 120),
        2 => new Reward(Experience: 5, Gold: 50),
        _ => Reward.None,
    };

    /// <summary>
    /// The prize a digging visit's end panel offers for the treasures it found, collected with a tap:
    /// digging pays no coins by its rules, and spares alone come too seldom to be worth a minute.
    /// </summary>
    public static Reward DiggingPrize(int treasures) => new Reward(Gold: DiggingPrizeGoldPerTreasure).Times(Math.Max(0, treasures));

    /// <summary>The prize a solo run's final panel offers for its whole seconds, collected with a tap, on top of what the run pays.</summary>
    public static Reward SoloRunPrize(int seconds) => new Reward(Gold: SoloRunPrizeGoldPerSecond).Times(Math.Max(0, seconds));
}
