using System.Collections.Concurrent;
using System.Reflection;

namespace Mascota.Engine;

/// <summary>
/// Finds a script's method by name, for delayed calls, animation events and messages. Looks
/// through private and inherited methods too, as scripts mark bound methods any way they like.
/// </summary>
internal static class MethodCache
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();

    public static MethodInfo? Find(Type type, string name) => Cache.GetOrAdd((type, name), static key =>
    {
        for (var t = key.Item1; t != null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == key.Item2 && m.GetParameters().Length <= 1) return m;
        }
        return null;
    });

    /// <summary>Calls the method if the script has it; returns false when it does not.</summary>
    public static bool Call(Behaviour target, string name, object? argument)
    {
        var m = Find(target.GetType(), name);
        if (m == null) return false;
        var parameters = m.GetParameters();
        object?[]? args = parameters.Length == 0 ? null : new[] { ConvertArgument(argument, parameters[0].ParameterType) };
        try
        {
            m.Invoke(target, args);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            target.Runtime.ReportScriptError(target, name, e.InnerException);
        }
        return true;
    }

    private static object? ConvertArgument(object? value, Type type)
    {
        if (value == null) return type.IsValueType ? Activator.CreateInstance(type) : null;
        if (type.IsInstanceOfType(value)) return value;
        try { return Convert.ChangeType(value, type, System.Globalization.CultureInfo.InvariantCulture); }
        catch (Exception) { return type.IsValueType ? Activator.CreateInstance(type) : null; }
    }
}
