using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Fishing;

/// <summary>
/// The win panel's sell and eat controls. The controller's operations pay on every call, so a
/// fast second tap would sell one fish twice: here the first of either control takes the fish,
/// and both controls go grey until the panel opens again for the next catch.
/// </summary>
public sealed class CobroDePez : Behaviour
{
    public const string SoldText = "Sold! +100 gold";
    public const string EatenText = "Yum! Your pet feels happier";

    public ControladorDePesca? controlador;
    public Button? botonVender;
    public Button? botonComer;
    public Label? aviso;
    public RunSummary? resumen;
    public Sprite? apagadoVender;
    public Sprite? apagadoComer;

    private Sprite? _normalVender;
    private Sprite? _normalComer;
    private bool _cobrado;

    public bool Cobrado => _cobrado;

    protected override void Awake()
    {
        _normalVender = botonVender?.TargetImage?.Sprite;
        _normalComer = botonComer?.TargetImage?.Sprite;
    }

    /// <summary>Each time the panel opens there is a new fish to sell or eat.</summary>
    protected override void OnEnable()
    {
        _cobrado = false;
        Offer(botonVender, _normalVender, true);
        Offer(botonComer, _normalComer, true);
        if (aviso != null) TranslatedLabel.Say(aviso, "");
    }

    public void Vender()
    {
        if (!Take()) return;
        controlador?.venderPez();
        resumen?.ShowPaid();
        Audio.PlaySound(Sounds.Coin);
        if (aviso != null) TranslatedLabel.Say(aviso, SoldText);
    }

    public void Comer()
    {
        if (!Take()) return;
        controlador?.comerPez();
        resumen?.ShowPaid();
        Audio.PlaySound(Sounds.PetHappy);
        if (aviso != null) TranslatedLabel.Say(aviso, EatenText);
    }

    private bool Take()
    {
        if (_cobrado) return false;
        _cobrado = true;
        Offer(botonVender, apagadoVender, false);
        Offer(botonComer, apagadoComer, false);
        return true;
    }

    private static void Offer(Button? button, Sprite? look, bool interactable)
    {
        if (button == null) return;
        button.Interactable = interactable;
        if (button.TargetImage != null && look != null) button.TargetImage.Sprite = look;
    }
}
