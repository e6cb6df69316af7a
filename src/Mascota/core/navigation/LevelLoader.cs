using System.Collections;
using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Switches scenes in the background behind a loading screen. Asking for the creator (build
/// index 0) first clears "PaseEstilista", so the creator stays open instead of handing over.
/// </summary>
public sealed class LevelLoader : Behaviour
{
    public GameObject? loadingScreen;

    public void CargarNivel(int indiceEscena)
    {
        if (indiceEscena == SceneCatalog.Creator) Settings.SetInt(SettingKeys.PaseEstilista, 0);
        StartCoroutine(CargarNivelAsincronico(indiceEscena));
    }

    /// <summary>The creator's finish control: the pet is made, later launches go to the house.</summary>
    public void SalirEstilista() => Settings.SetInt(SettingKeys.PaseEstilista, 1);

    private IEnumerator CargarNivelAsincronico(int indiceEscena)
    {
        var load = Scenes.LoadSceneAsync(indiceEscena);
        if (loadingScreen != null) loadingScreen.SetActive(true);
        while (load != null && !load.IsDone) yield return null;
    }
}
