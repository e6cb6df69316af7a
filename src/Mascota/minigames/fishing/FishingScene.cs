using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Scenery;

namespace Mascota.Minigames.Fishing;

/// <summary>
/// Builds the fishing scene (build index 1, "Pesca"): the lake, the pet on the jetty, the
/// controller tagged "controlador" with the splash, and the HUD (bait tray, bars, reel button,
/// end panels) behind a loading screen.
/// </summary>
public static class FishingScene
{
    public const float PetScale = 0.8f;
    public static readonly Vector2 PetSpot = new(-4.3f, -3.3f);

    /// <summary>The green sections of the player's bar (0 to 100), each with its perfect band in the middle.</summary>
    public static readonly Limites[] Sections =
    {
        new(34, 42, 48, 56),
        new(48, 56, 62, 70),
        new(62, 69, 74, 82),
        new(74, 81, 86, 94),
    };

    public const float BarMaximum = 100f;

    /// <summary>The sky above the far hills, where the clouds drift.</summary>
    public static readonly SkyBand Sky = new(-8.9f, 8.9f, 2.8f, 4.6f, "Background", 1);

    public static void Build(Runtime rt)
    {
        var place = MinigameShell.Build(rt, new PetPlacing(new Vector3(PetSpot, 1), PetScale, FishingNames.Ready));
        var lake = rt.Create("Lago");
        var backdrop = lake.AddComponent<SpriteRenderer>();
        backdrop.Sprite = new Sprite("lago", FishingArt.Lake, new Vector2(16f * 10f / 9f, 10f) * 1.02f);
        backdrop.SortingLayerName = "Background";
        SkyClouds.Build(rt, Sky);

        var controllerObject = rt.Create("ControladorDePesca");
        controllerObject.Tag = FishingNames.ControllerTag;
        var controlador = controllerObject.AddComponent<ControladorDePesca>();
        controlador.peces = FishArt.Sprites();
        controlador.imagenCarnadas = FishingArt.Baits();
        controlador.limites = (Limites[])Sections.Clone();
        var (ring, drops, splashAnimator) = FishingSplash.Build(controllerObject, FishingRig.WaitingHookInWorld(PetSpot, PetScale));
        controlador.splash = ring;
        controlador.splash2 = drops;
        controlador.splashAnimator = splashAnimator;
        var ronda = controllerObject.AddComponent<RondaDePesca>();
        ronda.controlador = controlador;

        controlador.botonSalir = place.MapButton;
        var hud = new FishingHud(place.Ui, controlador, ronda).Build();
        ronda.bandejaCarnadas = hud.Tray;
        controlador.Wire(hud, FishingEndPanels.Build(place, controlador, ronda));
        SceneMusic.Add(rt, FishingSounds.Music);
    }
}
