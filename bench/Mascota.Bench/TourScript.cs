using System.Globalization;

namespace Mascota.Bench;

/// <summary>
/// A tour of every scene as a new player makes it, in one run: the creator (a random pet, done),
/// the house, then over the world map to the lake, the treasure island, the gym, the mall and its
/// shop, the stadium and its solo run, and home again, where every side panel and the wardrobe
/// open and close. Each step waits for the one before, loading screens included.
/// </summary>
internal static class TourScript
{
    /// <summary>(frames after the step before, script line).</summary>
    private static readonly (int Gap, string Line)[] Gaps =
    {
        (60, "press Aleatorio"), (60, "press Listo"), (30, "press Aceptar"),
        (150, "press BarraDerecha/BotonMapa"),
        (140, "press Pesca"), (30, "press BotonSi"), (170, "press BotonMapa"),
        (140, "press Globo"), (30, "press BotonIslaTesoro"), (30, "press BotonExcavar"), (170, "press BotonMapa"),
        (140, "press GYM"), (30, "press BotonSi"), (170, "press BotonMapa"),
        (140, "press Mall"), (30, "press BotonSi"), (150, "press PuertaTienda"), (30, "press BotonEntrar"), (170, "press BotonMapa"),
        (140, "press FlechaDer"), (3, "hold 6"), (377, "press Estadio"), (30, "press BotonSi"),
        (220, "key 3"), (200, "key 6"),
        (140, "press FlechaIzq"), (3, "hold 6"), (377, "press Casa"), (30, "press BotonSi"),
        (150, "press BarraDerecha/BotonMuebles"), (90, "press PanelMueblesGrande/BotonMinimizar"), (80, "press PanelMueblesMinimizado/BotonCerrar"),
        (80, "press BarraDerecha/BotonRopa"), (120, "press PanelRopa/BotonCerrar"), (100, "press BarraDerecha/BotonExpandir"),
        (60, "press BotonAmigos"), (80, "press PanelAmigos/BotonCerrar"), (60, "press BotonFotos"), (80, "press PanelFotos/BotonCerrar"),
        (60, "press BarraDerecha/BotonRopa"), (100, "press PanelRopa/BotonCerrar"),
    };

    /// <summary>The steps at their frames.</summary>
    public static readonly (int Frame, string Line)[] Steps = Number();

    /// <summary>The tour ends a while after its last step, with the house idle.</summary>
    public static int Frames => Steps[^1].Frame + 100;

    /// <summary>The tour as a script file's text.</summary>
    public static string Text => string.Join("\n", Steps.Select(s => string.Create(CultureInfo.InvariantCulture, $"{s.Frame} {s.Line}")));

    private static (int, string)[] Number()
    {
        int frame = 0;
        return Gaps.Select(g => (frame += g.Gap, g.Line)).ToArray();
    }
}
