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
        foreach (var run in Runs(board, moveType == MoveType.Around ? MoveByCount() : moveType))
        {
            Pack(board, run);
        }

        return [.. before.Where(old => old.Tile.I2 != old.From).Select(old => new TileMove(old.Tile, old.From, old.Tile.I2))];
    }

    /// <summary>The stretches to pack, one after the other, each toward its first cell.</summary>
    private static IEnumerable<Run> Runs(Board board, MoveType moveType)
    {
        var columns = Enumerable.Range(0, board.Row).Select(y => new Run(new Index2(0, y), Index2.down, board.Col));
        var lines = Enumerable.Range(0, board.Col).Select(x => new Run(new Index2(x, 0), Index2.right, board.Row));
        return moveType switch
        {
            MoveType.Up => columns,
            MoveType.Down => columns.Select(column => column.Reversed),
            MoveType.Left => lines,
            MoveType.Right => lines.Select(line => line.Reversed),
            MoveType.In => columns.Concat(lines).SelectMany(run => new[] { run.FirstHalf.Reversed, run.SecondHalf }),
            MoveType.Out => columns.Concat(lines).SelectMany(run => new[] { run.FirstHalf, run.SecondHalf.Reversed }),
            _ => throw new ArgumentOutOfRangeException(nameof(moveType)),
        };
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

    private MoveType MoveByCount() => Round[moveCount++ % Round.Length];

    /// <summary>Cells in a straight line. The middle one of an odd number belongs to the second half.</summary>
    private readonly record struct Run(Index2 First, Index2 Step, int Length)
    {
        public Run Reversed => new(this[Length - 1], new Index2(-Step.x, -Step.y), Length);

        public Run FirstHalf => new(First, Step, Length / 2);

        public Run SecondHalf => new(this[Length / 2], Step, Length - (Length / 2));

        public Index2 this[int i] => new(First.x + (i * Step.x), First.y + (i * Step.y));
    }
}
