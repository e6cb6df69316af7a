using System.Numerics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Minigames.Digging;

/// <summary>The kinds of treasure buried in the field: how the panel names each, and its picture.</summary>
public static class TesorosExcavacion
{
    public const string Art = TreasureKinds.Art;

    public static string[] Nombres() => TreasureKinds.All.Select(t => t.InSentence).ToArray();

    public static Sprite[] Dibujos(Vector2 size) =>
        Enumerable.Range(0, TreasureKinds.All.Count).Select(k => new Sprite("tesoro_" + TreasureKinds.All[k].Drawing, TreasureKinds.Picture(k), size)).ToArray();
}
