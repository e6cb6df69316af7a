namespace Mascota.Core;

/// <summary>
/// Something the game counts for the sticker book, kept under its own stored key. A kinds counter
/// stores one bit per kind ticked off (up to 31 kinds), and its progress is how many are ticked.
/// </summary>
public sealed record StickerCounter(string Key, CounterKind Kind)
{
    public static readonly StickerCounter FishCaught = new("progresoPeces", CounterKind.Total);
    public static readonly StickerCounter TreasuresFound = new("progresoTesoros", CounterKind.Total);
    public static readonly StickerCounter TreasureKinds = new("progresoTiposTesoro", CounterKind.Kinds);
    public static readonly StickerCounter RopeJumpsInARow = new("progresoSaltosSeguidos", CounterKind.Highest);
    public static readonly StickerCounter StadiumWins = new("progresoVictoriasEstadio", CounterKind.Total);
    public static readonly StickerCounter SoloRunSeconds = new("progresoSegundosCarrera", CounterKind.Highest);
    public static readonly StickerCounter FurniturePlaced = new("progresoMueblesPuestos", CounterKind.Highest);
    public static readonly StickerCounter GarmentsWorn = new("progresoPrendasPuestas", CounterKind.Highest);
    public static readonly StickerCounter PhotosTaken = new("progresoFotos", CounterKind.Total);
    public static readonly StickerCounter SoapScrubs = new("progresoFrotes", CounterKind.Total);
    public static readonly StickerCounter FruitKindsSold = new("progresoFrutasVendidas", CounterKind.Kinds);
    public static readonly StickerCounter LevelReached = new("progresoNivel", CounterKind.Highest);

    public const int MaxKinds = 31;
}
