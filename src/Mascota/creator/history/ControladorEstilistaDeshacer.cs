using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Creator;

/// <summary>
/// The creator's change history: every feature button records the value it set (one step), the
/// undo button steps back one at a time, and a random design is one step. It also applies the
/// saved design when the creator opens, saves it when the pet is finished, jumps to the house,
/// and erases every stored setting on the developer key D. It starts after the selectors, which
/// must have bound themselves to the pet before the saved design is applied.
/// </summary>
/// <remarks>
/// Each feature list starts with one entry and holds a pair per step still in the history: the
/// value before (copied from the list's own last entry) and the value chosen. The order list
/// starts with one entry and holds the code of each step; <see cref="indiceTotal"/> is its
/// length minus one. While a random design is in the history, the feature's own last entry may
/// no longer be what the pet shows, so a step records the value that was on screen instead, and
/// an undo of a random design is never followed by the reset to skin 0 and head 0: undoing either
/// shows exactly the design from before the step.
/// </remarks>
[ExecutionOrder(100)]
public sealed class ControladorEstilistaDeshacer : Behaviour
{
    public const int CodigoAleatorio = 14;

    public int indiceTotal;
    public ControladorEstilistaColorPiel? controladorEstilistaColorPiel;
    public ControladorEstilistaCabezas? controladorEstilistaCabezas;
    public ControladorEstilistasNariz? controladorEstilistasNariz;
    public ControladorEstilistaOrejas? controladorEstilistaOrejas;
    public ControladorEstilistaCejas? controladorEstilistaCejas;
    public ControladroEstilistaBocas? controladroEstilistaBocas;
    public ControladorEstilistasMarcas? controladorEstilistasMarcas;
    public ControladorEstilista? controladorEstilistaOjos;
    public ControladorBotonAleatorio? controladorBotonAleatorio;

    public List<int> listaCambiosColorPiel = new() { 0 }, listaCambiosCabeza = new() { 0 }, listaCambiosOrejas = new() { 0 },
        listaCambiosCejas = new() { 0 }, listaCambiosOjos = new() { 0 }, listaCambiosNariz = new() { 0 },
        listaCambiosMarcas = new() { 0 }, listaCambiosBocas = new() { 0 }, listaCambiosColorOrejas = new() { 0 },
        listaCambiosColorCejas = new() { 0 }, listaCambiosColorOjos = new() { 0 }, listaCambiosColorNariz = new() { 0 },
        listaCambiosColorMarcas = new() { 0 }, listaCambiosColorBocas = new() { 0 };

    public List<int> listaEnQuePanelEstaba = new() { 0 };

    /// <summary>The design as the last step or undo left it, indexed by step code (0 to 13).</summary>
    private int[] _enPantalla = new int[CodigoAleatorio];

