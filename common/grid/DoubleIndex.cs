namespace Velmor.Common;

/// <summary>A cell of the sliding-block games: <see cref="X"/> is the row, <see cref="Y"/> the column.</summary>
public record struct DoubleIndex(int X, int Y)
{
    public static DoubleIndex operator +(DoubleIndex a, DoubleIndex b) => new(a.X + b.X, a.Y + b.Y);

    public static DoubleIndex operator -(DoubleIndex a, DoubleIndex b) => new(a.X - b.X, a.Y - b.Y);

    public static DoubleIndex operator *(DoubleIndex cell, int num) => new(cell.X * num, cell.Y * num);
}
