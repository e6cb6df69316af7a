using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// The marks' selector. Every marks type has a colour panel of its own (<see cref="setDeColores"/>)
/// with its own "pick a colour" ring; choosing a type shows that panel and ring, choosing a colour
/// hides the ring and shows the type in that colour.
/// </summary>
[ExecutionOrder(-100)]
public sealed class ControladorEstilistasMarcas : Behaviour
{
    public sealed class ColorCejas
    {
        public Sprite[] colores = Array.Empty<Sprite>();
    }

    public ControladorPestañas? controladorPestañas;
    public GameObject[] SelectRing = Array.Empty<GameObject>();
    public GameObject[] SelectBottonRing = Array.Empty<GameObject>();
    public SpriteRenderer? marcaEnModelo;
    public Sprite[] tipoMarcas = Array.Empty<Sprite>();
    public ColorCejas[] colorDeMarcas = Array.Empty<ColorCejas>();
    public int indTipoDeMarcas;
    public int indColor;
    public GameObject[] setDeColores = Array.Empty<GameObject>();
    public int indiceDeSeleccionImagen;

    /// <summary>Takes the marks panel's rings and each marks type's colour row, once, from the creator's panels.</summary>
    public void Wire(FeatureRings rings, GameObject[] colourSets) => (SelectBottonRing, SelectRing, setDeColores) = (rings.Types, rings.Colours, colourSets);

    protected override void Start()
    {
        marcaEnModelo = controladorPestañas?.partesDeModeloParaEstilista?.marcasEnModelo;
        foreach (var panel in setDeColores) panel.SetActive(true);
        CambiarSetColores(0);
    }

    public void CambiarSetColores(int indice) => Rango.SoloUnPanel(setDeColores, indice);

    public void CambiarMarcas(int indice)
    {
        indTipoDeMarcas = Rango.ElegirTipo(SelectBottonRing, marcaEnModelo, tipoMarcas, indice);
        CambiarSetColores(indTipoDeMarcas);
        Rango.Activar(SelectRing, indTipoDeMarcas, true);
        indiceDeSeleccionImagen = indTipoDeMarcas;
    }

    public void CambiarColorMarcas(int indice) =>
        indColor = Rango.ElegirColor(SelectRing, indiceDeSeleccionImagen, marcaEnModelo, Rango.Entrada(colorDeMarcas, indTipoDeMarcas)?.colores, indice);

    public void ActivarSeleccionImagen() => Rango.Activar(SelectRing, 0, true);
}
