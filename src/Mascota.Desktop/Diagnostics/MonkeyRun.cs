using System.Globalization;
using System.Text.Json;
using Mascota.Core;
using Mascota.Desktop.Scripting;
using Mascota.Engine;
using Mascota.House;

namespace Mascota.Desktop.Diagnostics;

/// <summary>
/// One monkey run of the game: a fresh save folder whose house has been visited once, random input
/// from a build index for some frames, a quit, then a restart in the house on the same saves.
/// After the run and after the restart it checks what must always hold: no error in the log,
/// exactly one pet, no stored count below 0, stats and coins in range, a furniture file that
/// reads, and everything the player owned still there (unless a key or control meant to add or
/// remove things was played). <see cref="Problems"/> lists what broke.
/// </summary>
public sealed class MonkeyRun
{
    /// <summary>Panels the monkey opens on its way through the house.</summary>
    public static readonly string[] HousePanels = { "BarraDerecha/BotonMuebles", "BarraDerecha/BotonRopa" };

    private readonly List<string> _errors = new();

    public MonkeyRun(string dataDirectory, int buildIndex, int seed, bool ownershipChanges = false)
    {
        DataDirectory = dataDirectory;
        BuildIndex = buildIndex;
        Seed = seed;
        OwnershipChanges = ownershipChanges;
    }

    /// <summary>The monkey may also play U, L and delete (then what is owned is not compared).</summary>
    public bool OwnershipChanges { get; }

    public string DataDirectory { get; }
    public int BuildIndex { get; }
    public int Seed { get; }
    public List<string> Problems { get; } = new();
    public string Script { get; private set; } = "";
    public long FramesRun { get; private set; }

    /// <summary>How to play this run again in the real program.</summary>
    public string ReplayHint(string scriptPath) =>
        $"monkey seed {Seed} from build index {BuildIndex}: replay with --headless --scene 2 --frames 2 --data-dir DIR on an empty DIR, "
        + $"then --headless --seed {Seed} --scene {BuildIndex} --data-dir DIR --script {scriptPath}";

    public void Run(int frames)
    {
        var first = NewRuntime();
        first.StartScene(SceneCatalog.House);
        Step(first, 2);
        first.Quit();
        var before = OwnedOnDisk();

        var runtime = NewRuntime();
        runtime.StartScene(BuildIndex);
        var monkey = new MonkeyPlayer(runtime, Seed, HousePanels, OwnershipChanges);
        try
        {
            monkey.Run(frames);
        }
        catch (Exception e)
        {
            Problems.Add($"the run stopped at frame {monkey.Frame}: {e}");
        }
        FramesRun = monkey.Frame;
        Script = monkey.Script;
        Check(runtime, "after the run");
        runtime.Quit();
        var after = OwnedOnDisk();
        if (!monkey.ChangedOwnership) Compare(before, after, "on disk after the run");

        var again = NewRuntime();
        again.StartScene(SceneCatalog.House);
        Step(again, 2);
        Check(again, "after a restart");
        CheckStats(again);
        Compare(after, OwnedInHouse(again), "in the house after a restart");
        again.Quit();
    }

