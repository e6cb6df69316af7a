using Mascota.Engine;
using Mascota.Minigames.Race;

namespace Mascota.Core;

/// <summary>
/// The pet's navigator. It keeps exactly one pet alive across scene loads (a copy loaded with a
/// later scene removes itself) and offers the direct scene switches, with the developer number keys.
/// Every switch sets the race script: on for the race, off for every other place.
/// </summary>
public sealed class NoDestruirEntreEscenas : Behaviour
{
    public AnimacionColiseo? animacionColiseo;

    /// <summary>Developer keys, tested in this order every frame: key, build index, race script on.</summary>
    private static readonly (Key Key, int Scene, bool Race)[] DeveloperKeys =
    {
        (Key.Digit6, SceneCatalog.WorldMap, false),
        (Key.Digit1, SceneCatalog.Fishing, false),
        (Key.Digit4, SceneCatalog.Digging, false),
        (Key.Digit5, SceneCatalog.Gym, false),
        (Key.Digit3, SceneCatalog.Race, true),
    };

    protected override void Awake()
    {
        int live = 0;
        foreach (var go in Runtime.Objects)
        {
            if (!go.Exists || !go.ActiveInHierarchy) continue;
            var navigator = go.GetComponent<NoDestruirEntreEscenas>();
            if (navigator != null && navigator.Enabled) live++;
        }
        if (live < 2) DontDestroyOnLoad(GameObject);
        else Destroy(GameObject);
    }

    protected override void Update()
    {
        foreach (var (key, scene, race) in DeveloperKeys)
            if (Input.GetKeyDown(key)) Switch(scene, race);
    }

    public void irCasa() => Switch(SceneCatalog.House, false);
    public void irPesca() => Switch(SceneCatalog.Fishing, false);
    public void irColiseo() => Switch(SceneCatalog.Race, true);
    public void irExcavacion() => Switch(SceneCatalog.Digging, false);
    public void irGym() => Switch(SceneCatalog.Gym, false);
    public void irMapa() => Switch(SceneCatalog.WorldMap, false);

    /// <summary>A developer cycle on the secondary button: creator → house → race → creator.</summary>
    public void ProbarCambioDeEscena()
    {
        if (!Input.GetButtonDown(PointerButton.Secondary)) return;
        switch (Scenes.ActiveBuildIndex)
        {
            case SceneCatalog.Creator: Switch(SceneCatalog.House, false); break;
            case SceneCatalog.House: Switch(SceneCatalog.Race, true); break;
            case SceneCatalog.Race: Switch(SceneCatalog.Creator, false); break;
        }
    }

    private void Switch(int scene, bool raceOn)
    {
        Scenes.LoadScene(scene);
        if (animacionColiseo != null) animacionColiseo.Enabled = raceOn;
    }
}
