using System.Text.Json;

namespace Velmor.Common;

/// <summary>
/// A game's first opening would read its large files and teach the serialiser their types in one frame. A game's warm-up
/// has what they make made on a worker behind the loading page instead, for the game to take over. The worker has no run
/// of its own: it reads the shipped files, and never the player's store, the run's chance or a scene.
/// </summary>
public sealed class Ahead
{
    private readonly List<Task> work = [];

    /// <summary>Makes something of this run on a worker, for <see cref="TakeOr{T}"/> to hand to the game thread.</summary>
    public static void Make<T>(Func<ShippedFiles, T> make)
        where T : class => Runtime.Current.Provide(Start(make));

    /// <summary>
    /// What the worker made, waited for if it is still at work. Where it failed, or none was started, the game thread makes
    /// its own, and so meets and reports a fault as it would have without the worker.
    /// </summary>
    public static T TakeOr<T>(Func<T> make)
        where T : class
    {
        if (Runtime.Current.Find<Task<T>>() is not { } made)
        {
            return make();
        }

        Runtime.Current.Withdraw(typeof(Task<T>));
        try
        {
            return made.Result;
        }
        catch (AggregateException)
        {
            return make();
        }
    }

    /// <summary>Writes a record and reads it back, as the store does, so that the serialiser knows its types.</summary>
    public static void RoundTrip<T>(T record)
        where T : class => _ = JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(record), StoredJson.Strict);

    /// <summary>Waits until the run's work ahead is done.</summary>
    /// <returns>Its faults, which nobody else hears of: the game meets them again when it does the work itself.</returns>
    public IReadOnlyList<Exception> Finish()
    {
        foreach (var task in work)
        {
            ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
        }

        return [.. work.Where(task => task.IsFaulted).SelectMany(task => task.Exception!.InnerExceptions)];
    }

    private static Task<T> Start<T>(Func<ShippedFiles, T> make)
    {
        var files = new ShippedFiles(Runtime.Current.Resources);
        var task = Task.Run(() => make(files));
        Runtime.Current.Shared<Ahead>().work.Add(task);
        return task;
    }
}
