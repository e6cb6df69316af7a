/*
 * Performs house actions and checks the names of the sounds the host recorded from a given frame
 * on. Each test notes the frame before acting, so that sounds made while the house loaded do not
 * count. The recorded names keep their order, which the furniture and panel tests rely on.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Tests.House;

namespace Mascota.Tests;

/// <summary>The sound each main action of the house makes.</summary>
public sealed class ActionSoundTests
{
    private static List<string> Heard(GameFixture game, long from) => game.Host.Sounds!.SoundNamesSince(from);

    [Fact]
    public void Walking_sounds_footsteps_until_the_pet_arrives_and_marks_where_it_goes()
    {
        using var game = HouseGame.WithCounts((0, 1));
        var marker = game.Runtime.FindObjectOfType<Mascota.House.PasosEnCasa>()!;
        long from = game.Host.FrameCount + 1;

        game.TapWorld(3f, -3.5f);
        Assert.True(marker.MarkerShown);
        Assert.Equal(3f, marker.marker!.Transform.Position.X, 3);
        game.Step(120);

        // The count is a range because footsteps repeat during the walk; one sound or a sound on
        // each frame would both fail.
        int steps = Heard(game, from).Count(n => n == Sounds.Footstep);
        Assert.InRange(steps, 2, 8);
        from = game.Host.FrameCount;
        game.Step(60);
        // A second window after arrival must hold no footsteps, so the sound has to stop along
        // with the marker.
        Assert.DoesNotContain(Sounds.Footstep, Heard(game, from));
        Assert.False(marker.MarkerShown);
    }

    [Fact]
    public void Taking_out_a_piece_of_furniture_picks_it_up_and_letting_go_drops_it()
    {
        using var game = HouseGame.WithCounts((0, 1));
        game.OpenFurniture();
        long from = game.Host.FrameCount + 1;

        game.TakeOut(0, new Vector2(-2, -2));

        var heard = Heard(game, from);
        Assert.Contains(Sounds.PickUp, heard);
        // This also fails when no drop was heard: IndexOf then gives -1, which is below the
        // pick-up's index.
        Assert.True(heard.IndexOf(Sounds.Drop) > heard.IndexOf(Sounds.PickUp));
    }

    [Fact]
    public void Opening_and_closing_a_panel_sounds_however_it_was_closed()
    {
        using var game = HouseGame.WithCounts();
        long from = game.Host.FrameCount + 1;

        game.Press("BotonRopa");
        game.Host.PressKey(Key.Escape);
        game.Step();

        var heard = Heard(game, from);
        // Footsteps are filtered out so that a walking pet cannot disturb the exact sequence.
        // Escape closes the panel without adding a second button sound.
        Assert.Equal(new[] { Sounds.Button, Sounds.PanelOpen, Sounds.PanelClose }, heard.Where(n => n != Sounds.Footstep));
    }

    [Fact]
    public void Muted_the_house_is_silent()
    {
        using var game = HouseGame.WithCounts();
        game.Runtime.Audio.Muted = true;
        long from = game.Host.FrameCount + 1;

        game.Press("BotonRopa");
        // Repeats actions that other tests here show to be audible, so an empty list is due to the
        // muting.
        game.TapWorld(3f, -3.5f);
        game.Step(30);

        Assert.Empty(Heard(game, from));
    }
}
