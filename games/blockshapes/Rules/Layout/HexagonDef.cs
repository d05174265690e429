namespace Ket.Dezeva;

/// <summary>
/// Finds the hexagon under a point. The plane is cut into rectangles one cell wide and two rows high; each holds the whole of
/// an even row's hexagon, and parts of the odd rows' above and below it.
/// </summary>
/// <param name="SideHight">The height of a hexagon's pointed top.</param>
public sealed record HexagonDef(Vector2 RectSize, float SideHight)
{
    public static float CrossProduct(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>The edges count as inside, and the corners may run either way round.</summary>
    public static bool IsInTrangle(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        var sides = new Vector3(CrossProduct(b - a, point - a), CrossProduct(c - b, point - b), CrossProduct(a - c, point - c));
        return Vector3.GreaterThanOrEqualAll(sides, Vector3.Zero) || Vector3.LessThanOrEqualAll(sides, Vector3.Zero);
    }

    /// <param name="point">From the board's top left corner, y down.</param>
    /// <returns>A cell that may lie off the board.</returns>
    public Cell GetTouchGrid(Vector2 point)
    {
        var (column, band) = ((int)MathF.Floor(point.X / RectSize.X), (int)MathF.Floor(point.Y / RectSize.Y));
        var within = point - (RectSize * new Vector2(column, band));
        var half = RectSize / 2;
        var (oddColumn, side) = within.X <= half.X ? (column - 1, 0) : (column, RectSize.X);
        if (within.Y < SideHight && IsInTrangle(within, new(side, 0), new(half.X, 0), new(side, SideHight)))
        {
            return new Cell(oddColumn, (2 * band) - 1);
        }

        var isInEvenRow = within.Y <= half.Y
            || IsInTrangle(within, new(0, half.Y), new(RectSize.X, half.Y), new(half.X, half.Y + SideHight));
        return isInEvenRow ? new Cell(column, 2 * band) : new Cell(oddColumn, (2 * band) + 1);
    }
}
