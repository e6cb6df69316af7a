using System.Numerics;
using Mascota.Engine;
using static Mascota.Minigames.Race.RaceSprites;

namespace Mascota.Minigames.Race;

/// <summary>
/// The course templates: what comes down the pet's lane (fences, cones, banana skins, nitros,
/// boost strips, puddles) and the finish, which brings the no-jump sign and the slow-motion
/// "final dash" banner before the line itself. Each moving part sits under an unturned root,
/// so a fence that topples or a cone that flies off never changes the way the root moves.
/// </summary>
public static class RaceCourse
{
    /// <summary>How fast the course scrolls past the pet, in world units per second.</summary>
    public const float Speed = 5f;

    /// <summary>Where course objects are sent from: just past the right edge of the view, on the pet's lane.</summary>
    public static readonly Vector2 Spawn = new(11f, RaceScene.LaneY);

    private const int Order = 20;

    public static GameObject[] Obstacles(Runtime rt) => new[]
    {
        Fence(rt), Cone(rt), Banana(rt), Fence(rt), Nitro(rt), Boost(rt), Puddle(rt),
    };

    public static GameObject Fence(Runtime rt)
    {
        var root = CourseRoot(rt, "Valla", Spawn, Speed);
        var body = Piece(rt, "Cuerpo", root.Transform, Art("fence", new Vector2(0.9f, 1.2f)), Vector2.Zero, CourseLayer, Order);
        body.Tag = RaceTags.Obstaculo;
        Box(body, new Vector2(0.7f, 1.1f), new Vector2(0, 0.55f));
        var anim = body.AddComponent<Animator>();
        anim.Controller = Controller("Valla", Still("Quieta"),
            new AnimationClip(Valla.Estado, 0.35f, loop: false).Track("", AnimatedProperty.RotationZ, 0, 0f, 0.35f, -82f));
        body.AddComponent<Valla>().anim = anim;
        return root;
    }

    public static GameObject Cone(Runtime rt)
    {
        var root = CourseRoot(rt, "Cono", Spawn, Speed);
        var cone = Piece(rt, "Cono", root.Transform, Art("cone", new Vector2(0.7f, 0.9f)), Vector2.Zero, CourseLayer, Order);
        cone.Tag = RaceTags.ObstaculoTodos;
        Box(cone, new Vector2(0.55f, 0.85f), new Vector2(0, 0.42f));
        var anim = cone.AddComponent<Animator>();
        anim.Controller = Controller("Cono", Still("Quieto"),
            new AnimationClip(DestruirCono.Estado, 0.9f, loop: false)
                .Track("", AnimatedProperty.PositionX, 0, 0f, 0.9f, 2.2f)
                .Track("", AnimatedProperty.PositionY, 0, 0f, 0.35f, 1.8f, 0.9f, 0.9f)
                .Track("", AnimatedProperty.RotationZ, 0, 0f, 0.9f, -320f)
                .Track("", AnimatedProperty.ColorA, 0, 1f, 0.5f, 1f, 0.9f, 0f));
        var script = cone.AddComponent<DestruirCono>();
        script.anim = anim;
        script.Cono3 = true;
        return root;
    }

    public static GameObject Banana(Runtime rt)
    {
        var root = CourseRoot(rt, "Banana", Spawn, Speed);
        var peel = Piece(rt, "Banana", root.Transform, Art("banana", new Vector2(0.8f, 0.5f)), Vector2.Zero, CourseLayer, Order);
        peel.Tag = RaceTags.Obstaculo;
        // Taller than the peel so a tap near it still flicks it away.
        Box(peel, new Vector2(0.8f, 0.8f), new Vector2(0, 0.35f));
        var anim = peel.AddComponent<Animator>();
        anim.Controller = Controller("Banana", Still("Quieta"),
            new AnimationClip(DestruirClick.Estado, 0.7f, loop: false)
                .Track("", AnimatedProperty.PositionY, 0, 0f, 0.7f, 4f)
                .Track("", AnimatedProperty.RotationZ, 0, 0f, 0.7f, 400f)
                .Track("", AnimatedProperty.ColorA, 0, 1f, 0.4f, 1f, 0.7f, 0f));
        var script = peel.AddComponent<DestruirClick>();
        script.anim = anim;
        script.Banana3 = true;
        return root;
    }

