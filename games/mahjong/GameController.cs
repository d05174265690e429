/*
 * Runs one mahjong level at a time, from resuming or dealing it to storing its win. The first
 * frame picks a stored or a fresh game, and Play puts it on screen with a new BoardView, whose
 * taps come back through SelectBlock. Game decides what a tap or an aid does, and the view then
 * animates the outcome. SetRecord saves progress from Game and the countdown, so both must be set
 * up before it runs. An emptied board leads through EndGame and StoreWin to the result window, and
 * from there to NextLevel.
 */
using Velmor.Common;

namespace Velmor.Mahjong;

/// <summary>The flow of a level: it asks the rules and tells the view.</summary>
public sealed class GameController : Behaviour
{
    private MahjongLevels levels = null!;
    private bool isWinStored;

    public MahjongGame Game { get; private set; } = null!;

    public BoardView View { get; private set; } = null!;

    private static MainUI Hub => MainUI.Instance;

    private static PlayDataManager Data => PlayDataManager.Instance;

    private static GameUI Screen => GameUI.Instance;

    public void SelectBlock(TileKey key)
    {
        if (View.IsDealing)
        {
            return;
        }

        View.HoldStill();
        ResourceHelper.Play(Sound.Tap);
        // A missed tap leaves the selection as it was and just repaints it below. Blocked is
        // returned only for a tile that exists, so the lookup by key finds it.
        var result = Game.SelectBlock(key);
        if (result == TapResult.Blocked)
        {
            View.CannotAnim(Game.Board.At(key)!);
            return;
        }

        View.SetGreenBlock(Game.Selected);
        View.UpdateBlockColor();
        if (result == TapResult.Matched)
        {
            // Game has already taken the pair off the board and added it to the end of Matched.
            EliminateTwo(Game.Matched[^1]);
        }
    }

    /// <summary>Whether an undo would act now: a pair has been matched, and all is at rest.</summary>
    public bool CanUndo => View is { IsCanUseBooter: true } && Game.Matched.Count > 0;

    /// <summary>Whether a shuffle would be tried now: no pair is on its way, and no deal is.</summary>
    public bool CanShuffle => View is { IsDealing: false, IsPairFlying: false };

    /// <summary>Whether a hint would be looked for now: no deal is on its way.</summary>
    public bool CanHint => View is { IsDealing: false };

    public void Revocation()
    {
        // Game calls the payment callback only when there is a pair to bring back and the board
        // isn't empty, and returns null if payment is refused.
        if (View.IsCanUseBooter && Game.Revocation(() => Screen.TopBar.PayFor(Screen.BtnRevocation)) is { } pair)
        {
            View.TwoBlockAnim02(pair);
            SetRecord();
        }
    }

    public void Hint()
    {
        if (!CanHint)
        {
            return;
        }

        if (!Game.Board.IsCanContinue())
        {
            Hub.ShowPromptWin(LanguageHelper.GetText("Mahjong", "noPair"));
        }
        else if (Game.Hint(() => Screen.TopBar.PayFor(Screen.BtnHint)) is { } pair)
        {
            // A hint still held in Game.Solve comes back without the payment callback being run.
            View.ShowHint(pair);
        }
    }

    public void Shuffle()
    {
        if (!CanShuffle)
        {
            return;
        }

        // Game.Shuffle returns false both when no deal is found and when payment is refused. Pay
        // runs only after a deal was found, so this flag keeps the noShuffle prompt from appearing
        // after a refused payment.
        var canBeDealt = false;
        if (Game.Shuffle(Runtime.Random, Pay))
        {
            View.ResetProp();

            // The shuffled board is stored at once: it was paid for, and a relaunch must not bring back the board before it.
            SetRecord();
        }
        else if (!canBeDealt)
        {
            Hub.ShowPromptWin(LanguageHelper.GetText("Mahjong", "noShuffle"));
        }

        bool Pay()
        {
            canBeDealt = true;
            return Screen.TopBar.PayFor(Screen.BtnShuffle);
        }
    }

    protected override void OnFirstFrame()
    {
        levels = ResourceHelper.Levels;
        if (Hub.IsYesLastGame())
        {
            ChangeLevel2();
        }
        else
        {
            ChangeLevel(Hub.LevelNum);
        }

        Hub.SetGameLastID(Screen.GameID);
    }

    /// <summary>A pair is saved when it lands, which the app may not live to see.</summary>
    protected override void OnPause(bool paused)
    {
        // Game is null until the first frame has run. StoreWin covers a pause that falls between
        // the last match and the result.
        if (paused && Game is not null)
        {
            SetRecord();
            StoreWin();
        }
    }

    private void ChangeLevel(int levelNum)
    {
        Play(MahjongGame.Deal(levelNum, levels.Layout(levelNum), Runtime.Random), StarTime.TotalTime);
        SetRecord();
    }

    private void ChangeLevel2()
    {
        // A record beyond the newest level is rejected, and without a usable one the newest level
        // is dealt. With newest at 7, a cleared record of level 5 leads to 6, and one of level 7
        // to min(8, 7) = 7.
        var newest = Data.GetGameLevel(Screen.GameID);
        var record = Data.GetRecordGame<MahjongRecord>(
            PlayDataKey.Record_Mahjong, saved => saved.IsPossible() && saved.LevelNum <= newest);
        if (record is null)
        {
            ChangeLevel(newest);
        }
        else if (record.IsCleared)
        {
            ChangeLevel(Math.Min(MahjongLevels.After(record.LevelNum), newest));
        }
        else
        {
            Play(record.HandlerMesh2(), Math.Min(record.RemainTime, StarTime.TotalTime));
        }
    }

    private void Play(MahjongGame game, float remainTime)
    {
        (Game, Hub.LevelNum, isWinStored) = (game, game.LevelNum, false);
        var home = Object.Child("Root/BlockHome");
        home.DestroyChildren();
        Screen.PileHome.DestroyChildren();
        View = new SceneObject(nameof(BoardView), home).Add(new BoardView(game, Screen.PileHome, SelectBlock));
        Screen.Countdown.StartCountDown(remainTime);
        Screen.RefreshUI();
    }

    private void EliminateTwo(TilePair pair)
    {
        View.TwoBlockAnim(pair, onLanded: SetRecord);
        Screen.Countdown.AddRemainTime();
        if (Game.Board.IsEmpty)
        {
            StartRoutine(EndGame());
        }
    }

    private IEnumerator<Wait> EndGame()
    {
        yield return Screen.WaitForResult();
        StoreWin();
        Hub.ShowGameOverWin(GameOverType.Stars, Screen.Countdown.Stars, 0, NextLevel, Hub.BackMainPage);
    }

    private void StoreWin()
    {
        // Both EndGame and OnPause come here, and the flag lets just the first call record the
        // win. The countdown stops before Stars is read.
        if (Game.Board.IsEmpty && !isWinStored)
        {
            isWinStored = true;
            Screen.Countdown.Stop();
            Data.RecordWonLevel(Screen.GameID, Game.LevelNum, Screen.Countdown.Stars);
            SetRecord();
        }
    }

    private void NextLevel()
    {
        ChangeLevel(MahjongLevels.After(Game.LevelNum));
        Screen.GamePlay.Touchable = true;
    }

    private void SetRecord() =>
        Data.SetRecordGame(PlayDataKey.Record_Mahjong, MahjongRecord.Of(Game, Screen.Countdown.RemainTime));
}
