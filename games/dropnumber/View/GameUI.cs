/*
 * Connects the widgets of the play screen with the game controller, the tools, the preview and the
 * shared windows. OnInit builds the parts in order of need, and after that buttons and the
 * controller call in. Pausing paths lead to ShowTapWin, whose overlay lifts the pause when it is
 * closed. The end of a game runs from ShowBestScore through ShowEnding and ReadyReLife to either a
 * second life or GameOver.
 */
using Velmor.Common;

namespace Velmor.DropNumber;

/// <summary>The play screen. Whatever pauses the game ends in the overlay, so play goes on only at the player's touch.</summary>
public sealed class GameUI() : PlayScreen(GlobalConfig.GameStr.DropNumber, "DropNumberGamePlay")
{
    /// <summary>
    /// Texts are found by the tool's distance from Swap: Swap reads item_5 for its name and item_8
    /// for its description, and the next tool item_6 and item_9.
    /// </summary>
    private const int FirstToolName = 5;
    private const int FirstToolText = 8;

    private static readonly Dictionary<InteractionType, string> ToolButtons = new()
    {
        [InteractionType.Swap] = "btnSwap",
        [InteractionType.ColorHammer] = "btnHammer01",
        [InteractionType.VizeHammer] = "btnHammer02",
    };

    private ScoreHeader header = null!;
    private TapWindow? tapWin;
    private TargetBlockWindow? targetBlockWin;

    public static GameUI Instance => Runtime.Current.Get<GameUI>();

    public GameController Controller { get; private set; } = null!;

    /// <summary>The preview of the next number is on.</summary>
    public bool IsNextNumber { get; internal set; }

    internal GridView Grid { get; private set; } = null!;

    internal NextPreview Preview { get; private set; } = null!;

    private static int PreviewPrice => GlobalConfig.SolveCoins[100];

    /// <summary>
    /// Read afresh at each use, so it gives the new record as soon as ShowBestScore has stored it.
    /// </summary>
    private int BestScore => PlayDataManager.Instance.GetGameLevel(GameID);

    public override void RefreshUI()
    {
        TopBar.RefreshCoins();
        header.Show(Controller.Game.Progress.Score, BestScore);
    }

    public void ShowTapWin()
    {
        // The pause comes before the overlay, and only the overlay's callback lifts it. The window
        // is made on first use and then shown again.
        Controller.GamePause(true);
        RefreshUI();
        (tapWin ??= new TapWindow(() => Controller.GamePause(false))).Show();
    }

    internal void ShowScore(int score) => header.ShowGain(score, BestScore);

    internal void ShowTool(InteractionType tool, bool isShow)
    {
        if (isShow)
        {
            var (panel, index) = (GamePlay.Child<Component>("Tool"), tool - InteractionType.Swap);
            panel.Child<Loader>("icon").Url = ConfigText.SolveIconUrl[index];
            panel["NameLabel"].Text = LanguageHelper.GetText("DropNumber", "item_" + (FirstToolName + index).ToText());
            panel["TextLabel"].Text = LanguageHelper.GetText("DropNumber", "item_" + (FirstToolText + index).ToText());
        }

        // The opposite transition is stopped first, since opening and closing in quick succession
        // would leave both running on the same panel.
        GamePlay.Transition(isShow ? "anitoolend" : "anitoolstart").Stop();
        GamePlay.Transition(isShow ? "anitoolstart" : "anitoolend").Play();
    }

    internal bool PayFor(InteractionType tool) => TopBar.PayFor(GamePlay.Child<Button>(ToolButtons[tool]), ShowTapWin);

    internal void ShowTargetBlockWin(int exponent)
    {
        ResourceHelper.Play(Sound.TargetReward);
        // Closing the reward leads to the tap overlay and not straight back to play, so the game
        // stays paused until the player touches it.
        Controller.GamePause(true);
        // The board is stored with the reward, not at the next spawn, so that a relaunch can't pay the same target twice.
        (targetBlockWin ??= new TargetBlockWindow(onPaid: Controller.SetRecord, onClosed: ShowTapWin)).Open(exponent);
    }

