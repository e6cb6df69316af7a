/*
 * Drives scene changes in a running game and checks which scene ends up active, that one object
 * tagged "Player" remains, and whether the AnimacionColiseo script on the pet is enabled. A change
 * is triggered by a button, the level loader, a number key or a direct call, and frames are then
 * stepped before the new scene is asserted. The stored PaseEstilista value links several tests: at
 * 1, loading the creator leads on to the house, and at 0 the creator stays open.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Race;

namespace Mascota.Tests.Core;

public class NavigationTests
{
    private static int Scene(GameFixture game) => game.Runtime.Scenes.ActiveBuildIndex;

    private static bool RaceOn(GameFixture game) => game.Pet.GetComponent<AnimacionColiseo>()!.Enabled;

    [Fact]
    public void A_fresh_installation_opens_the_creator_and_stays_there()
    {
        using var game = new GameFixture().Load(SceneCatalog.Creator, frames: 10);
        Assert.Equal(SceneCatalog.Creator, Scene(game));
        Assert.Single(game.Runtime.FindGameObjectsWithTag("Player"));
    }

    [Fact]
    public void Finishing_the_pet_goes_home_behind_a_loading_screen_and_later_starts_skip_the_creator()
    {
        using var game = new GameFixture().Load(SceneCatalog.Creator);
        game.Press("Listo");
        game.Step();
        game.Press("Aceptar");
        // The flag is already stored when the button press returns, while the loading screen is
        // still up, so it does not depend on the house having loaded.
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.PaseEstilista));
        Assert.True(game.Host.FindVisible("LoadingScreen").ActiveInHierarchy);
        Assert.True(game.Host.RunUntil(() => Scene(game) == SceneCatalog.House, 10));
        game.Step();
        Assert.Single(game.Runtime.FindGameObjectsWithTag("Player"));

        // The restart keeps the stored settings, so the creator is asked for but the flag, still
        // 1, leads to the house.
        game.Restart().Load(SceneCatalog.Creator);
        Assert.Equal(SceneCatalog.House, Scene(game));
    }

    [Fact]
    public void Asking_for_the_creator_clears_the_hand_over_and_other_loads_leave_it()
    {
        using var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Load(SceneCatalog.House);
        var loader = game.Runtime.FindObjectOfType<LevelLoader>()!;

        // An ordinary destination leaves the flag at 1. Asking for the creator sets it to 0 at
        // once, before the scene changes; with a 1 left there the creator would pass straight on
        // to the house.
        loader.CargarNivel(SceneCatalog.Digging);
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.PaseEstilista));
        loader.CargarNivel(SceneCatalog.Creator);
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.PaseEstilista));
        Assert.True(game.Host.RunUntil(() => Scene(game) == SceneCatalog.Creator, 10));
        // The extra frames show that the creator is not left again after it became active.
        game.Step(5);
        Assert.Equal(SceneCatalog.Creator, Scene(game));
    }

    [Fact]
    public void A_pet_loaded_again_with_a_scene_removes_itself()
    {
        using var game = new GameFixture().Load(SceneCatalog.Creator);
        var first = game.Pet;
        // The creator is loaded a second time here, and two frames give a newly built pet time to
        // remove itself. The check against the first pet shows that the older one is the survivor.
        foreach (var scene in new[] { SceneCatalog.House, SceneCatalog.Creator, SceneCatalog.WorldMap })
        {
            game.Runtime.Scenes.LoadScene(scene);
            game.Step(2);
            Assert.Single(game.Runtime.FindGameObjectsWithTag("Player"));
            Assert.Same(first, game.Pet);
        }
    }

    [Theory]
    [InlineData(Key.Digit3, SceneCatalog.Race, true)]
    [InlineData(Key.Digit1, SceneCatalog.Fishing, false)]
    [InlineData(Key.Digit4, SceneCatalog.Digging, false)]
    [InlineData(Key.Digit5, SceneCatalog.Gym, false)]
    [InlineData(Key.Digit6, SceneCatalog.WorldMap, false)]
    public void Developer_number_keys_jump_and_switch_the_race_script(Key key, int scene, bool raceOn)
    {
        using var game = new GameFixture().Load(SceneCatalog.House);
        // The script starts in the opposite state, so the test passes only if the key press really
        // sets it.
        game.Pet.GetComponent<AnimacionColiseo>()!.Enabled = !raceOn;
        game.Host.PressKey(key);
        game.Step();
        Assert.Equal(scene, Scene(game));
        Assert.Equal(raceOn, RaceOn(game));
    }

    [Fact]
    public void Several_number_keys_in_one_frame_ask_in_a_fixed_order_and_the_last_wins()
    {
        using var game = new GameFixture().Load(SceneCatalog.House);
        // Dropping the requests made so far leaves only those caused by the keys below.
        game.Runtime.Scenes.LoadRequests.Clear();
        var input = game.Host.PendingInput;
        // The keys go in as 3, 5, 1, 6, 4 but the requests come out as 6, 1, 4, 5, 3, so the order
        // belongs to the code that reads them. The last request, 3, is the race, which becomes the
        // active scene.
        foreach (var key in new[] { Key.Digit3, Key.Digit5, Key.Digit1, Key.Digit6, Key.Digit4 }) input.KeysDown.Add(key);
        game.Step(2);
        Assert.Equal(new[] { 6, 1, 4, 5, 3 }, game.Runtime.Scenes.LoadRequests);
        Assert.Equal(SceneCatalog.Race, Scene(game));
        Assert.True(RaceOn(game));
    }

    /// <summary>
    /// In the first three rows the race script starts opposite to the expected result. The world
    /// map row is outside the cycle: the scene stays, and the script keeps the state it had.
    /// </summary>
    [Theory]
    [InlineData(SceneCatalog.Creator, SceneCatalog.House, true, false)]
    [InlineData(SceneCatalog.House, SceneCatalog.Race, false, true)]
    [InlineData(SceneCatalog.Race, SceneCatalog.Creator, true, false)]
    [InlineData(SceneCatalog.WorldMap, SceneCatalog.WorldMap, true, true)]
    public void The_secondary_button_cycle_steps_once_from_the_scene_it_started_in(int from, int to, bool raceBefore, bool raceAfter)
    {
        using var game = new GameFixture().Load(from);
        var navigator = game.Pet.GetComponent<NoDestruirEntreEscenas>()!;
        navigator.animacionColiseo!.Enabled = raceBefore;
        game.Runtime.Create("Probe").AddComponent<CycleProbe>().navigator = navigator;
        // The probe calls the cycle in these three frames too, and nothing may happen until the
        // secondary button goes down.
        game.Step(3);
        Assert.Equal(from, Scene(game));

        game.Host.DownScreen(new System.Numerics.Vector2(5, 5), PointerButton.Secondary);
        // The second frame would expose a double step: from the creator the result must be the
        // house, not the race that follows it.
        game.Step(2);
        Assert.Equal(to, Scene(game));
        Assert.Equal(raceAfter, RaceOn(game));
    }

    /// <summary>Calls the developer cycle from inside a frame, the way a control bound to it would.</summary>
    private sealed class CycleProbe : Behaviour
    {
        public NoDestruirEntreEscenas? navigator;
        protected override void Update() => navigator?.ProbarCambioDeEscena();
    }
}
