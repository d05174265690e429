using System.Reflection;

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
        var faults = new List<Exception>();
        try
        {
            Precompile.Assemblies(assemblies);
        }
        catch (Exception fault)
        {
            // Whatever wasn't compiled is compiled at its first call; the games' rehearsals still have their turn.
            faults.Add(fault);
        }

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
}
