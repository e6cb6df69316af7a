/*
 * Names the settings that hold the design, which GuardarIndice writes and CargarIndices reads with
 * 0 as the default. Changing a string's text would make designs already saved under it read as 0.
 */
namespace Mascota.Creator;

/// <summary>The fourteen stored keys of the pet's design, in the order they are saved.</summary>
public static class ClavesDiseno
{
    public const string ColorPiel = "GuardarlistaCambiosColorPiel";
    public const string Cabeza = "GuardarlistaCambiosCabeza";
    public const string Orejas = "GuardarlistaCambiosOrejas";
    public const string Ojos = "GuardarlistaCambiosOjos";
    public const string Nariz = "GuardarlistaCambiosNariz";
    public const string Marcas = "GuardarlistaCambiosMarcas";
    public const string Bocas = "GuardarlistaCambiosBocas";
    public const string Cejas = "GuardarlistaCambiosCejas";
    public const string ColorOrejas = "GuardarlistaCambiosColorOrejas";
    public const string ColorCejas = "GuardarlistaCambiosColorCejas";
    public const string ColorOjos = "GuardarlistaCambiosColorOjos";
    public const string ColorNariz = "GuardarlistaCambiosColorNariz";
    public const string ColorMarcas = "GuardarlistaCambiosColorMarcas";
    public const string ColorBocas = "GuardarlistaCambiosColorBocas";

    /// <summary>
    /// Matches the order of writes in GuardarIndice, which names each key itself, so a new key must
    /// be added there too. Positions are not undo step codes: Ojos is at 3 here but has code 4.
    /// </summary>
    public static readonly string[] Todas =
    {
        ColorPiel, Cabeza, Orejas, Ojos, Nariz, Marcas, Bocas, Cejas,
        ColorOrejas, ColorCejas, ColorOjos, ColorNariz, ColorMarcas, ColorBocas,
    };
}
