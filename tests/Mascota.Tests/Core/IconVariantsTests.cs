/*
 * Checks the icon that IconVariants.Pressed makes from an SVG file. Cases write their text through
 * Icon into a temporary directory, call Pressed on the path and compare the result: a readable
 * view box gives rewritten text in Svg, anything else leaves Svg null and the path in Art.
 */
using System.Numerics;
using Mascota.Core;
using Mascota.TestSupport;

namespace Mascota.Tests.Core;

public class IconVariantsTests : IDisposable
{
    private readonly TempDirectory _dir = new("mascota-icons-");

    public void Dispose() => _dir.Dispose();

    [Theory]
    [InlineData("0 0 100 50")]
    [InlineData("0,0,100,50")]
    [InlineData(" 0  0 100 50 ")]
    public void The_pressed_look_widens_the_view_box_about_its_centre_and_keeps_the_rest(string box)
    {
        // The box's centre (50, 25) must stay put while 100 by 50 becomes 200 by 100, so the
        // corner moves to (-50, -25). Comma, space and padded forms must give the same output.
        var file = Icon($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" viewBox=\"{box}\"><rect fill=\"#F00\"/></svg>");

        var pressed = IconVariants.Pressed(file, new Vector2(2, 1), factor: 0.5f);

        Assert.Equal("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" viewBox=\"-50 -25 200 100\"><rect fill=\"#F00\"/></svg>", pressed.Svg);
        Assert.Equal(new Vector2(2, 1), pressed.Size);
    }

    [Theory]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"/>")]
    [InlineData("<svg viewBox=\"0 0 10\"/>")]
    [InlineData("<svg viewBox=\"0 0 ten 10\"/>")]
    [InlineData("<svg viewBox=\"0 0 10 10/>")]
    [InlineData(null)]
    public void Art_without_a_usable_view_box_or_file_is_shown_as_it_is(string? text)
    {
        // A null text stands for a file that was never written, so Pressed gets a path with
        // nothing behind it.
        var file = text == null ? _dir.File("missing.svg") : Icon(text);

        var pressed = IconVariants.Pressed(file, new Vector2(2, 1));

        Assert.Null(pressed.Svg);
        Assert.Equal(file, pressed.Art);
    }

    private string Icon(string text)
    {
        var file = _dir.File("icon.svg");
        File.WriteAllText(file, text);
        return file;
    }
}
