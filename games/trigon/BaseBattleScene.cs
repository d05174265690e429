namespace Trigon;

/// <summary>
/// What the game and its tutorial share: board and tray on a screen, dragging, and what answers a drop. The object's space is
/// the lattice, with the board's centre at the origin.
/// </summary>
public abstract class BaseBattleScene : Behaviour
{
    /// <summary>A finger that strays no farther, in design units, is tapping.</summary>
    private const float TapSlop = 16;

    private Lift? lift;
    private IEnumerator<Wait>? outcome;

    public MapData Map { get; } = ResourceHelper.LoadMap();

    public BoardView Board { get; private set; } = null!;

    public TrayView TrayView { get; private set; } = null!;

    public abstract Tray Tray { get; }

    /// <summary>The player is to move. At all other times the pieces ignore touches.</summary>
    public bool IsPlaying { get; private set; }

    protected CandsData Cands { get; } = ResourceHelper.LoadCands();

    protected internal abstract BaseMain Screen { get; }

    /// <summary>Whether the board shows where a lifted piece would land.</summary>
    protected virtual bool MarksLanding => true;

    /// <summary>Whether a tap means something, so that a piece is lifted only once it is dragged.</summary>
    protected virtual bool TakesTaps => false;

    /// <summary>Whether the player, who was given the turn, has been left without a move.</summary>
    protected virtual bool HasNoMove => false;

    /// <summary>Takes the screen away, and this scene with it.</summary>
    public virtual void Close() => Screen.Dispose();

    protected sealed override void OnCreate()
    {
        Object.Scale = new Vector2(ColorTypes.fixedScale);
        Board = new BoardView(Object, Map);
        TrayView = new TrayView(Object, OnCandFunc);
        OnInit();
        Screen.Host.Show(Object);
        StartRoutine(GameStart());
    }

    /// <summary>Makes the rules and the screen.</summary>
    protected abstract void OnInit();

    protected abstract IEnumerator<Wait> GameStart();

    /// <summary>Applies a drop to the rules and stores it.</summary>
    /// <returns>Null for a drop that is refused.</returns>
    protected abstract DropResult? DropInGroup(int slot, Cell anchor);

    /// <summary>Shows what a drop has brought.</summary>
    protected abstract IEnumerator<Wait> AfterDrop(DropResult drop);

    protected virtual void OnGroupLifted()
    {
    }

    protected virtual void OnGroupTapped(int slot)
    {
    }

    /// <summary>Lets the player make one move, and lasts until its outcome has been shown.</summary>
    protected IEnumerator<Wait> PlayOneMove()
    {
        (IsPlaying, outcome) = (true, null);
        yield return Wait.Until(() => !IsPlaying || (lift is null && HasNoMove));
        IsPlaying = false;
        if (outcome is not null)
        {
            yield return Wait.For(outcome);
        }
    }

    protected void EndMove(IEnumerator<Wait> showOutcome) => (IsPlaying, outcome) = (false, showOutcome);

    /// <summary>Ends the flow, and whatever it was showing.</summary>
    protected void Interrupt()
    {
        StopRoutines();
        (IsPlaying, lift) = (false, null);
        Board.StopEffects();
        Screen.StopEffects();
    }

    protected IEnumerator<Wait> CheckClear(DropResult drop, bool celebratesEmptyBoard = true)
    {
        if (drop.Placement.Combo == 0)
        {
            yield break;
        }

        AudioManager.Clear(drop.Placement.Combo, drop.Streak);
        if (drop.Streak > 1)
        {
            Board.Flash.PlayWhiteFlash();
        }

        yield return Wait.For(new ClearAnimation(Board.Effects, Screen).PlayClear(
            drop.Placement.Cleared, drop.Placement.Combo, drop.Streak, drop.ShowsReward ? drop.Reward : null));
        if (drop.Placement.BoardEmptied && celebratesEmptyBoard)
        {
            AudioManager.PlayEffect(EffectClip.ClearBoard);
            yield return Wait.For(Screen.TextEffect.PlayClear());
        }
    }

    private void OnCandFunc(int slot, PointerEvent pointer)
    {
        if (!IsPlaying || Tray[slot] is null)
        {
            return;
        }

        switch (pointer.Phase)
        {
            case PointerPhase.Press when !TakesTaps:
                AudioManager.PlayEffect(EffectClip.Select);
                PickUpGroup(slot).Follow(Object.StageToLocal(pointer.Position));
                break;
            case PointerPhase.Drag:
                DragGroup(slot, pointer);
                break;
            case PointerPhase.Release when lift is not null:
                LetGo(slot, lift, pointer.IsCancelled);
                break;
            case PointerPhase.Release when !pointer.IsCancelled:
                OnGroupTapped(slot);
                break;
        }
    }

    private Lift PickUpGroup(int slot)
    {
        OnGroupLifted();
        return lift = new Lift(TrayView.PickUp(slot), new Landing(Map, Tray.ShapeAt(slot), MarksLanding));
    }

    private void DragGroup(int slot, PointerEvent pointer)
    {
        var hasLeftItsPlace = Vector2.Distance(pointer.Start, pointer.Position) > TapSlop;
        if ((lift ?? (hasLeftItsPlace ? PickUpGroup(slot) : null)) is not { } held)
        {
            return;
        }

        var origin = held.Follow(Object.StageToLocal(pointer.Position));

        // A tall piece reaches the board as soon as it is lifted, and an unsteady tap must not play it.
        if ((hasLeftItsPlace || held.Landing.curij is not null) && held.Landing.CheckWillDrop(origin))
        {
            Board.UpdateDraw();
        }
    }

    private void LetGo(int slot, Lift held, bool isCancelled)
    {
        lift = null;
        var (anchor, heldAt) = (isCancelled ? null : held.Landing.curij, held.Piece.FirstTrianglePosition);
        held.Landing.Cancel();
        if (anchor is { } cell && DropInGroup(slot, cell) is { } drop)
        {
            AudioManager.PlayEffect(EffectClip.Place);
            TrayView.Remove(slot);
            Board.Settle(drop.Placement.Covered, heldAt);
            EndMove(AfterDrop(drop));
        }
        else
        {
            AudioManager.PlayEffect(EffectClip.Cancel);
            TrayView.ResetGroup(slot);
        }

        Board.UpdateDraw();
    }

    private sealed record Lift(TriGroupComp Piece, Landing Landing)
    {
        /// <returns>Where the piece's origin is now.</returns>
        public Vector2 Follow(Vector2 finger)
        {
            Piece.Object.Position = finger + Piece.Grip + (Piece.Size / 2);
            return finger + Piece.Grip;
        }
    }
}
