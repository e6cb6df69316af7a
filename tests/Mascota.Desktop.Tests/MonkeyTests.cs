using Mascota.Desktop.Diagnostics;
using Mascota.Desktop.Tests.Support;

namespace Mascota.Desktop.Tests;

/// <summary>
/// Random input over every scene, a few thousand frames each, then a restart on the same saves;
/// nothing may crash, log an error, or lose or make things the player owns. A longer run is
/// <c>bench -- monkey</c>.
/// </summary>
public class MonkeyTests
{
    public const int Frames = 3000;

    /// <summary>Every build index, with and without the keys and controls that add or remove things on purpose.</summary>
    public static TheoryData<int, bool> Runs()
    {
        var runs = new TheoryData<int, bool>();
        for (int index = 0; index <= 9; index++)
        {
            runs.Add(index, false);
            runs.Add(index, true);
        }
        return runs;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_input_breaks_nothing_the_player_has(int buildIndex, bool ownershipChanges)
    {
        using var dir = new TempDirectory();
        var run = new MonkeyRun(dir.Path, buildIndex, seed: 1000 + buildIndex * 2 + (ownershipChanges ? 1 : 0), ownershipChanges);

        run.Run(Frames);

        if (run.Problems.Count == 0) return;
        var script = Path.Combine(Path.GetTempPath(), $"mascota-monkey-{run.Seed}.txt");
        File.WriteAllText(script, run.Script);
        Assert.Fail(run.ReplayHint(script) + "\n" + string.Join("\n", run.Problems.Take(20)));
    }
}
