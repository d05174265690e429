namespace Velmor.DropNumber;

/// <summary>Where things are in the board's own units, from its lower left corner with y up.</summary>
public static class BoardGeometry
{
    /// <summary>Half a cell.</summary>
    public const float BlockWidth = 86.8f, BlockHeight = 85;

    public const float SpawnHeight = 1138;

    /// <summary>The way that a fall time is measured over.</summary>
    public const float FallDistance = 1054;

    private const float DepthPerRow = 0.001f;

    /// <summary>The cell at whose centre the tap area has its origin.</summary>
    private static readonly Index2 TapOrigin = new(2, 2);

    /// <summary>The centre of a cell.</summary>
    public static Vector3 GetPosition(Index2 cell)
    {
        var fromFloor = Board.Rows - 1 - cell.x;
        return new Vector3(ColumnX(cell.y), BlockHeight * ((2 * fromFloor) + 1), fromFloor * DepthPerRow);
    }

    /// <summary>The spawn point above a column.</summary>
    public static Vector2 GetGPos(int column) => new(ColumnX(column), SpawnHeight);

    public static float ColumnX(int column) => BlockWidth * ((2 * column) + 1);

    /// <summary>The cell under a point of the tap area, whose y runs down. Above the board the row is -1.</summary>
    public static Index2 CellAt(Vector2 tap) => new(
        Math.Clamp(TapOrigin.x + Cells(tap.Y / BlockHeight), -1, Board.Rows - 1),
        Math.Clamp(TapOrigin.y + Cells(tap.X / BlockWidth), 0, Board.Columns - 1));

    private static int Cells(float halfCells) => (int)MathF.Floor((halfCells + 1) / 2);
}
