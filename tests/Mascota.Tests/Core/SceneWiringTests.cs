/*
 * Loads each scene the game registers, runs it for a while, then checks its log and reads the
 * public fields of its running scripts by reflection. The scene numbers come from the game's own
 * configuration, so a newly registered scene is tested without a change here. A null reference
 * field fails the test unless a row of the exemption table matches its script type, field name and
 * scene. When a script gains a field that is filled in later by design, its row belongs in that
 * table.
 */
using System.Reflection;
using Mascota.Engine;

namespace Mascota.Tests.Core;

/// <summary>
/// Every scene of the catalogue builds, runs a few seconds with nothing in the log at warning or
/// error level, and leaves no public reference of a running script unset, unless it is listed
/// below as set later on purpose. A null there otherwise is a missed wire that a "?." would hide.
/// </summary>
public class SceneWiringTests
{
    /// <summary>
    /// The fields are read after these frames, not right after the build, so a reference that a
    /// script finds for itself while running counts as wired if it is set by then.
    /// </summary>
    private const int Frames = 300;

    /// <summary>References that are null while a scene runs, by design: type, fields ("*": all), build indices ("": any), why.</summary>
    private static readonly (string Type, string Fields, string Scenes, string Why)[] SetLaterOnPurpose =
    {
        ("AnimacionColiseo", "controladorColiseo nitroTocado", "", "the race script on the pet finds its race when the race starts, and the nitro it touches"),
        ("AnimacionPesca", "controladorDePesca bocaActual ojoActual", "", "the fishing script on the pet is set by the fishing controller, and keeps the face it swapped while it fishes"),
        ("DetectarTagDeCuerpo", "controladorRopa", "", "the wardrobe probe on the pet finds the wardrobe in the house only"),
        ("ObjetoProhibidoMover", "controladorCasa", "", "the pet's body parts look for a walking place in the scenes that walk the pet"),
        ("ControladorTienda", "objetoVenta", "", "set when a product is chosen"),
        ("ControladorTienda", "panelCarga panelPuerta", "8", "the shop's doors and loading panel belong to the mall's side"),
        ("ControladorTienda", "*", "7", "the mall runs the shop controller for the door panel only; the sale panel is the shop's"),
        ("ControladorColiseo", "panelPuesto1 panelPuesto2 panelPuesto3", "3", "the solo run has no podium"),
        ("ControladorColiseo", "panelPerdiJuegoDeUno panelTiempo textoTiempoFinal textoTiempoJuegoDeUno resumenFinal premioFinal", "9", "the stadium race has no solo timer panels"),
        ("RunSummary", "newBest bestLabel", "1", "a fish that got away sets no mark, so its card has no best"),
        ("RunSummary", "paid", "9", "the stadium race pays nothing and its last place wins no prize, so that card has no paid line"),
        ("ControladorExcavacion", "objetoClick", "", "the spot being dug, set by a tap"),
        ("BaseDeDatosMuebles", "muebleInstanciado", "", "the item being taken out, while it follows the pointer"),
        ("BaseDeDatosRopa", "ropaInstanciada", "", "the older garment just taken off, while it follows the pointer"),
        ("ControladorRopa", "ropaCasa ropaInventario sprite cabeza cuerpoSup cuerpoInf brazoDer brazoIzq piernaDer piernaIzq", "", "the garment being dragged and its pictures, set when one is picked up"),
        ("ControladorDeItem", "item", "", "the placed item the toolbar works on, set when one is selected"),
        ("RopaCasa", "botonRopa", "", "a garment lying in the room has no inventory button until it is put away"),
        ("RopaCasa", "ImagenRopaCabeza ImagenRopaMuñecaDer ImagenRopaMuñecaIzq ImagenRopaPieDer ImagenRopaPieIzq", "", "pieces the older garments do not have"),
        ("LogicaBotonJabon", "objetoJabon", "", "the soap while the pet is being bathed"),
        ("LogicaJardin", "frutaSeleccionada", "", "the fruit being dragged"),
        ("GeneradorNubes2", "ufo", "", "only the night sky sends a saucer"),
    };

    /// <summary>
    /// xUnit reads this member before any test body runs, so it must stay public and static and
    /// cannot use a test's own game.
    /// </summary>
    public static TheoryData<int> BuildIndices()
    {
        // This runtime is configured only to learn which scenes are registered. It loads none of
        // them, and each test case builds its own game.
        var runtime = new Runtime();
        MascotaGame.Configure(runtime);
        var data = new TheoryData<int>();
        foreach (var scene in runtime.Scenes.Registered) data.Add(scene.BuildIndex);
        return data;
    }

    /// <summary>
    /// Rows are alternatives, so one type may have several: for ControladorTienda in scene 7 the
    /// "*" row excuses every field, while in scene 8 panelCarga passes by the row that lists it.
    /// Lists are split at spaces and compared as whole words, so "1" does not match scene 10, and a
    /// double space or a comma in a row would break its match.
    /// </summary>
    private static bool Allowed(string type, string field, int scene) => SetLaterOnPurpose.Any(e =>
        e.Type == type
        && (e.Fields == "*" || e.Fields.Split(' ').Contains(field))
        && (e.Scenes.Length == 0 || e.Scenes.Split(' ').Contains(scene.ToString(System.Globalization.CultureInfo.InvariantCulture))));

    /// <summary>
    /// Arrays, lists and strings are not references in this sense, so a null one goes unreported,
    /// as does a null element inside an array of objects.
    /// </summary>
    private static bool IsReference(Type t) => typeof(EngineObject).IsAssignableFrom(t) || t == typeof(Transform) || t == typeof(Sprite);

    [Theory]
    [MemberData(nameof(BuildIndices))]
    public void The_scene_builds_runs_quietly_and_every_reference_of_its_scripts_is_wired(int buildIndex)
    {
        using var game = new GameFixture().Load(buildIndex, Frames);

        Assert.Equal(buildIndex, game.Runtime.Scenes.ActiveBuildIndex);
        // Severity is read from the start of the line, so a message that merely mentions a warning
        // further on does not fail the scene.
        Assert.DoesNotContain(game.Runtime.Log.Lines, l => l.StartsWith("warning:", StringComparison.Ordinal) || l.StartsWith("error:", StringComparison.Ordinal));

        // Gathering the names before asserting lets one run report all the missing wires of a
        // scene, sorted and without repeats.
        var unwired = new SortedSet<string>();
        foreach (var go in game.Runtime.AllObjects())
            foreach (var component in go.Components)
            {
                // Disabled or inactive scripts are passed over because they may not have run their
                // set-up, and the engine's own components because the check concerns the game's
                // assembly.
                if (component is not Behaviour script || !script.IsActiveAndEnabled || script.GetType().Assembly != typeof(MascotaGame).Assembly) continue;
                // Inherited public fields are included, but the exemption is looked up by the
                // script's concrete class name, so a row naming a base class does not cover its
                // subclasses.
                foreach (var field in script.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                    if (IsReference(field.FieldType) && field.GetValue(script) == null && !Allowed(script.GetType().Name, field.Name, buildIndex))
                        unwired.Add($"{script.GetType().Name}.{field.Name} on '{go.Path}'");
            }
        Assert.Empty(unwired);
    }
}
