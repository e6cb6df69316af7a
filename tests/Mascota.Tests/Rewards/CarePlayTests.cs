/*
 * Checks the ball game in the house: a press throws the ball, the pet runs to it, and happiness is
 * paid once per play. The payment normally waits for the pet to arrive, but a play that is cut
 * short is still paid, either when it is stopped or at the next start. After a play a rest
 * measured on the game clock blocks the next one, and it is kept across scene changes and
 * restarts. The helpers load the house with known settings and read the chase and the stored
 * happiness back.
 */
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;
using Mascota.Tests.House;

namespace Mascota.Tests.Rewards;

public class CarePlayTests
{
    private const int Start = 40;
    private static readonly int Gain = RewardTable.CarePlay.Happiness;

    private static int Happiness(GameFixture game) => game.Settings.GetInt(SettingKeys.Felicidad);

    /// <summary>
    /// Starting happiness is written only for a new fixture. One passed in keeps its saved value,
    /// so a test can see what was paid before or during a restart.
    /// </summary>
    private static GameFixture House(GameFixture? on = null)
    {
        var game = on ?? new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Settings.SetInt(SettingKeys.GuiaPrimerosPasos, 99);
        if (on == null) game.Settings.SetInt(SettingKeys.Felicidad, Start);
        return game.Load(SceneCatalog.House, 3);
    }

    private static BallChase Chase(GameFixture game) => game.Host.FindObjectOfType<BallChase>()!;

    private static bool BallShown(GameFixture game) => game.Runtime.Find("PelotaJuguete")!.GetComponent<SpriteRenderer>()!.Enabled;

    /// <summary>
    /// The wait ends at once if the press threw no ball, so a caller has to check the happiness to
    /// know that a play took place. The two extra steps let the payment reach the settings.
    /// </summary>
    private static void PlayToTheEnd(GameFixture game)
    {
        game.Press("BotonJugar");
        Assert.True(game.Host.RunUntil(() => !Chase(game).Playing, 600), "the chase never ended");
        game.Step(2);
    }

    [Fact]
    public void The_ball_is_thrown_the_pet_runs_after_it_and_is_cheered_up_only_when_it_gets_there()
    {
        using var game = House();
        var casa = game.Manager<ControladorCasa>();
        float petAt = game.Pet.Transform.Position.X;

        game.Press("BotonJugar");
        Assert.True(BallShown(game));
        Assert.Equal(Start, Happiness(game));
        float ball = Chase(game).Pelota.RestX;
        // The ball must land at least 4 units off, which leaves a chase long enough to be
        // interrupted below.
        Assert.InRange(MathF.Abs(ball - petAt), 4f, BallChase.ThrowDistance);

        // A tap on the floor far on the other side does not call the pet away from its ball.
        game.Step(30);
        // The target mirrors the ball around the pet's starting place: with the pet at 0 and the
        // ball at 5, the tap lands at -5.
        game.TapWorld(petAt - (ball - petAt), -4.2f);
        float gap = MathF.Abs(ball - game.Pet.Transform.Position.X);
        for (int i = 0; i < 10; i++)
        {
            game.Step();
            float now = MathF.Abs(ball - game.Pet.Transform.Position.X);
            // The distance must shrink on each step, except once the pet is within its stopping
            // distance, where it may stand still.
            Assert.True(now < gap || now <= BallChase.StopShort + 0.01f, $"the pet went from {gap} to {now} off its ball");
            gap = now;
        }
        Assert.True(casa.estaCorriendo);
        Assert.Equal(Start, Happiness(game));

        Assert.True(game.Host.RunUntil(() => !Chase(game).Playing, 600), "the chase never ended");
        // The pet stops short of the ball instead of on top of it, with a hundredth of a unit of
        // tolerance.
        Assert.InRange(MathF.Abs(ball - game.Pet.Transform.Position.X), BallChase.StopShort - 0.01f, BallChase.StopShort + 0.01f);
        Assert.True(game.Pet.GetComponent<MascotaContenta>()!.Wiggling);
        game.Step(2);
        Assert.Equal(Start + Gain, Happiness(game));

        // Taps go to walking again, and the ball is put away.
        game.Step(60);
        Assert.False(BallShown(game));
        game.TapWorld(petAt, -4.2f);
        game.Step(2);
        Assert.True(casa.estaCorriendo || casa.estaCaminando);
    }

