/*
 * Drives the soap in the house scene on a headless host and checks what it does to the pet's
 * cleanliness. Each test loads the house with a chosen starting value, then has TakeSoapToPet
 * press the soap button and drag the soap onto the body. The pointer is still down when that
 * helper returns, so scrubbing, waiting or letting go continues the same drag.
 */
using System.Numerics;
using Mascota.Activities;
using Mascota.Core;
using Xunit;

namespace Mascota.Tests.Activities;

public sealed class BathTests
{
    /// <summary>
    /// The cleanliness must be stored before Load, because the level starts from it: with 40
    /// stored, a scrub worth ten points has to read 50.
    /// </summary>
    private static GameFixture House(int cleanliness)
    {
        var game = new GameFixture();
        game.Settings.SetInt(SettingKeys.PaseEstilista, 1);
        game.Settings.SetInt(SettingKeys.Limpieza, cleanliness);
        game.Load(SceneCatalog.House, frames: 3);
        return game;
    }

    private static Vector2 PetBody(GameFixture game)
    {
        var p = game.Runtime.Find("cuerpoSup")!.Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Presses the soap button and brings the soap onto the pet's body.</summary>
    private static LogicaJabon TakeSoapToPet(GameFixture game)
    {
        var button = game.Host.FindVisible("BotonJabon");
        game.Host.DownScreen(Mascota.Engine.ObjectLocator.ScreenCenter(game.Runtime, button));
        game.Step();
        game.Host.Move(PetBody(game));
        game.Step(2);
        return game.Runtime.FindObjectOfType<LogicaJabon>()!;
    }

    /// <summary>
    /// Time is counted at 60 frames a second, so 3.1 seconds becomes 186 steps. The pointer circles
    /// the body at radius 0.2, half a radian a frame, because soap that is held still earns
    /// nothing.
    /// </summary>
    private static void Scrub(GameFixture game, float seconds)
    {
        var centre = PetBody(game);
        int frames = (int)MathF.Round(seconds * 60);
        for (int i = 0; i < frames; i++)
        {
            game.Host.Move(centre + new Vector2(MathF.Sin(i * 0.5f) * 0.2f, MathF.Cos(i * 0.5f) * 0.2f));
            game.Step();
        }
    }

    [Fact]
    public void Scrubbing_the_pet_for_three_seconds_makes_it_ten_points_cleaner_with_bubbles()
    {
        using var game = House(40);
        var soap = TakeSoapToPet(game);
        Assert.True(soap.seEstaMoviendo);
        Assert.Contains("Limpiando", game.Runtime.Log.Lines);

        Scrub(game, 3.1f);
        Assert.Equal(50, game.Manager<ControladorLevel>().limpieza);
        Assert.Contains(game.Runtime.Objects, o => o.GetComponent<BurbujaFlotante>() != null);
        Assert.Contains(Sounds.Bubbles, game.Host.Sounds!.SoundNamesSince(0));
    }

    [Fact]
    public void Soap_held_still_on_the_pet_cleans_nothing()
    {
        using var game = House(40);
        TakeSoapToPet(game);
        game.Step(120);
        Assert.Equal(40, game.Manager<ControladorLevel>().limpieza);
    }

    [Fact]
    public void Letting_go_on_the_pet_puts_the_soap_away_and_a_clean_pet_is_stored_at_100()
    {
        using var game = House(100);
        TakeSoapToPet(game);
        Scrub(game, 0.5f);
        game.Host.Up(PetBody(game) + new Vector2(0.1f, 0));
        game.Step(2);

        Assert.Null(game.Runtime.FindObjectOfType<LogicaJabon>());
        // The live level and the saved setting are separate values, so both are read after the
        // release.
        Assert.Equal(100, game.Manager<ControladorLevel>().limpieza);
        Assert.Equal(100, game.Settings.GetInt(SettingKeys.Limpieza));
    }

    [Fact]
    public void The_soap_button_does_not_send_the_pet_walking()
    {
        using var game = House(40);
        var start = game.Pet.Transform.Position;
        TakeSoapToPet(game);
        game.Step(30);
        Assert.Equal(start.X, game.Pet.Transform.Position.X, 3);
    }
}
