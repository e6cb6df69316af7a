namespace Mascota.Core;

/// <summary>
/// Every sticker of the book, in the order the book shows them. The ids are stored keys: a sticker
/// can be added, never renamed. Its texts live here so the book and the banner say the same.
/// </summary>
public static class StickerCatalog
{
    public static readonly int TreasureKinds = Core.TreasureKinds.All.Count;
    public const int FruitKinds = 2;

    public static readonly IReadOnlyList<Sticker> All = new Sticker[]
    {
        new("primeraPesca", "First catch", "Catch a fish", "#7CC6FE", StickerCounter.FishCaught, 1, 1),
        new("pescador", "Angler", "Catch 10 fish", "#4FA3E0", StickerCounter.FishCaught, 10, 3),
        new("primerTesoro", "First treasure", "Dig up a treasure", "#FFC93C", StickerCounter.TreasuresFound, 1, 1),
        new("coleccionTesoros", "Treasure hunter", "Find every kind of treasure", "#E8A23C", StickerCounter.TreasureKinds, TreasureKinds, 5),
        new("saltarin", "Skipping star", "Make 20 rope jumps in a row", "#FF9F5A", StickerCounter.RopeJumpsInARow, 20, 2),
        new("campeon", "Champion", "Win a stadium race", "#F2C94C", StickerCounter.StadiumWins, 1, 3),
        new("corredor", "Marathon", "Run 30 seconds in a solo run", "#8ED16F", StickerCounter.SoloRunSeconds, 30, 2),
        new("hogar", "Cosy home", "Place 6 things in the room", "#C98E5A", StickerCounter.FurniturePlaced, 6, 2),
        new("modelo", "Dressed up", "Wear something on head, body, legs and feet", "#D98BD9", StickerCounter.GarmentsWorn, 4, 2),
        new("fotografo", "Say cheese", "Take a photo", "#9B8CF2", StickerCounter.PhotosTaken, 1, 1),
        new("limpito", "Squeaky clean", "Scrub the pet 20 times in the bath", "#7FD8D0", StickerCounter.SoapScrubs, 20, 1),
        new("frutero", "Fruit seller", "Sell an apple and an orange", "#FF8A80", StickerCounter.FruitKindsSold, FruitKinds, 2),
        new("nivel5", "Growing up", "Reach level 5", "#B8D8E8", StickerCounter.LevelReached, 5, 2),
        new("nivel10", "All grown up", "Reach level 10", "#B38BFA", StickerCounter.LevelReached, 10, 5),
    };
}
