namespace Velmor.UnblockBall;

/// <summary>A turn tile: a tap switches its channel between up-down and left-right.</summary>
internal sealed class TUBlockImpact(GameController game) : BlockImpact
{
    private const float TapCoolDown = 0.4f;
    private const float BeckonSeconds = 0.7f;

    private BlockMove move = null!;
    private TurnClick turn = null!;
    private double delayTotalTime;

    /// <summary>Throbs until it is tapped.</summary>
    public void Beckon()
    {
        StopRoutines();
        Every(BeckonSeconds, turn.CanBig);
    }

    protected override void OnCreate()
    {
        move = Object.Get<BlockMove>();
        move.OnTap = OnPointerClick;
        turn = Object.Make("Turn").Get<TurnClick>();
        turn.Show(game.Board.IsUD(move.Cell));
    }

    private void OnPointerClick()
    {
        // A hint's steps are only right for a tile that lies as the level laid it.
        if (Runtime.Clock.Time < delayTotalTime || game.HintStep is not null)
        {
            return;
        }

        StopRoutines();
        delayTotalTime = Runtime.Clock.Time + TapCoolDown;
        StartRoutine(turn.TurnSelf(toUD: !game.Board.IsUD(move.Cell)));
        game.ChangeIsUD(move.Cell);
    }
}
