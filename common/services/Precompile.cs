using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmor.Common;

/// <summary>Compiles code before its first call, on the thread that asks, and runs none of it.</summary>
/// <remarks>
/// Compiling runs no method and initialises no type: a type's initialiser is compiled, and runs at its first use as before.
/// Generic types and methods are compiled in their shared form, which serves every reference type they are used with.
/// </remarks>
public static class Precompile
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Far enough for a dictionary's growth or a query's iterator, and short of the whole of the libraries beneath.
    private const int CallsFollowed = 4;

    public static void Assemblies(IEnumerable<Assembly> assemblies) => Types([.. assemblies.SelectMany(TypesOf)]);

    public static void Types(IReadOnlyList<Type> types)
    {
        var forms = new SharedForms([.. types.Where(static type => type is { IsClass: true, IsGenericTypeDefinition: false })]);
        var compiled = new List<MethodBase>();
        foreach (var type in types.Select(forms.Of).OfType<Type>())
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (forms.Of(method) is { } form && IsCompilable(form))
                {
                    Prepare(form);
                    compiled.Add(form);
                }
            }
        }

        Follow(compiled);
    }

    /// <summary>Compiles the generic code that the compiled code calls, and what that calls in turn, a few calls deep.</summary>
    private static void Follow(List<MethodBase> compiled)
    {
        var seen = compiled.ToHashSet();
        var next = new Queue<(MethodBase Method, int Depth)>(compiled.Select(static method => (method, 0)));
        while (next.TryDequeue(out var step))
        {
            foreach (var callee in CalledInstantiations.Of(step.Method))
            {
                if ((step.Depth == 0 || HasValueTypeArguments(callee)) && seen.Add(callee) && IsCompilable(callee))
                {
                    Prepare(callee);
                    if (step.Depth + 1 < CallsFollowed)
                    {
                        next.Enqueue((callee, step.Depth + 1));
                    }
                }
            }
        }
    }

    private static bool IsCompilable(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters &&
        (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0 &&
        (method.Attributes & MethodAttributes.PinvokeImpl) == 0;

    /// <summary>A method that the runtime refuses to compile ahead is compiled when it is first called, as before.</summary>
    /// <remarks>
    /// A method that implements an interface, such as a routine's step, has no entry point of its own until something asks for
    /// one, and until then preparing it compiles nothing; so the entry point is asked for first.
    /// </remarks>
    private static void Prepare(MethodBase method)
    {
        try
        {
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, Instantiation(method));
        }
        catch (Exception fault) when (fault is ArgumentException or NotSupportedException or BadImageFormatException or
                                          TypeLoadException or MemberAccessException or InvalidOperationException)
        {
        }
    }

    /// <remarks>
    /// The libraries beneath come with the shared code for reference types that they use themselves; beyond what the game
    /// calls directly, only code of the game's own value types is compiled.
    /// </remarks>
    private static bool HasValueTypeArguments(MethodBase method) => TypeArguments(method).Any(static type => type.IsValueType);

    private static RuntimeTypeHandle[]? Instantiation(MethodBase method) =>
        TypeArguments(method).Select(static type => type.TypeHandle).ToArray() is { Length: > 0 } handles ? handles : null;

    /// <summary>Those of its type, then its own.</summary>
    private static IEnumerable<Type> TypeArguments(MethodBase method) =>
        method.DeclaringType!.GetGenericArguments().Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            return partial.Types.OfType<Type>();
        }
    }
}
