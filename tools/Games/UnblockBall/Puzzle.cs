/*
 * Reduces a board to numbers and bit masks, so that the solver can list moves and judge layouts
 * quickly. The constructor numbers the distinct pieces, records which cells are open and which are
 * neighbours, then has FindGoals enumerate each winning path the tiles can form. After that
 * nothing changes: LeastMovesFrom measures a layout against the goals, ListSlides gives the moves,
 * and ToLevel turns numbers back into tiles.
 */
using Velmor.Common;
using Velmor.UnblockBall;

namespace Velmor.Tools.Games.UnblockBallTools;

/// <summary>A board boiled down for searching. Tiles that can stand in for each other are the same numbered piece.</summary>
public sealed class Puzzle
{
    private readonly int size;
    /// <summary>
    /// The index is the piece number used in a Layout. Entry 0 has no tile, to match Layout.Gap.
    /// </summary>
    private readonly List<(TileKind? Kind, bool HasStar)> pieces = [(null, false)];
    private readonly uint[] neighbours;
    /// <summary>
    /// A bit for each cell without a fixed tile, gaps included.
    /// </summary>
    private readonly uint openCells;
    private readonly List<Goal> goals = [];

    public Puzzle(Board board)
    {
        size = board.Size;
        neighbours = new uint[size * size];
        foreach (var (index, cell) in board.Cells.Index())
        {
            // The star is part of the identity: two equal tiles, one with a star, are different
            // pieces.
            var piece = (Kind: board.KindAt(cell), board.CurrentStarList.Contains(cell));
            if (!pieces.Contains(piece))
            {
                pieces.Add(piece);
            }

            Start = Start.With(index, (byte)pieces.IndexOf(piece));
            openCells |= piece.Kind is { IsMovable: false } ? 0 : 1u << index;
            // At the board's edge Next gives the cell itself, so a mask may hold its own cell.
            // ListSlides masks that bit out again.
            neighbours[index] = AboutPortDirection.Sides.Aggregate(0u, (all, side) => all | (1u << Next(index, side)));
        }

        // How many movable tiles there are of each piece. Fixed ones are left out, since they
        // can't be laid elsewhere.
        var spare = new int[pieces.Count];
        foreach (var cell in board.Cells.Where(cell => board.KindAt(cell) is { IsMovable: true }))
        {
            spare[Start[IndexOf(cell)]]++;
        }

        FindGoals(default, IndexOf(board.StartPointIndex), board.StartDirection, spare, board.CurrentStarList.Count);
    }

    public Layout Start { get; }

    /// <summary>The number of different paths over all the stars that the tiles can form.</summary>
    public int GoalCount => goals.Count;

    /// <summary>Never more than the drags it really takes to win, and zero only on a won layout.</summary>
    public int LeastMovesFrom(Layout layout)
    {
        // Stays at int.MaxValue when there are no goals, so such a layout never counts as won.
        var least = int.MaxValue;
        foreach (var goal in goals)
        {
            least = Math.Min(least, goal.LeastMovesFrom(layout));
        }

        return least;
    }

    /// <summary>Fills the list with every drag a player could make, round corners too.</summary>
    public void ListSlides(Layout layout, List<Slide> slides)
    {
        slides.Clear();
        // The vector has 32 bytes, and those beyond the board are zero, which reads as a gap. The
        // mask drops them: bits 16 to 31 on a board of 4 by 4.
        var gaps = layout.Gaps & openCells;
        for (var tiles = Around(gaps) & openCells & ~gaps; tiles != 0; tiles &= tiles - 1)
        {
            var from = BitOperations.TrailingZeroCount(tiles);
            // Spreads from the tile through the gaps one step at a time. Each gap is taken off
            // once reached, so it is listed once, with its shortest distance: a gap two cells
            // along an empty row gets steps = 2.
            var unreached = gaps;
            var wave = neighbours[from] & unreached;
            for (byte steps = 1; wave != 0; steps++)
            {
                for (var targets = wave; targets != 0; targets &= targets - 1)
                {
                    slides.Add(new Slide((byte)from, (byte)BitOperations.TrailingZeroCount(targets), steps));
                }

                unreached &= ~wave;
                wave = Around(wave) & unreached;
            }
        }
    }

    public LevelData ToLevel(Layout layout, IEnumerable<Slide> solution)
    {
        var types = TileGrid.Cells(size).Select(cell => pieces[layout[IndexOf(cell)]].Kind?.Type ?? TypeHelper.Empty);
        return new LevelData(
            TileGrid.FromRows([.. types.Chunk(size)]),
            [.. solution.Select(slide => new SolveMove(CellOf(slide.From), CellOf(slide.To)))],
            [.. TileGrid.Cells(size).Where(cell => pieces[layout[IndexOf(cell)]].HasStar)]);
    }

    /// <summary>Follows the path out of a cell, trying each spare piece wherever it comes to an open cell.</summary>
    private void FindGoals(Layout path, int from, PortDirection heading, int[] spare, int starsLeft)
    {
        if (heading == PortDirection.ENDPORT && starsLeft == 0)
        {
            goals.Add(new Goal(path));
        }

        var cell = Next(from, heading);
        if (cell == from)
        {
            return;
        }

        var entry = AboutPortDirection.GetInversionPort(heading);
        // The path crosses a tile it has already laid, so no spare piece is used and its star
        // isn't counted again.
        if (path[cell] != Layout.Gap)
        {
            // A turn tile leads either way, but not both ways in one run.
            var laid = pieces[path[cell]].Kind!;
            FindGoals(path, cell, laid.Impact == Impact.Turn ? PortDirection.NOPORT : laid.Exit(entry), spare, starsLeft);
        }
        else if ((openCells & (1u << cell)) == 0)
        {
            // A fixed tile stays where it is, so it is the only choice here.
            Lay(Start[cell]);
        }
        else
        {
            for (byte piece = 0; piece < spare.Length; piece++)
            {
                if (spare[piece] > 0)
                {
                    // All branches share this array, so the piece must be put back before the next
                    // one is tried. Piece 0 never gets here, as its count is zero.
                    spare[piece]--;
                    Lay(piece);
                    spare[piece]++;
                }
            }
        }

        void Lay(byte piece)
        {
            var (kind, hasStar) = pieces[piece];
            FindGoals(path.With(cell, piece), cell, kind!.Exit(entry), spare, hasStar ? starsLeft - 1 : starsLeft);
        }
    }

    private uint Around(uint cells)
    {
        var around = 0u;
        for (; cells != 0; cells &= cells - 1)
        {
            around |= neighbours[BitOperations.TrailingZeroCount(cells)];
        }

        return around;
    }

    private int Next(int cell, PortDirection side) =>
        IndexOf(AboutPortDirection.GetIndexByPortDirection(CellOf(cell), side, size));

    /// <summary>
    /// X is the row and Y the column: on a board of size 5, (2, 1) is 11, and CellOf turns 11 back
    /// into (2, 1).
    /// </summary>
    private int IndexOf(DoubleIndex cell) => (cell.X * size) + cell.Y;

    private DoubleIndex CellOf(int index) => new(index / size, index % size);
}
