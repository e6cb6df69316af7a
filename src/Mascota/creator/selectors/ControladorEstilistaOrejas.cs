using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// The ears' selector. Ear types are whole objects of the pet (exactly one active) and the
/// colour goes to the inner ear of the current type. Types listed in <see cref="noMostarColores"/>
/// hide the ear colour panel.
/// </summary>
[ExecutionOrder(-100)]
public sealed class ControladorEstilistaOrejas : Behaviour
{
    public sealed class ColorBocas
    {
        public Sprite[] colores = Array.Empty<Sprite>();
    }

    public ControladorPestañas? controladorPestañas;
    public GameObject[] SelectRing = Array.Empty<GameObject>();
    public GameObject[] SelectBottonRing = Array.Empty<GameObject>();
    public int[] noMostarColores = Array.Empty<int>();
    public GameObject? panelColorOrejas;
    public ColorBocas[] colorDeOrejas = Array.Empty<ColorBocas>();
    public int indTipoDeOrejas;
    public int indColor;

    private PartesDeModeloParaEstilista? Modelo => controladorPestañas?.partesDeModeloParaEstilista;

    /// <summary>Takes the ears panel's rings and its inner-ear colour row, once, from the creator's panels.</summary>
    public void Wire(FeatureRings rings, GameObject colourRow) => (SelectBottonRing, SelectRing, panelColorOrejas) = (rings.Types, rings.Colours, colourRow);

    public void CambiarOrejas(int indice)
    {
        var orejas = Modelo?.orejas ?? Array.Empty<GameObject>();
        indice = Math.Max(Rango.Ajustar(indice, orejas.Length), 0);
        Rango.SoloUno(SelectBottonRing, indice);
        // The walk stops at the first match; any other entry shows the panel, so an empty list leaves it alone.
        foreach (int sinColor in noMostarColores)
        {
            if (sinColor == indice)
            {
                panelColorOrejas!.SetActive(false);
                break;
            }
            panelColorOrejas!.SetActive(true);
        }
        indTipoDeOrejas = indice;
        ActivarSeleccionImagen();
        Rango.SoloUno(orejas, indice);
    }

    public void CambiarColorOrejas(int indice)
    {
        var interna = Modelo == null ? null : Rango.Entrada(Modelo.colorOrejasInternas, indTipoDeOrejas);
        indColor = Rango.ElegirColor(SelectRing, 0, interna, Rango.Entrada(colorDeOrejas, indTipoDeOrejas)?.colores, indice);
    }

    public void ActivarSeleccionImagen() => Rango.Activar(SelectRing, 0, true);
}
