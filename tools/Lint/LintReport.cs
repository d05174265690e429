using System.Collections.Concurrent;

namespace Velmor.Tools.Lint;

/// <summary>What a check found. Safe to write from several threads.</summary>
public sealed class LintReport
{
    private readonly ConcurrentQueue<string> problems = new();
    private readonly ConcurrentQueue<string> notes = new();

    public IReadOnlyCollection<string> Problems => problems;

    public IReadOnlyCollection<string> Notes => notes;

    public void Fail(string problem) => problems.Enqueue(problem);

    public void Require(bool holds, string problem)
    {
        if (!holds)
        {
            Fail(problem);
        }
    }

    public void Note(string line) => notes.Enqueue(line);

    /// <summary>Notes the median of a measure for each hundred levels, which shows the course's slope.</summary>
    public void NoteByHundreds(string measure, IEnumerable<int> valueByLevel)
    {
        var medians = valueByLevel.Chunk(100).Select(hundred => hundred.Order().ElementAt(hundred.Length / 2));
        Note($"median {measure} by hundreds: {string.Join(' ', medians)}");
    }
}
