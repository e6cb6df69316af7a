using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// The head's selector. Each head type has its colour panel (<see cref="setDeColores"/>); the
/// type buttons switch it through <see cref="CambiarSetColores"/>, which no operation here calls.
/// The head's colour is neither recorded by the history nor saved.
/// </summary>
[ExecutionOrder(-100)]
public sealed class ControladorEstilistaCabezas : Behaviour
{
    public sealed class ColorCabeza
    {
        public Sprite[] colores = Array.Empty<Sprite>();
    }

    public ControladorPestañas? controladorPestañas;
    public GameObject[] SelectRing = Array.Empty<GameObject>();
    public GameObject[] SelectBottonRing = Array.Empty<GameObject>();
    public SpriteRenderer? cabEnModelo;
    public Sprite[] tipoCab = Array.Empty<Sprite>();
    public ColorCabeza[] colorDeCab = Array.Empty<ColorCabeza>();
    public int indTipoDeCab;
    public int indColor;
    public GameObject[] setDeColores = Array.Empty<GameObject>();
    public int indiceDeSeleccionImagen;

    /// <summary>Takes the head panel's rings and each head type's colour row, once, from the creator's panels.</summary>
    public void Wire(FeatureRings rings, GameObject[] colourSets) => (SelectBottonRing, SelectRing, setDeColores) = (rings.Types, rings.Colours, colourSets);

    protected override void Start()
    {
        cabEnModelo = controladorPestañas?.partesDeModeloParaEstilista?.cabezaEnModelo;
        foreach (var panel in setDeColores) panel.SetActive(true);
    }

    public void CambiarSetColores(int indice) => Rango.SoloUnPanel(setDeColores, indice);

    public void CambiarCabezas(int indice)
    {
        indTipoDeCab = Rango.ElegirTipo(SelectBottonRing, cabEnModelo, tipoCab, indice);
        indiceDeSeleccionImagen = indTipoDeCab;
    }

    public void CambiarColorCabezas(int indice) =>
        indColor = Rango.ElegirColor(SelectRing, indiceDeSeleccionImagen, cabEnModelo, Rango.Entrada(colorDeCab, indTipoDeCab)?.colores, indice);

    public void ActivarSeleccionImagen() => Rango.Activar(SelectRing, 0, true);
}
