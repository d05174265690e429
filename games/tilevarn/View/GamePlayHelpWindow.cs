/*
 * Shows the tutorial by letting a timer drive a GamePlayHelpSystem, which calls back through
 * IHelpView to move the tiles. OnShow resets the system, which draws the first board through
 * ResetMap, and then starts the timer; OnHide cancels it. The system changes the map before it
 * calls, so the methods here only have to animate and relight the board. The tiles in the tray are
 * kept in bottomList, in the order of their slots.
 */
namespace TileVarnGame;

/// <summary>The tutorial: it draws the lesson that <see cref="GamePlayHelpSystem"/> plays.</summary>
public sealed class GamePlayHelpWindow : GameUIBase, IHelpView
{
    private const int OpenedByGame = 0, OpenedByHelpButton = 1;
    private const float SCALE = 0.63f;
    private const float VanishScale = SCALE + 0.1f;
    private const float FirstTickDelay = 0.5f;
    private const float FlightSeconds = 0.5f;
    private const float RemoveSeconds = 0.2f;
    private const float HintSeconds = 0.4f;
    private const float LayerGapSeconds = 0.5f;
    private const float FlyInSeconds = 0.3f;

    /// <summary>
    /// One offset for each layer of the demo boards, bottom first. Refresh hides all layers, so one
    /// without an entry here would stay hidden.
    /// </summary>
    private static readonly Vector2[] FlyInStarts = [new(-200, 0), new(0, 200)];

    private readonly List<BlockControl> bottomList = [];
    private readonly GamePlayHelpSystem help;
    private ItemButtons items = null!;
    private LayerStack stack = null!;
    private Timer? timer;

    public GamePlayHelpWindow() => help = new GamePlayHelpSystem(this);

    public override bool IsPopup => true;

    private static GameLogic Logic => GameLogic.Instance;

    public static void Open(bool byHelpButton) => ViewManager.Window.ViewOpen2<GamePlayHelpWindow>(
        "PopUpTileVarnHelp", new WindowData(byHelpButton ? OpenedByHelpButton : OpenedByGame), Logic.Play.InitState);

    public override void Init()
    {
        items = new ItemButtons(Root);
        OnClickWithChild("closeBtn", Close);
        OnClickWithChild("btnContinue", ClickContinue);
    }

    public override void OnShow()
    {
        Logic.Play.AddState(GameStatus.popwindow);
        help.Reset(Syllabus.DecideStep(Logic.Level, byHelpButton: Data?.BaseData == OpenedByHelpButton));
        // Started only if none is running, so that showing the window again can't make the lesson
        // run at double speed.
        timer ??= TimerManager.Instance.AddTimer(GamePlayHelpSystem.FrameTime, Timer.Forever, FirstTickDelay, help.Tick);
    }

    public override void OnHide()
    {
        TimerManager.Instance.CancelTimer(timer);
        timer = null;
    }

    public void ResetMap(Lesson lesson, StageMap map)
    {
        Root["titleLabel"].Text = ResourceHelper.Text(help.TitleItem);
        Root["textLabel"].Text = ResourceHelper.Text($"lesson{lesson}");
        items.RefreshItem();
        bottomList.Clear();
        // Null at the first call only. Disposing the old board also ends its flights and delayed
        // calls, which could otherwise reach into the new lesson's tray.
        stack?.Dispose();
        stack = Root.Child<Component>("board").Add(new LayerStack(map, Root["node1"].Position, SCALE));
    }

    public void ClickNode(Cell cell)
    {
        var block = stack[cell];
        stack.Raise(block);
        // The count before adding is the tile's slot: the third tile, with two in the list, lands
        // two tile widths beyond node2.
        block.FlyTo(Root["node2"].Position + new Vector2(bottomList.Count * BoardGeometry.JG * SCALE, 0), FlightSeconds);
        bottomList.Add(block);
        stack.CheckEnableWithMapMatching();
    }

    public void RevokeNode()
    {
        // Needs a tile in the tray. The system has put its kind back on the map already, so
        // FlyBack dims the tiles that it covers again.
        stack.FlyBack(bottomList[^1], FlightSeconds);
        bottomList.RemoveAt(bottomList.Count - 1);
    }

    public void Remove() => stack.After(RemoveSeconds, () => EmptyTray(RemoveSeconds));

    public void Hint() => EmptyTray(HintSeconds);

    public void Refresh(StageMap map)
    {
        stack.RefreshMap(map);
        stack.HideLayers();
        foreach (var (layer, start) in FlyInStarts.Index())
        {
            // The bottom layer starts after 0.5 s and the upper one after 1 s, so the board is
            // complete at 1.3 s, before the script restarts 1.8 s after the reshuffle.
            stack.After((layer + 1) * LayerGapSeconds, () => stack.SlideIn(layer, start, FlyInSeconds));
        }
    }

    public void ClickBtn(ITEM_TYPE aid) => items.GetItemBtn(aid)?.Transition("press").Play();

    private void EmptyTray(float seconds)
    {
        bottomList.ForEach(block => block.GrowTo(VanishScale, seconds).Then(block.Dispose));
        // Cleared while the tiles are still growing, so that the next pick flies to the first
        // slot.
        bottomList.Clear();
    }

    private void ClickContinue()
    {
        // Next has already drawn the new lesson when it returns true.
        if (!help.Next(Logic.Levels.CurLevel))
        {
            Close();
        }
    }
}
