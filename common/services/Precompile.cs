using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmor.Common;

/// <summary>Compiles code before its first call, on a few threads beside the one that asks, and runs none of it.</summary>
/// <remarks>
/// Compiling runs no method and initialises no type: a type's initialiser is compiled, and runs at its first use as before.
/// Generic types and methods are compiled in their shared form, which serves every reference type they are used with. The
/// one thing made is the libraries' default comparer of each value type that the code uses, which the libraries make by
/// reflection at its first use and which holds nothing of a run.
/// </remarks>
public static class Precompile
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Far enough for a dictionary's growth, a query's iterator or a sort's helper, and short of the whole of the libraries
    // beneath.
    private const int CallsFollowed = 5;

    // The libraries sort a value type that compares itself with a helper that they find by its name at the first sort.
    private static readonly Type? SortHelper = typeof(Comparer<>).Assembly.GetType("System.Collections.Generic.GenericArraySortHelper`1");

    /// <summary>A quarter of the cores, so that the pictures painted meanwhile and the game's own thread keep theirs.</summary>
    private static int Workers => Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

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
                    compiled.Add(form);
                }
            }
        }

        PrepareAll(compiled);
        var reached = Follow(compiled);
        PrepareAll([.. ValueTypesOf(reached).SelectMany(ComparingCode).Where(IsCompilable).Distinct()]);
    }

    /// <summary>Compiles the generic code that the compiled code calls, and what that calls in turn, a few calls deep.</summary>
    /// <returns>All that is compiled by now.</returns>
    private static HashSet<MethodBase> Follow(List<MethodBase> compiled)
    {
        var seen = compiled.ToHashSet();
        var level = compiled;
        for (var depth = 0; depth < CallsFollowed && level.Count > 0; depth++)
        {
            var found = new IReadOnlyList<MethodBase>[level.Count];
            Parallel.For(0, level.Count, new ParallelOptions { MaxDegreeOfParallelism = Workers }, i => found[i] = CalledInstantiations.Of(level[i]));
            var next = new List<MethodBase>();
            foreach (var callee in found.SelectMany(static callees => callees))
            {
                if ((depth == 0 || HasValueTypeArguments(callee)) && seen.Add(callee) && IsCompilable(callee))
                {
                    next.Add(callee);
                }
            }

            PrepareAll(next);
            level = next;
        }

        return seen;
    }

    private static void PrepareAll(List<MethodBase> methods) =>
        Parallel.ForEach(methods, new ParallelOptions { MaxDegreeOfParallelism = Workers }, Prepare);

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
                                          TypeLoadException or MemberAccessException or InvalidOperationException or
                                          InvalidProgramException)
        {
        }
    }

    /// <summary>The value types that the compiled generic code is instantiated over, and those they are made of.</summary>
    private static HashSet<Type> ValueTypesOf(IEnumerable<MethodBase> methods)
    {
        var found = new HashSet<Type>();
        var next = new Stack<Type>(methods.SelectMany(TypeArguments));
        while (next.TryPop(out var type))
        {
            if (type is { IsValueType: true, ContainsGenericParameters: false, IsByRefLike: false } && found.Add(type))
            {
                foreach (var argument in type.IsConstructedGenericType ? type.GetGenericArguments() : [])
                {
                    next.Push(argument);
                }
            }
        }

        return found;
    }

    /// <summary>
    /// What a dictionary keyed by the type, a search or a sort of it calls at its first use: the type's own generic code, and
    /// its default comparers, which the libraries choose by reflection and which no body names.
    /// </summary>
    private static IEnumerable<MethodBase> ComparingCode(Type type)
    {
        // Of a type's own generic code, only what its comparers call: a tuple has dozens of methods that nothing here uses.
        var own = type.IsConstructedGenericType
            ? type.GetMethods(Declared).Where(static method => method.Name is nameof(Equals) or nameof(GetHashCode) or "CompareTo")
            : [];
        var code = new List<Type>(DefaultComparers(type));
        if (type.IsAssignableTo(typeof(IComparable<>).MakeGenericType(type)) && SortHelper is not null)
        {
            code.Add(SortHelper.MakeGenericType(type));
        }

        return own.Concat(code.SelectMany(static made => made.GetMethods(Declared).Cast<MethodBase>().Concat(made.GetConstructors(Declared))));
    }

    private static IEnumerable<Type> DefaultComparers(Type type)
    {
        var found = new List<Type>();
        foreach (var comparer in new[] { typeof(EqualityComparer<>), typeof(Comparer<>) })
        {
            try
            {
                var made = comparer.MakeGenericType(type).GetProperty(nameof(EqualityComparer<>.Default))!.GetValue(null)!;
                found.Add(made.GetType());
            }
            catch (Exception fault) when (fault is ArgumentException or TargetInvocationException or NotSupportedException)
            {
                // Whatever can't be made here is made at its first use, as it always was.
            }
        }

        return found;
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
