using Mascota.Engine;

namespace Mascota.Shop;

/// <summary>A button of the sale panel with the two faces the shop swaps: enabled and disabled.</summary>
public sealed record ShopButtonLooks(Image Image, Sprite Enabled, Sprite Disabled);
