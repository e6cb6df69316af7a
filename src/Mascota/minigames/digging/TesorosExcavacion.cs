/*
 * Keeps one table of treasure kinds and projects it into parallel arrays of names and pictures, so
 * the same index means the same treasure in both.
 */
using System.Numerics;
using Mascota.Engine;

namespace Mascota.Minigames.Digging;

/// <summary>The eleven kinds of treasure buried in the field: how the panel names each, and its picture.</summary>
public static class TesorosExcavacion
{
    public const string Art = "minigames/digging/art/";

    /// <summary>
    /// Add or remove a row only together with PuntoPet.TiposDeTesoro, the 11 that bounds each
    /// point's tesoroRandom draw.
    /// </summary>
    private static readonly (string Nombre, string Dibujo)[] Tipos =
    {
        ("a bag of gold coins", "coins"),
        ("an old bone", "bone"),
        ("a diamond ring", "ring"),
        ("a royal crown", "crown"),
        ("an ancient vase", "vase"),
        ("a fossil shell", "fossil"),
        ("a shiny ruby", "ruby"),
        ("a golden key", "key"),
        ("a pocket watch", "watch"),
        ("a treasure map", "map"),
        ("a rubber duck", "duck"),
    };

    public static string[] Nombres() => Array.ConvertAll(Tipos, t => t.Nombre);

    /// <summary>
    /// "coins" becomes sprite tesoro_coins, loaded from treasure_coins.svg under Art.
    /// </summary>
    public static Sprite[] Dibujos(Vector2 size) =>
        Array.ConvertAll(Tipos, t => new Sprite("tesoro_" + t.Dibujo, Art + "treasure_" + t.Dibujo + ".svg", size));
}
