namespace Mascota.House;

/// <summary>The controls of the side panels, the hide-pet buttons, the side bar and chat, the friends pages.</summary>
public sealed partial class ControladorCasa
{
    public const float TamañoCamara = 5f;
    public const float TamañoCamaraRopa = 3.5f;
    /// <summary>
    /// How far right of the pet the wardrobe's camera stands: the pet then stands a third of the
    /// way in, clear of the care buttons down the left edge, with the wardrobe right of it.
    /// </summary>
    public const float CamaraRopaDesplazamientoX = 3f;
    public const float CamaraRopaY = -1.39f;
    public const string FlagExpandir = "expandir";
    public const string FlagExpandirChat = "expandirChat";

    public void reducirPaneles() => _paneles.Reducir();
    public void reducirPanelesMuebleGrande() => _paneles.ReducirMuebleGrande();
    public void reducirPanelesMueblesOpciones() => _paneles.ReducirMueblesOpciones();
    public void reducirPanelesMueblesOpciones2() => _paneles.CerrarMueblesOpciones();
    public void abrirPanelMuebleOpciones() => _paneles.AbrirMuebleOpciones();
    public void abrirPanelMuebleMinimizado() => _paneles.AbrirMuebleMinimizado();
    /// <summary>
    /// Makes the same call as abrirPanelMuebleMinimizado, so a change to AbrirMuebleMinimizado
    /// reaches both controls.
    /// </summary>
    public void minimizarPanelRopa() => _paneles.AbrirMuebleMinimizado();
    public void abrirPanelMuebleGrande() => _paneles.AbrirMuebleGrande();
    public void abrirPanelAmigos() => _paneles.AbrirAmigos();
    public void abrirPanelFoto() => _paneles.AbrirFoto();
    public void abrirPanelRopa() => _paneles.AbrirRopa();
    public void activarPanelExtraRopa() => _paneles.AlternarExtraRopa();

    public void expandirCanvas() => _barra.ExpandirCanvas();
    public void expandirPanelChat() => _barra.ExpandirChat();

    /// <summary>
    /// The three buttons differ only in the number passed, which must stay in step with
    /// AmigosCasa.Elegir.
    /// </summary>
    public void clickBotonAmigos() => _amigos.Elegir(1);
    public void clickBotonAgregarAmigos() => _amigos.Elegir(2);
    public void clickBotonSolAmigos() => _amigos.Elegir(3);

    public void noMePuedoMover() => _barra.BloquearPaseo();
    public void mePuedoMover() => _barra.PermitirPaseo();
    public void OcultarPer() => _barra.OcultarPet();

    public void puedoMoverPetCasa()
    {
        _barra.PermitirPaseo();
        _barra.MostrarPet();
    }

    /// <summary>
    /// Makes no PermitirPaseo call, unlike puedoMoverPetCasa, so use that one when walking must be
    /// allowed again as well.
    /// </summary>
    public void puedoMoverPetCasa2() => _barra.MostrarPet();
}
