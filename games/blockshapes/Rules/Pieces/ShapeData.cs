namespace Ket.Dezeva;

/// <summary>
/// A piece as a mask over a box of 5 x 5: five bits a row from the bottom row up, a row's highest bit at the left. The piece
/// touches the box's left and bottom, and the cell in that corner, taken or not, is its base.
/// </summary>
public abstract class ShapeData : IEquatable<ShapeData>
{
    public const int DataLength = BoxSide * BoxSide;

    private const int BoxSide = 5;

    private readonly Cell[] grids;

    protected ShapeData(int shape)
    {
        Shape = shape;
        grids = [.. Enumerable.Range(0, DataLength).Reverse().Where(IsTaken).Select(GetGrid)];
        Width = grids.Max(cell => cell.X) + 1;
        Height = grids.Max(cell => -cell.Y) + 1;
    }

    public int Shape { get; }

    public int Width { get; }

    public int Height { get; }

    public int BlockCnt => grids.Length;

    /// <summary>A piece of the square table for the square mode, and of the hexagon table for any other.</summary>
    public static ShapeData Create(EPlayMode mode, int index) =>
        mode.IsSquare() ? new ShapeDataRect(ShapeDataRect.GetShape(index)) : new ShapeDataHex(ShapeDataHex.GetShape(index));

    /// <summary>Where a bit's cell lies from the base. Rows count downwards, so its y is never positive.</summary>
    public static Cell GetGrid(int bit) => new(BoxSide - 1 - (bit % BoxSide), -(bit / BoxSide));

    public static int GetIndex(Cell cell) => (-cell.Y * BoxSide) + BoxSide - 1 - cell.X;

    public bool IsTaken(int bit) => ((Shape >> bit) & 1) == 1;

    public bool IsTaken(Cell cell) => grids.Contains(cell);

    /// <summary>The cells relative to the base, in reading order.</summary>
    public IReadOnlyList<Cell> GetGrids() => grids;

    /// <summary>The cells on the board, in the same order.</summary>
    public virtual Cell[] GetGrids(Cell baseCell) =>
        Array.ConvertAll(grids, cell => new Cell(baseCell.X + cell.X, baseCell.Y + cell.Y));

    public virtual bool CanRotate() => Width != Height || BlockCnt != Width * Width;

    public abstract ShapeData Rotate();

    public bool Equals(ShapeData? other) => Shape == other?.Shape;

    public override bool Equals(object? obj) => Equals(obj as ShapeData);

    public override int GetHashCode() => Shape;

    /// <summary>The rows from the top, as in "XX / X.".</summary>
    public override string ToString()
    {
        return string.Join(" / ", Enumerable.Range(1 - Height, Height).Select(Row));

        string Row(int y) => string.Concat(Cell.Block(0, y, Width, 1).Select(cell => IsTaken(cell) ? 'X' : '.'));
    }

    /// <summary>The mask after a quarter turn counter-clockwise.</summary>
    protected int QuarterTurn() => grids.Sum(cell => 1 << GetIndex(new Cell(Height - 1 + cell.Y, -cell.X)));
}
