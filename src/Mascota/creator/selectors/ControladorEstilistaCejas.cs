using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// The eyebrows' selector: a type shows its base look (and the colour panel's "pick a colour"
/// ring), a colour replaces it by that type in that colour. The colour index outlives a type
/// change, so saving right after a new type stores the colour chosen before.
/// </summary>
[ExecutionOrder(-100)]
public sealed class ControladorEstilistaCejas : Behaviour
{
    public sealed class ColorCejas
    {
        public Sprite[] colores = Array.Empty<Sprite>();
    }

    public ControladorPestañas? controladorPestañas;
    public GameObject[] SelectRing = Array.Empty<GameObject>();
    public GameObject[] SelectBottonRing = Array.Empty<GameObject>();
    public SpriteRenderer? ojosEnModelo;
    public Sprite[] tipoCejas = Array.Empty<Sprite>();
    public ColorCejas[] colorDeCejas = Array.Empty<ColorCejas>();
    public int indTipoDeCejas;
    public int indColor;

    /// <summary>Takes the eyebrows panel's rings, once, from the creator's panels.</summary>
    public void Wire(FeatureRings rings) => (SelectBottonRing, SelectRing) = (rings.Types, rings.Colours);

    protected override void Start() => ojosEnModelo = controladorPestañas?.partesDeModeloParaEstilista?.cejasEnModelo;

    public void CambiarCejas(int indice)
    {
        indTipoDeCejas = Rango.ElegirTipo(SelectBottonRing, ojosEnModelo, tipoCejas, indice);
        ActivarSeleccionImagen();
    }

    public void CambiarColorCejas(int indice) =>
        indColor = Rango.ElegirColor(SelectRing, 0, ojosEnModelo, Rango.Entrada(colorDeCejas, indTipoDeCejas)?.colores, indice);

    public void ActivarSeleccionImagen() => Rango.Activar(SelectRing, 0, true);
}
