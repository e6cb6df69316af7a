/*
 * Pins the text of the keys under which the game stores its state. The first theory compares
 * constants and key-building methods with literals typed out by hand. The second checks that each
 * pet stat really reads from its key, by writing under the literal and reading through
 * PetProgress. A new stored key needs a row in the first table, and a new stat needs a row and a
 * switch arm in the second.
 */
using Mascota.Core;
using Mascota.Creator;
using Mascota.House;

namespace Mascota.Tests.Progress;

/// <summary>
/// Every stored key spelled out as the saved games hold it: a key renamed in the code would
/// silently lose that part of every player's save, so each is pinned here letter by letter.
/// </summary>
public sealed class StoredKeyNamesTests
{
    /// <summary>
    /// Keys built from numbers are sampled with chosen arguments. SubiLvl(0) and SubiLvl(12) show
    /// that the index is appended without padding, and CantidadItem(-1) that a minus sign goes into
    /// the key as it is. EspacioArbol(3, 2) uses two different numbers, so swapping its parameters
    /// would give "espacio2arbol3" and fail. The literals must stay typed out, since building them
    /// from the constants would make every row pass whatever the spelling.
    /// </summary>
    public static TheoryData<string, string> Keys => new()
    {
        { SettingKeys.Nivel, "NivelActualGuardado" },
        { SettingKeys.Experiencia, "ExpActualGuardada" },
        { SettingKeys.Felicidad, "FelicidadActualGuardada" },
        { SettingKeys.Limpieza, "LimpiezaActualGuardada" },
        { SettingKeys.MonedasGold, "MonedasGold" },
        { SettingKeys.MonedasPlat, "MonedasPlat" },
        { SettingKeys.PaseEstilista, "PaseEstilista" },
        { SettingKeys.FechaCierre, "FechaCierre" },
        { SettingKeys.RopaCabeza, "idRopaGuardadaCabezaPP" },
        { SettingKeys.RopaCuerpo, "idRopaGuardadaCuerpoPP" },
        { SettingKeys.RopaPiernas, "idRopaGuardadaPiernasPP" },
        { SettingKeys.RopaPies, "idRopaGuardadaPiesPP" },
        { SettingKeys.StarterItemsGiven, "objetosInicialesEntregados" },
        { SettingKeys.VolumenMusica, "ajusteVolumenMusica" },
        { SettingKeys.VolumenSonido, "ajusteVolumenSonido" },
        { SettingKeys.Silencio, "ajusteSilencio" },
        { SettingKeys.PantallaCompleta, "ajustePantallaCompleta" },
        { SettingKeys.VentanaAncho, "ajusteVentanaAncho" },
        { SettingKeys.VentanaAlto, "ajusteVentanaAlto" },
        { SettingKeys.EscalaUi, "ajusteEscalaUi" },
        { SettingKeys.GuiaPrimerosPasos, "guiaPrimerosPasosVistos" },
        { BaseDeDatosRopa.ClavePuesta, "idRopaViejaPuesta" },
        { CareRest.LastPlayKey, "cuidadoUltimoJuego" },
        { CareRest.OwedKey, "cuidadoJuegoPendiente" },
        { SettingKeys.SubiLvl(0), "subiLVL0" },
        { SettingKeys.SubiLvl(12), "subiLVL12" },
        { SettingKeys.CantidadItem(0), "cantidadItemID0" },
        { SettingKeys.CantidadItem(13), "cantidadItemID13" },
        { SettingKeys.CantidadItem(-1), "cantidadItemID-1" },
        { SettingKeys.TiempoArbol(1), "tiempoArbol1" },
        { SettingKeys.EspacioArbol(3, 2), "espacio3arbol2" },
        { ClavesDiseno.ColorPiel, "GuardarlistaCambiosColorPiel" },
        { ClavesDiseno.Cabeza, "GuardarlistaCambiosCabeza" },
        { ClavesDiseno.Orejas, "GuardarlistaCambiosOrejas" },
        { ClavesDiseno.Ojos, "GuardarlistaCambiosOjos" },
        { ClavesDiseno.Nariz, "GuardarlistaCambiosNariz" },
        { ClavesDiseno.Marcas, "GuardarlistaCambiosMarcas" },
        { ClavesDiseno.Bocas, "GuardarlistaCambiosBocas" },
        { ClavesDiseno.Cejas, "GuardarlistaCambiosCejas" },
        { ClavesDiseno.ColorOrejas, "GuardarlistaCambiosColorOrejas" },
        { ClavesDiseno.ColorCejas, "GuardarlistaCambiosColorCejas" },
        { ClavesDiseno.ColorOjos, "GuardarlistaCambiosColorOjos" },
        { ClavesDiseno.ColorNariz, "GuardarlistaCambiosColorNariz" },
        { ClavesDiseno.ColorMarcas, "GuardarlistaCambiosColorMarcas" },
        { ClavesDiseno.ColorBocas, "GuardarlistaCambiosColorBocas" },
    };

    /// <summary>
    /// The comparison is exact, including case, so "monedasGold" would not pass for "MonedasGold".
    /// </summary>
    [Theory]
    [MemberData(nameof(Keys))]
    public void A_stored_key_keeps_its_spelling(string key, string literal) => Assert.Equal(literal, key);

    /// <summary>
    /// Goes beyond the spelling: a property of PetProgress that read another stat's key would pass
    /// the table above but fail here.
    /// </summary>
    [Theory]
    [InlineData(PetStat.Level, "NivelActualGuardado")]
    [InlineData(PetStat.Experience, "ExpActualGuardada")]
    [InlineData(PetStat.Happiness, "FelicidadActualGuardada")]
    [InlineData(PetStat.Cleanliness, "LimpiezaActualGuardada")]
    [InlineData(PetStat.Gold, "MonedasGold")]
    [InlineData(PetStat.Platinum, "MonedasPlat")]
    public void Each_stat_of_the_progress_lives_under_its_key(PetStat stat, string literal)
    {
        using var game = new GameFixture();
        // The value goes in under the literal and not through KeyOf, so the read below depends on
        // the spelling found in saved games. 4321 is unlikely to be met by chance as a starting
        // value.
        game.Settings.SetInt(literal, 4321);
        Assert.Equal(literal, PetProgress.KeyOf(stat));
        var progress = PetProgress.Of(game.Runtime);
        // Platinum is the fallback arm. A stat added to the rows without its own arm would be read
        // as Platinum.
        int read = stat switch
        {
            PetStat.Level => progress.Level,
            PetStat.Experience => progress.Experience,
            PetStat.Happiness => progress.Happiness,
            PetStat.Cleanliness => progress.Cleanliness,
            PetStat.Gold => progress.Gold,
            _ => progress.Platinum,
        };
        // Also requires that reading hands back the stored number unaltered, even for happiness
        // and cleanliness.
        Assert.Equal(4321, read);
    }
}
