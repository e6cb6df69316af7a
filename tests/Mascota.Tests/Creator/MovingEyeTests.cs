/*
 * Checks how the creator's moving pupils and the drifting follower chase a held pointer, by
 * stepping frames and reading positions. The pupil has a target limited to a radius around its
 * centre and approaches it by a capped step per frame. The follower instead covers a share of the
 * remaining distance while the pointer is down.
 */
using System.Numerics;
using Mascota.Creator;
using Mascota.Engine;

namespace Mascota.Tests.Creator;

public class MovingEyeTests
{
    /// <summary>The left pupil of a moving-eye type, with the pet's idle sway stopped so only the pupil moves.</summary>
    private static OjosMov Pupil(GameFixture game, int type)
    {
        game.Pet.GetComponent<Animator>()!.Enabled = false;
        game.Script<ControladorEstilista>().CambiarOjos(type);
        game.Step(2);
        // The list of moving eyes starts at PrimerOjoMovil, so the type is turned into a list
        // index by subtracting it; a lower type would give a negative index.
        var eye = OjosMoviles.De(game.Model())[type - ControladorEstilista.PrimerOjoMovil];
        return eye.Transform.Find("PupilaIzq")!.GameObject.GetComponent<OjosMov>()!;
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 10f)]
    public void A_pupil_moves_at_most_0_007_a_frame_whatever_the_frame_rate(float dt)
    {
        using var game = CreatorGame.Open();
        var pupil = Pupil(game, 30);
        Assert.True(pupil.Enabled);
        game.Host.Down(new Vector2(8, 3));
        var last = pupil.Transform.Position;
        for (int i = 0; i < 40; i++)
        {
            game.Host.Step(1, dt);
            var now = pupil.Transform.Position;
            // The cap is per frame, not per second: at 0.007 a frame a pupil covers at most 0.42
            // units a second at 60 frames and 0.07 at 10. Z is left out, and the small margin
            // absorbs float rounding.
            Assert.True(Vector2.Distance(new(now.X, now.Y), new(last.X, last.Y)) <= OjosMov.PasoMaximo + 1e-5f);
            last = now;
        }
        Assert.True(pupil.Transform.Position.X > pupil.centerPosition.X, "the pupil looks toward the pointer");
        game.Host.Up(new Vector2(8, 3));
    }

    [Fact]
    public void The_target_of_a_far_pointer_lies_on_the_radius_along_the_line_to_it()
    {
        using var game = CreatorGame.Open();
        var pupil = Pupil(game, 22);
        var pointer = new Vector2(7, -4);
        game.Host.Down(pointer);
        game.Step(3);
        var centre = pupil.centerPosition;
        Assert.Equal(pupil.radius, Vector2.Distance(pupil.newLocation, centre), 4);
        var along = Vector2.Normalize(pointer - centre);
        Assert.True(Vector2.Dot(Vector2.Normalize(pupil.newLocation - centre), along) > 0.999f);
        game.Host.Up(pointer);
        // The approach is capped per frame, so arrival needs many frames; 200 of them allow up to
        // 1.4 units of travel.
        game.Step(200);
        Assert.True(MathF.Abs(pupil.Transform.Position.X - pupil.newLocation.X) < 1e-4f, "the pupil reaches the target's x");
        Assert.True(MathF.Abs(pupil.Transform.Position.X - centre.X) <= pupil.radius + 1e-4f);
    }

    [Fact]
    public void The_drifting_follower_closes_a_frame_share_of_the_way_while_held_and_stays_after()
    {
        using var game = CreatorGame.Open();
        var follower = game.Runtime.Create("Mariposa").AddComponent<OjosMov2>();
        follower.Pupil = follower.GameObject;
        var pointer = new Vector2(4, 2);
        game.Host.Down(pointer);
        game.Step(1);
        var first = follower.Transform.Position;
        // Starting from the origin, one frame at 60 a second covers 1/60 of the way: 4 / 60 is
        // about 0.067.
        Assert.Equal(pointer.X / 60f, first.X, 3);
        game.Step(59);
        var held = follower.Transform.Position;
        Assert.True(held.X > first.X && held.X < pointer.X);
        game.Host.Up(pointer);
        // One frame passes after the release before the resting position is sampled; the next 30
        // must not change it.
        game.Step(1);
        var released = follower.Transform.Position;
        game.Step(30);
        Assert.Equal(released, follower.Transform.Position);
    }
}
