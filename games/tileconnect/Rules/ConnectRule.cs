using static Index2;

namespace Velmor.TileConnect;

/// <summary>Two tiles connect when a path with at most two turns joins them over empty cells.</summary>
public static class ConnectRule
{
    /// <summary>The path as its start, its corners and its end; empty when there is none. Kinds are not compared.</summary>
    /// <remarks>
    /// The first path found is the one that the player sees, even if a later one is shorter. Start and end are not
    /// interchangeable: swapped, they find a path or none alike, but perhaps another one.
    /// </remarks>
    public static IReadOnlyList<Index2> TwoTwo(this Board board, BlockInfo startTile, BlockInfo endTile)
    {
        var (start, end) = (startTile.I2, endTile.I2);
        return Toward(start, end) switch
        {
            (-1, 0) => board.Judge1(start, end),
            (0, 1) => board.Judge2(start, end),
            (1, 0) => board.Judge3(start, end),
            (0, -1) => board.Judge4(start, end),
            (-1, 1) => board.Judge5(start, end),
            (1, 1) => board.Judge6(start, end),
            (1, -1) => board.Judge7(start, end),
            (-1, -1) => board.Judge8(start, end),
            _ => [],
        };
    }

    /// <summary>Every cell that a path passes, from its start to its end.</summary>
    public static IReadOnlyList<Index2> GetLByTwoTwo(IReadOnlyList<Index2> path) =>
        [.. path.Zip(path.Skip(1), GetLByTwoI2).SelectMany(segment => segment), .. path.TakeLast(1)];

    /// <summary>The cells of a straight segment, without its last.</summary>
    private static IEnumerable<Index2> GetLByTwoI2(Index2 from, Index2 to)
    {
        for (var cell = from; cell != to; cell += Toward(from, to))
        {
            yield return cell;
        }
    }

    /// <summary>The end straight above: a detour to the left is tried before one to the right.</summary>
    private static IReadOnlyList<Index2> Judge1(this Board board, Index2 start, Index2 end) =>
        board.Aligned(start, end, left, right);

    /// <summary>The end straight to the right: a detour above is tried before one below.</summary>
    private static IReadOnlyList<Index2> Judge2(this Board board, Index2 start, Index2 end) =>
        board.Aligned(start, end, up, down);

    /// <summary>The end straight below.</summary>
    private static IReadOnlyList<Index2> Judge3(this Board board, Index2 start, Index2 end) =>
        board.Aligned(start, end, left, right);

    /// <summary>The end straight to the left.</summary>
    private static IReadOnlyList<Index2> Judge4(this Board board, Index2 start, Index2 end) =>
        board.Aligned(start, end, up, down);

    /// <summary>The end up and to the right. Setting out toward it, sideways first, comes before setting out away.</summary>
    private static IReadOnlyList<Index2> Judge5(this Board board, Index2 start, Index2 end) =>
        board.FirstDetour(start, end, right, up, left, down);

    /// <summary>The end down and to the right.</summary>
    private static IReadOnlyList<Index2> Judge6(this Board board, Index2 start, Index2 end) =>
        board.FirstDetour(start, end, right, down, left, up);

    /// <summary>The end down and to the left.</summary>
    private static IReadOnlyList<Index2> Judge7(this Board board, Index2 start, Index2 end) =>
        board.FirstDetour(start, end, left, down, right, up);

    /// <summary>The end up and to the left.</summary>
    private static IReadOnlyList<Index2> Judge8(this Board board, Index2 start, Index2 end) =>
        board.FirstDetour(start, end, left, up, right, down);

    /// <summary>Two tiles in one line or column: straight across, or else round by one side or the other.</summary>
    private static IReadOnlyList<Index2> Aligned(this Board board, Index2 start, Index2 end, Index2 side, Index2 otherSide) =>
        board.IsFreeBetween(start, end) ? [start, end] : board.FirstDetour(start, end, side, otherSide);

    /// <summary>The first path found by setting out in each direction in turn.</summary>
    private static IReadOnlyList<Index2> FirstDetour(
        this Board board, Index2 start, Index2 end, params ReadOnlySpan<Index2> directions)
    {
        foreach (var direction in directions)
        {
            if (board.Detour(start, direction, end) is { } path)
            {
                return path;
            }
        }

        return [];
    }

    /// <summary>Of the paths that set out in a direction, the one that turns soonest.</summary>
    private static Index2[]? Detour(this Board board, Index2 start, Index2 direction, Index2 end)
    {
        var isSideways = direction.x == 0;
        for (var first = start + direction; board.IsFree(first); first += direction)
        {
            var second = isSideways ? first with { x = end.x } : first with { y = end.y };
            if (!board.IsFreeBetween(first, second))
            {
                continue;
            }

            if (second == end)
            {
                return [start, first, end];
            }

            if (board.IsFree(second) && board.IsFreeBetween(second, end))
            {
                return [start, first, second, end];
            }
        }

        return null;
    }

    private static bool IsFreeBetween(this Board board, Index2 from, Index2 to)
    {
        var step = Toward(from, to);
        var cell = from + step;
        while (cell != to && board.IsFree(cell))
        {
            cell += step;
        }

        return cell == to;
    }

    private static Index2 Toward(Index2 from, Index2 to) => new(Math.Sign(to.x - from.x), Math.Sign(to.y - from.y));
}
