/*
 * Keeps the chosen nose type and colour as indices and draws them on the model through Rango. The
 * colour step looks up its sprites by the stored type index, so a type must be chosen before its
 * colour.
 */
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// The nose's selector; it works as the eyebrows' does.
/// </summary>
[ExecutionOrder(-100)]
public sealed class ControladorEstilistasNariz : Behaviour
{
    public sealed class ColorNariz
    {
        public Sprite[] colores = Array.Empty<Sprite>();
    }

    public ControladorPestañas? controladorPestañas;
    public GameObject[] SelectRing = Array.Empty<GameObject>();
    public GameObject[] SelectBottonRing = Array.Empty<GameObject>();
    public SpriteRenderer? narEnModelo;
    public Sprite[] tipoNar = Array.Empty<Sprite>();
    public ColorNariz[] colorDeNar = Array.Empty<ColorNariz>();
    public int indTipoDeNar;
    public int indColor;

    /// <summary>Takes the nose panel's rings, once, from the creator's panels.</summary>
    public void Wire(FeatureRings rings) => (SelectBottonRing, SelectRing) = (rings.Types, rings.Colours);

    /// <summary>
    /// While this renderer is null, choices still update rings and indices but draw nothing.
    /// </summary>
    protected override void Start() => narEnModelo = controladorPestañas?.partesDeModeloParaEstilista?.narizEnModelo;

    public void CambiarNar(int indice)
    {
        indTipoDeNar = Rango.ElegirTipo(SelectBottonRing, narEnModelo, tipoNar, indice);
        ActivarSeleccionImagen();
    }

    /// <summary>
    /// With five colours, index 9 becomes 4; with none, the result is 0 and the sprite stays,
    /// though the ring is still hidden.
    /// </summary>
    public void CambiarColorNar(int indice) =>
        indColor = Rango.ElegirColor(SelectRing, 0, narEnModelo, Rango.Entrada(colorDeNar, indTipoDeNar)?.colores, indice);

    public void ActivarSeleccionImagen() => Rango.Activar(SelectRing, 0, true);
}
