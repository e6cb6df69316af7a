using System.Numerics;
using Mascota.Engine;
using static Mascota.Minigames.Race.RaceSprites;

namespace Mascota.Minigames.Race;

/// <summary>
/// The course templates: what comes down the pet's lane (fences, cones, banana skins, nitros,
/// boost strips, puddles) and the finish, which brings the no-jump sign and the slow-motion
/// banner before the line itself. Each moving part sits under an unturned root, so a fence that
/// topples or a cone that flies off never changes the way the root moves.
/// </summary>
public static class RaceCourse
{
    /// <summary>How fast the course scrolls past the pet, in world units per second.</summary>
    public const float Speed = 5f;

    /// <summary>Where course objects are sent from: past the right edge of the view, on the pet's lane.</summary>
    public static readonly Vector2 Spawn = new(11f, RaceScene.LaneY);

    private const int Order = 20;

    public static GameObject[] Obstacles(Runtime rt) => new[]
    {
        Fence(rt), Cone(rt), Banana(rt), Fence(rt), Nitro(rt), Boost(rt), Puddle(rt),
    };

    public static GameObject Fence(Runtime rt)
    {
        var root = CourseRoot(rt, "Valla", Spawn, Speed);
        var body = Part(root, "Cuerpo", Art("fence", new Vector2(0.9f, 1.2f)), Vector2.Zero, CourseLayer, Order, RaceTags.Obstaculo, new Vector2(0.7f, 1.1f), new Vector2(0, 0.55f));
        body.AddComponent<Valla>().anim = Animate(body, Still("Quieta"),
            new AnimationClip(Valla.Estado, 0.35f, loop: false).Track("", AnimatedProperty.RotationZ, 0, 0f, 0.35f, -82f));
        return root;
    }

    public static GameObject Cone(Runtime rt)
    {
        var root = CourseRoot(rt, "Cono", Spawn, Speed);
        var cone = Part(root, "Cono", Art("cone", new Vector2(0.7f, 0.9f)), Vector2.Zero, CourseLayer, Order, RaceTags.ObstaculoTodos, new Vector2(0.55f, 0.85f), new Vector2(0, 0.42f));
        var script = cone.AddComponent<DestruirCono>();
        script.Cono3 = true;
        script.anim = Animate(cone, Still("Quieto"),
            FlyOff(DestruirCono.Estado, 0.9f, dx: 2.2f, peak: 1.8f, land: 0.9f, spin: -320f));
        return root;
    }

    public static GameObject Banana(Runtime rt)
    {
        var root = CourseRoot(rt, "Banana", Spawn, Speed);
        // The box is taller than the peel, so a tap just above it still flicks it away.
        var peel = Part(root, "Banana", Art("banana", new Vector2(0.8f, 0.5f)), Vector2.Zero, CourseLayer, Order, RaceTags.Obstaculo, new Vector2(0.8f, 0.8f), new Vector2(0, 0.35f));
        var script = peel.AddComponent<DestruirClick>();
        script.Banana3 = true;
        script.anim = Animate(peel, Still("Quieta"),
            FlyOff(DestruirClick.Estado, 0.7f, dx: 0f, peak: 4f, land: 4f, spin: 400f));
        return root;
    }

