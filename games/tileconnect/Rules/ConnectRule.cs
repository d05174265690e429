using static Index2;

namespace Velmor.TileConnect;

/// <summary>Two tiles connect when a path with at most two turns joins them over empty cells.</summary>
public static class ConnectRule
{
    /// <summary>
    /// By where the end lies as seen from the start: the directions in which a path with turns may set out, in the order
    /// in which they are tried. The first path found is the one that the player sees, even if a later one is shorter.
    /// </summary>
    private static readonly Dictionary<Index2, Index2[]> Families = new()
    {
        [up] = [left, right],
        [right] = [up, down],
        [down] = [left, right],
        [left] = [up, down],
        [up + right] = [right, up, left, down],
        [down + right] = [right, down, left, up],
        [down + left] = [left, down, right, up],
        [up + left] = [left, up, right, down],
    };

    /// <summary>The path as its start, its corners and its end; empty when there is none. Kinds are not compared.</summary>
    public static IReadOnlyList<Index2> TwoTwo(this Board board, BlockInfo startTile, BlockInfo endTile)
    {
        var (start, end) = (startTile.I2, endTile.I2);
        if (start == end)
        {
            return [];
        }

        if ((start.x == end.x || start.y == end.y) && board.IsFreeBetween(start, end))
        {
            return [start, end];
        }

        foreach (var direction in Families[Toward(start, end)])
        {
            if (board.Detour(start, direction, end) is { } path)
            {
                return path;
            }
        }

        return [];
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
