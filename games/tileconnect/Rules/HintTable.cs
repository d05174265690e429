namespace Velmor.TileConnect;

/// <summary>
/// The pairs that could be taken when the table was last built, each with its path. Taking a pair only opens paths, so the
/// rest stay good; once tiles have moved, none is trusted.
/// </summary>
public sealed class HintTable(Board board)
{
    private readonly OrderedDictionary<Index2Move, IReadOnlyList<Index2>> dicHint = [];
    private int builtFor;

    /// <summary>Both orders of a pair count. Only straight after <see cref="SaveAllHint"/> does 0 mean a stuck board.</summary>
    public int Count => IsStale ? 0 : dicHint.Count;

    private bool IsStale => builtFor != board.Arrangement;

    public void SaveAllHint()
    {
        dicHint.Clear();
        builtFor = board.Arrangement;
        foreach (var start in board.Tiles)
        {
            foreach (var end in board.Tiles)
            {
                if (start.Type == end.Type && board.TwoTwo(start, end) is { Count: > 0 } path)
                {
                    dicHint.Add(new Index2Move(start.I2, end.I2), path);
                }
            }
        }
    }

    /// <summary>The pair that a hint shows, or null when no pair connects.</summary>
    public Index2Move? GetOneHint()
    {
        if (Count == 0)
        {
            SaveAllHint();
        }

        return Count == 0 ? null : dicHint.GetAt(0).Key;
    }

    /// <summary>The path between two tiles, empty if they are blocked. A listed pair keeps the path of its hint.</summary>
    public IReadOnlyList<Index2> PathOf(BlockInfo start, BlockInfo end) =>
        !IsStale && dicHint.TryGetValue(new Index2Move(start.I2, end.I2), out var path) ? path : board.TwoTwo(start, end);

    /// <summary>Drops the entries of tiles that have been taken.</summary>
    public void Prune()
    {
        // A plain loop: LINQ over these structs had its code compiled in the frame of the first pair taken.
        var taken = new List<Index2Move>();
        foreach (var pair in dicHint.Keys)
        {
            if (board.IsFree(pair.I2S) || board.IsFree(pair.I2E))
            {
                taken.Add(pair);
            }
        }

        foreach (var pair in taken)
        {
            dicHint.Remove(pair);
        }
    }
}
