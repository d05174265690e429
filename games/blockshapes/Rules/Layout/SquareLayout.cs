/*
 * Places the 8 x 8 board's blocks and drop tips, and finds the cell under a held piece.
 */
namespace Ket.Dezeva;

public sealed class SquareLayout : BoardLayout
{
    public override Vector2 CellSize => BlockSpaceConfig.SquareSize;

    public override Vector2 BoardSize => new((Step.X * GPLogicSquare.Side) - BlockSpaceConfig.Square.X);

    private Vector2 Step => CellSize + BlockSpaceConfig.Square;

    public override Vector2 CellCorner(Cell cell) => Step * new Vector2(cell.X, cell.Y);

    /// <summary>
    /// Tips step 121.5 both ways, whereas blocks step only 121 downwards.
    /// </summary>
    public override Vector2 DropTipCorner(Cell cell) => (Step.X * new Vector2(cell.X, cell.Y)) - Vector2.One;

    protected override Cell GetSelectionGridPos(Vector2 point) => SquareCellAt(point, GPLogicSquare.Side);
}
