using System.Collections.Concurrent;
using System.Reflection;

namespace Mascota.Engine;

/// <summary>
/// Finds a script's method by name, for control bindings, delayed calls, animation events and
/// messages. Looks through private and inherited methods too, as scripts mark bound methods any
/// way they like. An argument is passed only when it fits the method's parameter (the same type,
/// or a number that widens to it without loss); one that does not fit is a fault, never
/// replaced by a default.
/// </summary>
internal static class MethodCache
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo[]> Cache = new();

    /// <summary>Number types an argument may widen to, as the language does implicitly without losing the value's meaning.</summary>
    private static readonly Dictionary<Type, Type[]> Widening = new()
    {
        [typeof(byte)] = new[] { typeof(short), typeof(int), typeof(long), typeof(float), typeof(double) },
        [typeof(short)] = new[] { typeof(int), typeof(long), typeof(float), typeof(double) },
        [typeof(int)] = new[] { typeof(long), typeof(float), typeof(double) },
        [typeof(long)] = new[] { typeof(float), typeof(double) },
        [typeof(float)] = new[] { typeof(double) },
    };

    /// <summary>The first method of that name taking at most one parameter, or null.</summary>
    public static MethodInfo? Find(Type type, string name)
    {
        var all = Candidates(type, name);
        return all.Length == 0 ? null : all[0];
    }

    /// <summary>
    /// Resolves a call with this argument: the method of that name whose parameter the argument
    /// fits, and the value to pass. False with the reason when there is none.
    /// </summary>
    public static bool TryBind(Type type, string name, object? argument, out MethodInfo? method, out object? value, out string? problem)
    {
        var all = Candidates(type, name);
        foreach (var m in all)
            if (Fits(m, argument, out value))
            {
                method = m;
                problem = null;
                return true;
            }
        method = null;
        value = null;
        problem = all.Length == 0
            ? "there is no such method"
            : $"the argument {Describe(argument)} does not fit {string.Join(" or ", all.Select(Signature))}";
        return false;
    }

    /// <summary>Calls the method if the script has it; returns false when it does not. An argument that does not fit is logged and nothing is called.</summary>
    public static bool Call(Behaviour target, string name, object? argument)
    {
        if (Candidates(target.GetType(), name).Length == 0) return false;
        if (!TryBind(target.GetType(), name, argument, out var m, out var value, out var problem))
        {
            target.Runtime.Log.Error($"{target.GetType().Name}.{name} on '{target.GameObject.Path}' was not called: {problem}.");
            return true;
        }
        Invoke(m!, target, value);
        return true;
    }

    /// <summary>Calls a resolved method; a fault inside it is reported as the script's error.</summary>
    public static void Invoke(MethodInfo method, Behaviour target, object? value)
    {
        object?[]? args = method.GetParameters().Length == 0 ? null : new[] { value };
        try
        {
            method.Invoke(target, args);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            target.Runtime.ReportScriptError(target, method.Name, e.InnerException);
        }
    }

    /// <summary>True when <paramref name="argument"/> can be passed to the method, with the value to pass.</summary>
    public static bool Fits(MethodInfo method, object? argument, out object? value)
    {
        var parameters = method.GetParameters();
        value = null;
        if (parameters.Length == 0) return argument == null;
        if (parameters.Length > 1) return false;
        var type = parameters[0].ParameterType;
        if (argument == null) return !type.IsValueType || Nullable.GetUnderlyingType(type) != null;
        var target = Nullable.GetUnderlyingType(type) ?? type;
        if (target.IsInstanceOfType(argument))
        {
            value = argument;
            return true;
        }
        if (Widening.TryGetValue(argument.GetType(), out var wider) && Array.IndexOf(wider, target) >= 0)
        {
            value = Convert.ChangeType(argument, target, System.Globalization.CultureInfo.InvariantCulture);
            return true;
        }
        return false;
    }

    private static MethodInfo[] Candidates(Type type, string name) => Cache.GetOrAdd((type, name), static key =>
    {
        var found = new List<MethodInfo>();
        for (var t = key.Item1; t != null && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (m.Name == key.Item2 && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition) found.Add(m);
        }
        return found.ToArray();
    });

    private static string Signature(MethodInfo m) =>
        $"{m.Name}({string.Join(", ", m.GetParameters().Select(p => p.ParameterType.Name))})";

    private static string Describe(object? argument) => argument == null ? "(none)" : $"{argument} ({argument.GetType().Name})";
}
