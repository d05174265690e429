/*
 * Runs a lesson as a list of timed actions that change Map and tell the view what to show. Reset
 * chooses the list and deals a fresh board; from then on each Tick moves the time on by one and
 * performs the action due, if there is one. Each list ends with Restart, which sets the time back
 * to zero and so closes the loop.
 */
namespace TileVarnGame;

/// <summary>Plays the tutorial's lessons on a board of their own, each in a loop until the player goes on.</summary>
public sealed class GamePlayHelpSystem(IHelpView view)
{
    /// <summary>The seconds between two ticks.</summary>
    public const float FrameTime = 0.1f;

    private const int TopLayer = 1;

    private (int Tick, Action Act)[] script = [];
    private Tile lastPicked;
    private int time;

    public Lesson Step { get; private set; } = Lesson.Basics;

    public StageMap Map { get; private set; } = DemoBoards.Dealt();

    /// <summary>The lesson's title among the game's texts.</summary>
    public string TitleItem => Step switch
    {
        Lesson.Undo => "item_7",
        Lesson.Hint => "item_8",
        Lesson.Reshuffle => "item_9",
        _ => "item_5",
    };

    public void Reset(Lesson lesson)
    {
        Step = lesson;
        script = ScriptOf(lesson);
        Restart();
    }

    /// <summary>Goes on to the next lesson. False when the player has no further one open.</summary>
    public bool Next(int curLevel)
    {
        if (Step >= Syllabus.GetMaxStep(curLevel))
        {
            return false;
        }

        Reset(Step + 1);
        return true;
    }

    public void Tick()
    {
        // The time is raised first, so a script's earliest usable tick is 1. Only the first entry
        // for a tick runs.
        time++;
        foreach (var (tick, act) in script)
        {
            if (tick == time)
            {
                act();
                return;
            }
        }
    }

    /// <summary>
    /// After a Remove the view empties its whole tray 0.2 s later, so a pick made sooner would
    /// vanish with the triple. In the basics, ticks 17 and 20 leave 0.3 s.
    /// </summary>
    private (int Tick, Action Act)[] ScriptOf(Lesson lesson) => lesson switch
    {
        Lesson.Undo => [(5, Pick(19)), (14, Press(ITEM_TYPE.revoke)), (15, TakeBack), (20, Restart)],
        Lesson.Hint =>
        [
            (5, Pick(29)), (10, Press(ITEM_TYPE.hint)), (11, Pick(30, 31)), (16, view.Hint),
            (24, Press(ITEM_TYPE.hint)), (26, Pick(37, 38, 41)), (30, view.Hint),
            (35, Restart),
        ],
        Lesson.Reshuffle => [(6, Press(ITEM_TYPE.refresh)), (7, () => view.Refresh(DemoBoards.Reshuffled())), (25, Restart)],
        _ =>
        [
            (5, Pick(19)), (9, Pick(32)), (13, Pick(33)), (17, view.Remove),
            (20, Pick(29)), (24, Pick(30)), (28, Pick(31)), (32, view.Remove),
            (36, Pick(20)), (40, Pick(22)), (44, Pick(28)), (46, view.Remove),
            (50, Restart),
        ],
    };

    private Action Pick(params int[] indexes) => () => Array.ForEach(indexes, index => Add(new Cell(TopLayer, index)));

    private Action Press(ITEM_TYPE aid) => () => view.ClickBtn(aid);

    private void Add(Cell cell)
    {
        // The kind is read before the cell is emptied, so that TakeBack can restore it. The view
        // comes last, as its board shares this map and lights the tiles by it.
        lastPicked = Map.TileAt(cell);
        Map[cell] = StageMap.Empty;
        view.ClickNode(cell);
    }

    private void TakeBack()
    {
        Map[lastPicked.Cell] = lastPicked.Kind;
        view.RevokeNode();
    }

    private void Restart()
    {
        time = 0;
        Map = DemoBoards.Dealt();
        view.ResetMap(Step, Map);
    }
}
