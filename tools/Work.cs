using Spectre.Console;

namespace Velmor.Tools;

/// <summary>Long jobs, spread over all cores behind a progress bar.</summary>
public static class Work
{
    /// <summary>The results come in the order of their indices, however the jobs were scheduled.</summary>
    public static T[] InParallel<T>(string title, int count, Func<int, T> job) =>
        AnsiConsole.Progress().AutoClear(true).Start(progress =>
        {
            var bar = progress.AddTask(Markup.Escape(title), maxValue: count);
            var results = new T[count];
            Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, index =>
            {
                results[index] = job(index);
                bar.Increment(1);
            });
            return results;
        });
}
