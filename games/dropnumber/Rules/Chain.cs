namespace Velmor.DropNumber;

/// <summary>
/// What follows a landing or a tool, as a lazy sequence: the board changes only when the next step is asked for.
/// Whoever stops asking holds the whole chain, scans included, and later goes on exactly where it stood.
/// </summary>
internal sealed class Chain(Board board, Progress progress)
{
    public IEnumerable<ChainStep> Land(BlockInfo block, Index2 cell)
    {
        board[cell] = block;
        return RecursionReaction(cell).Prepend(new Landed(new PlacedBlock(cell, block)));
    }

    public IEnumerable<ChainStep> Swap(Index2 first, Index2 second)
    {
        (board[first], board[second]) = (board[second], board[first]);
        return RecursionReaction(second)
            .Concat(RecursionReaction(first))
            .Concat(Scan(second.y))
            .Concat(Scan(first.y))
            .Prepend(new Swapped(new PlacedBlock(second, board[second]!), new PlacedBlock(first, board[first]!)));
    }

    public IEnumerable<ChainStep> Smash(List<Index2> cells)
    {
        yield return new Smashed(cells.ConvertAll(board.Take));
        yield return Settle(cells.Select(cell => cell.y));
        foreach (var step in cells.SelectMany(RecursionReaction))
        {
            yield return step;
        }
    }

    /// <summary>A merge at the cell; failing that, the end of the game or a search of the columns on either side.</summary>
    private IEnumerable<ChainStep> RecursionReaction(Index2 cell)
    {
        if (board[cell] is null)
        {
            yield break;
        }

        var steps = board.TheSameNum(cell) switch
        {
            { Count: > 0 } equals => RecursionReaction03(cell, equals),
            _ when board[cell with { x = 0 }] is not null => [new ToppedOut()],
            _ => Scan(cell.y - 1).Concat(Scan(cell.y + 1)),
        };
        foreach (var step in steps)
        {
            yield return step;
        }
    }

    private IEnumerable<ChainStep> Scan(int column) => Board.CellsOf(column).SelectMany(RecursionReaction02);

    /// <summary>A merge at the cell, or nothing.</summary>
    private IEnumerable<ChainStep> RecursionReaction02(Index2 cell) =>
        board.TheSameNum(cell) is { Count: > 0 } equals ? RecursionReaction03(cell, equals) : [];

    /// <summary>The merge itself, and all that follows from it.</summary>
    private IEnumerable<ChainStep> RecursionReaction03(Index2 cell, List<Index2> equals)
    {
        var block = board[cell]!;
        block.Type += equals.Count;
        progress.AddScore(block.Type);
        var reachedTarget = progress.AddNextNum(block.Type);
        progress.AddFallSecond(block.Type);
        yield return new Merged(new PlacedBlock(cell, block), equals.ConvertAll(board.Take), block.Type, reachedTarget);
        foreach (var step in RecursionReaction04(cell, equals[0]))
        {
            yield return step;
        }
    }

    /// <summary>Gravity after a merge. The chain goes on at the first swallowed cell if that is in the same column.</summary>
    private IEnumerable<ChainStep> RecursionReaction04(Index2 cell, Index2 firstSwallowed) =>
        RecursionReaction(firstSwallowed.y == cell.y ? firstSwallowed : cell).Prepend(Settle([cell.y - 1, cell.y + 1, cell.y]));

    private Settled Settle(IEnumerable<int> columns) =>
        new([.. columns.Where(column => column is >= 0 and < Board.Columns).SelectMany(board.NormTheList)]);
}
