using Velmor.Common;
using static Ket.Dezeva.PlayAnimationConfig;

namespace Ket.Dezeva;

/// <summary>The cells of the board, and the tip that shows where a held piece would land.</summary>
public sealed class GameBoard
{
    /// <summary>
    /// A cell's view is built at its first need: a board opens with most of its cells empty, and an empty cell is hidden,
    /// so building all of them took much of the frame that opens the game. Null until then.
    /// </summary>
    private readonly Dictionary<Cell, BlockCom?> blocks = [];

    /// <summary>The board's cells row by row, the order of their views, so that each hides the lip of the one above.</summary>
    private readonly Cell[] cells;

    private readonly Dictionary<Cell, Widget> tips = [];
    private readonly Skin skin;
    private readonly Component blockParent;
    private readonly Component tipParent;
    private readonly string tipMarkup;
    private readonly BoardLayout layout;
    private Routine? greying;

    internal GameBoard(Component grid, Skin skin, Variant variant)
    {
        (this.skin, blockParent, tipParent, tipMarkup, layout) =
            (skin, grid.Child<Component>("gameBlock"), grid.Child<Component>("dropTipsNode"), skin.BlockTip, variant.Layout);

        // Plain loops: sorting the cells with LINQ compiled its generic code in the frame that opens the game.
        var logic = variant.CreateLogic();
        var rows = new List<Cell>();
        for (var y = 0; y < logic.SideLength; y++)
        {
            for (var x = 0; x < logic.SideLength; x++)
            {
                if (!logic.IsOutOfBoardRange(x, y))
                {
                    rows.Add(new Cell(x, y));
                    blocks[rows[^1]] = null;
                }
            }
        }

        cells = [.. rows];

        // The tips are hidden until a piece is held, so they are built nine a frame once the board is seen, rather than
        // in the frame that opens the game.
        tipParent.StartRoutine(BuildTipsByNines());
    }

    public IEnumerable<Cell> DropTips => tips.Keys.Where(cell => tips[cell].Visible);

    public BlockCom GetBlockByGrid(Cell cell) => blocks[cell] ?? Build(cell);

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
            Restyle(cell, logic[cell]);
        }
    }

    internal Cell GetSelectionGridPos(ShapeData piece, Vector2 heldAt) =>
        layout.BaseCellAt(piece, blockParent.FromStage(heldAt), S_SelectShape);

    internal Vector2 GetShapeCenterPos(ShapeData piece, Cell baseCell) =>
        blockParent.ToStage(layout.GetShapeCenterPos(piece, baseCell));

    internal void UpdateBoard(GPLogic logic)
    {
        greying?.Stop();
        foreach (var cell in cells)
        {
            Restyle(cell, logic[cell]);
        }
    }

    /// <summary>Takes the place of the last preview.</summary>
    internal void ShowPreview(IReadOnlyList<Cell> landing, IReadOnlyList<Cell> clearing)
    {
        BuildTips(cells.Length);
        foreach (var cell in cells)
        {
            tips[cell].Visible = landing.Contains(cell);
            if (clearing.Contains(cell))
            {
                GetBlockByGrid(cell).Highlight(true);
            }
            else
            {
                blocks[cell]?.Highlight(false);
            }
        }
    }

    /// <summary>The cells of a dropped piece glide the last bit from where it was let go.</summary>
    internal void Settle(ShapeData piece, Cell baseCell, Vector2 heldAt)
    {
        var miss = blockParent.FromStage(heldAt) - layout.HoldingPoint(piece, baseCell);
        foreach (var block in piece.GetGrids(baseCell).Select(cell => GetBlockByGrid(cell).Widget))
        {
            block.Animate(D_SettleShape, share => block.Shift = miss * (1 - share), Ease.Out);
        }
    }

    /// <summary>Shows no tip and lights no cell: what the board shows while no piece is held.</summary>
    internal void ClearPreview()
    {
        foreach (var cell in cells)
        {
            blocks[cell]?.Highlight(false);
            if (tips.TryGetValue(cell, out var tip))
            {
                tip.Visible = false;
            }
        }
    }

    internal void RunGameOverEff() => greying = blockParent.StartRoutine(GreyRowByRow());

    /// <summary>Styles a cell by its code; one that has no view yet gets one only if the code shows it.</summary>
    private void Restyle(Cell cell, int code)
    {
        if (blocks[cell] is { } block)
        {
            block.UpdateStyle(code);
        }
        else if (GPLogic.IsDefaultBlock(code))
        {
            Build(cell).UpdateStyle(code);
        }
    }

    /// <summary>A cell's view, hidden as an empty cell is, in its place among the views built before it.</summary>
    private BlockCom Build(Cell cell)
    {
        var place = 0;
        foreach (var earlier in cells)
        {
            if (earlier == cell)
            {
                break;
            }

            place += blocks[earlier] is null ? 0 : 1;
        }

        var block = blocks[cell] = new BlockCom(skin, blockParent, cell, layout.CellCorner(cell), place);
        block.Widget.Visible = false;
        return block;
    }

    /// <summary>Builds the tips of the next cells in the order of the board's cells, up to so many in all.</summary>
    private void BuildTips(int upTo)
    {
        foreach (var cell in cells)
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
        while (tips.Count < cells.Length)
        {
            yield return Wait.Frame;
            BuildTips(tips.Count + GPLogic.StoredSide);
        }
    }

    /// <summary>A cell that was never shown has no view, and needs none to be greyed.</summary>
    private IEnumerator<Wait> GreyRowByRow()
    {
        yield return Wait.Seconds(De_GameOverAni);
        foreach (var row in blocks.GroupBy(block => block.Key.Y, block => block.Value))
        {
            foreach (var block in row)
            {
                block?.Widget.Grayed = true;
            }

            yield return Wait.Seconds(D_GameOverAni / GPLogic.StoredSide);
        }
    }
}
