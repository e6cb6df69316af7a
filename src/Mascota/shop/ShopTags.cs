using Mascota.Core;

namespace Mascota.Shop;

/// <summary>Tags through which the mall's and the shop's scripts find one another and their objects.</summary>
public static class ShopTags
{
    public const string ControladorTienda = GameTags.ControladorTienda;
    public const string Puerta = GameTags.TiendaPuerta;
    public const string Info = GameTags.TiendaInfo;
}
