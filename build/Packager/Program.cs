using System.IO.Compression;
using Mascota.Packager;

// The steps of build/publish that need more than a shell: icon files, zips, layout checks.
return args switch
{
    ["icons", var svg, var outDir] => MakeIcons(svg, outDir),
    ["zip", var folder, var zipPath] => Zip(folder, zipPath),
    ["check-windows", var exe] => Report(WindowsExeCheck.Problems(exe), exe),
    ["check-mac", var app] => Report(MacBundleCheck.Problems(app), app),
    _ => Usage(),
};

static int MakeIcons(string svg, string outDir)
{
    Directory.CreateDirectory(outDir);
    using var renderer = new IconRenderer(svg);
    var cache = new Dictionary<int, byte[]>();
    byte[] Png(int size) => cache.TryGetValue(size, out var png) ? png : cache[size] = renderer.Png(size);
    File.WriteAllBytes(Path.Combine(outDir, "mascota.png"), Png(256));
    File.WriteAllBytes(Path.Combine(outDir, "mascota.ico"), IcoFile.Build(Png));
    File.WriteAllBytes(Path.Combine(outDir, "mascota.icns"), IcnsFile.Build(Png));
    Console.WriteLine($"Icons written to {outDir}.");
    return 0;
}

// The folder itself is the zip's top entry, and on Unix each file keeps its permissions (the bundle's executable stays executable).
static int Zip(string folder, string zipPath)
{
    File.Delete(zipPath);
    ZipFile.CreateFromDirectory(folder, zipPath, CompressionLevel.SmallestSize, includeBaseDirectory: true);
    Console.WriteLine($"{zipPath}: {new FileInfo(zipPath).Length / 1_000_000.0:0.0} MB");
    return 0;
}

static int Report(IReadOnlyList<string> problems, string what)
{
    foreach (var problem in problems) Console.Error.WriteLine("problem: " + problem);
    if (problems.Count == 0) Console.WriteLine($"{what}: layout checked, nothing missing.");
    return problems.Count == 0 ? 0 : 1;
}

static int Usage()
{
    Console.Error.WriteLine("usage: Packager icons SVG OUTDIR | zip FOLDER ZIP | check-windows EXE | check-mac APP");
    return 2;
}
