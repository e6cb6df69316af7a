namespace Mascota.Core;

/// <summary>
/// The eleven kinds of treasure buried on the island, shared by the dig (which names a find in a
/// sentence) and the sticker book (which keeps the collection): index, names and picture.
/// </summary>
public static class TreasureKinds
{
    public const string Art = "minigames/digging/art/";

    public static readonly IReadOnlyList<(string InSentence, string Short, string Drawing)> All = new[]
    {
        ("a bag of gold coins", "Gold coins", "coins"),
        ("an old bone", "Old bone", "bone"),
        ("a diamond ring", "Diamond ring", "ring"),
        ("a royal crown", "Royal crown", "crown"),
        ("an ancient vase", "Ancient vase", "vase"),
        ("a fossil shell", "Fossil shell", "fossil"),
        ("a shiny ruby", "Shiny ruby", "ruby"),
        ("a golden key", "Golden key", "key"),
        ("a pocket watch", "Pocket watch", "watch"),
        ("a treasure map", "Treasure map", "map"),
        ("a rubber duck", "Rubber duck", "duck"),
    };

    public static string Picture(int kind) => Art + "treasure_" + All[kind].Drawing + ".svg";
}
