using Mascota.Core;

namespace Mascota.Minigames.Fishing;

/// <summary>The taps of the bar game, the pull-out and the end of a round.</summary>
public sealed partial class ControladorDePesca
{
    /// <summary>The reel button. Judged only while the bar game runs with the fish neither caught nor lost.</summary>
    public void ClickBoton()
    {
        if (!activarbarra || Fill <= 0 || Fill >= 1 || barraJugador == null) return;
        float valor = barraJugador.Value;
        var rango = seleccionarBorde >= 0 && seleccionarBorde < limites.Length ? limites[seleccionarBorde] : default;
        float cambio = !rango.Acepta(valor) ? MissChange : rango.EsPerfecto(valor) ? PerfectChange : GoodChange;
        Audio.PlaySound(cambio == MissChange ? FishingSounds.Miss : cambio == PerfectChange ? FishingSounds.Perfect : FishingSounds.Good);
        Fill += cambio;
        barraJugador.Value = 0;
        EscogerSeccionVerde();
        CambiarDificultad();
    }

    /// <summary>Draws the green section the next tap is judged against and shows only that one.</summary>
    public void EscogerSeccionVerde()
    {
        if (seccionVerde.Length == 0) return;
        seleccionarBorde = Random.Range(0, seccionVerde.Length);
        MostrarSeccionEnJuego();
    }

    /// <summary>
    /// The bar game starts on the section the next tap is judged against, shown: before any
    /// draw that is the one the scene left in force, which the start had hidden.
    /// </summary>
    public void MostrarSeccionEnJuego()
    {
        if (seleccionarBorde < 0 || seleccionarBorde >= seccionVerde.Length) return;
        foreach (var seccion in seccionVerde) seccion.SetActive(false);
        seccionVerde[seleccionarBorde].SetActive(true);
    }

    /// <summary>Draws the bar's next speed: usually brisk, sometimes a little slower.</summary>
    public void CambiarDificultad()
    {
        float r = Random.Range(0f, 1f);
        dificultad = r < 0.65f ? Random.Range(0.81f, 1.15f) : Random.Range(0.69f, 0.8f);
    }

    /// <summary>The pull-out's event: pays for a catch once per cast and hooks a random fish, or charges for a lost one.</summary>
    public void EscogerPez()
    {
        if (!escogerPez && Fill > 0)
        {
            PetProgress.Of(Runtime).Apply(RewardTable.FishCaught);
            Log.Info(FishingNames.CaughtLog);
            Audio.PlaySound(FishingSounds.Caught);
            if (carnadaActual != null && peces.Length > 0) carnadaActual.Sprite = peces[Random.Range(0, peces.Length)];
            escogerPez = true;
        }
        if (Fill <= 0)
        {
            PetProgress.Of(Runtime).Apply(RewardTable.FishLost);
            Log.Info(FishingNames.LostLog);
            Audio.PlaySound(FishingSounds.Lost);
            if (carnadaActual != null) carnadaActual.Enabled = false;
        }
        foreach (var borde in bordes) borde.SetActive(false);
    }

    /// <summary>The end of the pull-out: the exit comes back, the game's controls go, and the right panel opens.</summary>
    public void PanelFinal()
    {
        botonSalir?.SetActive(true);
        botonPrimero?.SetActive(false);
        botonX?.SetActive(false);
        botonJuego?.GameObject.SetActive(false);
        if (Fill >= 1 && panelGane != null && !panelGane.ActiveSelf)
        {
            pecesEnVisita++;
            StickerBook.Of(Runtime).Add(StickerCounter.FishCaught);
            resumenGane?.Finish(pecesEnVisita);
        }
        else if (Fill <= 0 && panelPerdi != null && !panelPerdi.ActiveSelf) resumenPerdi?.Finish(0);
        if (Fill >= 1)
        {
            panelGane?.SetActive(true);
            var pez = carnadaActual?.Sprite;
            if (imagenPezPanelGane != null) imagenPezPanelGane.Sprite = pez;
            if (textoGane != null)
            {
                var name = pez?.Name ?? "";
                TranslatedLabel.Say(textoGane, t => t.Format(FishingNames.WinText, ("fish", t.Get(name))));
            }
        }
        if (Fill <= 0) panelPerdi?.SetActive(true);
    }

    /// <summary>Sells the caught fish. Pays on every call: the win panel lets the player call it once per fish.</summary>
    public void venderPez() => PetProgress.Of(Runtime).Apply(RewardTable.FishSold);

    /// <summary>Eats the caught fish for 5 to 9 happiness. Pays on every call, like <see cref="venderPez"/>.</summary>
    public void comerPez() =>
        PetProgress.Of(Runtime).Apply(RewardTable.FishEaten(Random.Range(RewardTable.FishEatenHappinessMin, RewardTable.FishEatenHappinessMax + 1)));
}
