/*
 * Checks how images and sliders limit the values they are given, using bare components with no
 * runtime or scene.
 */
namespace Mascota.Engine.Tests;

public sealed class UiValueTests
{
    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(-0.5f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void A_fill_amount_is_clamped_to_zero_to_one(float asked, float shown) =>
        Assert.Equal(shown, new Image { FillAmount = asked }.FillAmount);

    /// <summary>
    /// NaN falls back to the minimum, whole numbers round 4.6 to 5, and an empty range keeps its
    /// single value.
    /// </summary>
    [Theory]
    [InlineData(0, 10, false, 4.5f, 4.5f)]
    [InlineData(0, 10, false, -3, 0)]
    [InlineData(0, 10, false, 12, 10)]
    [InlineData(-5, 5, false, float.NaN, -5)]
    [InlineData(0, 10, true, 4.6f, 5)]
    [InlineData(3, 3, false, 7, 3)]
    public void A_slider_value_is_clamped_to_its_range_and_drives_its_fill(float min, float max, bool whole, float asked, float kept)
    {
        var fill = new Image();
        var slider = new Slider { WholeNumbers = whole, Fill = fill };
        slider.MaxValue = max;
        slider.MinValue = min;

        slider.Value = asked;

        Assert.Equal(kept, slider.Value);
        // The fill is the value's share of the range, so 4.5 of 10 gives 0.45. An empty range
        // gives 0 instead of dividing by zero.
        Assert.Equal(max > min ? (kept - min) / (max - min) : 0f, fill.FillAmount, 5);
    }

    [Fact]
    public void Narrowing_a_slider_range_pulls_its_value_inside()
    {
        // Initialisers run in order, so the range is widened before 80 is clamped to it.
        var slider = new Slider { MaxValue = 100, Value = 80 };

        slider.MaxValue = 50;
        Assert.Equal(50, slider.Value);
        // This minimum lies above the maximum of 50, and the value follows the minimum.
        slider.MinValue = 60;
        Assert.Equal(60, slider.Value);
    }
}
