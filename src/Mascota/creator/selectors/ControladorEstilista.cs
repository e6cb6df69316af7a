using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// The eyes' selector. Eye types 21 to 37 are eye whites with pupils that follow the pointer:
/// choosing one of them switches on its moving-eye object (number type - 21) over the static
/// sprite; every other type leaves all moving eyes off.
/// </summary>
[ExecutionOrder(-100)]
public sealed class ControladorEstilista : Behaviour
{
    public const int PrimerOjoMovil = 21;

    public sealed class ColorOjos
    {
        public Sprite[] colores = Array.Empty<Sprite>();
    }

    public ControladorPestañas? controladorPestañas;
    public GameObject[] SelectRing = Array.Empty<GameObject>();
    public GameObject[] SelectBottonRing = Array.Empty<GameObject>();
    public SpriteRenderer? ojosEnModelo;
    public Sprite[] tipoOjos = Array.Empty<Sprite>();
    public ColorOjos[] colorDeOjos = Array.Empty<ColorOjos>();

    /// <summary>The moving eyes live on the pet (they go with it to every scene); found through the model on start.</summary>
    public GameObject[] objOjosMovs = Array.Empty<GameObject>();
    public int indTipoDeOjos;
    public int indColor;

    /// <summary>Takes the eyes panel's rings, once, from the creator's panels.</summary>
    public void Wire(FeatureRings rings) => (SelectBottonRing, SelectRing) = (rings.Types, rings.Colours);

    protected override void Start()
    {
        var model = controladorPestañas?.partesDeModeloParaEstilista;
        ojosEnModelo = model?.ojosEnModelo;
        if (model != null && objOjosMovs.Length == 0) objOjosMovs = OjosMoviles.De(model);
    }

    public void CambiarOjos(int indice)
    {
        indice = Math.Max(Rango.Ajustar(indice, tipoOjos.Length), 0);
        Rango.SoloUno(SelectBottonRing, indice);
        foreach (var eye in objOjosMovs) eye.SetActive(false);
        indTipoDeOjos = indice;
        Rango.Poner(ojosEnModelo, tipoOjos, indice);
        ActivarSeleccionImagen();
        int moving = indice - PrimerOjoMovil;
        if (moving >= 0 && moving < objOjosMovs.Length) objOjosMovs[moving].SetActive(true);
    }

    public void CambiarColorOjos(int indice) =>
        indColor = Rango.ElegirColor(SelectRing, 0, ojosEnModelo, Rango.Entrada(colorDeOjos, indTipoDeOjos)?.colores, indice);

    public void ActivarSeleccionImagen() => Rango.Activar(SelectRing, 0, true);
}
