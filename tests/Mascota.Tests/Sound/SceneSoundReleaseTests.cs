/*
 * Plays one game from the house to the world map, into fishing, back to the map and home, checking
 * at each arrival that the backend's live sounds are exactly those played since then. The starting
 * frame moves with each scene change, so a sound that outlives its scene appears as an extra name.
 */
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Tests;

/// <summary>The sounds loaded for playing go with the scene that played them, over a trip and back.</summary>
public sealed class SceneSoundReleaseTests
{
    [Fact]
    public void Each_place_holds_only_the_sounds_played_since_it_came_and_home_again_holds_no_more_than_at_first()
    {
        using var game = new GameFixture();
        game.Load(SceneCatalog.House, 10);
        var device = game.Host.Sounds!;
        long since = game.Host.FrameCount;
        game.Press("BarraDerecha/BotonMuebles");
        game.Step(30);
        Assert.NotEmpty(device.LiveSounds);
        Assert.Equal(PlayedSince(device, since), device.LiveSounds.Order());
        int atHome = device.LiveSounds.Count;

        foreach (var (button, scene) in new[] { ("BarraDerecha/BotonMapa", SceneCatalog.WorldMap), ("Pesca", -1), ("BotonSi", SceneCatalog.Fishing), ("BotonMapa", SceneCatalog.WorldMap) })
        {
            game.Press(button);
            // A scene of -1 marks a press that should stay in the current scene; it gets 20 frames
            // before the next button is pressed.
            if (scene < 0)
            {
                game.Step(20);
                continue;
            }
            Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == scene, 120), $"{button} did not lead to scene {scene}");
            since = game.Host.FrameCount;
            game.Step(30);
            Assert.Equal(PlayedSince(device, since), device.LiveSounds.Order());
        }

        game.Runtime.Scenes.LoadScene(SceneCatalog.House);
        Assert.True(game.Host.RunUntil(() => game.Runtime.Scenes.ActiveBuildIndex == SceneCatalog.House, 120));
        // Checked before any press, so the count below comes only from repeating the first visit's
        // press and 30 frames.
        Assert.Empty(device.LiveSounds);
        game.Press("BarraDerecha/BotonMuebles");
        game.Step(30);
        Assert.Equal(atHome, device.LiveSounds.Count);
    }

    private static IEnumerable<string> PlayedSince(RecordingAudioBackend device, long frame) =>
        device.SoundNamesSince(frame).Distinct().Order();
}