    /// <summary>A nitro canister (no jumping for a moment after it) followed by a boost strip: tap on the strip for the boost.</summary>
    public static GameObject Nitro(Runtime rt)
    {
        var root = CourseRoot(rt, "Nitro", Spawn, Speed);
        var nitro = Piece(rt, "Nitro", root.Transform, Art("nitro", new Vector2(0.7f, 1.0f)), Vector2.Zero, CourseLayer, Order + 1);
        nitro.Tag = RaceTags.Nitro;
        Box(nitro, new Vector2(0.6f, 1.0f), new Vector2(0, 0.5f));
        var flame = Piece(rt, "Llama", nitro.Transform, Art("nitro_flame", new Vector2(1.0f, 0.7f)), new Vector2(0, 0.9f), CourseLayer, Order);
        flame.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1);
        var anim = nitro.AddComponent<Animator>();
        anim.Controller = Controller("Nitro", new AnimationClip("Arder", 0.3f)
            .Track("Llama", AnimatedProperty.ScaleX, 0, 0.9f, 0.15f, 1.15f, 0.3f, 0.9f)
            .Track("Llama", AnimatedProperty.ScaleY, 0, 1.1f, 0.15f, 1.5f, 0.3f, 1.1f)
            .Track("", AnimatedProperty.RotationZ, 0, -3f, 0.15f, 3f, 0.3f, -3f));
        anim.Enabled = false;
        nitro.AddComponent<AnimacionNitro>().anim = anim;
        BoostStrip(rt, root, new Vector2(2.4f, 0));
        return root;
    }

    public static GameObject Boost(Runtime rt)
    {
        var root = CourseRoot(rt, "Turbo", Spawn, Speed);
        BoostStrip(rt, root, Vector2.Zero);
        return root;
    }

    public static GameObject Puddle(Runtime rt)
    {
        var root = CourseRoot(rt, "Charco", Spawn, Speed);
        var water = Piece(rt, "Charco", root.Transform, Art("water", new Vector2(1.8f, 0.44f), new Vector2(0.5f, 0.3f)), Vector2.Zero, CourseLayer, Order - 2);
        water.Tag = RaceTags.Agua;
        Box(water, new Vector2(1.5f, 0.8f), new Vector2(0, 0.3f));
        return root;
    }

    private static void BoostStrip(Runtime rt, GameObject root, Vector2 at)
    {
        var strip = Piece(rt, "Flechas", root.Transform, Art("boost", new Vector2(3.0f, 0.5f), new Vector2(0.5f, 0.5f)), at, CourseLayer, Order - 2);
        strip.Tag = RaceTags.Rapido;
        Box(strip, new Vector2(3.0f, 1.4f), new Vector2(0, 0.5f));
        strip.AddComponent<ObstaculoTurbo>();
    }

    /// <summary>
    /// The finish: the no-jump sign first, then the slow-motion banner, then the chequered line
    /// under an arch. The whole piece stops where the pet touched the line.
    /// </summary>
    public static GameObject Finish(Runtime rt)
    {
        var root = rt.CreateTemplate("Meta");
        root.Transform.LocalPosition = new Vector3(Spawn, 0);
        var mover = root.AddComponent<MoverObstaculos>();
        mover.speed = Speed;
        mover.soyMeta = true;

        var sign = Piece(rt, "NoSaltar", root.Transform, Art("nojump", new Vector2(0.9f, 1.7f)), new Vector2(0, 2.45f), CourseLayer, 2);
        sign.Tag = RaceTags.NoPuedoSaltar;
        Box(sign, new Vector2(0.4f, 6f), new Vector2(0, -1f));

        var slow = Piece(rt, "Lento", root.Transform, Art("slowmo", new Vector2(3.0f, 1.0f), new Vector2(0.5f, 0.5f)), new Vector2(3.5f, 5.6f), FrontLayer, 2);
        slow.Tag = RaceTags.Lento;
        Box(slow, new Vector2(0.5f, 9f), new Vector2(0, -2f));

        var line = Piece(rt, "LineaMeta", root.Transform, Art("finish_line", new Vector2(0.8f, 3.3f)), new Vector2(8f, -0.8f), CourseLayer, 1);
        line.Tag = RaceTags.Meta;
        Box(line, new Vector2(0.4f, 4f), new Vector2(0, 1.6f));
        Piece(rt, "Arco", root.Transform, Art("finish_arch", new Vector2(4.2f, 5.6f)), new Vector2(8f, -0.85f), CourseLayer, 0);
        return root;
    }

    private static AnimationClip Still(string name) => new AnimationClip(name, 1f).Track("", AnimatedProperty.RotationZ, 0, 0f, 1f, 0f);

    private static AnimatorController Controller(string name, params AnimationClip[] clips)
    {
        var controller = new AnimatorController(name);
        foreach (var clip in clips) controller.State(clip.Name, clip);
        return controller;
    }
}
