using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.Minigames.Digging;

namespace Mascota.Tests.Minigames;

/// <summary>Helpers for playing the digging field in tests.</summary>
public static class DiggingGame
{
    public static GameFixture Visit(int? seed = null)
    {
        var game = seed == null ? new GameFixture() : new GameFixture(seed: seed.Value);
        return game.Load(SceneCatalog.Digging);
    }

    public static ControladorExcavacion Digging(this GameFixture game) =>
        game.Runtime.FindWithTag(ControladorExcavacion.Etiqueta)!.GetComponent<ControladorExcavacion>()!;

    public static IEnumerable<PuntoPet> Free(this GameFixture game) =>
        game.Digging().puntoPets.Where(p => !p.obstaculo && !p.yaCave);

    /// <summary>A free point hiding treasure (or not) that the pet is not standing on.</summary>
    public static PuntoPet FreePoint(this GameFixture game, bool treasure, Func<PuntoPet, bool>? where = null) =>
        game.Free().Where(p => p.hayTesoro == treasure && p != game.Digging().objetoClick && (where?.Invoke(p) ?? true))
            .OrderBy(p => Vector2.Distance(Flat(p.Transform.Position), Flat(game.Pet.Transform.Position)))
            .First(p => UncoveredSpot(game, p) != null);

    /// <summary>Taps a dig point where nothing (the pet) covers it.</summary>
    public static void TapPoint(this GameFixture game, PuntoPet point)
    {
        var at = UncoveredSpot(game, point) ?? throw new InvalidOperationException($"{point.Name} is covered everywhere.");
        game.Host.TapScreen(at);
    }

    /// <summary>Taps a point and plays until the pet has dug there (the shovel is used).</summary>
    public static void Dig(this GameFixture game, PuntoPet point)
    {
        int shovels = game.Digging().numPalas;
        game.TapPoint(point);
        Assert.True(game.Host.RunUntil(() => game.Digging().numPalas < shovels, 900), $"the pet never dug {point.Name}");
    }

    /// <summary>Digs and waits until the next tap is accepted (empty hole: 4 s; treasure: its panel closed).</summary>
    public static void DigAndFinish(this GameFixture game, PuntoPet point)
    {
        game.Dig(point);
        game.Host.StepSeconds(ControladorExcavacion.SegundosPanelTesoro + 0.1f);
        if (game.Digging().panelActivado) game.Press("BotonSeguir");
        game.Host.StepSeconds(3.1f);
    }

    private static Vector2? UncoveredSpot(GameFixture game, PuntoPet point)
    {
        var (min, max) = point.GetComponent<BoxCollider2D>()!.WorldBounds();
        foreach (var (fx, fy) in new[] { (0.5f, 0.5f), (0.5f, 0.15f), (0.15f, 0.15f), (0.85f, 0.15f), (0.15f, 0.85f), (0.85f, 0.85f) })
        {
            var screen = game.Host.WorldToScreen(new Vector2(min.X + (max.X - min.X) * fx, min.Y + (max.Y - min.Y) * fy));
            if (game.Runtime.Pointer.FindTarget(screen, out _) == point.GameObject) return screen;
        }
        return null;
    }

    public static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
