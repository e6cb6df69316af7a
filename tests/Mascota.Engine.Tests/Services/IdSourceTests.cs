/*
 * Checks where a runtime's identifiers come from: a supplied source first, then the seed, and
 * fresh values when neither is given. Draw takes a run of identifiers in order, so whole sequences
 * are compared.
 */
namespace Mascota.Engine.Tests;

public sealed class IdSourceTests
{
    private static Guid[] Draw(IdSource ids, int count) => Enumerable.Range(0, count).Select(_ => ids.NewId()).ToArray();

    [Fact]
    public void A_seeded_run_repeats_its_identifiers_and_another_seed_does_not()
    {
        var first = Draw(new Runtime(new RuntimeOptions { Seed = 7 }).Ids, 31);
        Assert.Equal(first, Draw(new Runtime(new RuntimeOptions { Seed = 7 }).Ids, 31));
        Assert.NotEqual(first, Draw(new Runtime(new RuntimeOptions { Seed = 8 }).Ids, 31));
        // Repeating a sequence is not enough, since one constant identifier would repeat too; the
        // 31 must also differ from one another.
        Assert.Equal(31, first.Distinct().Count());
    }

    [Fact]
    public void Without_a_seed_identifiers_are_fresh_and_a_given_source_wins_over_the_seed()
    {
        Assert.NotEqual(Draw(new Runtime().Ids, 4), Draw(new Runtime().Ids, 4));
        var fixedId = new Guid("00000000-0000-0000-0000-000000000007");
        var runtime = new Runtime(new RuntimeOptions { Seed = 7, Ids = new IdSource(() => fixedId) });
        Assert.Equal(fixedId, runtime.Ids.NewId());
    }
}