    /// <summary>A nitro canister (no jumping for a moment after it) followed by a boost strip: tap on the strip for the boost.</summary>
    public static GameObject Nitro(Runtime rt)
    {
        var root = CourseRoot(rt, "Nitro", Spawn, Speed);
        var nitro = Part(root, "Nitro", Art("nitro", new Vector2(0.7f, 1.0f)), Vector2.Zero, CourseLayer, Order + 1, RaceTags.Nitro, new Vector2(0.6f, 1.0f), new Vector2(0, 0.5f));
        var flame = Piece(rt, "Llama", nitro.Transform, Art("nitro_flame", new Vector2(1.0f, 0.7f)), new Vector2(0, 0.9f), CourseLayer, Order);
        flame.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1);
        var anim = Animate(nitro, new AnimationClip("Arder", 0.3f)
            .Track("Llama", AnimatedProperty.ScaleX, 0, 0.9f, 0.15f, 1.15f, 0.3f, 0.9f)
            .Track("Llama", AnimatedProperty.ScaleY, 0, 1.1f, 0.15f, 1.5f, 0.3f, 1.1f)
            .Track("", AnimatedProperty.RotationZ, 0, -3f, 0.15f, 3f, 0.3f, -3f));
        // The flames burn only while the pet is in the nitro.
        anim.Enabled = false;
        nitro.AddComponent<AnimacionNitro>().anim = anim;
        BoostStrip(root, new Vector2(2.4f, 0));
        return root;
    }

    public static GameObject Boost(Runtime rt)
    {
        var root = CourseRoot(rt, "Turbo", Spawn, Speed);
        BoostStrip(root, Vector2.Zero);
        return root;
    }

    public static GameObject Puddle(Runtime rt)
    {
        var root = CourseRoot(rt, "Charco", Spawn, Speed);
        Part(root, "Charco", Art("water", new Vector2(1.8f, 0.44f), new Vector2(0.5f, 0.3f)), Vector2.Zero, CourseLayer, Order - 2, RaceTags.Agua, new Vector2(1.5f, 0.8f), new Vector2(0, 0.3f));
        return root;
    }

    private static void BoostStrip(GameObject root, Vector2 at) =>
        Part(root, "Flechas", Art("boost", new Vector2(3.0f, 0.5f), new Vector2(0.5f, 0.5f)), at, CourseLayer, Order - 2, RaceTags.Rapido, new Vector2(3.0f, 1.4f), new Vector2(0, 0.5f))
            .AddComponent<ObstaculoTurbo>();

    /// <summary>
    /// The finish: the no-jump sign first, then the slow-motion banner, then the chequered line
    /// under an arch. The whole piece stops where the pet touched the line.
    /// </summary>
    public static GameObject Finish(Runtime rt)
    {
        var root = CourseRoot(rt, "Meta", Spawn, Speed);
        root.GetComponent<MoverObstaculos>()!.soyMeta = true;
        Part(root, "NoSaltar", Art("nojump", new Vector2(0.9f, 1.7f)), new Vector2(0, 2.45f), CourseLayer, 2, RaceTags.NoPuedoSaltar, new Vector2(0.4f, 6f), new Vector2(0, -1f));
        // High over the track, where the slow-motion sensor sits; its box reaches down over every lane.
        Part(root, "Lento", Art("slowmo", new Vector2(3.0f, 1.0f), new Vector2(0.5f, 0.5f)), new Vector2(3.5f, 5.6f), FrontLayer, 2, RaceTags.Lento, new Vector2(0.5f, 9f), new Vector2(0, -2f));
        Part(root, "LineaMeta", Art("finish_line", new Vector2(0.8f, 3.3f)), new Vector2(8f, -0.8f), CourseLayer, 1, RaceTags.Meta, new Vector2(0.4f, 4f), new Vector2(0, 1.6f));
        Piece(rt, "Arco", root.Transform, Art("finish_arch", new Vector2(4.2f, 5.6f)), new Vector2(8f, -0.85f), CourseLayer, 0);
        return root;
    }

    /// <summary>A tagged part of a course object with its trigger box, which is what the pet meets.</summary>
    private static GameObject Part(GameObject root, string name, Sprite sprite, Vector2 at, string layer, int order, string tag, Vector2 box, Vector2 boxOffset)
    {
        var part = Piece(root.Runtime, name, root.Transform, sprite, at, layer, order);
        part.Tag = tag;
        Box(part, box, boxOffset);
        return part;
    }

    /// <summary>Knocked away: off along x, up to a peak and down to <paramref name="land"/>, spinning and fading out.</summary>
    private static AnimationClip FlyOff(string name, float length, float dx, float peak, float land, float spin) =>
        new AnimationClip(name, length, loop: false)
            .Track("", AnimatedProperty.PositionX, 0, 0f, length, dx)
            .Track("", AnimatedProperty.PositionY, 0, 0f, length * 0.4f, peak, length, land)
            .Track("", AnimatedProperty.RotationZ, 0, 0f, length, spin)
            .Track("", AnimatedProperty.ColorA, 0, 1f, length * 0.55f, 1f, length, 0f);

    private static AnimationClip Still(string name) => new AnimationClip(name, 1f).Track("", AnimatedProperty.RotationZ, 0, 0f, 1f, 0f);

    private static Animator Animate(GameObject part, params AnimationClip[] clips)
    {
        var controller = new AnimatorController(part.Name);
        foreach (var clip in clips) controller.State(clip.Name, clip);
        var anim = part.AddComponent<Animator>();
        anim.Controller = controller;
        return anim;
    }
}
