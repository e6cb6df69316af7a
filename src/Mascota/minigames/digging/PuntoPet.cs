using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Digging;

/// <summary>
/// One dig point of the field: its hint marks, its earth pile, whether it hides treasure (and
/// which kind) or is blocked, and whether it has been dug. A tap (or Enter with the keyboard's ring on it) chooses it for the next dig.
/// </summary>
public sealed class PuntoPet : Behaviour
{
    public const string Etiqueta = "puntoEx";
    public const int TiposDeTesoro = 11;

    public ControladorExcavacion? controlador;
    public GameObject? nada;
    public GameObject? interrogacion;
    public GameObject? tierra;
    public bool yaCave;
    public bool hayTesoro;
    public bool obstaculo;
    public int tesoroRandom;

    protected override void Start()
    {
        tesoroRandom = Random.Range(0, TiposDeTesoro);
        nada?.SetActive(false);
        interrogacion?.SetActive(false);
        tierra?.SetActive(false);
        controlador = FindWithTag(ControladorExcavacion.Etiqueta)?.GetComponent<ControladorExcavacion>();
    }

    /// <summary>A rock, log or bush stands here: no dig, and the keyboard's ring passes it by.</summary>
    public void Bloquear()
    {
        obstaculo = true;
        SinAnillo();
    }

    /// <summary>Dug: the hole stays, and the keyboard's ring passes it by.</summary>
    public void MarcarCavado()
    {
        yaCave = true;
        SinAnillo();
    }

    private void SinAnillo()
    {
        if (GetComponent<KeyboardTarget>() is { } keyed) keyed.Enabled = false;
    }

    protected override void OnPointerDown() => Elegir();

    /// <summary>Chooses this point for the next dig, by a tap or by the keyboard's ring.</summary>
    public void Elegir()
    {
        if (controlador == null || obstaculo || yaCave || controlador.panelActivado) return;
        // The first tap of a visit sends the pet at once; later taps count only once the last dig is over.
        controlador.objetoClick ??= this;
        if (!controlador.termineDeCavar) return;
        controlador.objetoClick = this;
        controlador.puedoMover = true;
    }
}