    private Runtime NewRuntime()
    {
        var runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = DataDirectory,
            Seed = Seed,
            SaveOnWorker = true,
            BackgroundLoadMinimumSeconds = MascotaGame.LoadingScreenSeconds,
        });
        runtime.Log.Sink = line =>
        {
            if (line.StartsWith("error:", StringComparison.Ordinal)) _errors.Add(line);
        };
        MascotaGame.Configure(runtime);
        return runtime;
    }

    private static void Step(Runtime runtime, int frames)
    {
        var input = new InputFrame();
        for (int i = 0; i < frames; i++)
        {
            runtime.Screen.Width = Screen.ReferenceWidth;
            runtime.Screen.Height = Screen.ReferenceHeight;
            runtime.Frame(ScriptTiming.FrameSeconds, input);
        }
    }

    private void Check(Runtime runtime, string when)
    {
        foreach (var e in _errors) Problems.Add($"{when}: the log has an error: {e}");
        _errors.Clear();
        int pets = runtime.FindGameObjectsWithTag(PetBuilder.PlayerTag).Length;
        if (pets != 1) Problems.Add($"{when}: {pets} pets in scene {runtime.Scenes.ActiveBuildIndex}");
        foreach (var key in runtime.Settings.Keys.ToArray())
        {
            if (!key.StartsWith("cantidadItemID", StringComparison.Ordinal)) continue;
            if (runtime.Settings.GetInt(key) < 0) Problems.Add($"{when}: stored {key} is {runtime.Settings.GetInt(key)}");
        }
        var coins = PetProgress.Of(runtime);
        if (coins.Gold < 0) Problems.Add($"{when}: stored {SettingKeys.MonedasGold} is {coins.Gold}");
        if (coins.Platinum < 0) Problems.Add($"{when}: stored {SettingKeys.MonedasPlat} is {coins.Platinum}");
        var file = FurnitureFile.PathIn(DataDirectory);
        if (File.Exists(file) && !FurnitureFile.IsSound(ReadShared(file))) Problems.Add($"{when}: the furniture file does not read");
    }

    private void CheckStats(Runtime runtime)
    {
        var progress = PetProgress.Of(runtime);
        int happiness = progress.Happiness, cleanliness = progress.Cleanliness, level = progress.Level;
        if (happiness is < 0 or > 100) Problems.Add($"happiness {happiness} after the progression step");
        if (cleanliness is < 0 or > 100) Problems.Add($"cleanliness {cleanliness} after the progression step");
        if (level < 1) Problems.Add($"level {level}");
    }

    private void Compare(Dictionary<int, int> expected, Dictionary<int, int> actual, string where)
    {
        foreach (var id in expected.Keys.Union(actual.Keys).Order())
        {
            expected.TryGetValue(id, out int e);
            actual.TryGetValue(id, out int a);
            if (e != a) Problems.Add($"{where}: item {id} counts {a} units, owned {e} (inventory + room + worn)");
        }
    }

    /// <summary>Units of each item the saves hold: stored counts, placed items in the furniture file and worn garments.</summary>
    private Dictionary<int, int> OwnedOnDisk()
    {
        var owned = new Dictionary<int, int>();
        var settings = Path.Combine(DataDirectory, SettingsStore.FileName);
        if (File.Exists(settings))
        {
            using var doc = JsonDocument.Parse(ReadShared(settings));
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind != JsonValueKind.Number) continue;
                if (p.Name.StartsWith("cantidadItemID", StringComparison.Ordinal)
                    && int.TryParse(p.Name["cantidadItemID".Length..], NumberStyles.None, CultureInfo.InvariantCulture, out int id))
                    Add(owned, id, p.Value.GetInt32());
                else if (WornKeys.Contains(p.Name) && p.Value.GetInt32() != 0)
                    Add(owned, p.Value.GetInt32(), 1);
            }
        }
        var file = FurnitureFile.PathIn(DataDirectory);
        if (File.Exists(file) && FurnitureFile.Decode(ReadShared(file), out _) is { } save)
            foreach (var id in save.itemID) Add(owned, id, 1);
        return owned;
    }

    /// <summary>The same units as the house holds them in memory: inventory counts, placed objects, worn ids.</summary>
    private static Dictionary<int, int> OwnedInHouse(Runtime runtime)
    {
        var owned = new Dictionary<int, int>();
        var store = runtime.FindWithTag(HouseTags.Manager)?.GetComponent<BaseDeDatosMuebles>();
        if (store == null) return owned;
        foreach (var entry in store.items)
            if (entry != null) Add(owned, entry.id, entry.cantidad);
        foreach (var placed in runtime.FindGameObjectsWithTag(HouseTags.Mueble))
            if (placed.GetComponent<ItemCasa>()?.item is { } item) Add(owned, item.id, 1);
        foreach (var id in new[] { store.idRopaGuardadaCabeza, store.idRopaGuardadaCuerpo, store.idRopaGuardadaPiernas, store.idRopaGuardadaPies })
            if (id != 0) Add(owned, id, 1);
        return owned;
    }

    private static readonly HashSet<string> WornKeys = new(StringComparer.Ordinal)
    {
        SettingKeys.RopaCabeza, SettingKeys.RopaCuerpo, SettingKeys.RopaPiernas, SettingKeys.RopaPies,
    };

    private static void Add(Dictionary<int, int> owned, int id, int units)
    {
        if (units == 0) return;
        owned[id] = owned.TryGetValue(id, out int n) ? n + units : units;
    }

    private static byte[] ReadShared(string path) => File.ReadAllBytes(path);
}
