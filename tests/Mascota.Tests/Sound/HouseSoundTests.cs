using Mascota.Core;
using Mascota.Tests.House;

namespace Mascota.Tests;

/// <summary>What the house sounds like as a player goes about it.</summary>
public sealed class HouseSoundTests
{
    [Fact]
    public void The_house_plays_its_music_and_every_button_clicks()
    {
        using var game = HouseGame.WithCounts();
        Assert.Equal(Sounds.HouseMusic, game.Runtime.Audio.CurrentMusic);

        long from = game.Host.FrameCount + 1;
        game.OpenFurniture();

        Assert.Contains(Sounds.Button, game.Host.Sounds!.SoundNamesSince(from));
    }
}