    /// <summary>The end of a game.</summary>
    internal void ShowBestScore(int score)
    {
        // Compared before the score is stored, because BestScore would equal it afterwards. A tie
        // is no record.
        var isNewRecord = score > BestScore;
        if (isNewRecord)
        {
            PlayDataManager.Instance.SetGameLevel(GameID, score);
            RefreshUI();
        }

        StartRoutine(ShowEnding(score, isNewRecord));
    }

    protected override void OnInit()
    {
        header = new ScoreHeader(GamePlay);
        // Must be set before NextPreview is built, which picks its starting scale by it: 0 with
        // the preview on, ready to fly in, or 0.6 for the closed eye.
        IsNextNumber = Hub.IsNextNumber;
        // The tap handler reads Controller when a tap comes, so it may be bound while Controller
        // is still null. The grid has to come first, as its host takes the controller's object.
        Grid = new GridView(GamePlay.Child<Component>("gamePlayGird"), cell => Controller.ClickBlock(cell));
        Controller = Grid.Host.Show(ResourceHelper.Make("GameController")).Get<GameController>();
        Preview = new NextPreview(this);
        foreach (var (tool, button) in ToolButtons)
        {
            TopBar.BindAid(button, () => Controller.Tools.Open(tool));
        }

        GamePlay["btnFree"].OnClick = () => Hub.ShowRewarded(SetNextNumber);
        GamePlay["btnPay"].Text = PreviewPrice.ToText();
        GamePlay["btnPay"].OnClick = BuyNextNumber;
        RefreshButton();
    }

    protected override void BtnPause_OnClick()
    {
        Controller.GamePause(true);
        // Restart and the level list both lead to the list of games, and closing the window goes
        // through the tap overlay.
        Hub.ShowPauseWin(PauseType.Score, Hub.BackMainPage, restartAc: Restart, levelListAc: Restart, closeAc: ShowTapWin);
    }

    protected override void OnDestroy()
    {
        // Both windows are made on first use and may still be null.
        tapWin?.Dispose();
        targetBlockWin?.Dispose();
        base.OnDestroy();
    }

    private static void Restart()
    {
        Hub.BackMainPage();
        Hub.ShowDropNumberListWin();
    }

    private void RefreshButton() => GamePlay["btnFree"].Visible = GamePlay["btnPay"].Visible = !IsNextNumber;

    private void BuyNextNumber()
    {
        // If the payment fails, the preview stays off and both buttons stay in place.
        if (Hub.UseSolve(PreviewPrice, isSolve: false))
        {
            SetNextNumber();
        }
    }

    private void SetNextNumber()
    {
        // Set first, because RefreshButton hides the buttons by it and the flight ends in
        // SetNextGo, which shows no number without it.
        IsNextNumber = true;

        // Stored at once, not at the next spawn: a preview that was paid for must survive a relaunch in between.
        Controller.SetRecord();
        RefreshButton();
        StartRoutine(Preview.NextGoAnim());
    }

    private IEnumerator<Wait> ShowEnding(int score, bool isNewRecord)
    {
        // A game can end behind an open window, which would be left standing over the main page if the ending covered it.
        while (Runtime.Stage.Children.Any(child => child is Window { IsModal: true }))
        {
            // Looks again on each frame until no modal window is left on the stage.
            yield return Wait.Frame;
        }

        if (isNewRecord)
        {
            Hub.ShowNewRecordWin(() => ReadyReLife(score));
        }
        else
        {
            ReadyReLife(score);
        }
    }

    private void ReadyReLife(int score)
    {
        // Asked after the record window has closed, so a new record is celebrated even if the
        // player then goes on with a second life.
        if (Controller.Game.HasReLife)
        {
            Hub.ShowRelifeWin(() => GameOver(score), ReLife, score);
        }
        else
        {
            GameOver(score);
        }
    }

    private void ReLife()
    {
        // The board is revived before the overlay opens, so RefreshUI in ShowTapWin shows the
        // state that play resumes from.
        Controller.ReLife();
        ShowTapWin();
    }

    /// <summary>
    /// After a new record, BestScore is already this score.
    /// </summary>
    private void GameOver(int score) => Hub.ShowGameOverWin(GameOverType.Score, score, BestScore, Restart, Hub.BackMainPage);
}
