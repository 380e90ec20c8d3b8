/*
 * Lists the types that one type depends on, by reflection over its declaration and by decoding the
 * IL of its method bodies. Of gathers them in one set through Add, while Operands walks a body and
 * returns the members its tokens name. The walk takes each instruction's length from the opcode
 * table, so one wrong length would misread the bytes after it.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Tests.Architecture;

/// <summary>The types that a type names: in its signatures, and in the instructions of its methods' bodies.</summary>
internal static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the type that declares them, so they do not count
    /// again for each subclass.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Keyed by the opcode's signed 16-bit value, which is negative for a two-byte opcode: the
    /// bytes FE 01 are looked up as (short)0xFE01.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static IEnumerable<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        Add(found, type.BaseType);
        foreach (var face in type.GetInterfaces()) Add(found, face);
        foreach (var field in type.GetFields(Declared)) Add(found, field.FieldType);
        foreach (var property in type.GetProperties(Declared)) Add(found, property.PropertyType);
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo info) Add(found, info.ReturnType);
            foreach (var parameter in method.GetParameters()) Add(found, parameter.ParameterType);
            foreach (var local in method.GetMethodBody()?.LocalVariables ?? []) Add(found, local.LocalType);
            // A type named by an instruction counts itself; a field or method counts as the type
            // that declares it.
            foreach (var member in Operands(method)) Add(found, member as Type ?? member.DeclaringType);
        }
        return found;
    }

    /// <summary>What the body's instructions name: a type, a field or a method.</summary>
    private static IEnumerable<MemberInfo> Operands(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code) yield break;
        // Tokens in generic code can refer to type parameters, which ResolveMember resolves only
        // with these arguments.
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var opCode = OpCodesByValue[value];
            at += opCode.Size;
            if (opCode.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType
                or OperandType.InlineTok)
            {
                var token = BitConverter.ToInt32(code, at);
                MemberInfo? member = null;
                try
                {
                    member = method.Module.ResolveMember(token, typeArguments, methodArguments);
                }
                catch (ArgumentException)
                {
                    // A token that cannot be resolved here names nothing of this assembly.
                }
                if (member is not null) yield return member;
                // The declaring type does not show a generic method's own type arguments, so a
                // call of Make<Bar> returns Make and then Bar.
                if (member is MethodInfo { IsGenericMethod: true } generic)
                    foreach (var argument in generic.GetGenericArguments()) yield return argument;
            }
            // Steps over the operand, resolved or not. A switch holds a count and then its
            // targets, so three targets take 4 + 4 * 3 = 16 bytes; the kinds left to the last case
            // take four.
            at += opCode.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }

    private static void Add(HashSet<Type> found, Type? type)
    {
        if (type is null) return;
        // Arrays, pointers and by-ref types are peeled one layer at a time: Foo[]& leads to Foo[]
        // and then to Foo.
        if (type.HasElementType)
        {
            Add(found, type.GetElementType());
            return;
        }
        if (type.IsGenericParameter || !found.Add(type.IsGenericType ? type.GetGenericTypeDefinition() : type)) return;
        if (type.IsGenericType)
            foreach (var argument in type.GetGenericArguments()) Add(found, argument);
    }
}
