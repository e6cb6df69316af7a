/*
 * Checks the stadium line-up after sixty steps: the characters' drawn widths must not overlap, and
 * the running lanes must lie at least one unit apart.
 */
using Mascota.Engine;

namespace Mascota.Tests.Race;

public class StadiumStartTests
{
    /// <summary>Left and right edge of everything a character draws, in world units.</summary>
    private static (float Left, float Right) Span(GameObject character)
    {
        // Renderers without a sprite have no size and are left out; if none remained, Min would
        // throw. A sprite 2 wide at x 3 spans 2 to 4.
        var renderers = character.GetComponentsInChildren<SpriteRenderer>().Where(r => r.Sprite != null).ToArray();
        return (renderers.Min(r => r.Transform.Position.X - r.Sprite!.Size.X / 2), renderers.Max(r => r.Transform.Position.X + r.Sprite!.Size.X / 2));
    }

    [Fact]
    public void At_the_start_the_rivals_and_leo_stand_clear_of_one_another_each_rival_in_a_lane_of_its_own()
    {
        using var game = RaceGame.Stadium();
        game.Step(60);
        var standing = new[] { "Rival1", "Rival2", "Leo" }.Select(n => game.Runtime.AllObjects().First(o => o.Name == n)).ToArray();
        // Sorted by left edge, comparing neighbours is enough to rule out an overlap between any
        // two.
        var spans = standing.Select(Span).OrderBy(s => s.Left).ToArray();
        for (int i = 1; i < spans.Length; i++)
            Assert.True(spans[i].Left >= spans[i - 1].Right, $"{spans[i - 1]} and {spans[i]} overlap");

        var lanes = new[] { Mascota.Minigames.Race.RaceScene.LaneY }.Concat(Mascota.Minigames.Race.RaceCharacters.RivalLaneY).Order().ToArray();
        for (int i = 1; i < lanes.Length; i++) Assert.True(lanes[i] - lanes[i - 1] >= 1f, $"lanes {lanes[i - 1]} and {lanes[i]}");
    }
}
