using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// The random design: fourteen draws from the game's random source, applied to every feature at
/// once and kept in lists of its own, so one undo of a random design brings every feature back
/// together, to the design that was on screen before it (hand-made or random). Eye types stop at
/// 19, so a random pet never has moving eyes; the head keeps its base look.
/// </summary>
public sealed class ControladorBotonAleatorio : Behaviour
{
    public ControladorEstilistaColorPiel? controladorEstilistaColorPiel;
    public ControladorEstilistaCabezas? controladorEstilistaCabezas;
    public ControladorEstilistasNariz? controladorEstilistasNariz;
    public ControladorEstilistaOrejas? controladorEstilistaOrejas;
    public ControladroEstilistaBocas? controladroEstilistaBocas;
    public ControladorEstilistasMarcas? controladorEstilistasMarcas;
    public ControladorEstilistaCejas? controladorEstilistasCejas;
    public ControladorEstilista? controladorEstilistaOjos;

    public int randomPiel, randomCabeza, randomNariz, randomColorNariz, randomOrejas, randomColorOrejas, randomBoca,
        randomColorBoca, randomMarcas, randomColorMarcas, randomCejas, randomColorCejas, randomOjos, randomColorOjos;

    /// <summary>Each list starts with one entry; every random design still undoable adds a pair (value on screen before, value drawn).</summary>
    public List<int> listaCambiosColorPiel = new() { 0 }, listaCambiosCabeza = new() { 0 }, listaCambiosOrejas = new() { 0 },
        listaCambiosCejas = new() { 0 }, listaCambiosOjos = new() { 0 }, listaCambiosNariz = new() { 0 },
        listaCambiosBocas = new() { 0 }, listaCambiosMarcas = new() { 0 }, listaCambiosColorOrejas = new() { 0 },
        listaCambiosColorCejas = new() { 0 }, listaCambiosColorOjos = new() { 0 }, listaCambiosColorNariz = new() { 0 },
        listaCambiosColorBocas = new() { 0 }, listaCambiosColorMarcas = new() { 0 };

    /// <summary>Ear types from this one on get no colour from a random design.</summary>
    public const int OrejasSinColorAleatorio = 24;

    public void Aleatorio()
    {
        var before = EnPantalla();
        randomPiel = Random.Range(0, 43);
        randomCabeza = Random.Range(0, 26);
        randomNariz = Random.Range(0, 16);
        randomColorNariz = Random.Range(0, 7);
        randomOrejas = Random.Range(0, 26);
        randomColorOrejas = Random.Range(0, 15);
        randomBoca = Random.Range(0, 16);
        randomColorBoca = Random.Range(0, 4);
        randomMarcas = Random.Range(0, 30);
        randomColorMarcas = Random.Range(0, 1);
        randomCejas = Random.Range(0, 24);
        randomColorCejas = Random.Range(0, 9);
        randomOjos = Random.Range(0, 20);
        randomColorOjos = Random.Range(0, 15);

        var drawn = new[]
        {
            randomPiel, randomCabeza, randomOrejas, randomCejas, randomOjos, randomNariz, randomBoca, randomMarcas,
            randomColorOrejas, randomColorCejas, randomColorOjos, randomColorNariz, randomColorBoca, randomColorMarcas,
        };
        var lists = Listas();
        for (int i = 0; i < lists.Length; i++)
        {
            lists[i].Add(before[i]);
            lists[i].Add(drawn[i]);
        }

        controladorEstilistaColorPiel?.CambiarColorPiel(randomPiel);
        controladorEstilistaCabezas?.CambiarCabezas(randomCabeza);
        controladorEstilistasCejas?.CambiarCejas(randomCejas);
        controladorEstilistasCejas?.CambiarColorCejas(randomColorCejas);
        controladorEstilistasNariz?.CambiarNar(randomNariz);
        controladorEstilistasNariz?.CambiarColorNar(randomColorNariz);
        controladorEstilistaOrejas?.CambiarOrejas(randomOrejas);
        if (randomOrejas < OrejasSinColorAleatorio) controladorEstilistaOrejas?.CambiarColorOrejas(randomColorOrejas);
        controladroEstilistaBocas?.CambiarCejas(randomBoca);
        controladroEstilistaBocas?.CambiarColorCejas(randomColorBoca);
        controladorEstilistaOjos?.CambiarOjos(randomOjos);
        controladorEstilistaOjos?.CambiarColorOjos(randomColorOjos);
        controladorEstilistasMarcas?.CambiarMarcas(randomMarcas);
        controladorEstilistasMarcas?.CambiarSetColores(randomColorMarcas);
    }

