/*
 * Registers the game's sounds in one static library, then inspects the raw samples of its clips.
 * The first theory takes its cases from the library's own names, so a newly registered sound is
 * covered without an edit here; the loop theory lists its tracks by hand.
 */
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Tests;

/// <summary>Every sound the game defines is made for real once, and checked as a speaker would take it.</summary>
public sealed class SoundRecipeTests
{
    /// <summary>
    /// Static because xunit builds a new test instance per case; all cases share this library.
    /// </summary>
    private static readonly SoundLibrary Library = NewLibrary();

    private static SoundLibrary NewLibrary()
    {
        var library = new SoundLibrary();
        Sounds.Register(library);
        return library;
    }

    public static TheoryData<string> Names() => new(Library.Names.ToArray());

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_sound_is_audible_in_range_and_short_unless_it_is_music(string name)
    {
        var clip = Library.Clip(name)!;

        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s) && MathF.Abs(s) <= 1f));
        Assert.True(clip.Samples.Max(MathF.Abs) > 0.2f, $"{name} is almost silent");
        if (name.StartsWith("music.", StringComparison.Ordinal)) Assert.InRange(clip.Seconds, 6f, 20f);
        else Assert.InRange(clip.Seconds, 0.05f, 2f);
    }

    [Theory]
    [InlineData(Sounds.HouseMusic)]
    [InlineData(Sounds.MapMusic)]
    public void A_music_loop_joins_its_end_to_its_start_without_a_click(string name)
    {
        var s = Library.Clip(name)!.Samples;
        // The seam, last sample to first, is judged against the clip's own steepest step: with a
        // largest step of 0.05, a seam from 0.30 to 0.34 passes and one to 0.40 fails.
        float largestStep = 0;
        for (int i = 1; i < s.Length; i++) largestStep = MathF.Max(largestStep, MathF.Abs(s[i] - s[i - 1]));

        Assert.True(MathF.Abs(s[0] - s[^1]) <= largestStep, "the loop point jumps further than any step inside the loop");
    }
}
