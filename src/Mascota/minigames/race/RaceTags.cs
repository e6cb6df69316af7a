namespace Mascota.Minigames.Race;

/// <summary>
/// Tags the race scripts meet each other and the course by. The pet reads what it touched
/// from the other object's tag; the race scripts find their controller through "controlador".
/// </summary>
public static class RaceTags
{
    public const string Controlador = "controlador";
    public const string Obstaculo = "obstaculo1";
    public const string ObstaculoTodos = "obstaculoTodos";
    public const string Nitro = "nitro3";
    public const string Rapido = "rapido";
    public const string Agua = "agua";
    public const string Meta = "meta";
    public const string NoPuedoSaltar = "noPuedoSaltar";
    public const string Lento = "lento";
}
