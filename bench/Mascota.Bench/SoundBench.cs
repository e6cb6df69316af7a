using System.Diagnostics;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Bench;

/// <summary>
/// <c>dotnet run -c Release --project bench/Mascota.Bench -- sounds</c>: how long each sound and
/// music recipe of the game takes to make, slowest first. A window makes them all on a worker
/// thread at start; these figures say how soon that is done. A sound over 15 ms or a music loop
/// over 150 ms misses its target.
/// </summary>
public static class SoundBench
{
    public const double SoundTargetMs = 15;
    public const double MusicTargetMs = 150;

    public static int Run(string[] args)
    {
        var runtime = new Runtime();
        MascotaGame.Configure(runtime);
        var times = new List<(string Name, double Ms, double Seconds)>();
        foreach (var name in runtime.Audio.Library.Names.ToList())
        {
            var watch = Stopwatch.StartNew();
            var clip = runtime.Audio.Library.Clip(name)!;
            times.Add((name, watch.Elapsed.TotalMilliseconds, clip.Seconds));
        }
        bool met = true;
        foreach (var (name, ms, seconds) in times.OrderByDescending(t => t.Ms))
        {
            double target = seconds > 3 ? MusicTargetMs : SoundTargetMs;
            bool ok = ms <= target;
            met &= ok;
            Console.WriteLine($"{name,-28} {seconds,6:0.00} s of sound made in {ms,8:0.0} ms (target {target} ms){(ok ? "" : "  MISSED")}");
        }
        return met ? 0 : 1;
    }
}
