using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>Cell by cell access to a grid of tile types.</summary>
public static class TileGrid
{
    /// <summary>Row by row from the top.</summary>
    public static IEnumerable<DoubleIndex> Cells(int size) =>
        Enumerable.Range(0, size * size).Select(index => new DoubleIndex(index / size, index % size));

    public static ref int At(this int[,] grid, DoubleIndex cell) => ref grid[cell.X, cell.Y];

    public static bool Has(this int[,] grid, DoubleIndex cell) =>
        cell.X >= 0 && cell.X < grid.GetLength(0) && cell.Y >= 0 && cell.Y < grid.GetLength(1);

    /// <summary>Whether the cell is on the grid and empty.</summary>
    public static bool IsFree(this int[,] grid, DoubleIndex cell) => grid.Has(cell) && grid.At(cell) == TypeHelper.Empty;

    public static void ExchangeArrayIndex(this int[,] grid, DoubleIndex one, DoubleIndex other) =>
        (grid.At(one), grid.At(other)) = (grid.At(other), grid.At(one));

    public static int[,] Copy(this int[,] grid) => (int[,])grid.Clone();

    /// <summary>The square grid with these rows.</summary>
    public static int[,] FromRows(int[][] rows)
    {
        var grid = new int[rows.Length, rows.Length];
        foreach (var cell in Cells(rows.Length))
        {
            grid.At(cell) = rows[cell.X][cell.Y];
        }

        return grid;
    }

    public static int[][] ToRows(this int[,] grid) => [.. grid.Cast<int>().Chunk(grid.GetLength(1))];
}
