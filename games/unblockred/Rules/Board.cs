using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>The blocks on the board. Each keeps its number, its place in <see cref="Blocks"/>, however it moves.</summary>
public sealed class Board(IEnumerable<BlockInfo> start)
{
    private readonly List<BlockInfo> blocks = [.. start];

    public IReadOnlyList<BlockInfo> Blocks => blocks;

    /// <summary>One red block, and every block of a known kind, on the board and clear of the others.</summary>
    public bool IsWellFormed =>
        blocks.TrueForAll(block => block.IsWellFormed)
        && blocks.Count(block => block.IsRed) == 1
        && blocks.SelectMany(block => block.Cells).Distinct().Count() == blocks.Sum(block => block.Length);

    public bool IsSolved => blocks.Exists(block => block.IsRed && block.DI == Grid.OverDI);

    /// <summary>The number of the block with this origin, or -1.</summary>
    public int NumberAt(DoubleIndex origin) => blocks.FindIndex(block => block.DI == origin);

    /// <summary>How far the block can slide each way before it meets another block or the edge.</summary>
    public SlideLimits LimitV2(int number)
    {
        var block = blocks[number];
        var occupied = blocks.SelectMany(other => other.Cells).ToHashSet();
        return new SlideLimits(block.DI + Room(block.DI, block.Axis * -1), block.DI + Room(block.End, block.Axis));

        DoubleIndex Room(DoubleIndex from, DoubleIndex step)
        {
            var last = from;
            while (Grid.Contains(last + step) && !occupied.Contains(last + step))
            {
                last += step;
            }

            return last - from;
        }
    }

    /// <summary>Makes the move if a block starts there and can slide that far.</summary>
    public bool TryMove(SolveMove move)
    {
        var number = NumberAt(move.StartIndex);
        if (number < 0 || move.StartIndex == move.EndIndex || !LimitV2(number).Allows(move.EndIndex))
        {
            return false;
        }

        blocks[number] = blocks[number] with { DI = move.EndIndex };
        return true;
    }

    public int[][] GetMapByDic() => [.. blocks.Select(block => block.ToRow())];

    public GameState GetMapByDicBlock() => blocks.Aggregate(default(GameState), (state, block) => state.With(block));

    /// <summary>The blocks as lines of digits, for the log.</summary>
    public string ShowMap() => string.Join('\n', blocks.Select(block => string.Concat(block.ToRow())));
}
