/*
 * Plays the gym's rope game frame by frame and checks the jump window, the rewards, the loss and
 * the ways out of it. StartRope presses the start control and runs until contarSaltos is set; from
 * then on a tap counts as a jump only while clickAlSaltar is true. A tap outside that window, or a
 * window that closes without one, sets perdi, and the end panel opens on the following frame. The
 * pet outlives a reload of the gym, so the tests also check that its PetGym state is cleared.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Rope;

namespace Mascota.Tests.Minigames;

public class RopeTests
{
    /// <summary>
    /// The middle point of the line stands for the whole rope: it is near the floor when the rope
    /// passes under the pet and high up when it passes over.
    /// </summary>
    private static float RopeMiddleHeight(GameFixture game) => game.Runtime.Find("Cuerda")!.GetComponent<LineRenderer>()!.GetPosition(SogaVisible.Puntos / 2).Y;

    /// <summary>
    /// The panel has to be found while it is inactive too, since tests read ActiveSelf as false
    /// through this.
    /// </summary>
    private static GameObject EndPanel(GameFixture game) => game.Runtime.Find("PanelPerdiSoga")!;

    private static string EndText(GameFixture game) => game.Runtime.Find("TextoSoga")!.GetComponent<Label>()!.Text;

    /// <summary>
    /// Must match the label exactly, including the space before the last line break.
    /// </summary>
    private static string Expected(int jumps) =>
        "Congratulations!\nYou made " + jumps + " jumps with the rope, try\nto beat your best mark \nnext time!";

    /// <summary>
    /// Taps on the pet must do no harm before the start or during the rope's first turn, while
    /// contarSaltos is still false. The start panel may be inactive or gone altogether after the
    /// start.
    /// </summary>
    [Fact]
    public void The_gym_stands_the_pet_idle_and_the_start_control_turns_the_rope_on_the_next_frame()
    {
        using var game = RopeGame.Visit();
        Assert.Equal(new Vector3(0.17f, -4.98f, 1), game.Pet.Transform.Position);
        Assert.Equal(new Vector3(1, 1, 1), game.Pet.Transform.LocalScale);
        Assert.True(game.PetAnimator().IsInState(PetAnimations.Idle));
        Assert.True(game.PetGym().Enabled);

        game.TapPet();
        Assert.False(EndPanel(game).ActiveSelf);
        game.Host.Tap(game.Host.FindVisible("BotonEmpezar"));
        Assert.True(game.PetAnimator().IsInState(AnimacionesSoga.Soga1));
        Assert.False(game.Host.Find("PanelInicio")?.ActiveInHierarchy ?? false);
        Assert.False(game.PetGym().contarSaltos);
        game.TapPet();
        Assert.False(game.PetGym().perdi);
        Assert.True(game.Host.RunUntil(() => game.PetGym().contarSaltos, 200));
        // Counting may begin just before the animator changes state, so the last tenth of the
        // first turn is accepted as well as Girando.
        Assert.True(game.PetAnimator().IsInState(AnimacionesSoga.Girando) || game.PetAnimator().NormalizedTime >= 0.9f);
    }

    /// <summary>
    /// No tap is made, so the loss at the end of the first window breaks the loop and the open
    /// count measures a single window, 15 to 25 frames long. Between 0.2 and 1.2 above the floor
    /// the window may be open or closed; below that it must be open, above it closed.
    /// </summary>
    [Fact]
    public void The_window_is_open_exactly_while_the_rope_sweeps_the_floor()
    {
        using var game = RopeGame.Visit();
        game.StartRope();
        float floor = Gym.PosicionPet.Y;
        int open = 0, overhead = 0;
        for (int frame = 0; frame < 3 * 78; frame++)
        {
            game.Step();
            float y = RopeMiddleHeight(game);
            if (game.PetGym().clickAlSaltar)
            {
                open++;
                Assert.True(y < floor + 1.2f, $"window open with the rope at {y}");
            }
            else if (y < floor + 0.2f) Assert.Fail($"rope on the floor at {y} with the window closed");
            if (y > 1.4f) { overhead++; Assert.False(game.PetGym().clickAlSaltar); }
            if (game.PetGym().perdi) break;
        }
        Assert.InRange(open, 15, 25);
        // Guards the check inside the loop, which would prove nothing if the rope never rose above
        // 1.4.
        Assert.True(overhead > 0, "the rope never went over the pet's head");
    }

    /// <summary>
    /// The tap itself sets perdi, the animator flag and the log line; the panel and the animation
    /// change need one more frame. No jump was made, so the text shows 0 and no gold is paid.
    /// </summary>
    [Fact]
    public void A_tap_before_the_first_window_ends_the_game_with_no_jumps()
    {
        using var game = RopeGame.Visit();
        game.StartRope();
        game.TapPet();
        Assert.True(game.PetGym().perdi);
        Assert.True(game.PetAnimator().GetBool(AnimacionesSoga.PerdiSoga));
        Assert.Contains("-salto", game.Runtime.Log.Lines);
        game.Step();
        Assert.True(EndPanel(game).ActiveSelf);
        Assert.Equal(Expected(0), EndText(game));
        Assert.Equal(AnimacionesSoga.Soga2, game.PetAnimator().CurrentTransitionName);
        game.Step(30);
        Assert.True(game.PetAnimator().IsInState(AnimacionesSoga.Perdi));
        Assert.Equal(0, game.Settings.GetInt(SettingKeys.MonedasGold));
    }

    [Fact]
    public void A_window_without_a_tap_ends_the_game_and_the_panel_shows_the_count()
    {
        using var game = RopeGame.Visit();
        game.StartRope();
        game.JumpNextWindow();
        game.JumpNextWindow();
        Assert.False(game.PetGym().perdi);
        // The third window is left without a tap. The panel must stay closed while a jump is still
        // possible, and the loss comes only as the window closes, with the count still at 2.
        game.UntilWindowOpens();
        Assert.False(EndPanel(game).ActiveSelf);
        game.UntilWindowCloses();
        Assert.True(game.PetGym().perdi);
        game.Step();
        Assert.True(EndPanel(game).ActiveSelf);
        Assert.Equal(Expected(2), EndText(game));
    }

    /// <summary>
    /// The first tap earns 10 gold and 1 experience. Further taps in the same window are ignored:
    /// they neither pay again nor count as a miss.
    /// </summary>
    [Fact]
    public void Two_taps_in_one_window_count_one_jump_and_pay_once()
    {
        using var game = RopeGame.Visit();
        game.StartRope();
        game.UntilWindowOpens();
        game.TapPet();
        game.TapPet();
        game.TapPet();
        Assert.Equal(1, game.PetGym().numSaltos);
        Assert.Equal(10, game.Settings.GetInt(SettingKeys.MonedasGold));
        Assert.Equal(1, game.Settings.GetInt(SettingKeys.Experiencia));
        Assert.False(game.PetGym().perdi);
        Assert.Single(game.Runtime.Log.Lines, l => l == "+salto");

        // The next window wants a jump of its own.
        game.UntilWindowCloses();
        game.UntilWindowOpens();
        game.UntilWindowCloses();
        Assert.True(game.PetGym().perdi);
    }

    /// <summary>
    /// Each jump gives 1 experience and 10 gold and takes 1 happiness and 5 cleanliness. Eight of
    /// them turn 12 into 20, 100 into 180, 5 into -3 and 30 into -10, so the last two are not
    /// stopped at zero.
    /// </summary>
    [Fact]
    public void Eight_jumps_pay_eight_times_into_the_saves_unclamped()
    {
        using var game = RopeGame.Visit(s =>
        {
            s.SetInt(SettingKeys.Experiencia, 12);
            s.SetInt(SettingKeys.MonedasGold, 100);
            s.SetInt(SettingKeys.Felicidad, 5);
            s.SetInt(SettingKeys.Limpieza, 30);
        });
        game.StartRope();
        for (int i = 0; i < 8; i++) game.JumpNextWindow();

        Assert.Equal(8, game.PetGym().numSaltos);
        Assert.False(game.PetGym().perdi);
        Assert.Equal(20, game.Settings.GetInt(SettingKeys.Experiencia));
        Assert.Equal(180, game.Settings.GetInt(SettingKeys.MonedasGold));
        Assert.Equal(-3, game.Settings.GetInt(SettingKeys.Felicidad));
        Assert.Equal(-10, game.Settings.GetInt(SettingKeys.Limpieza));
        Assert.Equal("8", game.Runtime.Find("NumeroSaltos")!.GetComponent<Label>()!.Text);
    }

    [Fact]
    public void Play_again_clears_the_loss_and_reloads_a_fresh_gym()
    {
        using var game = RopeGame.Visit();
        game.StartRope();
        game.JumpNextWindow();
        Assert.True(game.Host.RunUntil(() => game.PetGym().perdi, 200));
        game.Step(40);
        var pet = game.Pet;
        // Moves the pet away from its place, so that the position check after the press can't pass
        // by accident.
        pet.Transform.Position = new Vector3(3, 3, 1);
        game.Press("BotonReiniciarSoga");
        // These checks run before another frame is stepped: the button itself has to clear the
        // loss and put the pet back, without waiting for the reloaded scene.
        Assert.False(game.PetGym().perdi);
        Assert.False(game.PetGym().contarSaltos);
        Assert.False(game.PetAnimator().GetBool(AnimacionesSoga.PerdiSoga));
        Assert.Equal(new Vector3(0.17f, -4.98f, 1), pet.Transform.Position);
        Assert.Equal(Vector3.One, pet.Transform.LocalScale);
        game.Step(2);

        // The same pet object carries on in the reloaded gym, so its jump count would carry over
        // too unless it was reset.
        Assert.Same(pet, game.Pet);
        Assert.Equal(SceneCatalog.Gym, game.Runtime.Scenes.ActiveBuildIndex);
        Assert.Equal(0, game.PetGym().numSaltos);
        Assert.False(EndPanel(game).ActiveSelf);
        Assert.True(game.PetAnimator().IsInState(PetAnimations.Idle));
        Assert.True(game.Host.FindVisible("BotonEmpezar").ActiveInHierarchy);
        // A second game proves that no loss or count is left over: its first jump makes 1, not 2.
        game.StartRope();
        game.JumpNextWindow();
        Assert.Equal(1, game.PetGym().numSaltos);
    }

    /// <summary>
    /// Leaves in the middle of an open window, when contarSaltos and clickAlSaltar are both true,
    /// so the test fails if leaving the gym doesn't switch them off.
    /// </summary>
    [Fact]
    public void After_the_gym_the_pet_counts_no_jumps_elsewhere()
    {
        using var game = RopeGame.Visit();
        game.StartRope();
        game.UntilWindowOpens();
        game.Press("BotonMapa");
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.WorldMap, 60));
        game.Step();
        Assert.False(game.PetGym().Enabled);
        Assert.False(game.PetGym().contarSaltos);
        Assert.False(game.PetGym().clickAlSaltar);
    }

    [Fact]
    public void The_end_panel_leads_to_the_map()
    {
        using var game = RopeGame.Visit();
        game.StartRope();
        game.TapPet();
        // An early tap is the shortest way to lose; the panel holding the map button opens one
        // frame later.
        game.Step();
        game.Press("BotonMapaSoga");
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.WorldMap, 60));
    }

    [Fact]
    public void The_gym_has_its_music_a_jump_boings_and_the_rope_marks_each_turn()
    {
        using var game = RopeGame.Visit();
        Assert.Equal(RopeSounds.Music, game.Runtime.Audio.CurrentMusic);
        game.StartRope();
        // Taken after StartRope, so sounds of the first turn are left out. JumpNextWindow returns
        // as its window closes, which leaves room for one jump and one slap.
        long start = game.Host.FrameCount;
        game.JumpNextWindow();
        var played = game.Host.Sounds!.SoundNamesSince(start);
        Assert.Single(played, RopeSounds.Jump);
        Assert.Single(played, RopeSounds.Slap);
    }

    /// <summary>
    /// Escape must do what the panel's replay button does: clear perdi and, within two frames, show
    /// a gym that waits for the start control again.
    /// </summary>
    [Fact]
    public void Escape_on_the_end_panel_starts_the_gym_over()
    {
        using var game = RopeGame.Visit();
        game.StartRope();
        game.TapPet();
        game.Step();
        Assert.True(EndPanel(game).ActiveSelf);
        game.Host.PressKey(Key.Escape);
        game.Step(2);
        Assert.False(game.PetGym().perdi);
        Assert.False(EndPanel(game).ActiveSelf);
        Assert.True(game.Host.FindVisible("BotonEmpezar").ActiveInHierarchy);
    }
}
