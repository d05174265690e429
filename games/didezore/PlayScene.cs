using Velmor.Common;

namespace DidezOre;

/// <summary>The flow of a level: it asks the rules, tells the table, and saves after every change.</summary>
public sealed class PlayScene(Table table, ConfigData levels) : Behaviour
{
    private const float WinSeconds = 4;

    // Into the celebration, whose first frame has enough to do.
    private const float AheadSeconds = 1;

    /// <summary>
    /// A level's start is stored this long after it opens, past the frames that the player watches: a write waits for the
    /// disk, 2 to 6 ms of a frame here.
    /// </summary>
    public const float StoreTheStartSeconds = 2;
    private const int DropVibration = 100;

    private static readonly int GameId = GlobalConfig.GetGameID(GlobalConfig.GameStr.DidezOre);

    private readonly UserFile user = UserFile.GetInstance();
    private BoardPlace? currentHover;
    private bool holdsAnUnstoredStart;

    /// <summary>Something has changed that the page must show.</summary>
    public event Action? Changed;

    /// <summary>The win has been celebrated, and the hub's level is the next one.</summary>
    public event Action? Finished;

    public Puzzle Puzzle { get; private set; } = null!;

    public Table Table => table;

    private static MainUI Hub => MainUI.Instance;

    private static int OpenedLevels => PlayDataManager.Instance.GetGameLevel(GameId);

    /// <summary>Reads the record, and the level that <see cref="LoadScene"/> will most likely open, ahead of it.</summary>
    /// <param name="num">As <see cref="LoadScene"/> takes it.</param>
    public static void ReadAhead(ConfigData levels, int num)
    {
        var data = UserFile.GetInstance().Data;
        var stage = num >= 0 ? num : data.savedBattle?.stage ?? data.ContinueStage(OpenedLevels);
        if (stage is >= 0 and < ConfigData.total_stage)
        {
            _ = ResourceHelper.ReadableMap(levels, stage);
        }
    }

    /// <param name="num">The stage to start afresh; a negative one goes on where the player left off.</param>
    public void LoadScene(int num)
    {
        Puzzle = num >= 0 ? Fresh(num) : LoadBattleData() ?? Fresh(user.Data.ContinueStage(OpenedLevels));
        table.LoadMapConfig(Puzzle.Map, OnCandFunc);
        table.FitTray();
        ShowPieces(glide: false);

        // What it stores is a fresh start or what was read, which is what the level would open with again if the app stopped
        // in between. A move stores it sooner, and leaving or pausing before then stores it on the way; only an app killed
        // without a pause in those seconds goes on, next time, from what was stored before.
        holdsAnUnstoredStart = true;
        After(StoreTheStartSeconds, StoreTheStart);
    }

    /// <summary>Takes back every piece but those that a tip placed.</summary>
    public void ResetAllGroup()
    {
        Puzzle.ResetAllGroup();
        AfterMove();
    }

    public void ShowTips()
    {
        if (Puzzle.ShowTips() is not null)
        {
            AfterMove();
        }
    }

    /// <summary>Whether the held piece would land if it were let go.</summary>
    public bool IsHovered() => currentHover is not null;

    /// <summary>A level whose file can't be read is passed over, and the player told: the rest of the course still plays.</summary>
    private Puzzle Fresh(int stage)
    {
        // A plain loop from this stage round to the one before it: the same search in LINQ over pairs compiled its generic
        // code in the frame that opens the game.
        for (var passed = 0; passed < ConfigData.total_stage; passed++)
        {
            var playable = (stage + passed) % ConfigData.total_stage;
            if (ResourceHelper.ReadableMap(levels, playable) is not { } map)
            {
                continue;
            }

            if (playable != stage)
            {
                Hub.ShowPromptWin(LanguageHelper.Format("DataFault", "levelSkipped", stage + 1, playable + 1));
            }

            return new(playable, map);
        }

        throw new FormatException("None of the level files can be read.");
    }

