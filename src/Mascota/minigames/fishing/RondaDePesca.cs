using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Fishing;

/// <summary>
/// The scene's own part of a round around the fishing controller: the pet's gear out while the
/// lake is open, the bait tray and the reel button swapped as a cast starts, and "Fish again",
/// which clears the end panel and the bars and hands the tray back for a new bait.
/// </summary>
public sealed class RondaDePesca : Behaviour
{
    public ControladorDePesca? controlador;
    public GameObject? bandejaCarnadas;

    private GameObject? _pet;

    protected override void Start()
    {
        _pet = FindWithTag(PetBuilder.PlayerTag);
        FishingPet.ShowGear(_pet, true);
        // A pet back from an earlier visit may still hold last time's fish, or nothing: bait it afresh.
        controlador?.CambiarCarnada(0);
    }

    /// <summary>Bound to the start control after the controller's own start: the tray goes, the reel button comes.</summary>
    public void Pescar()
    {
        if (controlador == null) return;
        Show(bandejaCarnadas, false);
        Show(controlador.botonJuego?.GameObject, true);
        Audio.PlaySound(FishingSounds.Cast);
    }

    /// <summary>The splash clip's event, as the float lands.</summary>
    public void SonarSplash() => Audio.PlaySound(FishingSounds.Splash);

    /// <summary>Another round in the same visit: the caught or lost fish is gone, a bait has to be chosen again.</summary>
    public void OtraVez()
    {
        if (controlador == null) return;
        controlador.resumenGane?.Begin();
        controlador.resumenPerdi?.Begin();
        Show(controlador.panelGane, false);
        Show(controlador.panelPerdi, false);
        Show(controlador.barras, false);
        foreach (var seccion in controlador.seccionVerde) Show(seccion, false);
        Show(bandejaCarnadas, true);
        if (controlador.carnadaActual != null) controlador.carnadaActual.Enabled = false;
        controlador.animJugador?.Play(FishingNames.Ready, 0);
    }

    protected override void OnDestroy()
    {
        if (_pet == null) return;
        FishingPet.ShowGear(_pet, false);
        _pet.GetComponent<Animator>()?.Play(PetAnimations.Idle, 0);
    }

    private static void Show(GameObject? target, bool visible)
    {
        if (target != null && target.ActiveSelf != visible) target.SetActive(visible);
    }
}
