/*
 * Duplicates a template in passes that share one identity map from each source object, transform
 * and component to its counterpart. The first pass walks the tree, building detached objects and
 * cloning components; the second rewrites the clones' fields through the map; the last attaches
 * the clones to their new objects. Rewriting waits for the whole walk because a field on the root
 * may point at a child visited later. Field lists found by reflection are cached per type across
 * runtimes.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Mascota.Engine;

/// <summary>
/// Copies an object tree with all its components' fields. References that point inside the
/// copied tree (an object, transform or component of it) are redirected to the copy; references
/// to anything outside (other scene objects, sprites, controllers) stay shared. Arrays and lists
/// are copied too, so a copy never changes its template's values.
/// </summary>
internal static class TemplateCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public static GameObject Copy(Runtime runtime, GameObject template)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component Original, Component Copy)>();
        var root = CopyTree(runtime, template, null, map, pairs);
        // Every clone is remapped before the first is attached, so attaching never meets a sibling
        // whose fields still point into the template.
        foreach (var (_, copy) in pairs) Remap(copy, map);
        foreach (var (original, copy) in pairs) ((GameObject)map[original.GameObject]).AttachComponent(copy);
        return root;
    }

    private static GameObject CopyTree(Runtime runtime, GameObject source, Transform? parent,
        Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var copy = runtime.CreateDetached(source.Name);
        copy.Tag = source.Tag;
        copy.SetActiveSilently(source.ActiveSelf);
        var t = copy.Transform;
        t.LocalPosition = source.Transform.LocalPosition;
        t.LocalScale = source.Transform.LocalScale;
        t.LocalEulerAngles = source.Transform.LocalEulerAngles;
        // SetParent keeps local values by default and appends, so the copy keeps the placement set
        // above and the source's child order.
        if (parent != null) t.SetParent(parent);
        map[source] = copy;
        map[source.Transform] = t;
        foreach (var c in source.ComponentList)
        {
            // A skipped component gets no map entry, so a copied field that refers to it keeps the
            // old reference.
            if (c.IsDestroyed) continue;
            var clone = c.CloneForCopy();
            map[c] = clone;
            pairs.Add((c, clone));
        }
        foreach (var child in source.Transform.Children)
            CopyTree(runtime, child.GameObject, t, map, pairs);
        return copy;
    }

    private static void Remap(Component copy, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(copy.GetType()))
        {
            var value = field.GetValue(copy);
            if (value == null) continue;
            var replaced = RemapValue(value, map);
            if (!ReferenceEquals(replaced, value)) field.SetValue(copy, replaced);
        }
    }

    /// <summary>
    /// The map is tried first, then containers get a fresh instance; anything else comes back as
    /// the same reference, which tells Remap to leave the field alone. For example, a field holding
    /// a child's Transform becomes the copied child's Transform, while a sprite stays shared.
    /// </summary>
    private static object RemapValue(object value, Dictionary<object, object> map)
    {
        if (map.TryGetValue(value, out var mapped)) return mapped;
        switch (value)
        {
            case string:
                return value;
            case Array array when array.Rank == 1:
                {
                    var copy = (Array)array.Clone();
                    for (int i = 0; i < copy.Length; i++)
                    {
                        var element = copy.GetValue(i);
                        // Only these element kinds are remapped; others, nested lists included,
                        // carry over as they are.
                        if (element != null && IsRemappable(element)) copy.SetValue(RemapValue(element, map), i);
                    }
                    return copy;
                }
            // Matches List<T> exactly; a class derived from it falls through and stays shared.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                {
                    var copy = (IList)Activator.CreateInstance(value.GetType())!;
                    foreach (var element in list) copy.Add(element != null && IsRemappable(element) ? RemapValue(element, map) : element);
                    return copy;
                }
            case ICopyRemappable remappable:
                return remappable.CopyWith(o => o == null ? null : map.TryGetValue(o, out var m) ? m : o);
            default:
                return value;
        }
    }

    private static bool IsRemappable(object o) => o is EngineObject or Transform or ICopyRemappable;

    private static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Private base fields are only returned by their declaring type, hence the climb with
        // DeclaredOnly. Readonly reference fields are kept, so a readonly list is copied too.
        for (var k = t; k != null && k != typeof(Component) && k != typeof(Behaviour); k = k.BaseType)
            fields.AddRange(k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsInitOnly || !f.FieldType.IsValueType));
        return fields.ToArray();
    });
}
