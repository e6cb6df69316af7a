namespace Mascota.Desktop.Text;

/// <summary>
/// Finds the TTFs to draw text with. The game ships DejaVu Sans (regular and bold) in its own
/// fonts/ folder, so text looks the same on every system; only when those files are missing (a
/// build someone trimmed by hand) does it look on the system: where Debian and its kin keep
/// DejaVu, else fontconfig's choice. The known paths go before fontconfig because asking it means
/// starting two processes while the window opens. A bold face that cannot be found falls back to
/// the regular one.
/// </summary>
public static class FontLocator
{
    public const string Family = "DejaVu Sans";
    public const string BundledFolder = "fonts";
    public const string RegularFile = "DejaVuSans.ttf";
    public const string BoldFile = "DejaVuSans-Bold.ttf";
    public const string DebianFolder = "/usr/share/fonts/truetype/dejavu";

    public static FontFiles Locate() => Locate(Path.Combine(AppContext.BaseDirectory, BundledFolder), DebianFolder, SystemFontMatch.Ask);

    /// <summary>The search with its places given, so that a test can take the bundled files away.</summary>
    public static FontFiles Locate(string bundledFolder, string systemFolder, Func<string, string?> askSystem)
    {
        string? r = Usable(Path.Combine(bundledFolder, RegularFile)) ?? Usable(Path.Combine(systemFolder, RegularFile));
        string? b = Usable(Path.Combine(bundledFolder, BoldFile)) ?? Usable(Path.Combine(systemFolder, BoldFile));
        if (r != null && b != null) return new FontFiles(r, b);
        var regular = r == null ? Task.Run(() => askSystem(Family)) : Task.FromResult<string?>(r);
        var bold = b == null ? Task.Run(() => askSystem(Family + ":bold")) : Task.FromResult<string?>(b);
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
