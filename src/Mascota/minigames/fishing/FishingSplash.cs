using System.Numerics;
using Mascota.Engine;
using static Mascota.Minigames.Fishing.FishingNames;

namespace Mascota.Minigames.Fishing;

/// <summary>
/// The splash where the float lands: a ring that opens on the water and drops that jump up,
/// then ripples while the pet waits. Its animator sits on the controller's object, so the
/// clip's events ("ActicarSplash2", "DesacticarSplash2", and the plop) reach the controller and the round.
/// </summary>
public static class FishingSplash
{
    public const string RingName = "Splash";
    public const string DropsName = "Splash2";

    /// <summary>The cast clip's float lands at this time; the splash clip is timed to it.</summary>
    private const float Lands = 0.8f;

    public static (GameObject Ring, GameObject Drops, Animator Animator) Build(GameObject controller, Vector2 at)
    {
        var rt = controller.Runtime;
        var ring = rt.Create(RingName, controller.Transform);
        ring.Transform.LocalPosition = new Vector3(at, 0);
        var ringRenderer = ring.AddComponent<SpriteRenderer>();
        ringRenderer.Sprite = new Sprite("splash", FishingArt.SplashRing, new Vector2(1.6f, 0.55f));
        ringRenderer.SortingLayerName = "Default";
        ringRenderer.SortingOrder = FishingPet.LineOrder + 1;

        var drops = rt.Create(DropsName, controller.Transform);
        drops.Transform.LocalPosition = new Vector3(at + new Vector2(0, 0.25f), 0);
        var dropsRenderer = drops.AddComponent<SpriteRenderer>();
        dropsRenderer.Sprite = new Sprite("splash2", FishingArt.SplashDrops, new Vector2(1.2f, 0.9f), new Vector2(0.5f, 0.1f));
        dropsRenderer.SortingOrder = FishingPet.LineOrder + 2;

        var animator = controller.AddComponent<Animator>();
        animator.Controller = Controller;
        ring.SetActive(false);
        drops.SetActive(false);
        return (ring, drops, animator);
    }

    public static AnimatorController Controller { get; } = new AnimatorController("Splash")
        .State("Quieto", new AnimationClip("Quieto", 1f))
        .State(SplashState, SplashClip())
        .State(RipplesState, RipplesClip())
        .OnExit(SplashState, RipplesState);

    private static AnimationClip SplashClip()
    {
        const float T = 1.6f;
        return new AnimationClip(SplashState, T, loop: false)
            .Track(RingName, AnimatedProperty.ScaleX, 0, 0.3f, Lands, 0.3f, 1.3f, 1.15f, T, 1f)
            .Track(RingName, AnimatedProperty.ScaleY, 0, 0.3f, Lands, 0.3f, 1.3f, 1.15f, T, 1f)
            .Track(RingName, AnimatedProperty.ColorA, 0, 1f, Lands, 1f, T, 0.75f)
            .Track(DropsName, AnimatedProperty.ScaleX, 0, 0.6f, Lands, 0.6f, 1.15f, 1.1f, T, 1.2f)
            .Track(DropsName, AnimatedProperty.ScaleY, 0, 0.2f, Lands, 0.2f, 1.05f, 1.2f, 1.3f, 0.7f, T, 0.4f)
            .Event<ControladorDePesca>(Lands, static x => x.ActicarSplash2())
            .Event<RondaDePesca>(Lands, static x => x.SonarSplash())
            .Event<ControladorDePesca>(1.35f, static x => x.DesacticarSplash2());
    }

    private static AnimationClip RipplesClip()
    {
        const float T = 1.8f;
        return new AnimationClip(RipplesState, T)
            .Track(RingName, AnimatedProperty.ScaleX, 0, 0.7f, T, 1.25f)
            .Track(RingName, AnimatedProperty.ScaleY, 0, 0.7f, T, 1.25f)
            .Track(RingName, AnimatedProperty.ColorA, 0, 0.9f, T * 0.8f, 0.35f, T, 0f);
    }
}
