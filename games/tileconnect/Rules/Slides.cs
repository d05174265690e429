namespace Velmor.TileConnect;

/// <summary>
/// Closes the gaps after a pair. One object serves a whole visit to the game, since the round of
/// <see cref="MoveType.Around"/> goes on from level to level.
/// </summary>
public sealed class Slides
{
    private static readonly MoveType[] Round = [MoveType.Up, MoveType.Right, MoveType.Down, MoveType.Left];

    private int moveCount;

    /// <summary>Slides the tiles, and returns one move for each tile that changed its cell.</summary>
    public IReadOnlyList<TileMove> RealMove(Board board, MoveType moveType)
    {
        if (moveType == MoveType.None)
        {
            return [];
        }

        var before = board.Tiles.Select(tile => (Tile: tile, From: tile.I2)).ToList();
        SlideOf(moveType)(board);
        return [.. before.Where(old => old.Tile.I2 != old.From).Select(old => new TileMove(old.Tile, old.From, old.Tile.I2))];
    }

    private static void HomeUp(Board board) => PackAll(board, Columns(board));

    private static void HomeRight(Board board) => PackAll(board, Lines(board).Select(line => line.Reversed));

    private static void HomeDown(Board board) => PackAll(board, Columns(board).Select(column => column.Reversed));

    private static void HomeLeft(Board board) => PackAll(board, Lines(board));

    /// <summary>Each half of a column, and then of a line, packs toward the middle.</summary>
    private static void HomeIn(Board board) =>
        PackAll(board, Columns(board).Concat(Lines(board)).SelectMany(run => new[] { run.FirstHalf.Reversed, run.SecondHalf }));

    /// <summary>Each half of a column, and then of a line, packs toward its own edge.</summary>
    private static void HomeOut(Board board) =>
        PackAll(board, Columns(board).Concat(Lines(board)).SelectMany(run => new[] { run.FirstHalf, run.SecondHalf.Reversed }));

    /// <summary>From the top down, each column.</summary>
    private static IEnumerable<Run> Columns(Board board) =>
        Enumerable.Range(0, board.Row).Select(y => new Run(new Index2(0, y), Index2.down, board.Col));

    /// <summary>From the left, each line.</summary>
    private static IEnumerable<Run> Lines(Board board) =>
        Enumerable.Range(0, board.Col).Select(x => new Run(new Index2(x, 0), Index2.right, board.Row));

    /// <summary>Packs the stretches one after the other, each toward its first cell.</summary>
    private static void PackAll(Board board, IEnumerable<Run> runs)
    {
        foreach (var run in runs)
        {
            Pack(board, run);
        }
    }

    private static void Pack(Board board, Run run)
    {
        var moves = new List<TileMove>(run.Length);
        for (var i = 0; i < run.Length; i++)
        {
            if (board[run[i]] is { } tile)
            {
                moves.Add(new TileMove(tile, tile.I2, run[moves.Count]));
            }
        }

        board.Apply(moves);
    }

    private Action<Board> SlideOf(MoveType moveType) => moveType switch
    {
        MoveType.Up => HomeUp,
        MoveType.Right => HomeRight,
        MoveType.Down => HomeDown,
        MoveType.Left => HomeLeft,
        MoveType.Around => MoveByCount,
        MoveType.In => HomeIn,
        MoveType.Out => HomeOut,
        _ => throw new ArgumentOutOfRangeException(nameof(moveType)),
    };

    private void MoveByCount(Board board) => SlideOf(Round[moveCount++ % Round.Length])(board);

    /// <summary>Cells in a straight line. The middle one of an odd number belongs to the second half.</summary>
    private readonly record struct Run(Index2 First, Index2 Step, int Length)
    {
        public Run Reversed => new(this[Length - 1], new Index2(-Step.x, -Step.y), Length);

        public Run FirstHalf => new(First, Step, Length / 2);

        public Run SecondHalf => new(this[Length / 2], Step, Length - (Length / 2));

        public Index2 this[int i] => new(First.x + (i * Step.x), First.y + (i * Step.y));
    }
}
