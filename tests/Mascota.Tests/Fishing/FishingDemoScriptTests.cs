/*
 * Replays the press list from the repository's script against a headless game with a fixed seed,
 * then checks the stored totals of one caught and sold fish. The script is read and checked first,
 * then the runtime is configured and the lake loaded. From there one loop feeds the pointer and
 * steps the host frame by frame. The host is quit even when a check fails.
 */
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Tests.Fishing;

/// <summary>
/// The demo round in scripts/fishing.txt is timed to the frame for its seed, so any change to what
/// draws random numbers in the scene can silently break it: replay its presses as the desktop does.
/// </summary>
public class FishingDemoScriptTests
{
    [Fact]
    public void The_demo_script_catches_a_fish_and_sells_it_once()
    {
        // The split stops at three parts, so a target may contain spaces: "12 press A B" gives
        // frame 12, action "press" and target "A B".
        var presses = File.ReadLines(Path.Combine(RepositoryRoot(), "scripts", "fishing.txt"))
            .Select(l => l.Trim())
            .Where(l => l.Length > 0 && !l.StartsWith('#'))
            .Select(l => l.Split(' ', 3, StringSplitOptions.RemoveEmptyEntries))
            .Select(w => (Frame: int.Parse(w[0]), Action: w[1], Target: w[2].Trim()))
            .ToList();
        Assert.All(presses, p => Assert.Equal("press", p.Action));

        using var data = new TempDirectory("mascota-demo-");
        var runtime = new Runtime(new RuntimeOptions { DataDirectory = data.Path, Seed = 7, BackgroundLoadMinimumSeconds = MascotaGame.LoadingScreenSeconds });
        MascotaGame.Configure(runtime);
        var host = new HeadlessHost(runtime).Load(SceneCatalog.Fishing);
        try
        {
            // One frame past the last press, so that its release is also played.
            int last = presses.Max(p => p.Frame) + 1;
            for (int frame = 1; frame <= last; frame++)
            {
                foreach (var p in presses)
                {
                    // A press at frame 120 goes down before step 120 and up before step 121,
                    // wherever the pointer then is.
                    if (p.Frame == frame) host.DownScreen(ObjectLocator.ScreenCenter(runtime, host.FindVisible(p.Target)));
                    else if (p.Frame + 1 == frame) host.UpScreen(host.PendingInput.Pointer);
                }
                host.Step();
            }
            Assert.Equal(100, host.Settings.GetInt(SettingKeys.MonedasGold));
            Assert.Equal(5, host.Settings.GetInt(SettingKeys.Experiencia));
            Assert.Equal(-1, host.Settings.GetInt(SettingKeys.Felicidad));
            Assert.Equal(-5, host.Settings.GetInt(SettingKeys.Limpieza));
        }
        finally
        {
            host.Quit();
        }
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Mascota.sln"))) return dir.FullName;
        throw new InvalidOperationException("The repository root was not found.");
    }
}
