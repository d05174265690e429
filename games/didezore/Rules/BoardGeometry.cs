namespace DidezOre;

/// <summary>
/// Positions in world units, y up. The board's origin is its centre; a piece's is the bottom-left of its bounding box.
/// </summary>
public static class BoardGeometry
{
    public const float CellSize = 0.82f;
    public const float HalfCell = CellSize / 2;

    /// <summary>How far a dragged piece floats above the finger, which would otherwise hide it.</summary>
    public const float Lift = 1;

    public static Vector2 SizeOf(MapData map) => new Vector2(map.w, map.h) * CellSize;

    public static Vector2 SizeOf(QuadGroupData piece) => new Vector2(piece.width, piece.height) * CellSize;

    public static Vector2 CentreOf(MapData map, BoardCell cell) => FromBottomLeft(cell, map.h) - SizeOf(map) / 2;

    /// <summary>The centre of one of a piece's cells, from the piece's origin.</summary>
    public static Vector2 CentreOf(QuadGroupData piece, BoardCell quad) => FromBottomLeft(quad, piece.height);

    /// <summary>The origin of a piece that lies at <paramref name="place"/>.</summary>
    public static Vector2 PositionOf(MapData map, BoardPlace place) =>
        new Vector2(place.Column, place.RowsBelow) * CellSize - SizeOf(map) / 2;

    /// <summary>The centre of a picture level's picture.</summary>
    public static Vector2 PicturePosition(MapData map) => new Vector2(-map.offx, -map.offy) / ToolUtilities.pixelPerUnit;

    /// <summary>The origin of a piece that is being dragged.</summary>
    public static Vector2 HeldAt(QuadGroupData piece, Vector2 finger) => finger + new Vector2(-SizeOf(piece).X / 2, Lift);

    /// <summary>
    /// The place nearest to a piece's origin, on the board or not. Cutting toward zero draws in a piece that is up to a
    /// cell and a half beyond the left or bottom edge.
    /// </summary>
    public static BoardPlace NearestPlace(MapData map, Vector2 position)
    {
        var size = SizeOf(map);
        return new BoardPlace(Snap(position.X, size.X), Snap(position.Y, size.Y));

        static int Snap(double along, double side) => (int)((along + HalfCell + side / 2) / CellSize);
    }

    /// <summary>The board row at a height.</summary>
    public static int RowAt(MapData map, float y) => (int)MathF.Round((SizeOf(map).Y / 2 - y) / CellSize - 0.5f);

    private static Vector2 FromBottomLeft(BoardCell cell, int rows) =>
        new Vector2(cell.Column + 0.5f, rows - cell.Row - 0.5f) * CellSize;
}