    protected override void Start()
    {
        CargarIndices();
        Mirar();
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.D)) Settings.DeleteAll();
    }

    public void CambiosPiel() => Registrar(0, listaCambiosColorPiel, controladorEstilistaColorPiel?.indColorPiel ?? 0);
    public void CambiosCabeza() => Registrar(1, listaCambiosCabeza, controladorEstilistaCabezas?.indTipoDeCab ?? 0);
    public void CambiosOrejas() => Registrar(2, listaCambiosOrejas, controladorEstilistaOrejas?.indTipoDeOrejas ?? 0);
    public void CambiosCejas() => Registrar(3, listaCambiosCejas, controladorEstilistaCejas?.indTipoDeCejas ?? 0);
    public void CambiosOjos() => Registrar(4, listaCambiosOjos, controladorEstilistaOjos?.indTipoDeOjos ?? 0);
    public void CambiosNariz() => Registrar(5, listaCambiosNariz, controladorEstilistasNariz?.indTipoDeNar ?? 0);
    public void CambiosBoca() => Registrar(6, listaCambiosBocas, controladroEstilistaBocas?.indTipoDeBocas ?? 0);
    public void CambiosColorOrejas() => Registrar(8, listaCambiosColorOrejas, controladorEstilistaOrejas?.indColor ?? 0);
    public void CambiosColorCejas() => Registrar(9, listaCambiosColorCejas, controladorEstilistaCejas?.indColor ?? 0);
    public void CambiosColorOjos() => Registrar(10, listaCambiosColorOjos, controladorEstilistaOjos?.indColor ?? 0);
    public void CambiosColorNariz() => Registrar(11, listaCambiosColorNariz, controladorEstilistasNariz?.indColor ?? 0);
    public void CambiosColorBoca() => Registrar(12, listaCambiosColorBocas, controladroEstilistaBocas?.indColor ?? 0);
    public void CambiosColorMarcas() => Registrar(13, listaCambiosColorMarcas, controladorEstilistasMarcas?.indColor ?? 0);

    /// <summary>A marks type also records colour 0 for the marks: a new type starts in its base look.</summary>
    public void CambiosMarcas()
    {
        Par(listaCambiosMarcas, Antes(7, listaCambiosMarcas), controladorEstilistasMarcas?.indTipoDeMarcas ?? 0);
        Par(listaCambiosColorMarcas, Antes(13, listaCambiosColorMarcas), 0);
        Paso(7);
    }

    public void CambiosRandom() => Paso(CodigoAleatorio);

    /// <summary>The value a step records as "before": the list's own last one, or what was on screen while a random design is in the history.</summary>
    private int Antes(int codigo, List<int> lista) => listaEnQuePanelEstaba.Contains(CodigoAleatorio) ? _enPantalla[codigo] : Ultimo(lista);

    /// <summary>Notes the design on screen, after every step and undo.</summary>
    private void Mirar()
    {
        if (controladorBotonAleatorio != null) _enPantalla = controladorBotonAleatorio.EnPantalla();
    }

    public void BotonDeshacer()
    {
        if (listaEnQuePanelEstaba.Count < 2) return;
        int codigo = listaEnQuePanelEstaba[Math.Clamp(indiceTotal, 0, listaEnQuePanelEstaba.Count - 1)];
        switch (codigo)
        {
            case 7:
                controladorEstilistasMarcas?.CambiarMarcas(Antes(listaCambiosMarcas));
                controladorEstilistasMarcas?.CambiarColorMarcas(Antes(listaCambiosColorMarcas));
                Quitar(listaCambiosMarcas);
                Quitar(listaCambiosColorMarcas);
                break;
            case 13:
                Log.Info(Antes(listaCambiosColorMarcas).ToString(System.Globalization.CultureInfo.InvariantCulture));
                Log.Info(Ultimo(listaCambiosColorMarcas).ToString(System.Globalization.CultureInfo.InvariantCulture));
                controladorEstilistasMarcas?.CambiarColorMarcas(Antes(listaCambiosColorMarcas));
                Quitar(listaCambiosColorMarcas);
                break;
            case CodigoAleatorio:
                controladorBotonAleatorio?.Deshacer();
                controladorBotonAleatorio?.Remover();
                break;
            default:
                var (lista, deshacer) = Paso(codigo, out bool conocido);
                if (!conocido) break;
                deshacer(Antes(lista));
                Quitar(lista);
                break;
        }
        if (codigo is 0 or CodigoAleatorio) Log.Info("regresarPiel");
        else if (codigo is >= 1 and <= 12) Log.Info("regresarCabeza");

        indiceTotal -= 1;
        if (indiceTotal <= 0)
        {
            indiceTotal = 0;
            if (codigo != CodigoAleatorio)
            {
                controladorEstilistaColorPiel?.CambiarColorPiel(0);
                controladorEstilistaCabezas?.CambiarCabezas(0);
            }
        }
        if (indiceTotal + 1 < listaEnQuePanelEstaba.Count) listaEnQuePanelEstaba.RemoveAt(indiceTotal + 1);
        Mirar();
    }

    /// <summary>Writes the fourteen design keys, in their saving order.</summary>
    public void GuardarIndice()
    {
        Settings.SetInt(ClavesDiseno.ColorPiel, controladorEstilistaColorPiel?.indColorPiel ?? 0);
        Settings.SetInt(ClavesDiseno.Cabeza, controladorEstilistaCabezas?.indTipoDeCab ?? 0);
        Settings.SetInt(ClavesDiseno.Orejas, controladorEstilistaOrejas?.indTipoDeOrejas ?? 0);
        Settings.SetInt(ClavesDiseno.Ojos, controladorEstilistaOjos?.indTipoDeOjos ?? 0);
        Settings.SetInt(ClavesDiseno.Nariz, controladorEstilistasNariz?.indTipoDeNar ?? 0);
        Settings.SetInt(ClavesDiseno.Marcas, controladorEstilistasMarcas?.indTipoDeMarcas ?? 0);
        Settings.SetInt(ClavesDiseno.Bocas, controladroEstilistaBocas?.indTipoDeBocas ?? 0);
        Settings.SetInt(ClavesDiseno.Cejas, controladorEstilistaCejas?.indTipoDeCejas ?? 0);
        Settings.SetInt(ClavesDiseno.ColorOrejas, controladorEstilistaOrejas?.indColor ?? 0);
        Settings.SetInt(ClavesDiseno.ColorCejas, controladorEstilistaCejas?.indColor ?? 0);
        Settings.SetInt(ClavesDiseno.ColorOjos, controladorEstilistaOjos?.indColor ?? 0);
        Settings.SetInt(ClavesDiseno.ColorNariz, controladorEstilistasNariz?.indColor ?? 0);
        Settings.SetInt(ClavesDiseno.ColorMarcas, controladorEstilistasMarcas?.indColor ?? 0);
        Settings.SetInt(ClavesDiseno.ColorBocas, controladroEstilistaBocas?.indColor ?? 0);
    }

    /// <summary>
    /// Applies the saved design (every key 0 when there is none) and records nothing. The marks
    /// get their saved colour back on their type, so a pet keeps its coloured marks after a
    /// restart (colour 0 of the marks is their base look, so a design that never chose one is
    /// unchanged); an index that no longer fits is brought into range by the selectors.
    /// </summary>
    public void CargarIndices()
    {
        int Leer(string key) => Settings.GetInt(key, 0);
        controladorEstilistaColorPiel?.CambiarColorPiel(Leer(ClavesDiseno.ColorPiel));
        controladorEstilistaCabezas?.CambiarCabezas(Leer(ClavesDiseno.Cabeza));
        controladorEstilistaCejas?.CambiarCejas(Leer(ClavesDiseno.Cejas));
        controladorEstilistaCejas?.CambiarColorCejas(Leer(ClavesDiseno.ColorCejas));
        controladorEstilistasNariz?.CambiarNar(Leer(ClavesDiseno.Nariz));
        controladorEstilistasNariz?.CambiarColorNar(Leer(ClavesDiseno.ColorNariz));
        controladorEstilistaOrejas?.CambiarOrejas(Leer(ClavesDiseno.Orejas));
        controladorEstilistaOrejas?.CambiarColorOrejas(Leer(ClavesDiseno.ColorOrejas));
        controladroEstilistaBocas?.CambiarCejas(Leer(ClavesDiseno.Bocas));
        controladroEstilistaBocas?.CambiarColorCejas(Leer(ClavesDiseno.ColorBocas));
        controladorEstilistaOjos?.CambiarOjos(Leer(ClavesDiseno.Ojos));
        controladorEstilistaOjos?.CambiarColorOjos(Leer(ClavesDiseno.ColorOjos));
        controladorEstilistasMarcas?.CambiarMarcas(Leer(ClavesDiseno.Marcas));
        controladorEstilistasMarcas?.CambiarColorMarcas(Leer(ClavesDiseno.ColorMarcas));
    }

    public void IrCasa() => Scenes.LoadScene(SceneCatalog.House);

    private void Registrar(int codigo, List<int> lista, int elegido)
    {
        Par(lista, Antes(codigo, lista), elegido);
        Paso(codigo);
    }

    private void Paso(int codigo)
    {
        indiceTotal += 1;
        listaEnQuePanelEstaba.Add(codigo);
        Mirar();
    }

    private static void Par(List<int> lista, int antes, int elegido)
    {
        lista.Add(antes);
        lista.Add(elegido);
    }

    /// <summary>The feature list and undo operation of the one-list step codes (0 to 6 and 8 to 12).</summary>
    private (List<int> Lista, Action<int> Deshacer) Paso(int codigo, out bool conocido)
    {
        conocido = true;
        switch (codigo)
        {
            case 0: return (listaCambiosColorPiel, i => controladorEstilistaColorPiel?.CambiarColorPiel(i));
            case 1: return (listaCambiosCabeza, i => controladorEstilistaCabezas?.CambiarCabezas(i));
            case 2: return (listaCambiosOrejas, i => controladorEstilistaOrejas?.CambiarOrejas(i));
            case 3: return (listaCambiosCejas, i => controladorEstilistaCejas?.CambiarCejas(i));
            case 4: return (listaCambiosOjos, i => controladorEstilistaOjos?.CambiarOjos(i));
            case 5: return (listaCambiosNariz, i => controladorEstilistasNariz?.CambiarNar(i));
            case 6: return (listaCambiosBocas, i => controladroEstilistaBocas?.CambiarCejas(i));
            case 8: return (listaCambiosColorOrejas, i => controladorEstilistaOrejas?.CambiarColorOrejas(i));
            case 9: return (listaCambiosColorCejas, i => controladorEstilistaCejas?.CambiarColorCejas(i));
            case 10: return (listaCambiosColorOjos, i => controladorEstilistaOjos?.CambiarColorOjos(i));
            case 11: return (listaCambiosColorNariz, i => controladorEstilistasNariz?.CambiarColorNar(i));
            case 12: return (listaCambiosColorBocas, i => controladroEstilistaBocas?.CambiarColorCejas(i));
            default: conocido = false; return (listaEnQuePanelEstaba, _ => { });
        }
    }

    private static int Ultimo(List<int> lista) => lista.Count > 0 ? lista[^1] : 0;

    /// <summary>The value before the list's last step; a list with only its starting entry gives that entry.</summary>
    private static int Antes(List<int> lista) => lista.Count >= 2 ? lista[^2] : Ultimo(lista);

    /// <summary>Drops the last step's pair, never the list's starting entry.</summary>
    private static void Quitar(List<int> lista)
    {
        for (int i = 0; i < 2 && lista.Count > 1; i++) lista.RemoveAt(lista.Count - 1);
    }
}
