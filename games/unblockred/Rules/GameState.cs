using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>
/// A position packed for searching. Each mask has a bit for every cell, set at the origins of the blocks it describes, so
/// a search copies and compares positions without allocating.
/// </summary>
public readonly record struct GameState(ulong Horizontal, ulong Vertical, ulong Long, ulong Red)
{
    /// <summary>No position has more moves: a free cell can be reached by one block from each of four sides.</summary>
    public const int MostMoves = 4 * Grid.CellCount;

    private const int Side = Grid.SideNum;
    private const ulong FirstColumn = 0b000001_000001_000001_000001_000001_000001;
    private const ulong LastColumn = FirstColumn << (Side - 1);
    private const ulong AllCells = (1UL << Grid.CellCount) - 1;
    private const ulong Exit = 1UL << (Grid.ExitRow * Side + Grid.ExitColumn);

    public bool IsWinner => Red == Exit;

    /// <summary>Whether the two are one position, whatever order their blocks were added in.</summary>
    public static bool IsSameCuMap(GameState a, GameState b) => a == b;

    public static ulong Bit(DoubleIndex cell) => 1UL << Grid.IndexOf(cell);

    public GameState With(BlockInfo block)
    {
        var origin = Bit(block.DI);
        return new GameState(
            Horizontal | (block.IsHorizontal ? origin : 0),
            Vertical | (block.IsHorizontal ? 0 : origin),
            Long | (block.Length == BlockInfo.Long ? origin : 0),
            Red | (block.IsRed ? origin : 0));
    }

    /// <summary>The mask of the cells that blocks cover.</summary>
    public ulong GetOneOne() =>
        Horizontal | Horizontal << 1 | (Horizontal & Long) << 2 | Vertical | Vertical << Side | (Vertical & Long) << (2 * Side);

    /// <summary>The blocks, in reading order of their origins.</summary>
    public IEnumerable<BlockInfo> GetRealCuMapByCuMap()
    {
        for (var origins = Horizontal | Vertical; origins != 0; origins &= origins - 1)
        {
            var cell = Grid.CellAt(BitOperations.TrailingZeroCount(origins));
            yield return new BlockInfo(
                cell,
                (Horizontal & Bit(cell)) != 0 ? BlockInfo.Horizontal : BlockInfo.Vertical,
                Red == Bit(cell) ? BlockInfo.Red : BlockInfo.Plain,
                (Long & Bit(cell)) != 0 ? BlockInfo.Long : BlockInfo.Short);
        }
    }

    /// <summary>
    /// Lists every slide and returns their count. The order decides between equally short hints: blocks in reading order,
    /// left or up before right or down, the nearest first.
    /// </summary>
    public int GetListSMByMap(Span<Slide> moves)
    {
        var free = ~GetOneOne() & AllCells;
        var count = 0;
        for (var origins = Horizontal | Vertical; origins != 0; origins &= origins - 1)
        {
            var origin = 1UL << BitOperations.TrailingZeroCount(origins);
            var reach = (Long & origin) != 0 ? BlockInfo.Long - 1 : BlockInfo.Short - 1;

            // Shifting past the end of a row lands in the far column of the next, which therefore counts as taken.
            var (step, freeBehind, freeAhead) =
                (Horizontal & origin) != 0 ? (1, free & ~LastColumn, free & ~FirstColumn) : (Side, free, free);
            for (var to = origin >> step; (to & freeBehind) != 0; to >>= step)
            {
                moves[count++] = new Slide(origin, to);
            }

            for (var to = origin << step; (to << (reach * step) & freeAhead) != 0; to <<= step)
            {
                moves[count++] = new Slide(origin, to);
            }
        }

        return count;
    }

    /// <summary>The position after the slide.</summary>
    public GameState ChangeCuMap(Slide slide) =>
        new(slide.Carry(Horizontal), slide.Carry(Vertical), slide.Carry(Long), slide.Carry(Red));

    /// <summary>The block's id at each origin and 0 elsewhere, a line of digits for each row, for the log.</summary>
    public string ShowMap()
    {
        var ids = new int[Grid.CellCount];
        foreach (var block in GetRealCuMapByCuMap())
        {
            ids[block.DI02] = block.Id;
        }

        return string.Join('\n', ids.Chunk(Side).Select(row => string.Concat(row)));
    }

    /// <summary>Within one search the origins alone tell positions apart; two large odd factors spread them.</summary>
    public override int GetHashCode() => (int)((Horizontal * 0x9E3779B97F4A7C15 + Vertical * 0xC2B2AE3D27D4EB4F) >> 32);
}
