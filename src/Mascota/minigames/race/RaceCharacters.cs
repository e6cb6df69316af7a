using System.Numerics;
using Mascota.Engine;
using static Mascota.Minigames.Race.RaceSprites;

namespace Mascota.Minigames.Race;

/// <summary>The other characters of the stadium: Leo, who starts the race, and the rival runners.</summary>
public static class RaceCharacters
{
    public const string LeoFuera = "LeoFuera";

    /// <summary>
    /// Rival lanes (feet), back to front; the pet runs in the front lane. A lane apart is more than a
    /// body's depth, so runners side by side stand one behind the other instead of in a heap.
    /// </summary>
    public static readonly float[] RivalLaneY = { -1.95f, -3.02f };

    private static readonly (string Name, string Fur, string Belly, string Shirt, string Shoe, RaceArt.Ears Ears, float HeadStart, float Min, float Max)[] Rivals =
    {
        ("Rival1", "#C79CFF", "#F1E4FF", "#7CC6FE", "#FF6F6F", RaceArt.Ears.Bunny, 2.2f, 0.95f, 1.0f),
        ("Rival2", "#FF9F5A", "#FFE6CC", "#8ED16F", "#7CC6FE", RaceArt.Ears.Cat, 4.2f, 0.93f, 0.99f),
    };

    /// <summary>Leo waves his flag at the start; when the race begins he hops away over the stands.</summary>
    public static Animator Leo(Runtime rt, Vector2 at)
    {
        var leo = rt.Create("Leo");
        leo.Transform.LocalPosition = new Vector3(at, 0);
        // 220 x 280 drawing units become 1.76 x 2.24, or 125 per world unit, the same scale as the
        // rivals, which keeps outline widths equal. The default pivot at the feet makes him sway
        // from the ground.
        Piece(rt, "Cuerpo", leo.Transform, RaceArt.Sprite("leo", RaceArt.Leo(), 1.76f, 2.24f), Vector2.Zero, CourseLayer, 5);
        var anim = leo.AddComponent<Animator>();
        // Track values are time and value pairs. The waving clip ends on its first values, so it
        // loops without a jump. The exit plays once, fades from 0.8 s to 1.2 s, and holds Active
        // at 1 until 1.19 s so the fade is seen before the piece is switched off.
        anim.Controller = new AnimatorController("Leo")
            .State("LeoParado", new AnimationClip("LeoParado", 0.8f)
                .Track("Cuerpo", AnimatedProperty.RotationZ, 0, -4f, 0.4f, 4f, 0.8f, -4f)
                .Track("Cuerpo", AnimatedProperty.PositionY, 0, 0f, 0.4f, 0.08f, 0.8f, 0f))
            .State(LeoFuera, new AnimationClip(LeoFuera, 1.2f, loop: false)
                .Track("Cuerpo", AnimatedProperty.PositionX, 0, 0f, 1.2f, 7f)
                .Track("Cuerpo", AnimatedProperty.PositionY, 0, 0f, 0.5f, 3.2f, 1.2f, 1.5f)
                .Track("Cuerpo", AnimatedProperty.RotationZ, 0, 0f, 1.2f, -40f)
                .Track("Cuerpo", AnimatedProperty.ColorA, 0, 1f, 0.8f, 1f, 1.2f, 0f)
                .Track("Cuerpo", AnimatedProperty.Active, 0, 1f, 1.19f, 1f, 1.2f, 0f));
        return anim;
    }

    /// <summary>The two rivals on their staggered start marks, one per back lane, waiting until the race starts.</summary>
    public static CorredorRival[] BuildRivals(Runtime rt, float startX)
    {
        var rivals = new CorredorRival[Rivals.Length];
        for (int i = 0; i < Rivals.Length; i++)
        {
            var (name, fur, belly, shirt, shoe, ears, headStart, min, max) = Rivals[i];
            var root = rt.Create(name);
            root.Transform.LocalPosition = new Vector3(startX + headStart, RivalLaneY[i], 0);
            // Steps of 4 keep a rival's pieces together: legs 10 and body 11 for the first, 14 and
            // 15 for the second, whose lane is nearer.
            int order = 10 + i * 4;
            // Pivot at the top edge, so the leg swings from the hip. Hung at 0.55 and 0.56 long,
            // its shoe ends about level with the root, which marks the feet.
            var leg = RaceArt.Sprite(name + "Pierna", RaceArt.RivalLeg(fur, shoe), 0.32f, 0.56f, pivotY: 1f);
            Piece(rt, "PiernaIzq", root.Transform, leg, new Vector2(-0.26f, 0.55f), CourseLayer, order);
            Piece(rt, "PiernaDer", root.Transform, leg, new Vector2(0.26f, 0.55f), CourseLayer, order);
            Piece(rt, "Cuerpo", root.Transform, RaceArt.Sprite(name, RaceArt.RivalBody(fur, belly, shirt, ears), 1.6f, 1.92f), new Vector2(0, 0.38f), CourseLayer, order + 1);
            var anim = root.AddComponent<Animator>();
            anim.Controller = RivalController(name);
            var rival = root.AddComponent<CorredorRival>();
            rival.anim = anim;
            rival.ritmoMin = min;
            rival.ritmoMax = max;
            // Must equal the offset used for the position above: ControladorPuestos places a rival
            // by its progress minus the pet's, so a mismatch would make it jump when the race
            // starts.
            rival.progreso = headStart;
            rivals[i] = rival;
        }
        return rivals;
    }

    private static AnimatorController RivalController(string name)
    {
        // One full stride in seconds. The legs swing in opposition between 30 and -30 degrees, and
        // the body rises twice, at 0.09 s and 0.27 s, midway between the swing's extremes.
        const float T = 0.36f;
        // Heights are absolute within the root, so 0.38 must match the body offset in BuildRivals.
        // The constant zero rotations in the standing clip level the body and legs after the -8
        // degree lean and swing of the run.
        return new AnimatorController(name)
            .State(CorredorRival.Quieto, new AnimationClip(CorredorRival.Quieto, 1.4f)
                .Track("Cuerpo", AnimatedProperty.PositionY, 0, 0.38f, 0.7f, 0.42f, 1.4f, 0.38f)
                .Track("Cuerpo", AnimatedProperty.RotationZ, 0, 0f, 1.4f, 0f)
                .Track("PiernaIzq", AnimatedProperty.RotationZ, 0, 0f, 1.4f, 0f)
                .Track("PiernaDer", AnimatedProperty.RotationZ, 0, 0f, 1.4f, 0f))
            .State(CorredorRival.Corre, new AnimationClip(CorredorRival.Corre, T)
                .Track("Cuerpo", AnimatedProperty.PositionY, 0, 0.38f, T / 4, 0.5f, T / 2, 0.38f, 3 * T / 4, 0.5f, T, 0.38f)
                .Track("Cuerpo", AnimatedProperty.RotationZ, 0, -8f, T, -8f)
                .Track("PiernaIzq", AnimatedProperty.RotationZ, 0, 30f, T / 2, -30f, T, 30f)
                .Track("PiernaDer", AnimatedProperty.RotationZ, 0, -30f, T / 2, 30f, T, -30f));
    }
}
