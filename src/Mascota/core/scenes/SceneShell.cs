using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// What every scene starts with: the main camera, the carried pet (built here; the navigator
/// keeps the one that came from the last scene) stood the way the scene says; the loader with its loading screen; the canvas for the scene's UI; and the settings
/// panel with the Escape key's list of open panels. A scene
/// builder makes the shell first and then adds only what is its own.
/// </summary>
public sealed class SceneShell
{
    /// <summary>The scale the pet is built at; each scene's <see cref="PetPlacing"/> stands it at its own.</summary>
    public const float PetScale = 0.7f;

    private SceneShell(GameObject camera, GameObject? pet, PosePetEnEscena? pose, LevelLoader loader, GameObject canvas,
        OpenPanels panels, SettingsPanel settings)
    {
        Panels = panels;
        Settings = settings;
        Camera = camera;
        Pet = pet;
        Pose = pose;
        Loader = loader;
        Canvas = canvas;
    }

    /// <summary>The main camera (tagged "MainCamera", centred on the origin, size 5).</summary>
    public GameObject Camera { get; }

    /// <summary>The pet built with this scene (removed again at its start when one is carried over), or null for a scene without it.</summary>
    public GameObject? Pet { get; }

    /// <summary>Stands the pet where the scene wants it at start; null for a scene without the pet.</summary>
    public PosePetEnEscena? Pose { get; }

    /// <summary>Switches scenes behind the loading screen; bind "back" and "go to" controls to it.</summary>
    public LevelLoader Loader { get; }

    /// <summary>The scene's UI canvas (sorting order 0); the loading screen has its own above it.</summary>
    public GameObject Canvas { get; }

    public Transform Ui => Canvas.Transform;

    /// <summary>
    /// The scene's panels that Escape closes, topmost first; register each panel the scene builds
    /// (<see cref="OpenPanels.RegisterScaled"/>, <see cref="OpenPanels.RegisterActive"/>).
    /// </summary>
    public OpenPanels Panels { get; }

    /// <summary>The settings panel, opened by Escape when no other panel is open; a scene's gear button calls <see cref="SettingsPanel.Open"/>.</summary>
    public SettingsPanel Settings { get; }

    /// <summary>
    /// Builds the shell. With <paramref name="pet"/> the pet is built at its spot and stood
    /// that way at each start of the scene.
    /// </summary>
    public static SceneShell Build(Runtime rt, PetPlacing? pet = null)
    {
        var camera = SceneCamera.Build(rt);
        GameObject? builtPet = null;
        PosePetEnEscena? pose = null;
        if (pet != null)
        {
            builtPet = PetBuilder.Build(rt, pet.At, PetScale);
            pose = rt.Create("PosePet").AddComponent<PosePetEnEscena>();
            pose.colocacion = pet;
        }
        var loader = rt.Create("LevelLoader").AddComponent<LevelLoader>();
        loader.loadingScreen = LoadingScreen.Build(rt);
        var canvas = UiKit.Canvas(rt);
        var panels = rt.Create("OpenPanels").AddComponent<OpenPanels>();
        panels.GameObject.AddComponent<SceneButtons>();
        var settings = SettingsPanel.Build(rt, panels);
        KeyboardFocus.Build(rt, panels);
        StickerBanner.Build(rt);
        return new SceneShell(camera, builtPet, pose, loader, canvas, panels, settings);
    }
}
