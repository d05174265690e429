/*
 * Runs a level from its first frame to the win window. InitGame sets up a new or resumed Puzzle,
 * and Move, Revocation and Hint then change it. Each change to the board passes through
 * BoardChanged, which refreshes the screen and saves the game. Hint starts a search spread over
 * frames, whose solution the Puzzle follows while PointHint marks the current step. A winning move
 * starts EndGame, which records the result and offers the next InitGame.
 */
using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>The flow of a level: it asks the rules and tells the view.</summary>
public sealed class GameController(GameUI screen) : Behaviour
{
    private HintDisplay hintDisplay = null!;
    private bool isWon;

    public Puzzle Puzzle { get; private set; } = null!;

    public BoardView View { get; private set; } = null!;

    private static MainUI Hub => MainUI.Instance;

    private static PlayDataManager PlayData => PlayDataManager.Instance;

    public void Restart()
    {
        if (!screen.RefuseDuringHint())
        {
            InitGame();
        }
    }

    public void Revocation()
    {
        if (Puzzle.Revocation() is { } number)
        {
            // Only a move that was really taken back yields a number; on null the view stays as it
            // is.
            View.PutBack(number);
            BoardChanged();
            PointHint();
        }
    }

    public void Hint()
    {
        if (!screen.RefuseDuringHint() && screen.TopBar.PayFor(screen.HintBtn))
        {
            screen.RefreshUI();
            StartRoutine(SolveSolve());
        }
    }

    /// <summary>A block has been let go.</summary>
    internal void Move(int number, SolveMove move)
    {
        var result = Puzzle.Move(move);
        if (result == MoveResult.None)
        {
            return;
        }

        View.SetBlockShadow(number);
        BoardChanged();
        if (result == MoveResult.Won)
        {
            HintDone();
            View.SlideOut(number);
            StartRoutine(EndGame());
        }
        else if (result == MoveResult.HintStepDone || Puzzle.Hint is { IsLastStep: false })
        {
            PointHint();
        }
    }

    protected override void OnCreate()
    {
        hintDisplay = new HintDisplay(Object);
        View = new BoardView(this);
    }

    protected override void OnFirstFrame()
    {
        InitGame(ParseRecord());
        Hub.SetGameLastID(screen.GameID);
    }

    /// <summary>Quitting while the red block is still on its way out must not cost the win.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused && isWon)
        {
            RecordFewestMoves();
            PlayData.RecordWonLevel(screen.GameID, Puzzle.LevelNum, Puzzle.GetStarNum());
        }
    }

    private void InitGame(SavedGame? saved = null)
    {
        // Level numbers count from 1 and the level file from 0, so level 1 reads entry 0. The
        // Puzzle must be replaced first, since ShowBest and BoardChanged read it.
        Puzzle = saved is null ? new Puzzle(ResourceHelper.Levels.GetLevelJD(Hub.LevelNum - 1)) : new Puzzle(saved);
        isWon = false;
        View.Build();
        ShowBest();
        screen.RefreshUI();
        screen.GamePlay.Touchable = true;
        BoardChanged();
    }

    private SavedGame? ParseRecord() => screen.TakeResumedGame<SavedGame>(
        PlayDataKey.Record_UnblockRed, game => game.IsPossible(ResourceHelper.Levels.Count), game => game.LevelNum);

    private void SetRecord() => PlayData.SetRecordGame(PlayDataKey.Record_UnblockRed, Puzzle.ToRecord());

    private void BoardChanged()
    {
        screen.SetMoveText(Puzzle.MoveNum);
        screen.ShowCanUndo(Puzzle.CanUndo);
        // A running hint comes before the solved board, and that before the plain goal.
        screen.Say(Puzzle.Hint is not null ? Tip.FollowHand : Puzzle.Board.IsSolved ? Tip.Solved : Tip.Goal);
        SetRecord();
    }

    private IEnumerator<Wait> SolveSolve()
    {
        // The search works on a packed copy of the board, so the blocks must stay put until it
        // ends.
        screen.GamePlay.Touchable = false;
        var search = new HintSearch(Puzzle.Board.GetMapByDicBlock());
        while (!search.SolveSolve())
        {
            // Each call to SolveSolve does a part of the search, and the wait between lets the
            // game go on drawing.
            yield return Wait.Frame;
        }

        screen.GamePlay.Touchable = true;
        if (search.Solution is null)
        {
            // Hint has already charged for the search, so the price is given back when there is no
            // solution.
            Hub.ChangeTCoin(TopBar.AidPrice, isRefresh: true);
            Hub.ShowPromptWin(LanguageHelper.GetText("UnblockRed", "noSolution"));
            yield break;
        }

        Puzzle.FollowHint(search.Solution);
        screen.ShowHinting(true);
        BoardChanged();
        PointHint();
    }

    private void PointHint()
    {
        if (Puzzle.Hint is { } hint)
        {
            hintDisplay.SetFrameGO(hint);
            hintDisplay.SetHintGO(hint, View.Blocks[hint.BlockNumber]);
            View.SetListBM(hint.BlockNumber);
        }
    }

    private void HintDone()
    {
        hintDisplay.Hide();
        View.SetListBM(only: null);
        screen.ShowHinting(false);
    }

    private IEnumerator<Wait> EndGame()
    {
        // Set before the wait, so that OnPause can record the win while the block is still sliding
        // out.
        isWon = true;
        screen.GamePlay.Touchable = false;
        // Replaces the tip that BoardChanged has just shown for the same move.
        screen.Say(Tip.Free);
        yield return Wait.Seconds(BlockMove.ExitSeconds);
        RecordFewestMoves();
        ShowBest();
        // The callback passes no saved game, so InitGame loads whichever level Hub.LevelNum names
        // by then.
        screen.ShowWin(Puzzle.GetStarNum(), () => InitGame());
    }

    private void RecordFewestMoves() => PlayData.SetMoveData(Puzzle.LevelNum - 1, Puzzle.MoveNum);

    private void ShowBest() => screen.SetBestText(Puzzle.MinMove, PlayData.GetMoveData(Puzzle.LevelNum - 1));
}
