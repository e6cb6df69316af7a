using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// An old saving helper kept for the scene's wiring: the design is saved by
/// <see cref="ControladorEstilistaDeshacer.GuardarIndice"/>, and <see cref="GuardarPet"/> does nothing.
/// </summary>
public sealed class GuardarEstilista : Behaviour
{
    public ControladorEstilistaColorPiel? controladorEstilistaColorPiel;
    public ControladorEstilistaCabezas? controladorEstilistaCabezas;
    public ControladorEstilistasNariz? controladorEstilistasNariz;
    public ControladorEstilistaOrejas? controladorEstilistaOrejas;
    public ControladorEstilistaCejas? controladorEstilistaCejas;
    public ControladroEstilistaBocas? controladroEstilistaBocas;
    public ControladorEstilistasMarcas? controladorEstilistasMarcas;
    public ControladorEstilista? controladorEstilistaOjos;

    public int listaCambiosColorPiel, listaCambiosCabeza, listaCambiosOrejas, listaCambiosCejas, listaCambiosOjos,
        listaCambiosNariz, listaCambiosMarcas, listaCambiosBocas, listaCambiosColorOrejas, listaCambiosColorCejas,
        listaCambiosColorOjos, listaCambiosColorNariz, listaCambiosColorMarcas, listaCambiosColorBocas, listaEnQuePanelEstaba;

    public void GuardarPet() { }
}
