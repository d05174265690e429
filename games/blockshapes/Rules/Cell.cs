namespace Ket.Dezeva;

/// <summary>A cell of a board: the column from the left and the row from the top.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static Cell None => new(-1, -1);

    /// <summary>On the hexagonal board these rows lie half a cell to the right.</summary>
    public bool IsOnOddRow => int.IsOddInteger(Y);

    /// <summary>The cells of a rectangle, column by column.</summary>
    public static Cell[] Block(int left, int top, int width, int height) =>
        [.. Enumerable.Range(left, width).SelectMany(x => Enumerable.Range(top, height).Select(y => new Cell(x, y)))];
}
