namespace Mascota.Core;

/// <summary>
/// Experience each level needs to go up. The steps rise gently (about a fifth more per level
/// early on, flattening later) so that the mini-games' rewards keep a level-up within reach.
/// </summary>
public static class ExperienceTable
{
    /// <summary>The game's table; read-only, so no run can change another's (each level controller takes its own copy).</summary>
    public static IReadOnlyList<int> Default { get; } = Array.AsReadOnly(Build(40));

    /// <summary>
    /// Threshold of a level (1-based). Past the end of the table the last threshold repeats, so a
    /// pet can keep levelling; a level below 1 (a damaged save) uses the first.
    /// </summary>
    public static int ThresholdFor(int[] table, int level)
    {
        if (table.Length == 0) return int.MaxValue;
        return table[Math.Clamp(level - 1, 0, table.Length - 1)];
    }

    private static int[] Build(int levels)
    {
        var table = new int[levels];
        double need = 100;
        for (int i = 0; i < levels; i++)
        {
            table[i] = (int)(Math.Round(need / 5.0) * 5);
            double growth = i < 10 ? 1.2 : i < 20 ? 1.1 : 1.05;
            need *= growth;
        }
        return table;
    }
}
