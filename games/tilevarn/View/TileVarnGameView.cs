/*
 * Ties the rules in GameLogic and StagePlay to the board, the clock and the item buttons of the
 * play screen. Init wires buttons and events once; each showing builds a new board and starts the
 * clock, and hiding undoes both. Moves come back as events: a landed tile may open the game-over
 * popup, a vanished triple may win the level, and the popup's answer restarts or revives. Logic is
 * changed before the board is told to show it.
 */
using Velmor.Common;

namespace TileVarnGame;

/// <summary>The play screen. Its pause window stops nothing: the clock only decides the stars.</summary>
public sealed class TileVarnGameView : GameUIBase
{
    private const float RestartDelay = 0.5f;
    private const float ReviveDelay = 1;
    private const float ReviveRefreshDelay = 0.5f;
    private const string Component = "TileVarnGamePlay";

    private TopBar topBar = null!;
    private ClockView clock = null!;
    private ItemButtons items = null!;
    private SceneObject sparkles = null!;
    private Timer? timer;

    public BoardView Board { get; private set; } = null!;

    /// <summary>
    /// Looked up at each use, as is Play, so the view holds no reference that a new map could leave
    /// behind.
    /// </summary>
    private static GameLogic Logic => GameLogic.Instance;

    private static StagePlay Play => Logic.Play;

    private Button TaskButton => Root.Child<Button>("btnFreeGift");

    public static void Open() => ViewManager.Window.ViewOpen<TileVarnGameView>(Component);

    /// <summary>While the level list stands, whose tap would otherwise build the page in the frame that starts the level.</summary>
    public static void BuildAhead() => ViewManager.Window.BuildAhead<TileVarnGameView>(Component);

    public override void Init()
    {
        topBar = new TopBar(Root, ClickPause, hasTaskButton: false);
        clock = new ClockView(Root.Child<ProgressBar>("starProgressBar"));
        items = new ItemButtons(Root);
        sparkles = Hub.GeneParticle(Root.Child<SceneHost>("sparkles"), "WinStarParticle");
        new AidShop(topBar, this).Bind();
        Root["btnHome"].OnClick = () => Hub.ShowExitWin(Logic.GoHome);
        OnClickWithChild("btnHelp", ClickHelp);

        // Name is the key, and a second listener under the same key would be ignored. The
        // listeners stay registered while the view is hidden.
        Events.On(EventType.GameClose, Name, Close);
        // The arguments aren't used, but their types must match the emit exactly: a listener of
        // another signature would be passed over without an error.
        Events.On<bool, byte>(EventType.GameRemoveMsg, Name, (_, _) => RemoveEvent());
        Events.On(EventType.GameFlyCompleteMsg, Name, FlyCompleteEvent);
        // Board is read when the event comes, so the routine starts on the stack of the board then
        // in play. At Init there is no board yet.
        Events.On(EventType.GameReLifeMsg, Name, () => Board.Stack.StartRoutine(GameReLife()));
        Events.On(EventType.GameReStartMsg, Name, GameReStartEvent);
        Events.On<int>(EventType.ItemAdd, Name, _ => items.RefreshItem());
    }

    public override void OnShow()
    {
        RefreshUI();
        // Has to come before the schedule starts, since each tick shows the clock of the current
        // play.
        InitGameMap(AnimationComplete);
        Hub.AddRefreshGameUIAc(RefreshUI);
        Hub.CurrentGameID = GameLogic.GameID;

        // The hub forgets the button whenever the player goes home.
        Hub.InitCurrentTaskWinBtn(TaskButton);
        StartSchedule();
    }

    public override void OnHide()
    {
        Board.Dispose();
        TaskButton.StopRoutines();
        Hub.RemoveRefreshGameUIAc();
        StopSchedule();
    }

    protected override void OnPhysicsStep() => Play.PhysicsStep();

    private static void AnimationComplete()
    {
        // Reached after the fly-in of a fresh showing. A restart passes no callback, so it doesn't
        // ask for a lesson.
        if (Syllabus.TakeDueLesson(Logic.Archives, Logic.Levels.CurLevel))
        {
            GamePlayHelpWindow.Open(byHelpButton: false);
        }
    }

    private static void ClickHelp()
    {
        if (Play.CheckGameClickEnable())
        {
            GamePlayHelpWindow.Open(byHelpButton: true);
        }
    }

