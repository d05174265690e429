using Velmor.Common;

namespace Velmor.TileConnect;

/// <summary>The flow of a level: it asks the rules and tells the view.</summary>
public sealed class GameController : Behaviour
{
    private const float SlideCheckDelay = 0.6f;
    private const float HintPauseAfterPair = 0.6f;
    private const float WashSeconds = 1;
    private const int FirstLevel = 1;

    private readonly Slides slides = new();
    private LevelReader levels = null!;
    private HintTable hints = null!;
    private MoveType moveType;
    private double hintAllowedAt;
    private bool isWashing;

    public Board Board { get; private set; } = null!;

    public BoardView View { get; private set; } = null!;

    public BlockInfo? Selected { get; private set; }

    private static MainUI Hub => MainUI.Instance;

    private static PlayDataManager Data => PlayDataManager.Instance;

    private static GameUI Screen => GameUI.Instance;

    public void BlockClick(BlockInfo tile)
    {
        if (tile == Selected)
        {
            return;
        }

        if (Selected is null)
        {
            // A first selection sounds twice over, so it is the louder one.
            ResourceHelper.Play(Sound.Selected);
        }

        if (Selected?.Type != tile.Type)
        {
            Select(tile);
            ResourceHelper.Play(Sound.Selected);
        }
        else if (hints.PathOf(Selected, tile) is { Count: > 0 } path)
        {
            TakePair(Selected, tile, path);
        }
        else
        {
            Select(null);
            View.HomeAnim();
            ResourceHelper.Play(Sound.PairBlocked);
        }
    }

    public void HintBlock()
    {
        if (View.IsHinting || Runtime.Clock.Time < hintAllowedAt)
        {
            return;
        }

        if (hints.GetOneHint() is not { } pair)
        {
            Hub.ShowPromptWin(LanguageHelper.GetText("TileConnect", "noPair"));
        }
        else if (Screen.TopBar.PayFor(Screen.BtnHint))
        {
            Screen.ShowHowTo(false);
            var (first, second) = (Board[pair.I2S]!, Board[pair.I2E]!);
            View.ShowHint(first, second, hints.PathOf(first, second));
        }
    }

    /// <summary>The paid shuffle, whether the player asked for it or the board is stuck.</summary>
    public void WashBlock()
    {
        if (isWashing || !Screen.TopBar.PayFor(Screen.BtnShuffle))
        {
            return;
        }

        isWashing = true;
        After(WashSeconds, () => isWashing = false);
        View.EndHint();
        View.Wash(Board.Shuffle(Runtime.Random));
        Select(null);
        CheckWash(0);
    }

    protected override void OnFirstFrame()
    {
        // Once a run: each opening read and parsed the whole table of levels again for its one line.
        levels = ResourceHelper.Levels;
        if (Hub.IsYesLastGame())
        {
            Hub.LevelNum = GetRecord()?.CurrentLevel ?? Data.GetGameLevel(Screen.GameID);
        }

        RestartGame();
        Hub.SetGameLastID(Screen.GameID);
    }

    private static SavedLevel? GetRecord() => Data.GetRecordGame<SavedLevel>(
        PlayDataKey.Record_TileConnect, saved => saved.IsPossible && saved.CurrentLevel <= Data.GetGameLevel(Screen.GameID));

    private static void SetRecord(int level) => Data.SetRecordGame(PlayDataKey.Record_TileConnect, new SavedLevel(level));

    private void RestartGame()
    {
        var shape = levels.GetLevelData(Hub.LevelNum - 1);
        var entry = levels.GetLevelData03(Hub.LevelNum - 1);
        Board = Board.Deal(shape, entry.TypeNum, Runtime.Random);
        Board.Shuffle(Runtime.Random);
        hints = new HintTable(Board);
        (moveType, Selected, hintAllowedAt, isWashing) = (entry.MoveType, null, 0, false);

        var home = Object.Child("BlockHome");
        home.DestroyChildren();
        View = new SceneObject(nameof(BoardView), home).Add(new BoardView(shape, Board, BlockClick));
        CheckWash(0);
        Screen.Countdown.StartCountDown();
        Screen.ShowHowTo(Hub.LevelNum == FirstLevel);
        Screen.RefreshUI();

        // At every build, not only when the screen opens: after "next level" or a level chosen anew, the offer to go on must
        // lead to the level being played, not to the one the visit began with.
        SetRecord(Hub.LevelNum);
    }

    private void Select(BlockInfo? tile) => View.MarkSelection(Selected = tile);

    private void TakePair(BlockInfo first, BlockInfo second, IReadOnlyList<Index2> path)
    {
        Select(null);
        Screen.ShowHowTo(false);
        View.EndHint();
        View.TakePair(first, second, path, starTarget: Screen.Countdown.LastStar);
        Board.TwoRemove(first, second);
        ResourceHelper.Play(Sound.PairTaken);
        Screen.Countdown.AddRemainTime();
        hintAllowedAt = Runtime.Clock.Time + HintPauseAfterPair;
        if (Board.IsCleared)
        {
            StartRoutine(EndGame());
        }
        else if (moveType != MoveType.None)
        {
            View.Slide(slides.RealMove(Board, moveType));
            CheckWash(SlideCheckDelay);
        }
        else
        {
            hints.Prune();
            if (hints.Count == 0)
            {
                CheckWash(0);
            }
        }
    }

    private void CheckWash(float delayTime) => After(delayTime, () =>
    {
        hints.SaveAllHint();

        // The last pair may have gone while the check waited, and an empty board needs no shuffle.
        if (hints.Count == 0 && !Board.IsCleared)
        {
            WashBlock();
        }
    });

    private IEnumerator<Wait> EndGame()
    {
        yield return Screen.WaitForResult();
        Screen.Countdown.Stop();
        Screen.ShowWin(Screen.Countdown.Stars, NextLevel);
    }

    private void NextLevel()
    {
        StopRoutines();
        RestartGame();
        Screen.GamePlay.Touchable = true;
    }
}
