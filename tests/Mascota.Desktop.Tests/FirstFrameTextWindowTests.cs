/*
 * Shapes and draws one label twice, in a glyph atlas filled by a rehearsal and in an untouched one
 * filled on demand, and requires both to give the same answer for each glyph. The painter fills
 * the first atlas, while the shaper separately works out which glyphs the text needs. The order
 * matters: the counts left by the rehearsal are read before the first Get, since fetching the
 * glyphs brings the ahead count down to zero.
 */
using System.Numerics;
using Mascota.Desktop.Platform;
using Mascota.Desktop.Tests.Support;
using Mascota.Desktop.Text;
using Mascota.Engine;

namespace Mascota.Desktop.Tests;

/// <summary>Text drawn ahead on a worker against text drawn in the frame, on a real graphics driver.</summary>
[Collection(InProcessWindowCollection.Name)]
public sealed class FirstFrameTextWindowTests
{
    private static readonly string Regular = Path.Combine(AppContext.BaseDirectory, "fonts", "DejaVuSans.ttf");
    private static readonly string Bold = Path.Combine(AppContext.BaseDirectory, "fonts", "DejaVuSans-Bold.ttf");

    [WindowFact]
    public void A_rehearsed_label_has_every_glyph_it_needs_drawn_ahead_and_placed_as_the_frame_would_place_it()
    {
        using var window = GameWindow.Open(new WindowSettings { Title = "Mascota text test", Uncapped = true });
        Assert.NotNull(window);
        using var faces = new FontFaces(FontFace.Open(Regular)!, FontFace.Open(Bold)!, matchOnCaller: true);
        const string text = "Level 12: Mäuse, ¿qué? 3/10";
        var label = new Label { Text = text, FontSize = 28, OutlineWidth = 2, Bold = true };
        // Twice the canvas's size on screen: the glyphs are drawn at the size they show at.
        using var ahead = new GlyphAtlas();
        new LabelPainter(faces, ahead).Rehearse(label, Affine2.Trs(40, 40, 0, 2, 2), new Vector2(900, 60));

        var glyphs = new List<ShapedGlyph>();
        new TextShaper(faces).Shape(text, bold: true, glyphs);
        var drawn = glyphs.Where(g => g.Face != null && !g.Space).ToList();
        // Repeats count once: the three plain e's in "Level" and "Mäuse" are one glyph to draw.
        Assert.Equal(drawn.Select(g => g.Glyph).Distinct().Count(), ahead.AheadCount);
        Assert.Equal(0, ahead.PageCount);

        using var plain = new GlyphAtlas();
        // The rehearsal's transform scales by 2, so size 28 shows at 56, and the lookup must use
        // the bucket for 56 to meet the glyphs drawn ahead.
        int size = GlyphAtlas.Bucket(28 * 2);
        // Texture is blanked on both sides, so the comparison covers the remaining values.
        foreach (var g in drawn)
            Assert.Equal(plain.Get(g.Face!, g.Glyph, size) with { Texture = default }, ahead.Get(g.Face!, g.Glyph, size) with { Texture = default });
        Assert.Equal(0, ahead.AheadCount);
        Assert.Equal(plain.PageCount, ahead.PageCount);
    }
}
