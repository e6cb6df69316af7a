using System.Diagnostics;
using System.Numerics;
using Mascota.Core;
using Mascota.Engine;
using Mascota.House;
using Mascota.Scenery;

namespace Mascota.Bench;

/// <summary>
/// The house under load: <c>dotnet run -c Release --project bench/Mascota.Bench -- house</c>.
/// A house frame with 200, 1,000, 5,000 and 20,000 items packed in the room in view and the
/// pointer moving over them (targets 0.03, 0.3, 0.3 and 1 ms); the
/// busiest frame around a tap on the floor with 5,000 items (the furniture save it sets off);
/// writing and reading a furniture file of 500 items. Returns 1 when a figure is over its target.
/// </summary>
public static class HouseBench
{
    public static int Run(string[] args)
    {
        var dataDirectory = Path.Combine(Path.GetTempPath(), "mascota-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDirectory);
        try
        {
            bool met = true;
            foreach (var (placed, target) in new[] { (200, 0.03), (1000, 0.3), (5000, 0.3), (20000, 1.0) })
            {
                var frame = HouseFrame(dataDirectory, placed, target);
                Console.WriteLine(frame);
                met &= frame.Met;
            }
            var tap = TapFrame(dataDirectory, placed: 5000);
            var (write, read) = FileRoundTrip(dataDirectory, items: 500);
            var flush = SettingsFlush(dataDirectory);
            Console.WriteLine(tap);
            Console.WriteLine(write);
            Console.WriteLine(read);
            Console.WriteLine(flush);
            return met && tap.Met && write.Met && read.Met && flush.Met ? 0 : 1;
        }
        finally
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
    }

    /// <summary>
    /// The house with this many items placed. A file holds at most <see cref="FurnitureFile.MaxItems"/>:
    /// past that the rest are placed after the start by the house's own loader from a second file,
    /// as many as a player placing more in one visit would have. Stops the benchmark if the room
    /// does not hold them all, so a refused file never passes for a fast frame.
    /// </summary>
    private static HeadlessHost House(string dataDirectory, int placed)
    {
        var path = FurnitureFile.PathIn(dataDirectory);
        var room = Room(placed);
        int first = Math.Min(placed, FurnitureFile.MaxItems);
        File.WriteAllBytes(path, FurnitureFile.Encode(Part(room, 0, first)));
        File.Delete(FurnitureFile.BackupOf(path));
        var runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = dataDirectory,
            Seed = 1,
            Clock = new FixedClock(new DateTime(2024, 1, 1)),
            SaveOnWorker = Environment.GetEnvironmentVariable("BENCH_INLINE") == null,
        });
        MascotaGame.Configure(runtime);
        // The garden in full fruit, as a player who was away a while finds it.
        foreach (var tree in Mascota.Activities.HouseGarden.Trees)
            for (int slot = 0; slot < 4; slot++) runtime.Settings.SetInt(SettingKeys.EspacioArbol(slot, tree.Number), 1);
        var host = new HeadlessHost(runtime).Load(SceneCatalog.House);
        host.Step(2);
        if (placed > first)
        {
            File.WriteAllBytes(path, FurnitureFile.Encode(Part(room, first, placed - first)));
            host.FindObjectOfType<BaseDeDatosMuebles>()!.LoadBySerializationFurniture();
            host.Step(2);
        }
        int inRoom = runtime.FindGameObjectsWithTag(HouseTags.Mueble).Length;
        if (inRoom != placed) throw new InvalidOperationException($"The house holds {inRoom} placed items where the benchmark placed {placed}.");
        return host;
    }

    private static SaveFurniture Part(SaveFurniture room, int start, int count)
    {
        var part = new SaveFurniture();
        part.itemID.AddRange(room.itemID.GetRange(start, count));
        foreach (var ((_, from), (_, to)) in room.FloatMembers.Zip(part.FloatMembers)) to.AddRange(from.GetRange(start, count));
        return part;
    }

    private static EngineBenchTimer.Result HouseFrame(string dataDirectory, int placed, double targetMs)
    {
        var host = House(dataDirectory, placed);
        // A house the player has been in for a while: its sky holds all the clouds it sends round, made
        // while they first go out (about 25 of 1.7 kB in its first 200 seconds) and sent again since.
        host.Step((int)(MoverNubes.Lifetime * 60) + 60);
        int frame = 0;
        var result = EngineBenchTimer.Measure($"house frame, {placed} placed items, pointer moving", () =>
        {
            host.MoveScreen(new Vector2(640 + 560 * MathF.Sin(frame * 0.01f), 400 + 250 * MathF.Cos(frame * 0.013f)));
            frame++;
            host.Step();
        }, targetMs, framesPerBatch: placed >= 5000 ? 100 : 1000);
        host.Quit();
        return result;
    }

    /// <summary>The slowest frame from a tap on the floor until its furniture save has been made, median of several taps.</summary>
    private static Timed TapFrame(string dataDirectory, int placed)
    {
        var host = House(dataDirectory, placed);
        var worst = new List<double>();
        var watch = new Stopwatch();
        // The first of the nine taps is a warm-up and is left out below, which leaves eight
        // figures.
        for (int tap = 0; tap < 9; tap++)
        {
            double slowest = 0;
            host.Down(new Vector2(-6 + tap, -4.6f));
            for (int f = 0; f < 40; f++)
            {
                // The release comes after one step with the pointer down, and before the watch
                // restarts, so only Step is timed.
                if (f == 1) host.Up(new Vector2(-6 + tap, -4.6f));
                watch.Restart();
                host.Step();
                watch.Stop();
                slowest = Math.Max(slowest, watch.Elapsed.TotalMilliseconds);
            }
            // Waiting here, outside the timing, keeps a save still on the worker from running into
            // the next tap's frames.
            host.Runtime.Saves.WaitIdle();
            if (tap > 0) worst.Add(slowest);
        }
        host.Quit();
        worst.Sort();
        // With eight sorted figures this takes index 4, the upper of the two middle ones.
        double median = worst[worst.Count / 2];
        // The median fills the BestMs place, so Met judges the median of the slowest frames
        // against 16 ms.
        return new Timed($"busiest frame of a tap and its save, {placed} items", median, worst.Average(), 16);
    }

    private static (Timed Write, Timed Read) FileRoundTrip(string dataDirectory, int items)
    {
        var path = Path.Combine(dataDirectory, "bench-" + FurnitureFile.FileName);
        var save = Room(items);
        var log = new DebugLog();
        // Twenty untimed round trips let the code be compiled and leave a file for the timed runs
        // to replace and read.
        for (int i = 0; i < 20; i++)
        {
            FurnitureFile.Write(path, save, log, DateTime.UnixEpoch);
            FurnitureFile.Read(path, log, DateTime.UnixEpoch);
        }
        var write = Time($"write furniture file, {items} items", 5, () => FurnitureFile.Write(path, save, log, DateTime.UnixEpoch));
        var read = Time($"read furniture file, {items} items", 5, () =>
        {
            // A null result also differs from the expected count, so a failed read throws instead
            // of passing as a fast one.
            if (FurnitureFile.Read(path, log, DateTime.UnixEpoch)?.itemID.Count != items) throw new InvalidOperationException("read back wrong");
        });
        return (write, read);
    }

    /// <summary>A settings write of a well-played game: every stat, coin, count, garment and design key.</summary>
    private static Timed SettingsFlush(string dataDirectory)
    {
        var runtime = new Runtime(new RuntimeOptions { DataDirectory = Path.Combine(dataDirectory, "settings") });
        var settings = runtime.Settings;
        for (int i = 0; i < 60; i++) settings.SetInt(SettingKeys.CantidadItem(i), i);
        for (int i = 0; i < 40; i++) settings.SetInt(SettingKeys.SubiLvl(i), 1);
        for (int i = 0; i < 30; i++) settings.SetInt("GuardarlistaCambios" + i, i);
        settings.SetString(SettingKeys.FechaCierre, "23/12/2026 10:30:00");
        int n = 0;
        return Time("settings flush, 131 keys", 2, () =>
        {
            // The value changes on each run, so no flush finds the settings just as the last one
            // left them.
            settings.SetInt(SettingKeys.Experiencia, n++);
            runtime.SettingsStore.Flush();
        });
    }

    /// <summary>
    /// A room furnished as players furnish one: items packed on the floor of the part of the room
    /// in view at the start, standing on one another and overlapping, a few turned, many alike.
    /// </summary>
    internal static SaveFurniture Room(int count)
    {
        var save = new SaveFurniture();
        var random = new Random(5);
        for (int i = 0; i < count; i++)
        {
            save.itemID.Add(random.Next(18));
            save.itemPostX.Add(-8 + random.NextSingle() * 16);
            save.itemPostY.Add(-4.4f + random.NextSingle() * 3.4f);
            float scale = 0.6f + random.NextSingle() * 0.8f;
            save.itemScaleX.Add(scale);
            save.itemScaleY.Add(scale);
            save.itemScaleZ.Add(1);
            save.itemRotX.Add(0);
            save.itemRotY.Add(0);
            save.itemRotZ.Add(random.Next(4) == 0 ? random.Next(-30, 30) : 0);
        }
        return save;
    }

    public sealed record Timed(string Name, double BestMs, double MeanMs, double TargetMs)
    {
        /// <summary>
        /// Strictly below: a figure equal to the target counts as over. MeanMs is only printed.
        /// </summary>
        public bool Met => BestMs < TargetMs;
        public override string ToString() => $"{Name,-52} best {BestMs,7:F3} ms  mean {MeanMs,7:F3} ms  target < {TargetMs} ms  {(Met ? "ok" : "OVER")}";
    }

    /// <summary>
    /// Judging by the fastest run keeps a passing disturbance on the machine from failing the
    /// target. The runs value must be above zero, or best stays at double.MaxValue and the mean is
    /// NaN.
    /// </summary>
    private static Timed Time(string name, double targetMs, Action action, int runs = 50)
    {
        double best = double.MaxValue, total = 0;
        var watch = new Stopwatch();
        for (int i = 0; i < runs; i++)
        {
            watch.Restart();
            action();
            watch.Stop();
            best = Math.Min(best, watch.Elapsed.TotalMilliseconds);
            total += watch.Elapsed.TotalMilliseconds;
        }
        return new Timed(name, best, total / runs, targetMs);
    }
}
