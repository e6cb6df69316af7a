/*
 * Checks that Space performs a scene's main action while no ring shows, and presses the ringed
 * button once one does. Each entry in Scenes supplies Visit, Ready and State, used in that order,
 * so the same two theories serve fishing, the rope and the race. The last test turns to digging,
 * where the ring itself walks over the points to choose from.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Digging;
using Mascota.Minigames.Race;
using Mascota.Tests.Fishing;
using Mascota.Tests.Minigames;
using Mascota.Tests.Race;

namespace Mascota.Tests;

public sealed class MainActionKeyTests
{
    /// <summary>A scene, how to get it to where its main action counts, and what that action changes.</summary>
    private sealed record Scene(Func<GameFixture> Visit, Action<GameFixture> Ready, Func<GameFixture, object> State);

    /// <summary>
    /// The keys feed both theories through Names, so an entry added here is run by both. The State
    /// results are compared as objects and therefore need to be values with their own equality,
    /// such as the tuple, number and bool used here.
    /// </summary>
    private static readonly Dictionary<string, Scene> Scenes = new()
    {
        ["fishing reels in"] = new(FishingGame.Lake, g =>
        {
            g.Cast();
            g.Pesca().barraJugador!.Value = 0.5f;
        }, g => (g.Pesca().Fill, g.Pesca().barraJugador!.Value)),
        ["the rope jumps"] = new(() => RopeGame.Visit(), g =>
        {
            g.StartRope();
            g.UntilWindowOpens();
            g.Step(8);
        }, g => g.PetGym().numSaltos),
        ["the race jumps"] = new(RaceGame.Solo, g =>
        {
            g.RunToStart();
            g.ClearCourse();
        }, g => RaceGame.PetAnimator(g).IsInState(RacePetStates.Saltar)),
    };

    public static TheoryData<string> Names => new(Scenes.Keys);

    private static void Key(GameFixture game, Key key)
    {
        game.Host.PressKey(key);
        game.Host.Step(1, 0f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Space_does_the_main_action_while_the_ring_is_hidden(string name)
    {
        var scene = Scenes[name];
        using var game = scene.Visit();
        scene.Ready(game);
        var before = scene.State(game);
        Key(game, Engine.Key.Space);
        Assert.NotEqual(before, scene.State(game));
    }

    /// <summary>Once the ring shows, Space is Enter: it presses the ringed button, and the main action does not answer it too.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void Space_presses_only_the_ringed_button_once_the_ring_shows(string name)
    {
        var scene = Scenes[name];
        // Each call plays a new game up to the same point. The Enter run gives the expected state,
        // so the Space run matches only if the main action adds nothing of its own.
        object AfterTabAnd(Key press)
        {
            using var game = scene.Visit();
            scene.Ready(game);
            Key(game, Engine.Key.Tab);
            Assert.NotNull(game.Runtime.FindObjectOfType<KeyboardFocus>()!.Focused);
            Key(game, press);
            return scene.State(game);
        }
        Assert.Equal(AfterTabAnd(Engine.Key.Enter), AfterTabAnd(Engine.Key.Space));
    }

    [Fact]
    public void In_digging_the_ring_walks_the_free_dig_points_and_enter_chooses_the_one_it_is_on()
    {
        using var game = DiggingGame.Visit(seed: 3);
        game.Step(2);
        var focus = game.Runtime.FindObjectOfType<KeyboardFocus>()!;
        // Looks at each stop of forty presses. A stop that is no PuntoPet, or no stop at all, does
        // not match the pattern and passes.
        for (int i = 0; i < 40; i++)
        {
            Key(game, Engine.Key.Right);
            Assert.False(focus.Focused?.GetComponent<PuntoPet>() is { obstaculo: true }, "the ring stopped on a blocked point");
        }
        PuntoPet? point = null;
        // The ring may rest on other things as well, so this goes on until it meets a dig point,
        // for at most forty presses.
        for (int i = 0; i < 40 && point == null; i++)
        {
            Key(game, Engine.Key.Right);
            point = focus.Focused?.GetComponent<PuntoPet>();
        }
        Assert.NotNull(point);
        Assert.True(game.Host.Get<Image>("AnilloFoco").GameObject.ActiveInHierarchy);
        Key(game, Engine.Key.Enter);
        Assert.Same(point, game.Digging().objetoClick);
    }
}
