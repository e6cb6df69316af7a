namespace Mascota.Shop;

/// <summary>Tags through which the mall's and the shop's scripts find one another and their objects.</summary>
public static class ShopTags
{
    public const string ControladorTienda = "controladorTienda";
    public const string Puerta = "tiendaPuerta1";
    public const string Info = "tiendaInfo";
}
