using Velmor.Common;
using static Ket.Dezeva.PlayAnimationConfig;

namespace Ket.Dezeva;

/// <summary>The cells of the board, and the tip that shows where a held piece would land.</summary>
public sealed class GameBoard
{
    private readonly Dictionary<Cell, BlockCom> blocks = [];
    private readonly Dictionary<Cell, Widget> tips = [];
    private readonly Component blockParent;
    private readonly Component tipParent;
    private readonly string tipMarkup;
    private readonly BoardLayout layout;
    private Routine? greying;

    internal GameBoard(Component grid, Skin skin, Variant variant)
    {
        (blockParent, tipParent, tipMarkup, layout) =
            (grid.Child<Component>("gameBlock"), grid.Child<Component>("dropTipsNode"), skin.BlockTip, variant.Layout);

        // Row by row, so that each hides the lip of the one above. Plain loops: sorting cells with LINQ compiled its
        // generic code in the frame that opens the game.
        var logic = variant.CreateLogic();
        for (var y = 0; y < logic.SideLength; y++)
        {
            for (var x = 0; x < logic.SideLength; x++)
            {
                if (!logic.IsOutOfBoardRange(x, y))
                {
                    var cell = new Cell(x, y);
                    blocks[cell] = new BlockCom(skin, blockParent, cell, layout.CellCorner(cell));
                }
            }
        }

        // The tips are hidden until a piece is held, so they are built nine a frame once the board is seen, rather than
        // in the frame that opens the game.
        tipParent.StartRoutine(BuildTipsByNines());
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
        BuildTips(blocks.Count);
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

    /// <summary>Shows no tip and lights no cell: what the board shows while no piece is held.</summary>
    internal void ClearPreview()
    {
        foreach (var (cell, block) in blocks)
        {
            block.Highlight(false);
            if (tips.TryGetValue(cell, out var tip))
            {
                tip.Visible = false;
            }
        }
    }

    internal void RunGameOverEff() => greying = blockParent.StartRoutine(GreyRowByRow());

    /// <summary>Builds the tips of the next cells in the order of the board's cells, up to so many in all.</summary>
    private void BuildTips(int upTo)
    {
        foreach (var (cell, _) in blocks)
        {
            if (tips.Count >= upTo)
            {
                return;
            }

            if (!tips.ContainsKey(cell))
            {
                var tip = tips[cell] = tipParent.Add(MainPackage.Create(tipMarkup));
                (tip.Position, tip.Visible) = (layout.DropTipCorner(cell), false);
            }
        }
    }

    private IEnumerator<Wait> BuildTipsByNines()
    {
        while (tips.Count < blocks.Count)
        {
            yield return Wait.Frame;
            BuildTips(tips.Count + GPLogic.StoredSide);
        }
    }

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