    private static void ClickGameStage()
    {
        Logic.GoHome();
        TileVarnLevelView.Open();
    }

    private static void ClickNextLevel()
    {
        // Emit calls its listeners before it returns, so this view has been told to close by the
        // time the next level starts.
        Events.Emit(EventType.GameClose);
        Logic.Start(Logic.Level + 1);
    }

    /// <summary>Several tiles may still be flying when the tray fills, and only the last to land ends the attempt.</summary>
    private static void FlyCompleteEvent()
    {
        if (Play.CheckState(GameStatus.fail) && !Play.Tray.HasFlying)
        {
            TileVarnGameOverView.Open();
        }
    }

    private static void RemoveEvent()
    {
        if (Play.Vanished())
        {
            Hub.LevelNum = Logic.Level;
            Hub.ShowGameOverWin(GameOverType.Stars, Logic.Gstar, 0, ClickNextLevel, Logic.GoHome);
        }
    }

    private void RefreshUI()
    {
        Root["levelLabel"].Text = $"{LanguageHelper.GetText("GameOverWin", "item_1")} {Logic.Level.ToText()}";
        topBar.RefreshCoins();
        items.RefreshItem();
    }

    private void InitGameMap(Action? afterFlyIn)
    {
        // Null on the first showing. On a later one this is the board that OnHide has disposed
        // already, so Dispose has to bear a second call.
        Board?.Dispose();
        Logic.CreateMap();
        // Built after CreateMap, so that it shows the play which that call has prepared.
        Board = new BoardView(Root, Play, Logic.Push, Sparkle);
        Board.MapLayerAni(afterFlyIn);
        clock.Show(Play.Clock);
    }

    private void Sparkle(Vector2 place)
    {
        Root["sparkles"].Center = place;
        Hub.PlayParticle(sparkles);
    }

    /// <summary>The view is only hidden between visits, so its clock must not be started twice.</summary>
    private void StartSchedule() =>
        timer ??= TimerManager.Instance.AddTimer(StarClock.TickSeconds, Timer.Forever, delayTime: 0, TimeCount);

    private void StopSchedule()
    {
        // The manager hands finished timers out again, so the reference must be dropped with the
        // cancel; a later cancel could otherwise stop somebody else's timer. Null also lets
        // StartSchedule make a new one.
        TimerManager.Instance.CancelTimer(timer);
        timer = null;
    }

    private void TimeCount()
    {
        Play.TimeCount();
        clock.Show(Play.Clock);
    }

    private void ClickPause()
    {
        if (Play.CheckGameClickEnable())
        {
            ResourceHelper.Play(Sound.Pause);
            Hub.ShowPauseWin(PauseType.Levels, Logic.GoHome, ClickGameRefresh, ClickGameStage, closeAc: null);
        }
    }

    private void ClickGameRefresh()
    {
        // Nothing may be bought for a board that is about to go.
        Play.AddState(GameStatus.pause);
        // Goes through the event, so this restart and the one from the game-over popup share one
        // path.
        After(RestartDelay, () => Events.Emit(EventType.GameReStartMsg));
    }

    private void GameReStartEvent()
    {
        Logic.Items.GrantAdItems();
        InitGameMap(afterFlyIn: null);
    }

    /// <summary>Takes the last three picks back and reshuffles, for no item.</summary>
    private IEnumerator<Wait> GameReLife()
    {
        Play.AddState(GameStatus.pause);
        yield return Wait.Seconds(ReviveDelay);

        var flying = 0;
        // Ends early when Revoke returns null, so fewer picks than ReviveUndos are no problem.
        for (var undos = 0; undos < StagePlay.ReviveUndos && Logic.Revoke(force: true) is { } tile; undos++)
        {
            flying++;
            // Each tile counts itself out when its flight is done. With three undos flying rises
            // to 3, and the wait below ends when the last brings it back to 0; with none it ends
            // at once.
            Board.Revoke(tile, done: () => flying--);
        }

        yield return Wait.Until(() => flying == 0);
        yield return Wait.Seconds(ReviveRefreshDelay);
        // Reshuffled after the returning tiles have landed, so no flight is still heading for a
        // place from before the shuffle.
        Logic.Refresh(force: true);
        Board.RefreshMap();
    }
}
