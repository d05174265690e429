namespace Velmor.Tools.Games.UnblockRedTools;

/// <summary>Decides how hard each level should be, and picks a board for it.</summary>
public static class Course
{
    public const int LevelCount = 1000;

    /// <summary>The opening levels add one idea at a time, on boards with nothing to spare.</summary>
    private static readonly int[] OpeningMoves = [2, 3, 3, 4, 4, 5, 5, 6, 5, 7];

    /// <summary>The trend of the fewest moves; between two marks it runs straight.</summary>
    private static readonly (int Index, double Moves)[] Trend = [(0, 5), (30, 8), (100, 11), (500, 22), (900, 35), (999, 44)];

    /// <summary>Every ten levels have two breathers and end on a peak.</summary>
    private static readonly double[] Rhythm = [0.8, 0.95, 1, 1.05, 1.1, 0.85, 1, 1.05, 1, 1.17];

    public static Candidate[] Choose(IEnumerable<Candidate> candidates)
    {
        var byMoves = candidates.ToLookup(candidate => candidate.Moves);
        var chosen = new Dictionary<int, Candidate>();

        // Sparse boards and hard boards are both few, so their levels choose first.
        var indices = Enumerable.Range(0, LevelCount);
        foreach (var index in indices.Take(OpeningMoves.Length).Concat(indices.Skip(OpeningMoves.Length).OrderByDescending(Aim)))
        {
            chosen[index] = byMoves
                .OrderBy(group => Math.Abs(group.Key - Aim(index)))
                .SelectMany(group => group.OrderBy(candidate => Misfit(candidate, index)))
                .First(candidate => IsFresh(candidate, index));
        }

        return [.. indices.Select(index => chosen[index])];

        bool IsFresh(Candidate candidate, int index) =>
            !chosen.Any(level => candidate.Lanes.IsTooLike(level.Value.Lanes, Math.Abs(level.Key - index)));
    }

    private static double Aim(int index)
    {
        if (index < OpeningMoves.Length)
        {
            return OpeningMoves[index];
        }

        var next = Array.FindIndex(Trend, mark => mark.Index >= index);
        var (from, to) = (Trend[next - 1], Trend[next]);
        var trend = double.Lerp(from.Moves, to.Moves, (double)(index - from.Index) / (to.Index - from.Index));
        return trend * Rhythm[index % Rhythm.Length];
    }

    /// <summary>Boards fill up as the course goes on. Among equals, a red block far from the exit reads best.</summary>
    private static (int Blocks, ulong RedPlace) Misfit(Candidate candidate, int index)
    {
        var blocks = index < OpeningMoves.Length ? 0 : 6 + (int)Math.Log2(index / 8.0) + index % 3;
        return (Math.Abs(candidate.BlockCount - blocks), candidate.Start.Red);
    }
}
