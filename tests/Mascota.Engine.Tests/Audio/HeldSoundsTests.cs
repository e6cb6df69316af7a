/*
 * Checks the store that keeps loaded sounds by name until a scene is left. ReleaseIdle asks its
 * first delegate whether a sound is still playing, and hands those that are not to the second for
 * unloading, dropping them from the store. A sound kept in one round is asked again in the next.
 */
namespace Mascota.Engine.Tests;

/// <summary>What a sound device lets go of when a scene is left: every sound but one still playing.</summary>
public sealed class HeldSoundsTests
{
    private sealed class Sound(string name)
    {
        public string Name { get; } = name;
        public bool Playing;
    }

    [Fact]
    public void Leaving_a_scene_unloads_the_quiet_sounds_and_keeps_the_one_still_playing_until_the_next_time()
    {
        var held = new HeldSounds<Sound>();
        var click = new Sound("click") { Playing = true };
        held.Add("click", click);
        held.Add("splash", new Sound("splash"));
        held.Add("coin", new Sound("coin"));
        var unloaded = new List<string>();

        held.ReleaseIdle(s => s.Playing, s => unloaded.Add(s.Name));

        // Sorted, because the order of unloading does not matter.
        Assert.Equal(new[] { "coin", "splash" }, unloaded.Order());
        Assert.Equal(new[] { "click" }, held.Names);
        Assert.True(held.TryGet("click", out var kept) && kept == click);
        Assert.False(held.TryGet("splash", out _));

        // Once quiet, the sound goes in the following round.
        click.Playing = false;
        held.ReleaseIdle(s => s.Playing, s => unloaded.Add(s.Name));

        Assert.Contains("click", unloaded);
        Assert.Empty(held.Names);
    }
}
