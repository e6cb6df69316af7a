/*
 * Plays each way to earn or spend in its own scene and compares the stored difference with
 * RewardTable. A row's Prepare brings the game to the moment before the payment, Snapshot reads
 * the stored values, Play makes the payment and a second Snapshot follows. Paid turns the two into
 * a Reward, while level and items are compared apart because a Reward holds neither. A separate
 * test pins the table's own amounts, since the rows take their expected values from that table and
 * would follow a changed number without failing.
 */
using System.Numerics;
using Mascota.Activities;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Race;
using Mascota.Tests.Fishing;
using Mascota.Tests.Minigames;
using Mascota.Tests.Race;
using Mascota.Tests.Shop;

namespace Mascota.Tests.Progress;

/// <summary>
/// Every row of the reward table played through its real scene the way a player earns or spends
/// it, with the stored keys compared before and after: what was paid must be the row, and only the row.
/// </summary>
public sealed class RewardTableTests
{
    /// <summary>Stats that no row pushes past a clamp or a level, so what is stored is what was paid.</summary>
    private static void Stats(StoredSettings s)
    {
        // Must be stored before the scene loads. EatenAsStored relies on the 60 happiness set
        // here, and the level-up row on level 3, so change them together.
        s.SetInt(SettingKeys.PaseEstilista, 1);
        s.SetInt(SettingKeys.StarterItemsGiven, 1);
        s.SetInt(SettingKeys.Nivel, 3);
        s.SetInt(SettingKeys.Experiencia, 10);
        s.SetInt(SettingKeys.Felicidad, 60);
        s.SetInt(SettingKeys.Limpieza, 70);
        s.SetInt(SettingKeys.MonedasGold, 300);
        s.SetInt(SettingKeys.MonedasPlat, 40);
        s.SetInt(SettingKeys.EspacioArbol(0, 1), 1);
    }

    /// <summary>
    /// One way to earn or spend: the scene, what is played first and not counted, what is counted,
    /// and what it must pay (the level it must add, the items it must put in the chest).
    /// </summary>
    public sealed record Row(string Name, int Scene, Action<GameFixture> Prepare, Action<GameFixture> Play, Func<GameFixture, Reward> Pays,
        int Levels = 0, int ItemId = -1, int Items = 0)
    {
        /// <summary>
        /// Gives the row a short name in the test results instead of the record's full list of
        /// members.
        /// </summary>
        public override string ToString() => Name;
    }

    private static void Nothing(GameFixture game) { }

    private const string Plant = "VentaPottedPlant";
    /// <summary>
    /// The ids and prices must match the shop's items of those names, because the purchase rows use
    /// them for the expected cost and for the chest's count.
    /// </summary>
    private const int PlantId = 6, PlantPrice = 90;
    private const string Tv = "VentaRetroTV";
    private const int TvId = 13, TvPrice = 12;
    private const int CookieId = 33;

