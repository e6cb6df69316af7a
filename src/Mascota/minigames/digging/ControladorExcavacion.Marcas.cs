/*
 * Carries a dig from the end of its animation to the closing of its panels. Cavar queues most of
 * these methods with Invoke: after 4 seconds the earth and hints appear, then either ActivarPanel
 * announces a treasure at 7 seconds or an empty dig checks for a loss. Closing the treasure panel
 * calls DesactivarPanel, then ActivarPanelGane. The steps share objetoClick, numPalas and
 * numTesEncontrados with the movement code.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Digging;

/// <summary>The digging controller's delayed steps: hints, the earth pile and the panels.</summary>
public sealed partial class ControladorExcavacion
{
    public const string FoundText = "Congratulations!\nYou found {treasure},\nkeep it up you're a good \nexplorer!!";

    /// <summary>Hints around the pet: an X on empty ground, a question mark over hidden treasure.</summary>
    public void CheckCloseDistance()
    {
        // Cavar has already taken the shovel, so the last dig brings no hints.
        if (numPalas <= 0 || jugador == null) return;
        var pet = jugador.Transform.Position;
        foreach (var objeto in FindGameObjectsWithTag(PuntoPet.Etiqueta))
        {
            var punto = objeto.GetComponent<PuntoPet>();
            if (punto == null || punto == objetoClick) continue;
            // With the scene's radius of 2.2, a neighbour 1.95 away in the same row passes and the
            // next one, at 3.9, does not.
            if (Vector3.Distance(objeto.Transform.Position, pet) > closeDistance) continue;
            if (punto.yaCave || punto.obstaculo) continue;
            if (punto.hayTesoro) Crecer(punto.interrogacion, AnimacionesMarcas.CrecerInterrogacion);
            else Crecer(punto.nada, AnimacionesMarcas.CrecerX);
        }
    }

    private static void Crecer(GameObject? marca, string estado)
    {
        if (marca == null) return;
        marca.SetActive(true);
        marca.GetComponent<Animator>()?.Play(estado, 0);
    }

    public void PuedoVolverMover()
    {
        CheckCloseDistance();
        if (objetoClick != null) Audio.PlaySound(objetoClick.hayTesoro ? Sounds.PetHappy : Sounds.PetUnhappy);
        puedoMover = false;
        termineDeCavar = true;
        objetoClick?.MarcarCavado();
    }

    public void PonerTierra() => objetoClick?.tierra?.SetActive(true);

    public void ActivarPanel()
    {
        // The count before this find is the slot index, so it is raised only at the end. With four
        // slots, a fifth find (n = 4) skips the bar but is still announced and counted.
        int n = numTesEncontrados;
        int tipo = objetoClick?.tesoroRandom ?? 0;
        if (n < panelTesInterrogacion.Length) Mostrar(panelTesInterrogacion[n], false);
        if (n < panelImageTesoros.Length && tipo >= 0 && tipo < spriteTesoros.Length) panelImageTesoros[n].Sprite = spriteTesoros[tipo];
        string nombre = tipo >= 0 && tipo < nombreTes.Length ? nombreTes[tipo] : "";
        if (textoTes != null) TranslatedLabel.Say(textoTes, t => t.Format(FoundText, ("treasure", t.Get(nombre))));
        Mostrar(panelTesoro, true);
        Audio.PlaySound(DiggingSounds.Treasure);
        numTesEncontrados += 1;
    }

    public void DesactivarPanel()
    {
        Mostrar(panelTesoro, false);
        panelActivado = false;
        // Shrinking takes 0.5 seconds, so hiding the marks a second after it starts never cuts it
        // short.
        Invoke(BorrarMarcas, 2);
        Invoke(BorrarMarcas2, 3);
    }

    public void BorrarMarcas()
    {
        foreach (var punto in puntoPets)
        {
            punto.nada?.GetComponent<Animator>()?.Play(AnimacionesMarcas.EncogerX);
            punto.interrogacion?.GetComponent<Animator>()?.Play(AnimacionesMarcas.EncogerInterrogacion);
        }
    }

    public void BorrarMarcas2()
    {
        foreach (var punto in puntoPets)
        {
            Mostrar(punto.nada, false);
            Mostrar(punto.interrogacion, false);
        }
    }

    public void ActivarPanelPerdi()
    {
        // Queued only after an empty dig, so a treasure found with the last shovel does not lead
        // here.
        if (numPalas > 0) return;
        // While the panel is open, a repeated call offers no second prize.
        if (panelPerdi != null && !panelPerdi.ActiveSelf)
        {
            premioPerdi?.Offer(RewardTable.DiggingPrize(numTesEncontrados));
            resumenPerdi?.Finish(numTesEncontrados);
        }
        Mostrar(panelPerdi, true);
        Audio.PlaySound(Sounds.PanelOpen);
    }

    public void ActivarPanelGane()
    {
        // ActivarPanel has already counted the find, so closing the fourth treasure's panel passes
        // this check.
        if (numTesEncontrados < TesorosParaGanar) return;
        if (panelGane != null && !panelGane.ActiveSelf)
        {
            premioGane?.Offer(RewardTable.DiggingPrize(numTesEncontrados));
            resumenGane?.Finish(numTesEncontrados);
        }
        Mostrar(panelGane, true);
        Audio.PlaySound(Sounds.LevelUp);
    }
}
