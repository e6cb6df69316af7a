using System.Globalization;

namespace Mascota.Core;

/// <summary>
/// Every stored-settings key of the game. Keys built from numbers append the number in plain
/// decimal (item 12 gives "cantidadItemID12"); the saved games depend on these exact spellings.
/// </summary>
public static class SettingKeys
{
    public const string Nivel = "NivelActualGuardado";
    public const string Experiencia = "ExpActualGuardada";
    public const string Felicidad = "FelicidadActualGuardada";
    public const string Limpieza = "LimpiezaActualGuardada";
    public const string MonedasGold = "MonedasGold";
    public const string MonedasPlat = "MonedasPlat";
    public const string PaseEstilista = "PaseEstilista";
    public const string FechaCierre = "FechaCierre";

    /// <summary>The latest local time the garden's time keeper has seen (ours): a clock set back cannot hand out the same seconds twice.</summary>
    public const string FechaMasReciente = "FechaMasReciente";

    public const string RopaCabeza = "idRopaGuardadaCabezaPP";
    public const string RopaCuerpo = "idRopaGuardadaCuerpoPP";
    public const string RopaPiernas = "idRopaGuardadaPiernasPP";
    public const string RopaPies = "idRopaGuardadaPiesPP";

    /// <summary>Set once when the first starter items have been handed out (a game of ours, not of any reader's default).</summary>
    public const string StarterItemsGiven = "objetosInicialesEntregados";

    // The player's own choices (the settings panel, the window, the first-run guide); our keys, with defaults in PlayerPreferences.
    public const string VolumenMusica = "ajusteVolumenMusica";
    public const string VolumenSonido = "ajusteVolumenSonido";
    public const string Silencio = "ajusteSilencio";
    public const string PantallaCompleta = "ajustePantallaCompleta";
    public const string VentanaAncho = "ajusteVentanaAncho";
    public const string VentanaAlto = "ajusteVentanaAlto";
    public const string GuiaPrimerosPasos = "guiaPrimerosPasosVistos";
    public const string Idioma = "ajusteIdioma";
    public const string MovimientoReducido = "ajusteMovimientoReducido";
    public const string EscalaUi = "ajusteEscalaUi";

    public static string SubiLvl(int n) => "subiLVL" + Number(n);
    public static string CantidadItem(int id) => "cantidadItemID" + Number(id);
    public static string TiempoArbol(int tree) => "tiempoArbol" + Number(tree);
    public static string EspacioArbol(int slot, int tree) => "espacio" + Number(slot) + "arbol" + Number(tree);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
