using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// The mouth's selector; it works as the eyebrows' does and its operations keep the eyebrows'
/// names, which the change history and the random design call.
/// </summary>
[ExecutionOrder(-100)]
public sealed class ControladroEstilistaBocas : Behaviour
{
    public sealed class ColorBocas
    {
        public Sprite[] colores = Array.Empty<Sprite>();
    }

    public ControladorPestañas? controladorPestañas;
    public GameObject[] SelectRing = Array.Empty<GameObject>();
    public GameObject[] SelectBottonRing = Array.Empty<GameObject>();
    public SpriteRenderer? bocasEnModelo;
    public Sprite[] tipoBocas = Array.Empty<Sprite>();
    public ColorBocas[] colorDeBocas = Array.Empty<ColorBocas>();
    public int indTipoDeBocas;
    public int indColor;

    /// <summary>Takes the mouth panel's rings, once, from the creator's panels.</summary>
    public void Wire(FeatureRings rings) => (SelectBottonRing, SelectRing) = (rings.Types, rings.Colours);

    protected override void Start() => bocasEnModelo = controladorPestañas?.partesDeModeloParaEstilista?.bocasEnModelo;

    public void CambiarCejas(int indice)
    {
        indTipoDeBocas = Rango.ElegirTipo(SelectBottonRing, bocasEnModelo, tipoBocas, indice);
        ActivarSeleccionImagen();
    }

    public void CambiarColorCejas(int indice) =>
        indColor = Rango.ElegirColor(SelectRing, 0, bocasEnModelo, Rango.Entrada(colorDeBocas, indTipoDeBocas)?.colores, indice);

    public void ActivarSeleccionImagen() => Rango.Activar(SelectRing, 0, true);
}
