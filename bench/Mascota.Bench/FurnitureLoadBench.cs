using System.Diagnostics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Bench;

/// <summary>
/// How long the house takes to start from its furniture file: <c>dotnet run -c Release --project
/// bench/Mascota.Bench -- furniture</c>. Files of 1,000, 5,000 and 10,000 items (the most a house
/// holds) should cost the same per item, so loading stays linear; a 50 MB file (about 550,000
/// items, far past that) must be refused within a moment instead of loaded. Medians of several
/// starts; returns 1 when a figure is over its target.
/// </summary>
public static class FurnitureLoadBench
{
    private const int Runs = 5;

    public static int Run(string[] args)
    {
        var dataDirectory = Path.Combine(Path.GetTempPath(), "mascota-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDirectory);
        try
        {
            bool met = true;
            double firstPerItem = 0;
            foreach (int items in new[] { 1000, 5000, FurnitureFile.MaxItems })
            {
                var bytes = FurnitureFile.Encode(HouseBench.Room(items));
                double ms = MedianStart(dataDirectory, bytes, expectPlaced: items);
                double perItem = ms / items * 1000;
                if (firstPerItem == 0) firstPerItem = perItem;
                bool ok = items < FurnitureFile.MaxItems || (ms < 3000 && perItem < firstPerItem * 2);
                met &= ok;
                Console.WriteLine($"house start, {items,6:N0} items ({bytes.Length / 1024,5} KB)   median {ms,8:F1} ms   {perItem,6:F1} µs an item   x{perItem / firstPerItem,4:F2} the 1,000-item cost an item   {(ok ? "ok" : "OVER")}");
            }

            var big = BigFile(50 * 1024 * 1024);
            double refused = MedianStart(dataDirectory, big, expectPlaced: 0);
            bool fast = refused < 1000;
            met &= fast;
            Console.WriteLine($"house start, {big.Length / 1e6:F0} MB file refused        median {refused,8:F1} ms   target < 1000 ms   {(fast ? "ok" : "OVER")}");
            return met ? 0 : 1;
        }
        finally
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
    }

    /// <summary>The median time from loading the house to its first frame done, the file put back before each start.</summary>
    private static double MedianStart(string dataDirectory, byte[] file, int expectPlaced)
    {
        var times = new List<double>();
        for (int run = 0; run <= Runs; run++)
        {
            foreach (var stale in Directory.GetFiles(dataDirectory)) File.Delete(stale);
            File.WriteAllBytes(FurnitureFile.PathIn(dataDirectory), file);
            var runtime = new Runtime(new RuntimeOptions { DataDirectory = dataDirectory, Seed = 1, Clock = new FixedClock(new DateTime(2024, 1, 1)) });
            MascotaGame.Configure(runtime);
            runtime.Settings.SetInt(SettingKeys.StarterItemsGiven, 1);
            var watch = Stopwatch.StartNew();
            var host = new HeadlessHost(runtime).Load(SceneCatalog.House);
            host.Step();
            watch.Stop();
            int placed = runtime.FindGameObjectsWithTag(HouseTags.Mueble).Length;
            if (placed != expectPlaced) throw new InvalidOperationException($"{placed} items placed where {expectPlaced} were expected.");
            // The first start pays for the code's first run; the rest are what a player waits.
            if (run > 0) times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        return times[times.Count / 2];
    }

    /// <summary>A furniture file of about <paramref name="bytes"/> bytes in the game's own format.</summary>
    private static byte[] BigFile(int bytes)
    {
        var one = FurnitureFile.Encode(HouseBench.Room(1000));
        return FurnitureFile.Encode(HouseBench.Room((int)((long)bytes * 1000 / one.Length)));
    }
}