    private Puzzle? LoadBattleData()
    {
        if (user.Data.savedBattle is not { } saved)
        {
            return null;
        }

        // A stage whose level can't be read is no fault of the saved game, which need not be set aside.
        if (saved.stage is >= 0 and < ConfigData.total_stage && ResourceHelper.ReadableMap(levels, saved.stage) is null)
        {
            return null;
        }

        var restored = Puzzle.LoadBattleData(saved, levels);
        if (restored is null)
        {
            user.SetAside("its saved stage is impossible");
        }

        return restored;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            StoreTheStart();
        }
    }

    protected override void OnDestroy() => StoreTheStart();

    private void StoreTheStart()
    {
        if (holdsAnUnstoredStart)
        {
            SaveBattleData();
        }
    }

    private void SaveBattleData()
    {
        holdsAnUnstoredStart = false;
        user.Data.savedBattle = Puzzle.SaveBattleData();
        user.Save();
    }

    private void OnCandFunc(QuadGroupComp group, PointerEvent pointer)
    {
        var piece = Puzzle.Pieces[table.IndexOf(group)];
        switch (pointer.Phase)
        {
            case PointerPhase.Press:
                group.PickUping(table.BoardRoot, HeldAt(piece, pointer));
                break;
            case PointerPhase.Drag:
                DragGroup(group, piece, pointer);
                break;
            case PointerPhase.Release when pointer.IsCancelled:
                ResetHover();
                ShowPieces(glide: true);
                break;
            case PointerPhase.Release:
                OnGroupTouchUp(piece);
                break;
        }
    }

    private Vector2 HeldAt(Piece piece, PointerEvent pointer) =>
        BoardGeometry.HeldAt(piece.data, table.BoardRoot.StageToLocal(pointer.Position));

    private void DragGroup(QuadGroupComp group, Piece piece, PointerEvent pointer)
    {
        group.Object.Position = HeldAt(piece, pointer);
        ResetHover();
        currentHover = Puzzle.CheckHover(piece, group.Object.Position);
        if (currentHover is { } place)
        {
            table.Board.ShowHover(piece.data, place);
        }
    }

    private void ResetHover()
    {
        currentHover = null;
        table.Board.ClearHover();
    }

    private void OnGroupTouchUp(Piece piece)
    {
        if (currentHover is { } place && Puzzle.DropInGroup(piece, place))
        {
            AudioManager.PlayEffect(EffectClip.Place);
            Hub.MyVibrate(DropVibration);
        }
        else
        {
            Puzzle.ResetGroup(piece);
        }

        ResetHover();
        AfterMove();
    }

    private void AfterMove()
    {
        ShowPieces(glide: true);
        if (Puzzle.CheckFinished())
        {
            StartRoutine(DoFinishedStep());
        }
        else
        {
            SaveBattleData();
        }

        Changed?.Invoke();
    }

    private void ShowPieces(bool glide)
    {
        foreach (var (piece, group) in Puzzle.Pieces.Zip(table.Groups))
        {
            table.Put(group, piece, glide);
        }
    }

    /// <summary>A picture level's board and pieces take long to paint, and the next level would otherwise start with that.</summary>
    private void PaintNextLevelAhead()
    {
        // A next level that can't be read has nothing to paint, and the start of the one after tells the player.
        var next = ResourceHelper.ReadableMap(levels, Math.Min(Puzzle.Stage + 1, ConfigData.total_stage - 1));
        if (next?.GameType == GameType.Irruled)
        {
            new SceneObject("NextLevel", Object).Add(
                new AheadDrawer([HollowPicture.Of(next), .. next.candsData.Select(piece => CutPiecePicture.Of(next, piece))]));
        }
    }

    private IEnumerator<Wait> DoFinishedStep()
    {
        // Stored before the celebration, so that quitting during it loses nothing; the finished board is no start to store.
        holdsAnUnstoredStart = false;
        var level = Puzzle.Stage + 1;
        var next = Math.Min(level + 1, ConfigData.total_stage);
        user.Data.RecordWin(Puzzle.Stage);

        // The game's own level list offers levels that the hub has not opened, and those don't count there.
        if (level <= OpenedLevels)
        {
            PlayDataManager.Instance.RecordWonLevel(GameId, level, starNum: 1);
        }

        // The marker stops at the last level file, far behind the levels that repeat them, so it can't say where to go on:
        // the next level waits as a saved stage with every piece in the tray, and a continue opens it.
        // A next level that can't be read is left to its start, which passes over it and says so.
        if (next <= OpenedLevels && ResourceHelper.ReadableMap(levels, next - 1) is not null)
        {
            user.Data.savedBattle = Fresh(next - 1).SaveBattleData();
        }

        user.Save();

        AudioManager.PlayEffect(EffectClip.GameWin);
        table.ShowWin();
        table.SetRibbonEnabled(true);
        yield return Wait.Seconds(AheadSeconds);
        PaintNextLevelAhead();
        yield return Wait.Seconds(WinSeconds - AheadSeconds);
        table.SetRibbonEnabled(false);
        Hub.LevelNum = next;
        Finished?.Invoke();
    }
}
