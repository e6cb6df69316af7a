using Mascota.Engine;

namespace Mascota.Core;

/// <summary>
/// Every tag of the game in one place: the objects scripts find each other by, the pet's body
/// parts, and what the race course tells the pet it touched. Scene folders refer to these (their
/// own tag classes are names for the same values).
/// </summary>
public static class GameTags
{
    // Objects every scene has.
    public const string Player = "Player";
    public const string MainCamera = Camera.MainCameraTag;

    /// <summary>The house's (and the mall's and shop's) manager object with their controllers.</summary>
    public const string Manager = "manager";

    /// <summary>The controller of a mini-game (race, fishing).</summary>
    public const string Controlador = "controlador";

    /// <summary>The pet's body-part colliders the wardrobe reads; the head's doubles as the race's "slow" mark.</summary>
    public static class Body
    {
        public const string Cabeza = "lento";
        public const string Cuerpo = "cuerpo";
        public const string PiernaDer = "piernaDer";
        public const string PiernaIzq = "piernaIzq";
        public const string BrazoDer = "brazoDer";
        public const string BrazoIzq = "brazoIzq";
        public const string PieDer = "pieDer";
        public const string PieIzq = "pieIzq";
    }

    // The house.
    public const string ControladorItem = "controladorItem";
    public const string PanelMuebles = "panelMuebles";
    public const string Mueble = "mueble";
    public const string Fondo = "fondo";

    // The garden.
    public const string ControladorArbol = "controladorArbol";

    // The mall and the shop.
    public const string ControladorTienda = "controladorTienda";
    public const string TiendaPuerta = "tiendaPuerta1";
    public const string TiendaInfo = "tiendaInfo";

    // What the race course is made of, as the pet reads it from what it touches.
    public const string Obstaculo = "obstaculo1";
    public const string ObstaculoTodos = "obstaculoTodos";
    public const string Nitro = "nitro3";
    public const string Rapido = "rapido";
    public const string Agua = "agua";
    public const string Meta = "meta";
    public const string NoPuedoSaltar = "noPuedoSaltar";
    public const string Lento = Body.Cabeza;
}
