namespace TileVarnGame;

/// <summary>The tiles in the tray's slots. The rules decide at the pick, and this catches up flight by flight.</summary>
/// <param name="origin">The corner of the first slot.</param>
/// <param name="onTriple">Told where a triple starts to vanish.</param>
internal sealed class TrayView(StagePlay play, LayerStack stack, Vector2 origin, Action<Vector2> onTriple)
{
    private const float VanishStepSeconds = 0.05f;
    private const float SwollenScale = 1.1f;
    private const float ShrunkScale = 0.1f;

    /// <summary>Sends off a tile that the rules have just put into the tray.</summary>
    public void Push(BlockControl block)
    {
        ResourceHelper.Play(Sound.Picked);
        stack.Raise(block);
        block.Touchable = false;
        block.ChangeColor(lightness: true);
        block.SetScale(1);
        FlyAni(block, SlotOf(block));
    }

    /// <summary>Landed tiles jump to their slots, and flying ones are aimed anew.</summary>
    public void RefreshPosition()
    {
        foreach (var block in play.Tray.Shown.Select(tile => stack[tile.Cell]))
        {
            var slot = SlotOf(block);
            if (!play.Tray.IsFlying(block.Tile))
            {
                block.JumpTo(slot);
            }
            else if (block.Destination != slot)
            {
                FlyAni(block, slot);
            }
        }
    }

    private Vector2 SlotOf(BlockControl block) =>
        origin + BoardGeometry.GetSlotPosition(play.Tray.Shown.TakeWhile(tile => tile != block.Tile).Count(), block.Size);

    private void FlyAni(BlockControl block, Vector2 slot) =>
        block.FlyTo(slot, BoardGeometry.FlightSeconds(block.Center, slot)).Then(() => Land(block));

    private void Land(BlockControl block)
    {
        if (play.Land(block.Tile) is { } triple)
        {
            RemoveAni(Array.ConvertAll(triple, tile => stack[tile.Cell]));
        }

        RefreshPosition();
        EventSystem.Instance.Emit(EventType.GameFlyCompleteMsg);
    }

    private void RemoveAni(BlockControl[] triple)
    {
        ResourceHelper.Play(Sound.Triple);
        onTriple(triple[1].Center);
        foreach (var block in triple)
        {
            stack.Raise(block);
            block.GrowTo(SwollenScale, VanishStepSeconds)
                .Then(() => block.GrowTo(ShrunkScale, VanishStepSeconds).Then(() => Vanish(block)));
        }

        void Vanish(BlockControl block)
        {
            block.Dispose();
            if (triple.All(other => other.IsDisposed))
            {
                EventSystem.Instance.Emit(EventType.GameRemoveMsg, play.Tray.Shown.Count == 0, block.Tile.Kind);
            }
        }
    }
}
