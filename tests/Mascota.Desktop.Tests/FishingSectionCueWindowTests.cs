using Mascota.Desktop.Tests.Support;
using Mascota.Minigames.Fishing;

namespace Mascota.Desktop.Tests;

/// <summary>
/// The green section of the reel bar, read off the real game's screenshot by brightness alone (as a
/// player who cannot tell green from orange sees it): its ends and its perfect part still show.
/// </summary>
[Collection(InProcessWindowCollection.Name)]
public sealed class FishingSectionCueWindowTests : IDisposable
{
    private const double Required = 3.0;

    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    [WindowFact]
    public void The_section_shows_its_ends_and_its_perfect_part_without_its_colour()
    {
        // The first tap draws a section; the bar is low again, well short of it.
        using var shot = GameShot.Take(_dir, "fishing-section", 1, "30 press BotonPescar\n152 press BotonCarrete", frames: 200);
        var pesca = shot.Runtime.FindObjectOfType<ControladorDePesca>()!;
        var section = pesca.seccionVerde[pesca.seleccionarBorde];
        Assert.True(section.ActiveInHierarchy);
        var (x0, y0, x1, y1) = shot.PixelBox(section);
        var bitmap = shot.Bitmap;
        double L(int x, int y) => GameShot.Luminance(bitmap.GetPixel(x, y));

        // Under the bar, beside each end: a bracket standing out from the sky behind it.
        int below = y1 - SectionArt.Overhang / 2;
        foreach (var (end, outside) in new[] { (x0 + 3, x0 - 12), (x1 - 3, x1 + 12) })
        {
            double ratio = GameShot.ContrastRatio(L(end, below), L(outside, below));
            Assert.True(ratio >= Required, $"The section's end at x {end} stands out only {ratio:0.00}:1 from the sky beside it.");
        }

        // The perfect part carries a dark mark against its bright band.
        var range = pesca.limites[pesca.seleccionarBorde];
        float perPoint = (x1 - x0) / (range.maximo - range.minimo);
        int centre = x0 + (int)(((range.minimoPerfecto + range.maximoPerfecto) / 2 - range.minimo) * perPoint);
        int middle = (y0 + y1) / 2;
        double darkest = Enumerable.Range(-4, 9).Min(d => L(centre + d, middle));
        double band = L(x0 + (int)((range.minimoPerfecto - range.minimo) * perPoint) + 4, y0 + SectionArt.Overhang + 8);
        double mark = GameShot.ContrastRatio(darkest, band);
        Assert.True(mark >= Required, $"The perfect part's mark stands out only {mark:0.00}:1 from its band.");
    }
}
