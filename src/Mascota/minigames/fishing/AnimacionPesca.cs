using Mascota.Engine;

namespace Mascota.Minigames.Fishing;

/// <summary>
/// The pet's fishing script. The events of the pet's fishing animations land here and are passed
/// on to the fishing controller; it also keeps the pet's own face while animations change it, and
/// drives the hooked fish's mood (calm or wild).
/// </summary>
public sealed class AnimacionPesca : Behaviour
{
    /// <summary>A draw above this makes the fish calm; otherwise it goes wild (about seven times in ten).</summary>
    public const float CalmAbove = 0.7f;

    public GameObject? carnada;
    public SpriteRenderer? boca;
    public SpriteRenderer? ojo;
    public Sprite? ojoActual;
    public Sprite? bocaActual;
    public Animator? animator;
    public ControladorDePesca? controladorDePesca;

    protected override void Start()
    {
        // The pet may first start in another scene; the fishing controller links itself again on its own start.
        controladorDePesca = FindWithTag(FishingNames.ControllerTag)?.GetComponent<ControladorDePesca>();
        carnada?.SetActive(true);
        if (controladorDePesca != null) controladorDePesca.carnadaActual = carnada?.GetComponent<SpriteRenderer>();
    }

    public void AparecerSplash() => controladorDePesca?.ActicarSplash();
    public void SacarPez() => controladorDePesca?.EscogerPez();
    public void TerminarJuego() => controladorDePesca?.PanelFinal();

    /// <summary>The fish animation's event: a fresh mood for the next stretch.</summary>
    public void EscogerAnimacionPez()
    {
        if (animator == null) return;
        hagoClick();
        animator.SetTrigger(Random.Range(0f, 1f) > CalmAbove ? FishingNames.CalmTrigger : FishingNames.WildTrigger);
    }

    public void hagoClick()
    {
        animator?.ResetTrigger(FishingNames.CalmTrigger);
        animator?.ResetTrigger(FishingNames.WildTrigger);
    }

    public void GuardarImagenesCaraActual()
    {
        ojoActual = ojo?.Sprite;
        bocaActual = boca?.Sprite;
    }

    /// <summary>Gives the face back the pictures kept last; with none kept yet the face is left as it is, never blanked.</summary>
    public void CaraNormal()
    {
        if (ojo != null && ojoActual != null) ojo.Sprite = ojoActual;
        if (boca != null && bocaActual != null) boca.Sprite = bocaActual;
    }

    // Animation hooks the game does not act on.
    public void noHagoClick() { }
    public void pezLocoFalse() { }
    public void pezLocoTrue() { }
    public void CaraPerdi() { }
}