    /// <summary>Applies the values from before the last random design, the ear colour whatever the ear type.</summary>
    public void Deshacer()
    {
        static int Before(List<int> list) => list.Count >= 2 ? list[^2] : list.Count == 1 ? list[0] : 0;
        controladorEstilistaColorPiel?.CambiarColorPiel(Before(listaCambiosColorPiel));
        controladorEstilistaCabezas?.CambiarCabezas(Before(listaCambiosCabeza));
        controladorEstilistasCejas?.CambiarCejas(Before(listaCambiosCejas));
        controladorEstilistasCejas?.CambiarColorCejas(Before(listaCambiosColorCejas));
        controladorEstilistasNariz?.CambiarNar(Before(listaCambiosNariz));
        controladorEstilistasNariz?.CambiarColorNar(Before(listaCambiosColorNariz));
        controladorEstilistaOrejas?.CambiarOrejas(Before(listaCambiosOrejas));
        controladorEstilistaOrejas?.CambiarColorOrejas(Before(listaCambiosColorOrejas));
        controladroEstilistaBocas?.CambiarCejas(Before(listaCambiosBocas));
        controladroEstilistaBocas?.CambiarColorCejas(Before(listaCambiosColorBocas));
        controladorEstilistaOjos?.CambiarOjos(Before(listaCambiosOjos));
        controladorEstilistaOjos?.CambiarColorOjos(Before(listaCambiosColorOjos));
        controladorEstilistasMarcas?.CambiarMarcas(Before(listaCambiosMarcas));
        controladorEstilistasMarcas?.CambiarSetColores(Before(listaCambiosColorMarcas));
    }

    /// <summary>Drops the last random design's pair from every list (never a list's starting entry).</summary>
    public void Remover()
    {
        foreach (var list in Listas())
            for (int i = 0; i < 2 && list.Count > 1; i++) list.RemoveAt(list.Count - 1);
    }

    /// <summary>The fourteen values of the design on screen, in the order of the lists.</summary>
    public int[] EnPantalla() => new[]
    {
        controladorEstilistaColorPiel?.indColorPiel ?? 0, controladorEstilistaCabezas?.indTipoDeCab ?? 0,
        controladorEstilistaOrejas?.indTipoDeOrejas ?? 0, controladorEstilistasCejas?.indTipoDeCejas ?? 0,
        controladorEstilistaOjos?.indTipoDeOjos ?? 0, controladorEstilistasNariz?.indTipoDeNar ?? 0,
        controladroEstilistaBocas?.indTipoDeBocas ?? 0, controladorEstilistasMarcas?.indTipoDeMarcas ?? 0,
        controladorEstilistaOrejas?.indColor ?? 0, controladorEstilistasCejas?.indColor ?? 0, controladorEstilistaOjos?.indColor ?? 0,
        controladorEstilistasNariz?.indColor ?? 0, controladroEstilistaBocas?.indColor ?? 0, controladorEstilistasMarcas?.indColor ?? 0,
    };

    /// <summary>The lists in the order the draws are recorded.</summary>
    private List<int>[] Listas() => new[]
    {
        listaCambiosColorPiel, listaCambiosCabeza, listaCambiosOrejas, listaCambiosCejas, listaCambiosOjos, listaCambiosNariz,
        listaCambiosBocas, listaCambiosMarcas, listaCambiosColorOrejas, listaCambiosColorCejas, listaCambiosColorOjos,
        listaCambiosColorNariz, listaCambiosColorBocas, listaCambiosColorMarcas,
    };
}
