using Velmor.Common;
using Velmor.UnblockRed;

namespace Velmor.Tools.Games.UnblockRedTools;

/// <summary>Grows a board from the red block alone towards ever harder ones, by adding and removing blocks.</summary>
public sealed class Annealer(Random random)
{
    /// <summary>In moves: a change that loses this many is still accepted about one time in three.</summary>
    private const double FirstTemperature = 2.6;
    private const double LastTemperature = 1.4;

    /// <summary>From here on boards are rare, and every one is kept. Below, the first of each difficulty will do.</summary>
    private const int RareMoves = 26;

    private const int PlacingTries = 40;
    private const double LongShare = 0.25;

    private readonly Explorer explorer = new();

    /// <summary>The boards met on the way, easy and hard.</summary>
    public List<Candidate> Run(long effort)
    {
        var red = new BlockInfo(new DoubleIndex(Grid.ExitRow, 0), BlockInfo.Horizontal, BlockInfo.Red, BlockInfo.Short);
        var current = new Candidate(default(GameState).With(red), 1);
        var kept = new List<Candidate>();
        var movesMet = new HashSet<int>();
        var lanesMet = new HashSet<(Lanes, int)>();
        while (explorer.Effort < effort)
        {
            if (explorer.Hardest(Vary(current.Start)) is not { } next)
            {
                continue;
            }

            if (next.Moves < RareMoves ? movesMet.Add(next.Moves) : lanesMet.Add((next.Lanes, next.Moves)))
            {
                kept.Add(next);
            }

            var temperature = double.Lerp(FirstTemperature, LastTemperature, (double)explorer.Effort / effort);
            if (random.NextDouble() < Math.Exp((next.Moves - current.Moves) / temperature))
            {
                current = next;
            }
        }

        return kept;
    }

    /// <summary>Blocks that fill their lane could never move.</summary>
    private static bool FillsLane(BlockInfo block, List<BlockInfo> blocks)
    {
        var lane = blocks.Where(other => other.Style == block.Style
            && (block.IsHorizontal ? other.DI.X == block.DI.X : other.DI.Y == block.DI.Y));
        return lane.Sum(other => other.Length) + block.Length == Grid.SideNum;
    }

    private GameState Vary(GameState position)
    {
        var blocks = Wander(position).GetRealCuMapByCuMap().ToList();
        var removals = random.Next(3);
        var additions = removals == 0 ? 1 : random.Next(removals - 1, 3);
        for (var removed = 0; removed < removals; removed++)
        {
            var index = random.Next(blocks.Count);
            if (!blocks[index].IsRed)
            {
                blocks.RemoveAt(index);
            }
        }

        for (var added = 0; added < additions; added++)
        {
            TryAdd(blocks);
        }

        return new Board(blocks).GetMapByDicBlock();
    }

    /// <summary>A few random slides open gaps in new places.</summary>
    private GameState Wander(GameState position)
    {
        Span<Slide> moves = stackalloc Slide[GameState.MostMoves];
        for (var slides = random.Next(12); slides > 0; slides--)
        {
            position = position.ChangeCuMap(moves[random.Next(position.GetListSMByMap(moves))]);
        }

        return position;
    }

    private void TryAdd(List<BlockInfo> blocks)
    {
        var occupied = new Board(blocks).GetMapByDicBlock().GetOneOne();
        for (var tries = 0; tries < PlacingTries; tries++)
        {
            var length = random.NextDouble() < LongShare ? BlockInfo.Long : BlockInfo.Short;
            var block = new BlockInfo(Grid.CellAt(random.Next(Grid.CellCount)), random.Next(2), BlockInfo.Plain, length);
            var sharesRedLane = block.IsHorizontal && block.DI.X == Grid.ExitRow;
            if (block.IsWellFormed
                && !sharesRedLane
                && (default(GameState).With(block).GetOneOne() & occupied) == 0
                && !FillsLane(block, blocks))
            {
                blocks.Add(block);
                return;
            }
        }
    }
}
