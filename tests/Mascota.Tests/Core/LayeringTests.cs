using Mascota.Core;
using Mascota.House;

namespace Mascota.Tests.Core;

/// <summary>
/// The game depends downward only: the core (pet, navigation, progression, UI kit, scene shell)
/// uses no scene's types, and no scene reaches up to the composition that puts the game together.
/// </summary>
public class LayeringTests
{
    private const string Composition = "Mascota";
    private const string CoreNamespace = "Mascota.Core";

    private static readonly Type[] GameTypes = typeof(MascotaGame).Assembly.GetTypes().Where(t => !t.IsNested).ToArray();

    /// <summary>
    /// The added dot keeps a namespace that merely begins with the same letters from matching:
    /// Mascota.CoreTools would not count as Mascota.Core. A type without a namespace gives false.
    /// </summary>
    private static bool InNamespace(Type t, string ns) => t.Namespace == ns || t.Namespace?.StartsWith(ns + ".", StringComparison.Ordinal) == true;

    private static bool IsGame(Type t) => t.Assembly == typeof(MascotaGame).Assembly && InNamespace(t, Composition);

    /// <summary>
    /// The composition is matched exactly, not by prefix, because Mascota.House and the other
    /// scenes lie beneath the same root.
    /// </summary>
    private static bool IsScene(Type t) => IsGame(t) && t.Namespace != Composition && !InNamespace(t, CoreNamespace);

    private static IEnumerable<string> Breaches(Func<Type, bool> user, Func<Type, bool> forbidden) =>
        from type in GameTypes.Where(user)
        from used in TypeReferences.Of(type)
        where IsGame(used) && forbidden(used)
        select $"{type.FullName} uses {used.FullName}";

    [Fact]
    public void The_core_uses_no_scene_and_no_scene_uses_the_composition()
    {
        var breaches = Breaches(t => InNamespace(t, CoreNamespace), IsScene)
            .Concat(Breaches(IsScene, t => t.Namespace == Composition))
            .Concat(Breaches(t => InNamespace(t, CoreNamespace), t => t.Namespace == Composition))
            .ToList();
        Assert.Empty(breaches);
    }

    /// <summary>Folders every scene may use, as they belong to none.</summary>
    private static readonly string[] Shared = { CoreNamespace, "Mascota.Scenery" };

    /// <summary>Folders the composition joins to one scene; they may use that scene, and no scene uses them.</summary>
    private static readonly Dictionary<string, string> AddOns = new() { ["Mascota.Activities"] = "Mascota.House" };

    /// <summary>The scene folder a type lives in (Mascota.House, Mascota.Minigames.Fishing), or null for the composition and shared folders.</summary>
    private static string? SceneFolder(Type t)
    {
        if (!IsGame(t) || t.Namespace == Composition || Shared.Any(ns => InNamespace(t, ns))) return null;
        var parts = t.Namespace!.Split('.');
        return string.Join('.', parts.Take(parts[1] == "Minigames" ? 3 : 2));
    }

    [Fact]
    public void No_scene_folder_uses_another_scenes_folder()
    {
        var breaches =
            (from type in GameTypes
             let folder = SceneFolder(type)
             where folder != null
             from used in TypeReferences.Of(type)
             let other = SceneFolder(used)
             where other != null && other != folder && !(AddOns.TryGetValue(folder, out var joined) && joined == other)
             select $"{type.FullName} uses {used.FullName}").Distinct().ToList();
        Assert.Empty(breaches);
        Assert.Equal("Mascota.Minigames.Fishing", SceneFolder(typeof(Mascota.Minigames.Fishing.FishingScene)));
        Assert.Null(SceneFolder(typeof(PetWalker)));
    }

    [Fact]
    public void The_scan_sees_references_made_in_method_bodies_and_lambdas()
    {
        // Guards the rule above against a scan that finds nothing: both of these are made only in code.
        Assert.Contains(typeof(SceneShell), TypeReferences.Of(typeof(HouseScene)));
        Assert.Contains(typeof(HouseScene), TypeReferences.Of(typeof(GameScenes)));
        Assert.Contains(typeof(Mascota.Minigames.Rope.RopeScene), TypeReferences.Of(typeof(GameScenes)));
    }

    [Fact]
    public void Source_file_names_are_plain_ascii()
    {
        // Climbs from the test output folder to the one holding the solution, and ends with null
        // if no parent has it.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Mascota.sln"))) root = root.Parent;
        Assert.NotNull(root);
        var names = new[] { "src", "tests", "bench" }
            .SelectMany(d => Directory.EnumerateFiles(Path.Combine(root!.FullName, d), "*.cs", SearchOption.AllDirectories))
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar))
            .Select(Path.GetFileName)
            .ToList();
        Assert.NotEmpty(names);
        Assert.DoesNotContain(names, n => n!.Any(c => c > 127));
    }
}