    [Fact]
    public void The_rest_blocks_a_second_play_a_double_tap_throws_once_and_the_rest_outlasts_a_restart()
    {
        using var game = House();
        var button = ObjectLocator.ScreenCenter(game.Runtime, game.Host.FindVisible("BotonJugar"));
        // The second tap comes three frames after the first, while the chase is on, and must
        // neither throw again nor pay again.
        game.Host.TapScreenTimes(button, 2, framesApart: 3);
        Assert.True(game.Host.RunUntil(() => !Chase(game).Playing, 600));
        game.Step(2);
        Assert.Equal(Start + Gain, Happiness(game));

        game.Press("BotonJugar");
        Assert.False(Chase(game).Playing);
        game.Step(120);
        Assert.Equal(Start + Gain, Happiness(game));

        // One second short of the full rest is still too early, even after a restart, so the time
        // of the last play must come from the saves.
        game.Clock.Now = GameFixture.Start + CareRest.Rest - TimeSpan.FromSeconds(1);
        House(game.Restart());
        game.Press("BotonJugar");
        Assert.False(Chase(game).Playing);

        // The rest is over at exactly its full length, not just after it. Happiness then stands
        // two gains above the start, since the restart kept the first.
        game.Clock.Now = GameFixture.Start + CareRest.Rest;
        PlayToTheEnd(game);
        Assert.Equal(Start + 2 * Gain, Happiness(game));
    }

    [Theory]
    [InlineData("BarraDerecha/BotonRopa")]
    [InlineData("BarraDerecha/BotonMuebles")]
    [InlineData("BotonOcultarPet")]
    public void Dressing_furnishing_or_hiding_the_pet_mid_chase_ends_the_play_where_it_stands_paid_once(string control)
    {
        using var game = House();
        var casa = game.Manager<ControladorCasa>();
        game.OpenExtras();
        game.Press("BotonJugar");
        game.Step(30);
        Assert.True(casa.estaCorriendo);
        // Position at the moment of interruption; the pet may drift at most half a unit from here,
        // so it must not finish its run to the ball.
        float stoppedNear = game.Pet.Transform.Position.X;

        game.Press(control);
        game.Step(2);
        Assert.False(Chase(game).Playing);
        Assert.False(casa.estaCorriendo || casa.estaCaminando || casa.Paseo.Busy);
        // Stopping the chase pays the full gain straight away, and the 120 steps that follow must
        // not add another.
        Assert.Equal(Start + Gain, Happiness(game));
        game.Step(120);
        Assert.Equal(Start + Gain, Happiness(game));
        Assert.InRange(game.Pet.Transform.Position.X, stoppedNear - 0.5f, stoppedNear + 0.5f);
        Assert.False(BallShown(game));
        if (control == "BotonOcultarPet") Assert.Equal(0f, game.Pet.Transform.LocalScale.X);
    }

    [Fact]
    public void Leaving_the_house_mid_chase_pays_the_play_once_and_keeps_the_rest()
    {
        using var game = House();
        game.Press("BotonJugar");
        game.Step(20);
        Assert.True(Chase(game).Playing);
        game.Press("BotonMapa");
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.WorldMap, 600));
        game.Step(5);
        Assert.Equal(Start + Gain, Happiness(game));

        // Coming back must not settle the play a second time, and the rest begun by the
        // interrupted play still holds.
        game.Host.Load(SceneCatalog.House);
        game.Step(30);
        Assert.Equal(Start + Gain, Happiness(game));
        game.Press("BotonJugar");
        Assert.False(Chase(game).Playing);
        Assert.False(new CareRest(game.Settings, game.Runtime.Log, game.Clock).Ready);
    }

    [Fact]
    public void A_play_the_game_was_killed_in_is_paid_once_at_the_next_start()
    {
        using var game = House();
        game.Press("BotonJugar");
        game.Step(20);

        // A second run on the same saves, the first never having quit: what the disk holds is what the tap flushed.
        using var after = House(new GameFixture(game.DataDirectory));
        // The first run never paid, so this gain comes from the play recorded as owed, settled
        // while the house loads.
        Assert.Equal(Start + Gain, Happiness(after));
        Assert.False(Chase(after).Playing);
        // Another start pays nothing, which shows that the debt was cleared when it was settled.
        House(after.Restart());
        Assert.Equal(Start + Gain, Happiness(after));
        after.Press("BotonJugar");
        Assert.False(Chase(after).Playing);
    }
}
