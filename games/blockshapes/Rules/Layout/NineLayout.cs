/*
 * Places the 9 x 9 board's blocks and drop tips, with wider gaps between groups, and finds the
 * cell under a point by an even step that averages those gaps.
 */
namespace Ket.Dezeva;

public sealed class NineLayout : BoardLayout
{
    private const int Last = GPLogic.StoredSide - 1;

    public override Vector2 CellSize => BlockSpaceConfig.NineSize;

    public override Vector2 BoardSize => DropTipCorner(new Cell(Last, Last)) + new Vector2(CellSize.X);

    /// <summary>A block stands a little above the place that it covers.</summary>
    public override Vector2 CellCorner(Cell cell) => DropTipCorner(cell) + new Vector2(0, BlockSpaceConfig.Nine.Y);

    public override Vector2 DropTipCorner(Cell cell)
    {
        // Integer division counts the whole groups before the cell. Column 4 has one, so it starts
        // at 4 * 105 + 8 = 428.
        var groupsBefore = new Vector2(cell.X / GPLogicNine.GroupSide, cell.Y / GPLogicNine.GroupSide);
        return ((CellSize + BlockSpaceConfig.Nine) * new Vector2(cell.X, cell.Y))
            + ((BlockSpaceConfig.NineGroup - BlockSpaceConfig.Nine) * groupsBefore);
    }

    protected override Cell GetSelectionGridPos(Vector2 point) => SquareCellAt(point, GPLogic.StoredSide);
}
