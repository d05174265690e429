namespace Ket.Dezeva;

public sealed class HexagonLayout : BoardLayout
{
    private const int Last = GPLogic.StoredSide - 1;
    private const int PointHeight = 30;

    private static readonly Vector2 Step = BlockSpaceConfig.HexagonSize + BlockSpaceConfig.Hexagon;

    // The bands follow the rows as drawn; any other height would drift away from the piece towards the bottom of the board.
    private static readonly HexagonDef Touch = new(new Vector2(Step.X, 2 * Step.Y), PointHeight);

    public override Vector2 CellSize => BlockSpaceConfig.HexagonSize;

    public override Vector2 BoardSize => (Step * Last) + CellSize;

    public override Vector2 CellCorner(Cell cell) => Step * new Vector2(cell.IsOnOddRow ? cell.X + 0.5f : cell.X, cell.Y);

    public override Vector2 PieceCellCorner(ShapeData piece, Cell cell) =>
        CellCorner(cell) + new Vector2(0, Step.Y * (piece.Height - 1));

    /// <summary>A piece that starts half a cell in gets the same margin on its right, which keeps it centred.</summary>
    public override Vector2 FrameSize(ShapeData piece)
    {
        var cells = piece.GetGrids();
        var (left, right) = (float.MaxValue, 0f);
        for (var i = 0; i < cells.Count; i++)
        {
            var x = CellCorner(cells[i]).X;
            (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
        }

        return new Vector2(left + right, Step.Y * (piece.Height - 1)) + CellSize;
    }

    /// <summary>A piece held one row beyond the top or bottom edge is pulled back onto the board.</summary>
    protected override Cell GetSelectionGridPos(Vector2 point)
    {
        var cell = Touch.GetTouchGrid(point);
        return cell.Y is -1 or Last + 1 ? cell with { Y = Math.Clamp(cell.Y, 0, Last) } : cell;
    }
}
