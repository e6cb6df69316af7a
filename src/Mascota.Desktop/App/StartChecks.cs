using Mascota.Desktop.Platform;
using Mascota.Engine;

namespace Mascota.Desktop.App;

/// <summary>
/// What the command line asks for that can be found wrong before the game starts, so a mistake
/// costs the player nothing: no log rotated, no window opened, no save touched.
/// </summary>
public static class StartChecks
{
    /// <summary>Throws a <see cref="UsageException"/> for anything asked for that cannot be done.</summary>
    /// <param name="scenes">Registers the game's scenes in a runtime.</param>
    public static void Check(CommandLineOptions options, Action<Runtime> scenes)
    {
        CheckScene(options.Scene, scenes);
        if (options.ScreenshotPath != null) CheckWritable("--screenshot", options.ScreenshotPath);
        if (options.DumpPath != null) CheckWritable("--dump", options.DumpPath);
    }

    /// <summary>The game's scenes are known only once they are registered: a runtime with no data folder gets them, just to ask.</summary>
    private static void CheckScene(int scene, Action<Runtime> scenes)
    {
        var catalogue = new Runtime(new RuntimeOptions());
        scenes(catalogue);
        if (catalogue.Scenes.IsRegistered(scene)) return;
        var known = string.Join(", ", catalogue.Scenes.Registered.Select(s => $"{s.BuildIndex} ({s.Name})"));
        throw new UsageException($"No scene has build index {scene}. Known scenes: {known}.");
    }

    private static void CheckWritable(string option, string path)
    {
        var full = Path.GetFullPath(path);
        if (Directory.Exists(full)) throw new UsageException($"{option} {path} is a folder, not a file.");
        var problem = WritableFolder.Problem(Path.GetDirectoryName(full)!);
        if (problem != null) throw new UsageException($"{option} cannot write {path}: {problem}.");
    }
}
