using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>The flow of a level: it asks the rules and tells the view.</summary>
public sealed class GameController(GameUI screen) : Behaviour
{
    private const int LessonLevel = 1;
    private const float TurnSeconds = 0.3f;
    private const float ResultDelay = 0.2f;

    private HintSteps? hint;

    public Board Board { get; private set; } = null!;

    public BoardView View { get; private set; } = null!;

    public LevelData LevelData => ResourceHelper.Levels.GetOneLevelData(Hub.LevelNum);

    /// <summary>Stays true after the last step, until the next level is built.</summary>
    public bool IsHinting => hint is not null;

    /// <summary>The one move that a running hint allows.</summary>
    public SolveMove? HintStep => hint?.Current;

    /// <summary>False from the beginning of a drag until its tile has settled.</summary>
    internal bool IsCanDrag { get; set; }

    private static MainUI Hub => MainUI.Instance;

    public void Restart()
    {
        if (!screen.RefuseDuringHint())
        {
            ChangeLevel();
        }
    }

    public void Hint()
    {
        if (!screen.RefuseDuringHint() && screen.TopBar.PayFor(screen.HintBtn))
        {
            HintHeart();
        }
    }

    /// <summary>Records a finished drag.</summary>
    internal void ExchangeBlockInfo(DoubleIndex from, DoubleIndex to)
    {
        if (!Board.ExchangeBlockInfo(from, to))
        {
            return;
        }

        View.ExchangeBlock(from, to);
        SetRecord();
        if (hint is not null)
        {
            hint.Advance();
            ShowHintStep();
        }
    }

    /// <summary>Nothing can be touched while the channel swings round, so the tile can't leave before it switches.</summary>
    internal void ChangeIsUD(DoubleIndex cell)
    {
        SetTouch(false);
        After(TurnSeconds, () =>
        {
            Board.ChangeIsUD(cell);
            StartJudgeRouteConnection();
        });
    }

    /// <summary>Shoots the ball if the path reaches the hole; otherwise the player plays on.</summary>
    internal void StartJudgeRouteConnection()
    {
        var route = Route.JudgeRouteConnection(Board);
        SetTouch(!route.IsConnected);
        if (route.IsConnected)
        {
            StartRoutine(Run(route));
        }
    }

    protected override void OnFirstFrame()
    {
        var saved = screen.TakeResumedGame<SavedGame>(
            PlayDataKey.Record_UnblockBall,
            game => game.IsPossible(ResourceHelper.Levels, ResourceHelper.Tiles),
            game => game.LevelNum);
        if (Hub.LevelNum == LessonLevel)
        {
            HintHeart();
        }
        else
        {
            ChangeLevel(saved);
            StartJudgeRouteConnection();
        }

        Hub.SetGameLastID(screen.GameID);
    }

    private void ChangeLevel(SavedGame? saved = null)
    {
        StopRoutines();
        hint = null;
        Board = saved?.ToBoard(ResourceHelper.Tiles) ?? new Board(ResourceHelper.Tiles, LevelData);
        Object.DestroyChildren();
        View = new SceneObject(nameof(BoardView), Object).Add(new BoardView(this));
        IsCanDrag = true;
        SetTouch(true);
        screen.ShowHinting(false);
        screen.Say(Tips.For(Board));
        screen.RefreshUI();
        SetRecord();
    }

    /// <summary>The stored solution starts from the level's first board, so the player's moves are thrown away.</summary>
    private void HintHeart()
    {
        ChangeLevel();
        hint = new HintSteps(LevelData);
        screen.ShowHinting(true);
        ShowHintStep();
    }

    private void ShowHintStep()
    {
        View.ShowHintStep(HintStep);
        screen.Say(HintStep is null ? Tips.AfterHint(Board) : Tip.FollowHand);

        // Once its steps have run out the hint leads nowhere: a player who has slid a tile off its path must be able to
        // start again, or to buy another hint, which starts from the level's first board.
        if (HintStep is null)
        {
            screen.ShowHinting(false);
        }
    }

    private IEnumerator<Wait> Run(Route route)
    {
        screen.Say(Tip.Rolling);
        yield return Wait.For(new BallRun(View, route).StartBallRoll());
        if (route.ThrowBackKey is { } key)
        {
            screen.Say(Tip.WrongWay);
            var conveyor = View.TileAt(route.ImpactDic[key]).Get<CVBlockImpact>();
            yield return Wait.For(conveyor.ThrowBack(View.Ball, route.WayBack(key)));
            RevocationHandle();
        }
        else
        {
            yield return Wait.For(EndGame(starNum: route.StarFlagDic.Count));
        }
    }

    /// <summary>Stores the board as it is after the undo: a resumed game must not bring back the move the belt refused.</summary>
    private void RevocationHandle()
    {
        if (Board.Revoke() is { } move)
        {
            View.ExchangeBlock02(move.EndIndex, move.StartIndex);
            SetRecord();
        }

        View.InitTransforms();
        screen.Say(Tip.Conveyor);
        SetTouch(true);
    }

    private IEnumerator<Wait> EndGame(int starNum)
    {
        yield return Wait.Seconds(ResultDelay);
        View.Ball.Object.Active = false;
        screen.ShowWin(starNum, () => ChangeLevel());
    }

    private void SetTouch(bool enabled) => screen.GamePlay.Touchable = enabled;

    private void SetRecord() =>
        PlayDataManager.Instance.SetRecordGame(PlayDataKey.Record_UnblockBall, SavedGame.Of(Board, Hub.LevelNum));
}
