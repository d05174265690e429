/*
 * Turns the pointer events of a widget into at most one lifted tile. Press and drag share one
 * handler, which settles the old tile before it lifts another; release offers the lifted tile to
 * the pick callback.
 */
namespace TileVarnGame;

/// <summary>The finger on the board: the free tile under it is lifted, and picked when the finger lets go.</summary>
internal sealed class TilePicker(StagePlay play, LayerStack stack, Func<BlockControl, bool> pick)
{
    private const float LiftedScale = 1.3f;
    private const float LiftSeconds = 0.06f;

    private BlockControl? selected;

    public void Listen(Widget widget)
    {
        widget.OnPress = widget.OnDrag = Follow;
        widget.OnRelease = TouchEnd;
    }

    private void Follow(PointerEvent pointer)
    {
        var under = stack.Runtime.Stage.TargetAt(pointer.Position) as BlockControl;
        // Also true when both are null, so a drag over empty board does nothing.
        if (under == selected)
        {
            return;
        }

        BlockFocusOut();
        if (under is not null && play.CanSelect(under.Tile.Cell))
        {
            BlockFocusIn(under);
        }
    }

    private void BlockFocusIn(BlockControl block)
    {
        selected = block;
        stack.Raise(block);
        block.GrowTo(LiftedScale, LiftSeconds);
    }

    private void BlockFocusOut()
    {
        if (selected is not null)
        {
            stack.Settle(selected);
            selected = null;
        }
    }

    private void TouchEnd(PointerEvent pointer)
    {
        // A cancelled touch or a refused pick leaves selected set, so the call below settles the
        // tile. An accepted one is cleared first and stays raised.
        if (selected is not null && !pointer.IsCancelled && pick(selected))
        {
            selected = null;
        }

        BlockFocusOut();
    }
}
