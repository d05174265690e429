using System.Reflection;
using System.Reflection.Emit;

namespace Velmor.Common;

/// <summary>
/// The instantiations of generic code that a method's body calls or creates, such as a dictionary keyed by a game's own
/// struct or a query over its cells. Each such instantiation over a value type has code of its own, which nothing
/// compiles until it is first called unless it is named here. With them come the methods that it calls in the libraries
/// that the game brings along.
/// </summary>
internal static class CalledInstantiations
{
    private const int TwoByteOpcode = 0xFE;
    private const int SwitchTargetSize = 4;
    private const int TokenTable = unchecked((int)0xFF000000);
    private const int MethodDefinitionTable = 0x06000000;

    private static readonly string? Framework = Path.GetDirectoryName(typeof(object).Assembly.Location);

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(static field => (OpCode)field.GetValue(null)!).DistinctBy(static code => code.Value).ToDictionary(static code => code.Value);

    /// <remarks>
    /// A hidden type that the body creates, such as a query's iterator, brings the methods of its interfaces, since it is
    /// reached only through them; a public type's methods are named by the bodies that call them.
    /// </remarks>
    public static IReadOnlyList<MethodBase> Of(MethodBase method)
    {
        try
        {
            return [.. Reached(method)];
        }
        catch (Exception fault) when (fault is ArgumentException or NotSupportedException or TypeLoadException or
                                          BadImageFormatException or FileNotFoundException)
        {
            // What the libraries won't tell of is compiled at its first call, as it always was.
            return [];
        }
    }

    private static IEnumerable<MethodBase> Reached(MethodBase method)
    {
        foreach (var callee in Callees(method))
        {
            if (!IsInstantiated(callee))
            {
                if (ComesUncompiled(callee))
                {
                    yield return callee;
                }

                continue;
            }

            yield return callee;
            if (callee.DeclaringType!.TypeInitializer is { } initialiser)
            {
                yield return initialiser;
            }

            if (callee is ConstructorInfo { DeclaringType: { IsConstructedGenericType: true, IsVisible: false } created })
            {
                foreach (var member in MethodsOf(created))
                {
                    yield return member;
                }
            }
        }
    }

    /// <summary>
    /// A library that the game brings along, such as the one it paints with, is compiled ahead only where the executable is
    /// built for its machine; the runtime's own libraries always are.
    /// </summary>
    private static bool ComesUncompiled(MethodBase method) =>
        Framework is { Length: > 0 } framework && method.Module.Assembly.Location is { Length: > 0 } location &&
        Path.GetDirectoryName(location) != framework;

    private static bool IsInstantiated(MethodBase method) =>
        !method.ContainsGenericParameters && (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true });

    /// <remarks>
    /// Not the other methods that a query's iterator overrides, such as those that end a query early: following them as
    /// deep as the rest compiled some 19,000 methods more, and the process held 40 MB more for them.
    /// </remarks>
    private static IEnumerable<MethodBase> MethodsOf(Type created) =>
        created.GetInterfaces().SelectMany(face => created.GetInterfaceMap(face).TargetMethods)
            .Where(static method => !method.IsAbstract && !method.IsGenericMethodDefinition).Distinct();

    private static List<MethodBase> Callees(MethodBase method)
    {
        var found = new List<MethodBase>();
        if (Body(method) is not { } code)
        {
            return found;
        }

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == TwoByteOpcode && at + 1 < code.Length ? (short)(TwoByteOpcode << 8 | code[++at]) : code[at];
            at++;
            if (!Codes.TryGetValue(value, out var opcode))
            {
                // Not a body that this reading understands: what it found so far stands.
                return found;
            }

            if (opcode.OperandType == OperandType.InlineMethod && at + sizeof(int) <= code.Length &&
                BitConverter.ToInt32(code, at) is var token && !IsDefinition(token) &&
                Resolve(method.Module, token, typeArguments, methodArguments) is { } callee)
            {
                found.Add(callee);
            }

            at += OperandSize(opcode.OperandType, code, at);
        }

        return found;
    }

    /// <remarks>
    /// An instantiation, of a generic method or of a method of a generic type, is always named through a member reference
    /// or a method instantiation token; a definition names a method as it is declared, which is never one. Most calls in the
    /// games' own code name definitions, and resolving each of them made garbage for nothing.
    /// </remarks>
    private static bool IsDefinition(int token) => (token & TokenTable) == MethodDefinitionTable;

    private static byte[]? Body(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception fault) when (fault is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            return null;
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception fault) when (fault is ArgumentException or BadImageFormatException or TypeLoadException or
                                          MissingMemberException or FileNotFoundException)
        {
            return null;
        }
    }

    private static int OperandSize(OperandType type, byte[] code, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => sizeof(byte),
        OperandType.InlineVar => sizeof(short),
        OperandType.InlineI8 or OperandType.InlineR => sizeof(long),
        OperandType.InlineSwitch when at + sizeof(int) <= code.Length =>
            sizeof(int) + BitConverter.ToInt32(code, at) * SwitchTargetSize,
        _ => sizeof(int),
    };
}
