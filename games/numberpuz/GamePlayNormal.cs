using Velmor.Common;

namespace NumberPuz;

/// <summary>The flow of a game against the clock: it asks the rules, tells the screen and keeps the record.</summary>
public sealed class GamePlayNormal : GamePlayBase
{
    /// <summary>The page's argument for a board that waits for the start button.</summary>
    public const int NewGame = 0;

    /// <summary>The page's argument for going on with the saved game, if there is one.</summary>
    public const int SavedGame = 1;

    private const float TickSeconds = 1;

    private TimedPlay play = null!;

    private static MainUI Hub => MainUI.Instance;

    private static UserData Record => UserData.GetInstance();

    public override IReadOnlyList<TileMove> OnTap(Index2 cell)
    {
        var moves = play.OnTap(cell);

        // A restart or a pause during the last slide would come between the player and the result.
        Touchable = !play.Board.CheckFinish();
        if (moves.Count == 0)
        {
            // Once in a long while a deal comes out solved, and any tap that leaves it so ends the game.
            OnStep();
        }

        return moves;
    }

    public override void OnStep()
    {
        if (!Screen.Scene.IsMoving && play.TryFinish())
        {
            OnFinish();
        }
    }

    public override void OnStart()
    {
        if (play.OnStart(Runtime.Random))
        {
            BeginDeal();
        }
    }

    public override void OnRestart() => GameReset();

    public override void OnPause()
    {
        play.IsPaused = true;
        UpdateSaveGame();
        SaveGame();
        Hub.ShowPauseWin(PauseType.Timed, Hub.BackMainPage, restartAc: null, levelListAc: ShowSizes, closeAc: Resume);
    }

    protected override void SetInitialData(object[] args)
    {
        if (args is [SavedGame, ..] && Record.SavedBattle.Normal is { } saved)
        {
            LoadGame(saved);
        }
        else
        {
            SetReady();
        }
    }

    private void SetReady()
    {
        play = new TimedPlay(UserData.GetSelectedSize());
        Screen.SetBoard(play.Board);
        Screen.ShowState(play);
        Record.SavedBattle.Normal = null;
    }

    private void LoadGame(BattleData saved)
    {
        UserData.SetSelectedSize(saved.GameSize);
        play = TimedPlay.LoadGame(saved);
        Screen.SetBoard(play.Board);
        BeginDeal();
    }

    private void GameReset()
    {
        play.GameReset(Runtime.Random);
        BeginDeal();
    }

    private void BeginDeal()
    {
        Touchable = true;
        Screen.Scene.SnapToBoard();
        Screen.ShowState(play);
        StopRoutines();
        Every(TickSeconds, OnTimerTick);
        UpdateSaveGame();
        SaveGame();
    }

    private void OnTimerTick()
    {
        if (play.IsPlaying)
        {
            play.OnTimerTick();
            Screen.UpdateTimerLabel(play.TimeInSec);
            UpdateSaveGame();

            // Stored, not only kept in memory: the offer to go on after a relaunch brings back the board and the clock, and
            // they must be the ones the player left, give or take a second.
            SaveGame();
        }
    }

    private void UpdateSaveGame() => Record.SavedBattle.Normal = play.ToRecord();

    /// <summary>A solved board is nothing to come back to; the best time beside it stays.</summary>
    private void DeleteSaveGame()
    {
        Record.SavedBattle.Normal = null;
        SaveGame();
    }

    private void OnFinish()
    {
        StopRoutines();
        var size = play.Board.Size;
        Record.TryUpdateBest(size, play.TimeInSec);
        DeleteSaveGame();
        AudioManager.PlayEffect(EffectClip.GameWin);
        Hub.ShowGameOverWin(GameOverType.Time, play.TimeInSec, Record.GetBestTime(size), GameReset, Hub.BackMainPage);
    }

    private void Resume() => play.IsPaused = false;

    private void ShowSizes()
    {
        var sizes = (ModeSelect)Pages.OnPushScene((int)SceneName.ModeSelect);
        sizes.cb_play = () => Pages.OnChangeScene((int)SceneName.GamePlay, NewGame);
        sizes.cb_back = () =>
        {
            Pages.OnPopScene();
            Resume();
        };
    }
}
