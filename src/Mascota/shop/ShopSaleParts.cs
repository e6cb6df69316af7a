using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Shop;

/// <summary>What the shop's sale panel is made of, as its builder made it, for the shop controller to be wired with once.</summary>
public sealed record ShopSaleParts
{
    /// <summary>The whole panel, shade and card; closed until an item is tapped.</summary>
    public required GameObject Panel { get; init; }
    /// <summary>The question with the item's name, and where its picture shows.</summary>
    public required Label Question { get; init; }
    public required Image Picture { get; init; }
    public required Label Quantity { get; init; }
    public required Label Total { get; init; }
    public required ShopButtonLooks Minus { get; init; }
    public required ShopButtonLooks Plus { get; init; }
    public required ShopButtonLooks Buy { get; init; }
    /// <summary>The coin beside the total, showing the currency of the item on sale.</summary>
    public required Image Coin { get; init; }
    public required Sprite GoldCoin { get; init; }
    public required Sprite PlatinumCoin { get; init; }
}
