using Velmor.Common;
using static Ket.Dezeva.PlayAnimationConfig;

namespace Ket.Dezeva;

/// <summary>The cells of the board, and the tip that shows where a held piece would land.</summary>
public sealed class GameBoard
{
    private readonly Dictionary<Cell, BlockCom> blocks = [];
    private readonly Dictionary<Cell, Widget> tips = [];
    private readonly Component blockParent;
    private readonly BoardLayout layout;
    private Routine? greying;

    internal GameBoard(Component grid, Skin skin, Variant variant)
    {
        (blockParent, layout) = (grid.Child<Component>("gameBlock"), variant.Layout);

        // Row by row, so that each hides the lip of the one above.
        foreach (var cell in variant.CreateLogic().Cells.OrderBy(cell => cell.Y))
        {
            blocks[cell] = new BlockCom(skin, blockParent, cell, layout.CellCorner(cell));
            var tip = tips[cell] = grid.Child<Component>("dropTipsNode").Add(MainPackage.Create(skin.BlockTip));
            (tip.Position, tip.Visible) = (layout.DropTipCorner(cell), false);
        }
    }

    public IEnumerable<Cell> DropTips => tips.Keys.Where(cell => tips[cell].Visible);

    public BlockCom GetBlockByGrid(Cell cell) => blocks[cell];

    /// <summary>Where on the stage the finger is when it holds a piece exactly over a base.</summary>
    public Vector2 FingerPoint(ShapeData piece, Cell baseCell) =>
        blockParent.ToStage(layout.HoldingPoint(piece, baseCell)) + ShapeDrag.Lift;

    /// <summary>The middle of a cell's lower edge on the stage, moved sideways by so many cells.</summary>
    public Vector2 GetBlockBtmCenterPos(Cell cell, float offset) =>
        blockParent.ToStage(layout.GetBlockBtmCenterPos(cell, offset));

    /// <summary>Restyles the cells that hold a bomb: all of them, or only the one given.</summary>
    public void UpdateBomb(GPLogic logic, Cell? only = null)
    {
        foreach (var cell in blocks.Keys.Where(cell => cell == (only ?? cell) && GPLogic.IsBomb(logic[cell]) >= 0))
        {
            blocks[cell].UpdateStyle(logic[cell]);
        }
    }

    internal Cell GetSelectionGridPos(ShapeData piece, Vector2 heldAt) =>
        layout.BaseCellAt(piece, blockParent.FromStage(heldAt), S_SelectShape);

    internal Vector2 GetShapeCenterPos(ShapeData piece, Cell baseCell) =>
        blockParent.ToStage(layout.GetShapeCenterPos(piece, baseCell));

    internal void UpdateBoard(GPLogic logic)
    {
        greying?.Stop();
        foreach (var (cell, block) in blocks)
        {
            block.UpdateStyle(logic[cell]);
        }
    }

    /// <summary>Takes the place of the last preview.</summary>
    internal void ShowPreview(IReadOnlyList<Cell> landing, IReadOnlyList<Cell> clearing)
    {
        foreach (var (cell, block) in blocks)
        {
            tips[cell].Visible = landing.Contains(cell);
            block.Highlight(clearing.Contains(cell));
        }
    }

    /// <summary>The cells of a dropped piece glide the last bit from where it was let go.</summary>
    internal void Settle(ShapeData piece, Cell baseCell, Vector2 heldAt)
    {
        var miss = blockParent.FromStage(heldAt) - layout.HoldingPoint(piece, baseCell);
        foreach (var block in piece.GetGrids(baseCell).Select(cell => blocks[cell].Widget))
        {
            block.Animate(D_SettleShape, share => block.Shift = miss * (1 - share), Ease.Out);
        }
    }

    internal void RunGameOverEff() => greying = blockParent.StartRoutine(GreyRowByRow());

    private IEnumerator<Wait> GreyRowByRow()
    {
        yield return Wait.Seconds(De_GameOverAni);
        foreach (var row in blocks.GroupBy(block => block.Key.Y, block => block.Value.Widget))
        {
            foreach (var block in row)
            {
                block.Grayed = true;
            }

            yield return Wait.Seconds(D_GameOverAni / GPLogic.StoredSide);
        }
    }
}
