namespace Mascota.Desktop.Text;

/// <summary>
/// Finds the game's TTFs: DejaVu Sans (regular and bold) shipped in the fonts folder beside the
/// game, else where Debian and its kin keep it, else fontconfig's choice for it. The known paths go first because asking
/// fontconfig means starting two processes while the window opens, which slows the start. A bold
/// face that cannot be found falls back to the regular one.
/// </summary>
public static class FontLocator
{
    public const string Family = "DejaVu Sans";
    public const string DebianRegular = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    public const string DebianBold = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    public static FontFiles Locate()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "fonts");
        string? r = Usable(Path.Combine(shipped, "DejaVuSans.ttf")) ?? Usable(DebianRegular);
        string? b = Usable(Path.Combine(shipped, "DejaVuSans-Bold.ttf")) ?? Usable(DebianBold);
        if (r != null && b != null) return new FontFiles(r, b);
        var regular = r == null ? Task.Run(() => SystemFontMatch.Ask(Family)) : Task.FromResult<string?>(r);
        var bold = b == null ? Task.Run(() => SystemFontMatch.Ask(Family + ":bold")) : Task.FromResult<string?>(b);
        r = Usable(regular.Result);
        return new FontFiles(r, Usable(bold.Result) ?? r);
    }

    private static string? Usable(string? path)
    {
        if (string.IsNullOrWhiteSpace(path) || !File.Exists(path)) return null;
        var ext = Path.GetExtension(path).ToLowerInvariant();
        return ext is ".ttf" or ".otf" ? path : null;
    }
}
