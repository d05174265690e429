namespace Velmor.UnblockRed;

/// <summary>Shows a hint's step: a frame where the block has to go, an arrow on the block, and the hand.</summary>
internal sealed class HintDisplay
{
    /// <summary>A block's lip takes up the bottom of its cells, so the middle of its face lies a little higher.</summary>
    private static readonly Vector2 FaceRise = new(0, 0.07f);

    private readonly SceneObject board;
    private readonly SceneObject frame2GO;
    private readonly SceneObject frame3GO;
    private readonly SceneObject hintGO;
    private readonly SceneObject arrowGO;

    public HintDisplay(SceneObject board)
    {
        this.board = board;
        (frame2GO, frame3GO) = (board.Make("frame2"), board.Make("frame3"));
        (hintGO, arrowGO) = (board.Make("Hint"), board.Make("Arrow"));
        Hide();
    }

    public void SetFrameGO(HintGuide hint)
    {
        var (frame, other) = hint.Block.Length == BlockInfo.Short ? (frame2GO, frame3GO) : (frame3GO, frame2GO);
        (frame.Active, other.Active) = (true, false);
        frame.Position = BoardLayout.GetPosByIndex(hint.NowSM.EndIndex) + BoardLayout.CentreOffset(hint.Block);
        frame.Rotation = hint.Block.IsHorizontal ? 0 : -90;
    }

    public void SetHintGO(HintGuide hint, BlockMove block)
    {
        hintGO.Active = arrowGO.Active = true;
        hintGO.Position = BoardLayout.GetPosByIndex(hint.Block.DI) + BoardLayout.CentreOffset(hint.Block) + FaceRise;
        var hand = hintGO.Get<HintAnim>();
        hand.SetDir(hint.GetHandV(), hint.GetArrowV());
        hand.StartHAnim();

        arrowGO.SetParent(block.Face);
        (arrowGO.Position, arrowGO.Rotation) = (FaceRise, hint.GetArrowV());
    }

    /// <summary>Also takes the arrow off its block, which won't outlive the level.</summary>
    public void Hide()
    {
        frame2GO.Active = frame3GO.Active = hintGO.Active = arrowGO.Active = false;
        arrowGO.SetParent(board);
    }
}
