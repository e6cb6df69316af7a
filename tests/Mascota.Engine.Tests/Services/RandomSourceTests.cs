/*
 * Checks the ranges and the repeatability of the random source. Fixed seeds make the many-draw
 * tests give the same result on every run, and the last test follows a seed through two whole
 * runtimes to the scripts inside them.
 */
namespace Mascota.Engine.Tests;

public sealed class RandomSourceTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-2, 2)]
    [InlineData(5, 6)]
    public void Whole_numbers_come_from_a_up_to_but_not_including_b(int a, int b)
    {
        var random = new RandomSource(1);
        var seen = Enumerable.Range(0, 2000).Select(_ => random.Range(a, b)).Distinct().Order();

        // Comparing the sorted distinct values with the full range checks two things at once:
        // nothing falls outside, and nothing is missed. For -2 and 2 the draws must yield exactly
        // -2, -1, 0 and 1.
        Assert.Equal(Enumerable.Range(a, b - a), seen);
    }

    [Theory]
    [InlineData(-1.5f, 2.5f)]
    [InlineData(0f, 0.001f)]
    public void Fractions_stay_within_both_ends(float a, float b)
    {
        var random = new RandomSource(2);
        var values = Enumerable.Range(0, 5000).Select(_ => random.Range(a, b)).ToArray();

        Assert.All(values, v => Assert.InRange(v, a, b));
        // The draws must also spread out: between -1.5 and 2.5 the highest and lowest must lie
        // more than 3.6 apart.
        Assert.True(values.Max() - values.Min() > (b - a) * 0.9f);
    }

    /// <summary>
    /// A reversed range counts as empty as well, so 7 to 3 gives 7.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 4)]
    [InlineData(7, 3, 7)]
    public void An_empty_whole_number_range_gives_its_start(int a, int b, int expected) =>
        Assert.Equal(expected, new RandomSource(3).Range(a, b));

    [Fact]
    public void An_empty_fraction_range_gives_its_only_value() => Assert.Equal(2.5f, new RandomSource(3).Range(2.5f, 2.5f));

    [Fact]
    public void The_same_seed_gives_the_same_sequence_and_reseeding_repeats_it()
    {
        var a = new RandomSource(42);
        var b = new RandomSource(42);
        var first = Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)).ToArray();

        Assert.Equal(first, Enumerable.Range(0, 20).Select(_ => b.Range(0, 1000)));
        a.Reseed(42);
        Assert.Equal(first, Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)));
    }

    [Fact]
    public void Runtimes_with_the_same_seed_draw_alike_and_scripts_use_their_own_runtime()
    {
        using var one = new EngineWorld(seed: 11);
        using var two = new EngineWorld(seed: 11);
        Recorder a = null!, b = null!;
        one.Load(r => a = one.Add("A"));
        two.Load(r => b = two.Add("B"));

        Assert.Same(one.Runtime.Random, a.Random);
        Assert.Equal(a.Random.Range(0, 1_000_000), b.Random.Range(0, 1_000_000));
    }
}
