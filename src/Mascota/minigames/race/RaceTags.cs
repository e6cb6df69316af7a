using Mascota.Core;

namespace Mascota.Minigames.Race;

/// <summary>
/// Tags the race scripts meet each other and the course by. The pet reads what it touched
/// from the other object's tag; the race scripts find their controller through "controlador".
/// </summary>
public static class RaceTags
{
    public const string Controlador = GameTags.Controlador;
    public const string Obstaculo = GameTags.Obstaculo;
    public const string ObstaculoTodos = GameTags.ObstaculoTodos;
    public const string Nitro = GameTags.Nitro;
    public const string Rapido = GameTags.Rapido;
    public const string Agua = GameTags.Agua;
    public const string Meta = GameTags.Meta;
    public const string NoPuedoSaltar = GameTags.NoPuedoSaltar;
    public const string Lento = GameTags.Lento;
}
