using System.Numerics;
using Mascota.Activities;
using Mascota.Core;
using Mascota.Engine;

namespace Mascota.Tests.Activities;

/// <summary>
/// One fruit tree and the garden's time keeper in a bare scene, on saves of the test's choosing,
/// so the tree's arithmetic can be checked with round numbers. Scene 1 is somewhere else.
/// </summary>
internal sealed class TreeWorld : IDisposable
{
    public static readonly DateTime Closed = new(2026, 3, 14, 10, 0, 0);

    private readonly TempDirectory _data = new("mascota-tree-");

    public TreeWorld(int treeNumber = 1, int secondsPerFruit = 100)
    {
        Clock = new FixedClock(Closed);
        Runtime = new Runtime(new RuntimeOptions { DataDirectory = _data.Path, Seed = 5, Clock = Clock, RethrowScriptErrors = true });
        Host = new HeadlessHost(Runtime);
        Runtime.Scenes.Register(0, "Jardin", rt =>
        {
            var controller = rt.Create("ControladorJardin");
            controller.Tag = GardenTags.ControladorArbol;
            controller.AddComponent<CalculatTiempo2>();
            var treeObject = rt.Create("Arbol");
            Tree = treeObject.AddComponent<LogicaArbol>();
            Tree.numeroArbol = treeNumber;
            Tree.segundosParaCrearFruta = secondsPerFruit;
            Tree.frutaPrefab = rt.CreateTemplate("Fruta");
            Tree.frutaPrefab.Tag = "fruta";
            Tree.posicionFrutas = Enumerable.Range(0, 4).Select(i =>
            {
                var slot = rt.Create("Espacio" + i, treeObject.Transform);
                slot.Transform.LocalPosition = new Vector3(i, 2, 0);
                return slot;
            }).ToArray();
            Tree.frutas = new GameObject?[4];
            Tree.espaciosDeFruta = new int[4];
        });
        Runtime.Scenes.Register(1, "Fuera", _ => { });
    }

    public FixedClock Clock { get; }
    public Runtime Runtime { get; }
    public HeadlessHost Host { get; }
    public StoredSettings Settings => Runtime.Settings;
    public LogicaArbol Tree { get; private set; } = null!;

    /// <summary>Opens the garden <paramref name="awaySeconds"/> after the stored closing date, with the game clock already this far on.</summary>
    public TreeWorld Open(int awaySeconds, float gameClockSeconds = 70f)
    {
        Settings.SetString(SettingKeys.FechaCierre, ClosingDate.Format(new DateTimeOffset(Closed, TimeSpan.Zero)));
        Clock.Offset = TimeSpan.Zero;
        Clock.Now = Closed.AddSeconds(awaySeconds);
        // Game time passes before the house loads, as when the player comes from another scene.
        while (Runtime.Time.GameTime < gameClockSeconds) Host.Step(1, 0.3f);
        Host.Load(0);
        Host.Step(1, 0.001f);
        return this;
    }

    public void Frame(float seconds = 0.001f) => Host.Step(1, seconds);

    /// <summary>Leaves the garden for an empty scene, which stores the closing date as a quit does.</summary>
    public void Leave()
    {
        Host.Load(1);
        Frame();
    }

    public int Fruits => Runtime.FindGameObjectsWithTag("fruta").Length;
    public int StoredTime => Settings.GetInt(SettingKeys.TiempoArbol(Tree.numeroArbol));

    public void Dispose()
    {
        _data.Dispose();
    }
}
