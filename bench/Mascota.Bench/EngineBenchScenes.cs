/*
 * Fills a new runtime with one of two fixed loads, which EngineBench registers as a scene and then
 * steps frame by frame. One load is script updates alone; the other mixes sorted sprites, trigger
 * overlaps and clip playback. Positions, layers, speeds and roles come from the loop index, not
 * from chance, so repeated runs measure the same scene.
 */
using System.Numerics;
using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>The scenes the engine benchmark runs, built the way game scene builders build theirs.</summary>
public static class EngineBenchScenes
{
    /// <summary>1,000 objects, each with one script doing trivial work.</summary>
    public static void Workers(Runtime r)
    {
        for (int i = 0; i < 1000; i++)
        {
            var go = r.Create($"Worker{i}");
            // Integer division gives 25 rows of 40: worker 85 stands at (5, 2).
            go.Transform.Position = new Vector3(i % 40, i / 40, 0);
            // Phases start spread from 0 to 0.999, so the workers wrap on different frames.
            go.AddComponent<EngineBenchWorker>().Phase = i / 1000f;
        }
    }

    /// <summary>
    /// 500 sprites; 200 of them carry colliders, 50 of which are triggers sweeping across the
    /// others every frame; 20 animated figures with four animated parts and a clip event each.
    /// </summary>
    public static void Busy(Runtime r)
    {
        r.SortingLayers.Define("Background", SortingLayers.DefaultLayer, "Front");
        var cam = r.Create("Main Camera");
        cam.Tag = Camera.MainCameraTag;
        cam.Transform.Position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>();

        var sprite = new Sprite("dot", "bench/dot.svg", new Vector2(0.5f, 0.5f));
        var layers = new[] { "Background", SortingLayers.DefaultLayer, "Front" };
        int colliders = 0, triggers = 0;
        for (int i = 0; i < 500; i++)
        {
            var go = r.Create($"Sprite{i}");
            var at = new Vector2(-8f + (i % 25) * 0.66f, -4.5f + (i / 25) * 0.45f);
            go.Transform.Position = new Vector3(at, 0);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.Sprite = sprite;
            sr.SortingLayerName = layers[i % 3];
            sr.SortingOrder = i % 7;
            // Two sprites in five pass (i % 5 is 0 or 1), so 500 sprites give exactly 200
            // colliders.
            if (i % 5 >= 2 || colliders >= 200) continue;
            colliders++;
            go.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 0.5f);
            // Every fourth collider moves, the first at i = 6, which makes 50 movers and leaves
            // 150 still listeners.
            if (triggers < 50 && colliders % 4 == 0)
            {
                triggers++;
                go.GetComponent<BoxCollider2D>()!.IsTrigger = true;
                var mover = go.AddComponent<EngineBenchMover>();
                // The mover rewrites its position from Centre each frame; left unset, it would
                // sweep around x = 0, y = 0.
                mover.Centre = at;
                // Speeds run from 0.83 to 2.3, so the sweeps drift out of step with one another.
                mover.Speed = 0.8f + triggers * 0.03f;
            }
            else
            {
                go.AddComponent<EngineBenchListener>();
            }
        }
        var controller = FigureController();
        for (int i = 0; i < 20; i++) Figure(r, controller, i);
    }

    private static AnimatorController FigureController()
    {
        // Numbers after the property are time and value pairs. Each track ends on its starting
        // value, so a repeat has no jump.
        var walk = new AnimationClip("walk", 0.8f)
            .Track("", AnimatedProperty.PositionY, 0, 0, 0.4f, 0.1f, 0.8f, 0)
            .Track("ArmL", AnimatedProperty.RotationZ, 0, -30, 0.4f, 30, 0.8f, -30)
            .Track("ArmR", AnimatedProperty.RotationZ, 0, 30, 0.4f, -30, 0.8f, 30)
            .Track("Head", AnimatedProperty.ScaleY, 0, 1, 0.4f, 1.05f, 0.8f, 1)
            .Event<EngineBenchListener>(0.4f, static x => x.Step());
        var idle = new AnimationClip("idle", 2f).Track("Head", AnimatedProperty.RotationZ, 0, -5, 1, 5, 2, -5);
        return new AnimatorController("figure")
            .State("Idle", idle)
            .State("Walk", walk)
            .OnBool("walking", true, "Idle", "Walk")
            .OnExit("Walk", "Idle", exitTime: 3f);
    }

    private static void Figure(Runtime r, AnimatorController controller, int i)
    {
        var root = r.Create($"Figure{i}");
        root.Transform.Position = new Vector3(-7 + i * 0.7f, 3.5f, 0);
        // These names must match the clips' track names.
        foreach (var part in new[] { "Head", "ArmL", "ArmR" })
            r.Create(part, root.Transform).AddComponent<SpriteRenderer>();
        root.AddComponent<EngineBenchListener>();
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        // Even figures go to Walk; odd ones stay in Idle, whose clip has no event.
        animator.SetBool("walking", i % 2 == 0);
    }
}