    /// <summary>
    /// The level-up row starts at level 3, whose limit is ExperienceTable.Default[2]. It stores 20
    /// less than that, the key adds 20 and the limit is just reached, so the limit is taken off and
    /// LevelUp is paid: a net of 20 minus the limit, plus LevelUp. The treat row stores two cookies
    /// and expects one to go, hence Items of -1.
    /// </summary>
    public static TheoryData<Row> Rows => new()
    {
        new("fish caught", SceneCatalog.Fishing, Nothing, CatchByTapping, _ => RewardTable.FishCaught),
        new("fish lost", SceneCatalog.Fishing, Nothing, LoseTheFish, _ => RewardTable.FishLost),
        new("fish sold", SceneCatalog.Fishing, CatchByTapping, g => g.Press("BotonVender"), _ => RewardTable.FishSold),
        new("fish eaten", SceneCatalog.Fishing, CatchByTapping, g => g.Press("BotonComer"), EatenAsStored),
        new("solo run", SceneCatalog.Race, RaceGame.RunToStart, RunUntilTheCrash, g => RewardTable.SoloRun(g.Controller().tiempoFinal)),
        new("solo run prize", SceneCatalog.Race, g => { RaceGame.RunToStart(g); RunUntilTheCrash(g); g.WaitFor(RaceHud.FinalPanel); },
            g => g.Press(RaceHud.FinalPanel + "/Tarjeta/" + RunPrize.ButtonName), g => RewardTable.SoloRunPrize(g.Controller().tiempoFinal)),
        new("stadium prize", SceneCatalog.Stadium, g => { Assert.Equal(1, StadiumPlaceTests.Race(g, steady: true)); g.WaitFor(RaceHud.PlacePanel(1)); },
            g => g.Press(RaceHud.PlacePanel(1) + "/Tarjeta/" + RunPrize.ButtonName), _ => RewardTable.StadiumPrize(1)),
        new("rope jump", SceneCatalog.Gym, RopeGame.StartRope, RopeGame.JumpNextWindow, _ => RewardTable.RopeJump),
        new("dig, nothing found", SceneCatalog.Digging, Nothing, g => g.Dig(g.FreePoint(treasure: false)), _ => RewardTable.Dig),
        new("dig, treasure found", SceneCatalog.Digging, Nothing, g => g.Dig(g.FreePoint(treasure: true)), _ => RewardTable.Dig + RewardTable.Treasure),
        new("fruit sold", SceneCatalog.House, PickTheApple, g => PressAndSettle(g, "BotonVender"), _ => RewardTable.FruitSold),
        new("fruit eaten", SceneCatalog.House, PickTheApple, g => PressAndSettle(g, "BotonComer"), _ => RewardTable.FruitEaten),
        new("bath step", SceneCatalog.House, Nothing, ScrubOnce, _ => RewardTable.BathStep),
        new("playdate", SceneCatalog.House, InviteAFriend, g => PressAndSettle(g, "BotonJugarAmigo"), _ => RewardTable.Playdate),
        new("developer experience", SceneCatalog.House, Nothing, g => { g.Host.PressKey(Key.Space); g.Step(2); }, _ => RewardTable.DeveloperExperience),
        new("level-up", SceneCatalog.House, g => g.Settings.SetInt(SettingKeys.Experiencia, ExperienceTable.Default[2] - 20),
            g => { g.Host.PressKey(Key.Space); g.Step(3); }, _ => RewardTable.DeveloperExperience + new Reward(Experience: -ExperienceTable.Default[2]) + RewardTable.LevelUp,
            Levels: 1),
        new("treat given", SceneCatalog.House, g => g.Settings.SetInt(SettingKeys.CantidadItem(CookieId), 2), g => PressAndSettle(g, "BotonGolosina"),
            _ => RewardTable.TreatEaten, ItemId: CookieId, Items: -1),
        new("purchase for gold", SceneCatalog.Shop, g => g.Open(Plant), g => g.Press("BotonComprar"), _ => RewardTable.Purchase(PlantPrice, platinum: false),
            ItemId: PlantId, Items: 1),
        new("purchase for platinum", SceneCatalog.Shop, g => g.Open(Tv), g => g.Press("BotonComprar"), _ => RewardTable.Purchase(TvPrice, platinum: true),
            ItemId: TvId, Items: 1),
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_row_pays_what_the_table_says_and_nothing_else(Row row)
    {
        using var game = new GameFixture(seed: 7);
        Stats(game.Settings);
        game.Load(row.Scene, frames: 3);
        row.Prepare(game);
        // Lets anything Prepare left pending reach the settings, so it lands in the first snapshot
        // and not in the payment.
        game.Step(2);
        var before = Snapshot(game, row.ItemId);

        row.Play(game);

        var after = Snapshot(game, row.ItemId);
        // Pays is evaluated only after the play, because the run rows need the final time and the
        // fish row the happiness that was drawn.
        Assert.Equal(row.Pays(game), Paid(before, after));
        Assert.Equal(row.Levels, after.Level - before.Level);
        Assert.Equal(row.Items, after.Items - before.Items);
    }

    [Fact]
    public void The_table_names_every_reward_once_with_the_amounts_the_game_has_always_paid()
    {
        // Unnamed amounts go in the order experience, happiness, cleanliness, gold: a caught fish
        // gives 5 experience and costs 1 happiness and 5 cleanliness.
        Assert.Equal(new Reward(5, -1, -5), RewardTable.FishCaught);
        Assert.Equal(new Reward(0, -1, -5), RewardTable.FishLost);
        Assert.Equal(new Reward(Gold: 100), RewardTable.FishSold);
        Assert.Equal((5, 9), (RewardTable.FishEatenHappinessMin, RewardTable.FishEatenHappinessMax));
        // The run's value is paid twice, as 12 experience and as 12 gold, beside the fixed costs.
        Assert.Equal(new Reward(12, -1, -5, 12), RewardTable.SoloRun(12));
        Assert.Equal(new Reward(1, -1, -5, 10), RewardTable.RopeJump);
        Assert.Equal(new Reward(0, -10, -5), RewardTable.Dig);
        Assert.Equal(new Reward(5), RewardTable.Treasure);
        Assert.Equal(new Reward(Gold: 50), RewardTable.FruitSold);
        Assert.Equal(Reward.None, RewardTable.FruitEaten);
        Assert.Equal(new Reward(Cleanliness: 1), RewardTable.BathStep);
        Assert.Equal(new Reward(20), RewardTable.DeveloperExperience);
        Assert.Equal(new Reward(Happiness: 10), RewardTable.Playdate);
        Assert.Equal(new Reward(Happiness: 10), RewardTable.TreatEaten);
        Assert.Equal(new Reward(Gold: -450), RewardTable.Purchase(450, platinum: false));
        Assert.Equal(new Reward(Platinum: -12), RewardTable.Purchase(12, platinum: true));
        Assert.Equal(new Reward(Gold: 36), RewardTable.SoloRunPrize(12));
        Assert.Equal((new Reward(10, Gold: 120), new Reward(5, Gold: 50), Reward.None),
            (RewardTable.StadiumPrize(1), RewardTable.StadiumPrize(2), RewardTable.StadiumPrize(3)));
    }

    private readonly record struct Stored(int Level, int Experience, int Happiness, int Cleanliness, int Gold, int Platinum, int Items);

    /// <summary>
    /// Reads the stored settings and not the managers in memory, so a payment that was never saved
    /// shows up as missing. A negative itemId means that the row has no item, and the count stays 0
    /// in both snapshots.
    /// </summary>
    private static Stored Snapshot(GameFixture game, int itemId)
    {
        var s = game.Settings;
        return new(s.GetInt(SettingKeys.Nivel), s.GetInt(SettingKeys.Experiencia), s.GetInt(SettingKeys.Felicidad), s.GetInt(SettingKeys.Limpieza),
            s.GetInt(SettingKeys.MonedasGold), s.GetInt(SettingKeys.MonedasPlat), itemId < 0 ? 0 : s.GetInt(SettingKeys.CantidadItem(itemId)));
    }

    /// <summary>
    /// After minus before, so spending is negative: 300 gold falling to 210 for the plant gives
    /// -90.
    /// </summary>
    private static Reward Paid(Stored before, Stored after) => new(after.Experience - before.Experience, after.Happiness - before.Happiness,
        after.Cleanliness - before.Cleanliness, after.Gold - before.Gold, after.Platinum - before.Platinum);

    /// <summary>A friend's code pasted and accepted, and the friend invited over.</summary>
    private static void InviteAFriend(GameFixture game)
    {
        // The order matters: the pasted code has to be accepted before the friend is on the page
        // to be invited.
        game.Host.Paste(PetCode.Encode(Friends.FriendsTests.Luna));
        game.Press("BotonAceptar");
        game.Press("BotonPagina1");
        game.Press("Amigo1/BotonInvitar");
    }

    /// <summary>Eating pays a happiness drawn from the table's range; the row is the reward for the amount drawn, which must be in it.</summary>
    private static Reward EatenAsStored(GameFixture game)
    {
        // Takes off the starting 60 and the cost of the catch, which Prepare already paid. If 65
        // is stored, 65 - 60 - (-1) = 6 was drawn, inside the range of 5 to 9.
        int happiness = game.Settings.GetInt(SettingKeys.Felicidad) - 60 - RewardTable.FishCaught.Happiness;
        Assert.InRange(happiness, RewardTable.FishEatenHappinessMin, RewardTable.FishEatenHappinessMax);
        return RewardTable.FishEaten(happiness);
    }

    /// <summary>Casts, then taps Reel! whenever the bar stands in the perfect band, until the win panel opens.</summary>
    internal static void CatchByTapping(GameFixture game)
    {
        game.Cast();
        var pesca = game.Pesca();
        // One pass is one tap on the reel. The band is read again each time, because
        // seleccionarBorde may select another one after a tap, and a tap outside it is avoided by
        // waiting for the bar.
        while (pesca.Fill < 1)
        {
            var band = pesca.limites[pesca.seleccionarBorde];
            bool inBand = game.Host.RunUntil(() => pesca.barraJugador!.Value >= band.minimoPerfecto && pesca.barraJugador.Value <= band.maximoPerfecto, 600);
            Assert.True(inBand, "the bar never reached the perfect band");
            game.Press("BotonCarrete");
        }
        // A full bar does not mean that the panel is up yet, and the rows that sell or eat the
        // fish need its buttons.
        Assert.True(game.Host.RunUntil(() => pesca.panelGane!.ActiveSelf, 300), "the win panel never opened");
    }

    /// <summary>Casts and never reels: the bar runs full again and again until the fish gets away.</summary>
    private static void LoseTheFish(GameFixture game)
    {
        game.Cast();
        // The long limit leaves room for the several times the bar must run full before the fish
        // is lost.
        Assert.True(game.Host.RunUntil(() => game.Pesca().panelPerdi!.ActiveSelf, 6000), "the fish never got away");
    }

    private static void RunUntilTheCrash(GameFixture game)
    {
        Assert.True(game.Host.RunUntil(() => game.Controller().perdiJuego, 6000), "the pet never crashed");
        // A run of zero would make the expected reward lose its time-based part, and the row would
        // prove little.
        Assert.True(game.Controller().tiempoFinal > 0);
    }

    private static void PickTheApple(GameFixture game)
    {
        // Takes the first fruit of the first tree, then gives the game two frames before the row
        // presses a button.
        var tree = game.Runtime.Find("Arbol1")!.GetComponent<LogicaArbol>()!;
        game.Host.Tap(tree.frutas[0]!);
        game.Step(2);
    }

    /// <summary>The house stores what changed in memory on its next frame step.</summary>
    private static void PressAndSettle(GameFixture game, string control)
    {
        game.Press(control);
        game.Step(2);
    }

    /// <summary>Holds the soap button, brings the soap onto the pet and rubs until one scrub has counted.</summary>
    private static void ScrubOnce(GameFixture game)
    {
        // The loop watches the value in memory, which changes at once, while the snapshots read
        // the stored one.
        var level = game.Manager<ControladorLevel>();
        int start = level.limpieza;
        var body = game.Runtime.Find("cuerpoSup")!.Transform.Position;
        var centre = new Vector2(body.X, body.Y);
        game.Host.DownScreen(ObjectLocator.ScreenCenter(game.Runtime, game.Host.FindVisible("BotonJabon")));
        game.Step();
        // Stops at the first change so that exactly one step is paid. If 120 frames bring none,
        // the loop ends anyway and the row fails on its comparison.
        for (int i = 0; i < 120 && level.limpieza == start; i++)
        {
            // A small circle around the body keeps the pointer moving on each frame without
            // leaving the pet.
            game.Host.Move(centre + new Vector2(MathF.Sin(i * 0.5f) * 0.2f, MathF.Cos(i * 0.5f) * 0.2f));
            game.Step();
        }
        // Letting go ends the rubbing before the last frames, which give the house time to store
        // the new cleanliness.
        game.Host.UpScreen(game.Host.WorldToScreen(centre));
        game.Step(2);
    }
}
