using System.Numerics;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// What every place away from the house starts with, on top of the <see cref="SceneShell"/>: the
/// way back to the map (the same round map button, at the same corner, under the same name
/// everywhere), end panels made by one builder (<see cref="EndPanel"/>), and the pet's progress
/// to pay rewards through. A scene builder makes this first and then adds only its own play.
/// </summary>
public sealed class MinigameShell
{
    /// <summary>The map button's name in every place: scripts and tests press it by this name.</summary>
    public const string MapButtonName = "BotonMapa";

    /// <summary>Top left, clear of each place's own counters, which start to its right.</summary>
    public static readonly Vector2 MapButtonAt = new(70, -70);
    public const float MapButtonSize = 96;

    /// <summary>Where a place's top-left counter starts, right of the map button.</summary>
    public static readonly Vector2 FirstCounterAt = new(132, -14);

    private MinigameShell(SceneShell scene, GameObject mapButton, PetProgress progress)
    {
        Scene = scene;
        MapButton = mapButton;
        Progress = progress;
    }

    public SceneShell Scene { get; }

    /// <summary>The way back to the map; a scene may hide it while its play needs the whole view.</summary>
    public GameObject MapButton { get; }

    /// <summary>The pet's progress: every reward of the place is paid through it.</summary>
    public PetProgress Progress { get; }

    public Transform Ui => Scene.Ui;
    public LevelLoader Loader => Scene.Loader;
    public OpenPanels Panels => Scene.Panels;

    /// <summary>Builds the shell with the pet stood as <paramref name="pet"/> says at each start of the place.</summary>
    public static MinigameShell Build(Runtime rt, PetPlacing pet)
    {
        var scene = SceneShell.Build(rt, pet);
        var map = UiKit.IconButton(scene.Ui, MapButtonName, "icon_map", UiKit.TopLeft, MapButtonAt, MapButtonSize)
            .Click(scene.Loader, static x => x.CargarNivel(SceneCatalog.WorldMap));
        return new MinigameShell(scene, map.GameObject, PetProgress.Of(rt));
    }

    /// <summary>An end panel of this place, hidden, registered with Escape (see <see cref="Core.EndPanel"/>).</summary>
    public EndPanel EndPanel<T>(EndPanelLook look, T target, Action<T> again, Action? escape = null) where T : Behaviour =>
        Core.EndPanel.Build(Ui, Panels, Loader, look, target, again, escape);
}
