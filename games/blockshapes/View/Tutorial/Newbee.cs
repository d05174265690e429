namespace Ket.Dezeva;

/// <summary>A first game's tutorial. It sets up each lesson on the real board, and waits for its one drop.</summary>
internal abstract class Newbee(GameViewBase screen, NewbeeScript script)
{
    private readonly GuideHand hand = new(screen.GamePlay.Child<Component>("guideHand"), () => screen.Drag.IsHolding);
    private Action? onFinished;
    private Routine? steps;
    private bool hasDropped;

    protected NewbeeScript Script => script;

    private ShapeNode ShapeCenter => screen.Tray[BlockGame.CenterSlot];

    public void Start(Action finishCallback)
    {
        onFinished = finishCallback;
        steps = screen.StartRoutine(Run());
    }

    public bool CanDrop(int slot, Cell baseCell) => script.CanDrop(slot, baseCell);

    /// <summary>The lesson's drop has been made.</summary>
    public void Kill()
    {
        hasDropped = true;
        hand.Stop();
        LockSidePieces();
    }

    /// <summary>Breaks off without counting as passed.</summary>
    public virtual void Stop()
    {
        steps?.Stop();
        hand.Stop();
    }

    protected abstract IEnumerator<Wait> Steps();

    /// <summary>The game goes on with the board, the tray and the score as they are.</summary>
    protected void Finish()
    {
        Stop();
        if (ShapeCenter.Frame is null)
        {
            screen.UpdateBtmShapesAvailable();
        }

        onFinished?.Invoke();
    }

    /// <summary>Ends with the lesson's drop.</summary>
    protected IEnumerator<Wait> Teach(NewbeeLesson lesson, float handDelay = 0)
    {
        if (lesson.Delay > 0)
        {
            yield return Wait.Seconds(lesson.Delay);
        }

        hasDropped = false;
        script.SetUp(screen.Game, lesson);
        screen.ShowGame();
        LockSidePieces();
        RunHandMove(handDelay);
        yield return Wait.Until(() => hasDropped);
    }

    private IEnumerator<Wait> Run()
    {
        yield return Wait.For(Steps());
        Finish();
    }

    private void RunHandMove(float delay)
    {
        var piece = new ShapeFrame(ShapeCenter.Frame!.Piece, screen.Game.Data.Mode);
        hand.Move(ShapeCenter.Slot.StageCenter, screen.Board.FingerPoint(piece.Piece, script.DropGrid), piece, delay);
    }

    private void LockSidePieces()
    {
        foreach (var node in screen.Tray.Where(node => node != ShapeCenter))
        {
            node.SetAvailable(false);
        }
    }
}
