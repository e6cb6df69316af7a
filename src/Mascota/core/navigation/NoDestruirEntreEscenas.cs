using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// The pet's navigator. It keeps exactly one pet alive across scene loads (a copy loaded with a
/// later scene removes itself) and offers the direct scene switches, with the developer number keys.
/// Places put scripts of their own on the pet (<see cref="OnlyIn"/>): every switch turns each of
/// them on for its own places and off everywhere else.
/// </summary>
public sealed class NoDestruirEntreEscenas : Behaviour
{
    /// <summary>The race's script on the pet (set by the race when it adds it), for the world map's race buttons.</summary>
    public Behaviour? animacionColiseo;

    private readonly List<(Behaviour Script, int[] Scenes)> _sceneScripts = new();

    /// <summary>Developer keys, tested in this order every frame: key, build index.</summary>
    private static readonly (Key Key, int Scene)[] DeveloperKeys =
    {
        (Key.Digit6, SceneCatalog.WorldMap),
        (Key.Digit1, SceneCatalog.Fishing),
        (Key.Digit4, SceneCatalog.Digging),
        (Key.Digit5, SceneCatalog.Gym),
        (Key.Digit3, SceneCatalog.Race),
    };

    /// <summary>A script of some places that rides on the pet: it starts off, and each switch turns it on in those scenes only.</summary>
    public void OnlyIn(Behaviour script, params int[] scenes)
    {
        script.Enabled = false;
        _sceneScripts.Add((script, scenes));
    }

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
        foreach (var (key, scene) in DeveloperKeys)
            if (Input.GetKeyDown(key)) Switch(scene);
    }

    public void irCasa() => Switch(SceneCatalog.House);
    public void irPesca() => Switch(SceneCatalog.Fishing);
    public void irColiseo() => Switch(SceneCatalog.Race);
    public void irExcavacion() => Switch(SceneCatalog.Digging);
    public void irGym() => Switch(SceneCatalog.Gym);
    public void irMapa() => Switch(SceneCatalog.WorldMap);

    /// <summary>A developer cycle on the secondary button: creator → house → race → creator.</summary>
    public void ProbarCambioDeEscena()
    {
        if (!Input.GetButtonDown(PointerButton.Secondary)) return;
        switch (Scenes.ActiveBuildIndex)
        {
            case SceneCatalog.Creator: Switch(SceneCatalog.House); break;
            case SceneCatalog.House: Switch(SceneCatalog.Race); break;
            case SceneCatalog.Race: Switch(SceneCatalog.Creator); break;
        }
    }

    private void Switch(int scene)
    {
        Scenes.LoadScene(scene);
        foreach (var (script, scenes) in _sceneScripts)
            if (script.Exists) script.Enabled = Array.IndexOf(scenes, scene) >= 0;
    }
}
