/*
 * Builds the set of types a given type depends on by reflection and by decoding its IL. Of walks
 * the type and its nested types and hands each to Collect, which reads the declarations and passes
 * each method body to ScanIl. All of them fill one shared set through Add, which reduces arrays
 * and constructed generics to plain definitions, so callers should compare against open generic
 * types.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Mascota.Tests;

/// <summary>
/// The types one type uses: in its declarations (base, interfaces, fields, properties, method
/// signatures, locals) and in its method bodies (every type, method and field token of the IL).
/// Nested types, lambdas and iterators included, since the compiler moves code there.
/// </summary>
public static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly keeps inherited members out: a base class is recorded as a type, but what its
    /// members use is not charged to the derived type.
    /// </summary>
    private const BindingFlags Everything = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit opcode value, the form ScanIl has to rebuild from the bytes.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    public static HashSet<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        foreach (var t in WithNested(type)) Collect(t, found);
        return found;
    }

    private static IEnumerable<Type> WithNested(Type type)
    {
        yield return type;
        foreach (var nested in type.GetNestedTypes(Everything))
            foreach (var t in WithNested(nested)) yield return t;
    }

    private static void Collect(Type type, HashSet<Type> found)
    {
        Add(type.BaseType, found);
        foreach (var i in type.GetInterfaces()) Add(i, found);
        foreach (var f in type.GetFields(Everything)) Add(f.FieldType, found);
        foreach (var p in type.GetProperties(Everything)) Add(p.PropertyType, found);
        foreach (var m in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
        {
            if (m is MethodInfo mi) Add(mi.ReturnType, found);
            foreach (var p in m.GetParameters()) Add(p.ParameterType, found);
            // Null for methods without IL, such as abstract and interface ones; their signatures
            // have already been collected above.
            var body = m.GetMethodBody();
            if (body == null) continue;
            foreach (var local in body.LocalVariables) Add(local.LocalType, found);
            ScanIl(m, body.GetILAsByteArray() ?? Array.Empty<byte>(), found);
        }
    }

    private static void ScanIl(MethodBase method, byte[] il, HashSet<Type> found)
    {
        var module = method.Module;
        // Tokens inside generic code may mention type parameters, and resolving those needs the
        // arguments of the enclosing type and method.
        Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int i = 0;
        while (i < il.Length)
        {
            // 0xFE introduces a two-byte opcode: FE 01 becomes 0xFE01, which is -511 as a short
            // and matches the table key. Operand sizes below must be exact, or the next operand
            // byte would be read as an opcode.
            short value = il[i] == 0xFE ? (short)(0xFE00 | il[i + 1]) : il[i];
            i += il[i] == 0xFE ? 2 : 1;
            var op = OpCodesByValue[value];
            switch (op.OperandType)
            {
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget:
                case OperandType.ShortInlineI:
                case OperandType.ShortInlineVar: i += 1; break;
                case OperandType.InlineVar: i += 2; break;
                case OperandType.InlineI8:
                case OperandType.InlineR: i += 8; break;
                // A switch stores a count and then that many four-byte targets, so three targets
                // skip 4 + 12 = 16 bytes.
                case OperandType.InlineSwitch: i += 4 + 4 * BitConverter.ToInt32(il, i); break;
                case OperandType.InlineType:
                case OperandType.InlineMethod:
                case OperandType.InlineField:
                case OperandType.InlineTok:
                    int token = BitConverter.ToInt32(il, i);
                    i += 4;
                    switch (module.ResolveMember(token, typeArgs, methodArgs))
                    {
                        case Type t: Add(t, found); break;
                        case MethodBase callee: Add(callee.DeclaringType, found); break;
                        case FieldInfo field: Add(field.DeclaringType, found); Add(field.FieldType, found); break;
                    }
                    break;
                // The remaining operands, such as long branches, int constants and string tokens,
                // take four bytes.
                default: i += 4; break;
            }
        }
    }

    private static void Add(Type? type, HashSet<Type> found)
    {
        if (type == null) return;
        // Arrays, by-ref types and pointers count as their element type, so int[] adds int.
        if (type.HasElementType) { Add(type.GetElementType(), found); return; }
        // Dictionary<string, List<int>> adds string, int, List<> and Dictionary<,>.
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
        {
            foreach (var arg in type.GetGenericArguments()) Add(arg, found);
            Add(type.GetGenericTypeDefinition(), found);
            return;
        }
        if (type.IsGenericParameter) return;
        found.Add(type);
    }
}
