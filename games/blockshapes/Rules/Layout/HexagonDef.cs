namespace Ket.Dezeva;

/// <summary>
/// Finds the hexagon under a point. The plane is cut into rectangles one cell wide and two rows high; each holds the whole of
/// an even row's hexagon, and parts of the odd rows' above and below it.
/// </summary>
/// <param name="SideHight">The height of a hexagon's pointed top.</param>
public sealed record HexagonDef(Vector2 RectSize, float SideHight)
{
    /// <param name="point">From the board's top left corner, y down.</param>
    /// <returns>A cell that may lie off the board.</returns>
    public Cell GetTouchGrid(Vector2 point)
    {
        var (column, band) = ((int)MathF.Floor(point.X / RectSize.X), (int)MathF.Floor(point.Y / RectSize.Y));
        var within = point - (RectSize * new Vector2(column, band));
        var half = RectSize / 2;

        // How far the slanted edges have receded from the hexagon's two points at this x.
        var slant = SideHight * MathF.Abs(within.X - half.X) / half.X;
        var oddColumn = within.X <= half.X ? column - 1 : column;
        if (within.Y <= slant && within.Y < SideHight)
        {
            return new Cell(oddColumn, (2 * band) - 1);
        }

        return within.Y > half.Y + SideHight - slant ? new Cell(oddColumn, (2 * band) + 1) : new Cell(column, 2 * band);
    }
}
