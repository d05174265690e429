namespace Ket.Dezeva;

/// <summary>Where a board and its pieces are drawn, and which cell a held piece is over. Design units, y down.</summary>
public abstract class BoardLayout
{
    /// <summary>From the lower left corner of a piece's frame to about the middle of its base cell.</summary>
    private static readonly Vector2 BaseCellInset = new(50, 55);

    public abstract Vector2 CellSize { get; }

    public abstract Vector2 BoardSize { get; }

    /// <summary>The top left corner of a cell's picture. Defined off the board too.</summary>
    public abstract Vector2 CellCorner(Cell cell);

    public virtual Vector2 DropTipCorner(Cell cell) => CellCorner(cell);

    /// <summary>The top left corner, within the piece's frame, of one of its relative cells.</summary>
    public virtual Vector2 PieceCellCorner(ShapeData piece, Cell cell) =>
        (CellSize + BlockSpaceConfig.Square) * new Vector2(cell.X, piece.Height - 1 + cell.Y);

    public virtual Vector2 FrameSize(ShapeData piece)
    {
        var gap = BlockSpaceConfig.Square.X;
        return (new Vector2(piece.Width, piece.Height) * (CellSize.X + gap)) - new Vector2(gap);
    }

    /// <summary>To be taken from the point at which a piece is held, the middle of its frame's lower edge.</summary>
    public Vector2 GetShapeOriginOffset(ShapeData piece, float scale) =>
        scale * new Vector2((FrameSize(piece).X / 2) - BaseCellInset.X, BaseCellInset.Y);

    /// <summary>The base cell of a piece that is held at a point of the board. It may lie off the board.</summary>
    public Cell BaseCellAt(ShapeData piece, Vector2 heldAt, float scale) =>
        GetSelectionGridPos(heldAt - GetShapeOriginOffset(piece, scale));

    /// <summary>The point at which a piece is held when it lies exactly on a base.</summary>
    public Vector2 HoldingPoint(ShapeData piece, Cell baseCell) =>
        CellCorner(piece.GetGrids(baseCell)[0]) - PieceCellCorner(piece, piece.GetGrids()[0])
        + (FrameSize(piece) * new Vector2(0.5f, 1));

    /// <summary>The middle of the piece's box, where its points pop up.</summary>
    public Vector2 GetShapeCenterPos(ShapeData piece, Cell baseCell)
    {
        var opposite = new Cell(baseCell.X + piece.Width - 1, baseCell.Y - piece.Height + 1);
        return (CellCorner(baseCell) + CellCorner(opposite) + CellSize) / 2;
    }

    public Vector2 GetBlockBtmCenterPos(Cell cell, float offset)
    {
        var step = CellCorner(new Cell(1, 0)).X - CellCorner(new Cell(0, 0)).X;
        return CellCorner(cell) + new Vector2((CellSize.X / 2) + (step * offset), CellSize.Y);
    }

    protected abstract Cell GetSelectionGridPos(Vector2 point);

    /// <summary>Cutting toward zero forgives a piece that hangs a little over the left or top edge.</summary>
    protected Cell SquareCellAt(Vector2 point, int cellsAcross)
    {
        var place = point / MathF.Floor(BoardSize.X / cellsAcross);
        return new Cell((int)place.X, (int)place.Y);
    }
}
