namespace Ket.Dezeva;

/// <summary>Carries a tray piece under the finger. A piece is dropped at the base that the tip shows, or not at all.</summary>
internal sealed class ShapeDrag
{
    private const float LiftShareOfStage = 0.06f;

    private readonly GameViewBase screen;
    private ShapeNode? selected;
    private Cell? landing;

    public ShapeDrag(GameViewBase screen)
    {
        this.screen = screen;
        foreach (var (slot, node) in screen.Tray.Index())
        {
            node.Slot.OnPress = pointer => Begin(node, GetSelctionBasePos(pointer));
            node.Slot.OnDrag = pointer => Move(slot, GetSelctionBasePos(pointer));
            node.Slot.OnRelease = pointer => End(slot, GetSelctionBasePos(pointer), pointer.IsCancelled);
        }
    }

    /// <summary>How far the finger is below the piece, which it would otherwise hide.</summary>
    public static Vector2 Lift => new(0, LiftShareOfStage * Stage.DesignHeight);

    public bool IsHolding => selected is not null;

    /// <summary>Forgets the held piece. The rest of its drag does nothing.</summary>
    public void LetGo()
    {
        selected?.UpdatShapeOriginGrid(null);
        (selected, landing) = (null, null);
        screen.Board.ClearPreview();
    }

    /// <summary>Where on the stage a touch holds its piece.</summary>
    private static Vector2 GetSelctionBasePos(PointerEvent pointer) => pointer.Position - Lift;

    private void Begin(ShapeNode node, Vector2 heldAt)
    {
        selected = node;
        node.RunSelectStartAnim(heldAt);
        SNDMgr.Play(SndEff.SelectShape);
    }

    private void Move(int slot, Vector2 heldAt)
    {
        if (selected is not { Frame: { } frame })
        {
            return;
        }

        selected.SelectMove(heldAt);
        var baseCell = screen.Board.GetSelectionGridPos(frame.Piece, heldAt);
        if (baseCell == selected.TouchOriginGrid)
        {
            return;
        }

        selected.UpdatShapeOriginGrid(baseCell);
        landing = screen.CanDrop(slot, baseCell) ? baseCell : null;
        var clearing = landing is null ? [] : screen.Game.Logic.CheckKill(frame.Piece, baseCell);
        screen.Board.ShowPreview(landing is null ? [] : frame.Piece.GetGrids(baseCell), clearing);
        frame.Highlight(baseCell, clearing);
    }

    private void End(int slot, Vector2 heldAt, bool isCancelled)
    {
        var (node, target) = (selected, landing);
        LetGo();
        if (target is { } baseCell && !isCancelled)
        {
            screen.Drop(slot, baseCell, heldAt);
        }
        else
        {
            node?.RunSelectCancelAnim();
        }
    }
}
