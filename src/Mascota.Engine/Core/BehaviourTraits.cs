using System.Collections.Concurrent;
using System.Reflection;

namespace Mascota.Engine;

/// <summary>
/// Which per-frame calls a script type actually overrides, found once per type, so that the
/// frame loop only visits scripts that do something in that call.
/// </summary>
internal sealed record BehaviourTraits(bool HasUpdate, bool HasFixedUpdate, bool HasLateUpdate, int ExecutionOrder)
{
    private static readonly ConcurrentDictionary<Type, BehaviourTraits> Cache = new();

    public static BehaviourTraits For(Type type) => Cache.GetOrAdd(type, static t => new BehaviourTraits(
        Overrides(t, nameof(Behaviour.Update)),
        Overrides(t, nameof(Behaviour.FixedUpdate)),
        Overrides(t, nameof(Behaviour.LateUpdate)),
        t.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0));

    private static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return m != null && m.DeclaringType != typeof(Behaviour);
    }
}
