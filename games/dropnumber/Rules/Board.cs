namespace Velmor.DropNumber;

/// <summary>The resting blocks. The grid holds the blocks themselves, so there is no second list to keep in step.</summary>
public sealed class Board
{
    public const int Rows = 6, Columns = 5;

    /// <summary>The top rows: a block in them sets off the warning, and the continue clears them.</summary>
    public const int DangerRows = 3;

    private static readonly Index2[] Sides = [Index2.up, Index2.down, Index2.left, Index2.right];

    private readonly BlockInfo?[,] cells = new BlockInfo?[Rows, Columns];

    /// <summary>Row by row from the top left.</summary>
    /// <remarks>Plain loops: a query over these structs had its generic code compiled in the frame that opens the game.</remarks>
    public IEnumerable<PlacedBlock> Blocks
    {
        get
        {
            for (var row = 0; row < Rows; row++)
            {
                for (var column = 0; column < Columns; column++)
                {
                    if (cells[row, column] is { } block)
                    {
                        yield return new PlacedBlock(new Index2(row, column), block);
                    }
                }
            }
        }
    }

    public bool IsEmpty => !IsAnyBlockAbove(Rows);

    public bool IsInDanger => IsAnyBlockAbove(DangerRows);

    /// <summary>Null for an empty cell and for one outside the board.</summary>
    public BlockInfo? this[Index2 cell]
    {
        get => cell is { x: >= 0 and < Rows, y: >= 0 and < Columns } ? cells[cell.x, cell.y] : null;
        internal set => cells[cell.x, cell.y] = value;
    }

    /// <summary>A column's cells from the top down.</summary>
    public static IEnumerable<Index2> CellsOf(int column) => Enumerable.Range(0, Rows).Select(row => new Index2(row, column));

    /// <summary>A column's exponents from the top down, with 0 for an empty cell.</summary>
    public int[] GetTheArray(int column) => [.. CellsOf(column).Select(cell => this[cell]?.Type ?? 0)];

    /// <summary>The cell in which a block falling down this column comes to rest.</summary>
    public Index2 GetTarget(int column)
    {
        var row = 0;
        while (row < Rows && cells[row, column] is null)
        {
            row++;
        }

        return new Index2(row - 1, column);
    }

    /// <summary>The neighbours that equal the cell's block: above, below, left, right.</summary>
    public List<Index2> TheSameNum(Index2 cell) =>
        this[cell] is { } block ? [.. Sides.Select(side => cell + side).Where(other => this[other]?.Type == block.Type)] : [];

    internal Board Copy()
    {
        var copy = new Board();
        foreach (var (cell, block) in Blocks)
        {
            copy[cell] = new BlockInfo(block.Type);
        }

        return copy;
    }

    internal PlacedBlock Take(Index2 cell)
    {
        var block = this[cell] ?? throw new InvalidOperationException($"No block stands on {cell.x}, {cell.y}.");
        this[cell] = null;
        return new PlacedBlock(cell, block);
    }

    /// <summary>Closes a column's gaps and returns the blocks that dropped, on their new cells.</summary>
    internal List<PlacedBlock> NormTheList(int column)
    {
        var dropped = new List<PlacedBlock>();
        var floor = new Index2(Rows - 1, column);
        foreach (var cell in CellsOf(column).Reverse().Where(cell => this[cell] is not null))
        {
            if (cell != floor)
            {
                var block = Take(cell).Block;
                this[floor] = block;
                dropped.Add(new PlacedBlock(floor, block));
            }

            floor += Index2.up;
        }

        return dropped;
    }

    private bool IsAnyBlockAbove(int row)
    {
        for (var above = 0; above < row; above++)
        {
            for (var column = 0; column < Columns; column++)
            {
                if (cells[above, column] is not null)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
