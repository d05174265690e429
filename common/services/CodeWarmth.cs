using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmor.Common;

/// <summary>
/// Compiles the games' code on a worker behind the loading page and lets each game ready what needs no run, so that a game's
/// first opening and its first end don't stop to compile methods or to build type data in the frames the player watches.
/// </summary>
/// <remarks>
/// Compiling runs no method and initialises no type, and what a game readies aside touches no run, so neither reaches a
/// run's state from another thread. Compiled code and type data belong to the process, not to a run, so it happens once
/// however many runs the process holds.
/// </remarks>
internal static class CodeWarmth
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Lock Starting = new();
    private static readonly HashSet<Assembly> Compiled = [];
    private static readonly HashSet<Type> WarmedGames = [];

    /// <returns>What the worker does, or null when earlier runs have done it all already.</returns>
    /// <remarks>The games' own code comes first, then the layers beneath them, which the main page has only partly used.</remarks>
    public static Task? Start(IReadOnlyList<IGamePlugin> games, ShippedFiles files)
    {
        var assemblies = games.SelectMany(static game => BaseTypes(game.GetType()))
            .Append(typeof(CodeWarmth)).Append(typeof(Runtime)).Select(static type => type.Assembly).Distinct();
        List<Assembly> uncompiled;
        List<IGamePlugin> cold;
        lock (Starting)
        {
            uncompiled = [.. assemblies.Where(Compiled.Add)];
            cold = [.. games.Where(game => WarmedGames.Add(game.GetType()))];
        }

        if (uncompiled.Count == 0 && cold.Count == 0)
        {
            return null;
        }

        var done = new TaskCompletionSource();

        // Below the game's thread, so that the loading page's own frames keep their pace.
        var worker = new Thread(() => Run(uncompiled, cold, files, done))
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = nameof(CodeWarmth),
        };
        worker.Start();
        return done.Task;
    }

    private static void Run(
        List<Assembly> assemblies, IReadOnlyList<IGamePlugin> games, ShippedFiles files, TaskCompletionSource done)
    {
        assemblies.ForEach(Compile);
        var faults = new List<Exception>();
        foreach (var game in games)
        {
            try
            {
                game.WarmUpAside(files);
            }
            catch (Exception fault)
            {
                // The game's thread reports it; the other games still have their turn.
                faults.Add(fault);
            }
        }

        if (faults.Count == 0)
        {
            done.SetResult();
        }
        else
        {
            done.SetException(faults);
        }
    }

    private static IEnumerable<Type> BaseTypes(Type type)
    {
        for (var next = type; next is not null && next != typeof(object); next = next.BaseType)
        {
            yield return next;
        }
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var type in Types(assembly).Where(static type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (IsCompilable(method))
                {
                    Prepare(method);
                }
            }
        }
    }

    /// <remarks>A type's initialiser is left to its first use, which runs it on the game's thread.</remarks>
    private static bool IsCompilable(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && method is not ConstructorInfo { IsStatic: true } &&
        (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0 &&
        (method.Attributes & MethodAttributes.PinvokeImpl) == 0;

    /// <summary>A method that the runtime refuses to compile ahead is compiled when it is first called, as before.</summary>
    private static void Prepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception fault) when (fault is ArgumentException or NotSupportedException or BadImageFormatException or
                                          TypeLoadException or MemberAccessException or InvalidOperationException)
        {
        }
    }

    private static IEnumerable<Type> Types(Assembly assembly)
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
