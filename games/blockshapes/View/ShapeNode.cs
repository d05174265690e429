using static Ket.Dezeva.PlayAnimationConfig;

namespace Ket.Dezeva;

/// <summary>One slot of the tray. The whole slot takes the touch and stays in its place; only the piece moves.</summary>
public sealed class ShapeNode(Component slot, EPlayMode mode)
{
    private const float UnavailableAlpha = 0.45f;

    private readonly Vector2 restScale = new(Skin.Of(mode).TrayScale);

    public Component Slot => slot;

    /// <summary>Null while the slot is empty.</summary>
    public ShapeFrame? Frame { get; private set; }

    /// <summary>The base cell that the held piece is over, whether it fits there or not.</summary>
    public Cell? TouchOriginGrid { get; private set; }

    private Vector2 RestCenter => slot.Size / 2;

    /// <summary>Half the height at which the piece is seen now, in whole units.</summary>
    public int GetShapeHalfHeight() => Frame is null ? 0 : (int)(Frame.Size.Y * Frame.Scale.Y / 2);

    internal void UpdatShapeOriginGrid(Cell? cell) => TouchOriginGrid = cell;

    internal void Reload(ShapeData? piece)
    {
        Clear();
        if (piece is not null)
        {
            Frame = slot.Add(new ShapeFrame(piece, mode) { Center = RestCenter, Scale = Vector2.Zero });
            Frame.StartRoutine(Frame.ScaleTo(restScale, D_LoadShape, Ease.OutBack));
            UpdateSelectable(true);
        }
    }

    internal void Clear()
    {
        slot.DisposeChildren();
        (Frame, slot.Touchable) = (null, false);
    }

    internal void UpdateSelectable(bool fits)
    {
        SetAvailable(fits);
        slot.Grayed = !fits;
    }

    internal void SetAvailable(bool isAvailable) =>
        (slot.Touchable, slot.Alpha) = (isAvailable, isAvailable ? 1 : UnavailableAlpha);

    /// <param name="heldAt">On the stage.</param>
    internal void RunSelectStartAnim(Vector2 heldAt)
    {
        // Over its neighbours.
        slot.Parent!.Add(slot);
        GlideTo(CenterFor(heldAt), new Vector2(S_SelectShape));
    }

    internal void SelectMove(Vector2 heldAt) => Frame!.Center = CenterFor(heldAt);

    internal void RunSelectCancelAnim()
    {
        Frame!.UnHighlightAll();
        GlideTo(RestCenter, restScale);
    }

    private Vector2 CenterFor(Vector2 heldAt) => slot.FromStage(heldAt) + Frame!.GripToCenter;

    /// <summary>It is in place at once and only seen to lag, so it can follow the finger while it still glides.</summary>
    private void GlideTo(Vector2 center, Vector2 scale)
    {
        var frame = Frame!;
        var (lag, startScale) = (frame.Center + frame.Shift - center, frame.Scale);
        (frame.Center, frame.Shift) = (center, lag);
        frame.StopRoutines();
        frame.Animate(
            D_SelectShape,
            share => (frame.Shift, frame.Scale) = (lag * (1 - share), Vector2.Lerp(startScale, scale, share)),
            Ease.Out);
    }
}
