using Velmor.Common;

namespace TileVarnGame;

/// <summary>The flow from level to level, and the player's progress. The rules of one attempt are <see cref="Play"/>.</summary>
public sealed class GameLogic
{
    public const int GameID = (int)GlobalConfig.GameStr.TileVarn;

    private StageMap undealt = null!;
    private long startTime;

    public GameLogic()
    {
        Levels = new LevelSystem(Archives, MapLoad.GetMapCount());
        Items = new ItemSystem(Archives, new ItemLottery(Levels, Random));
        Items.ItemAdd += id => Events.Emit(EventType.ItemAdd, (int)id);
    }

    public static GameLogic Instance => Runtime.Current.Shared<GameLogic>();

    public Archives Archives { get; } = new();

    public LevelSystem Levels { get; }

    public ItemSystem Items { get; }

    /// <summary>The level being played, counted from 1.</summary>
    public int Level { get; private set; }

    public StagePlay Play { get; private set; } = null!;

    public Aids Aids { get; private set; } = null!;

    /// <summary>The stars of the latest win.</summary>
    public byte Gstar { get; private set; }

    private static MainUI Hub => MainUI.Instance;

    private static EventSystem Events => EventSystem.Instance;

    private static Random Random => Runtime.Current.Random;

    /// <summary>Where the game's record of the newest level and the hub's differ, the hub's holds.</summary>
    public int AdoptHubLevel()
    {
        Levels.SetCurLevel(PlayDataManager.Instance.GetGameLevel(GameID));
        return Levels.CurLevel;
    }

    public void Start(int level)
    {
        Level = Levels.Playable(level);
        if (MapLoad.LoadMap(Level) is not { } map)
        {
            return;
        }

        undealt = map;
        LogUtils.Trace(map.NormalType ? "类型0" : "类型1");
        Items.GrantAdItems();
        Hub.SetGameLastID(GameID);
        Hub.RefreshGameList();
        startTime = TimerManager.Instance.CurTimestampS;
        TileVarnGameView.Open();
    }

    /// <summary>Begins an attempt, with kinds dealt anew.</summary>
    public void CreateMap()
    {
        LogDifficulty();
        Play = new StagePlay(MapControllerInAction.DecideMapData(Level, undealt.Copy(), Random));
        Aids = new Aids(Play, Items, Levels);
        LogUtils.Trace("当前种类:{0}", KindsOnBoard());
    }

    public void QuitGame(bool fail)
    {
        Items.DropCrownItems();
        if (fail)
        {
            Events.Emit(EventType.GameQuit);
        }
    }

    /// <summary>Every way out of a level ends here, or the hub would go on counting time in the game.</summary>
    public void GoHome()
    {
        QuitGame(fail: true);
        Events.Emit(EventType.GameClose);
        Hub.BackMainPage();
    }

    /// <summary>The player's move; false when it is refused.</summary>
    public bool Push(Cell cell)
    {
        if (!Play.Pick(cell))
        {
            return false;
        }

        CheckGameResult();
        return true;
    }

    /// <summary>Takes the last pick back. A forced undo is the revive's, and spends no item.</summary>
    public Tile? Revoke(bool force)
    {
        var tile = force ? Play.Revoke() : Aids.Revoke();
        if (tile is { } back)
        {
            Log.Info(Invariant.Format("最后一个数值{0:G}", back.Kind));
        }
        else if (force)
        {
            Log.Info("底板没有元素");
        }

        return tile;
    }

    /// <summary>Deals the board's tiles anew. A forced reshuffle is the revive's, and spends no item.</summary>
    public bool Refresh(bool force)
    {
        if (force)
        {
            Play.Refresh(Random);
        }
        else if (!Aids.Refresh(Random))
        {
            return false;
        }

        LogUtils.Trace("tag:trace!! 当前种类:{0}", KindsOnBoard());
        return true;
    }

    /// <summary>Spends a hint, and returns the tiles that it sends to the tray.</summary>
    public IReadOnlyList<Tile> Hint()
    {
        var tiles = Aids.Hint();
        CheckGameResult();
        return tiles;
    }

    /// <summary>Wins the level at a stroke.</summary>
    public void OneKeyClear()
    {
        Play.OneKeyClear();
        CheckGameResult();
        Events.Emit(EventType.GameRemoveMsg, true, StageMap.Empty);
    }

    private void LogDifficulty()
    {
        if (!GameDiffConfig.IsOnTable(Level))
        {
            LogUtils.Warn("关卡错误！！lv:{0}", Level - 1);
            return;
        }

        // A small board can't hold as many kinds as its level asks for.
        var kinds = Math.Min(GameDiffConfig.DecideDiff(Level), undealt.TileCount / EliminateLogic.EliminateNum);
        LogUtils.Trace("难度属性 {0}:{1}", kinds, GameDiffConfig.DecideCd(Level));
    }

    private int KindsOnBoard() => Play.Map.Tiles.DistinctBy(tile => tile.Kind).Count();

    private void CheckGameResult()
    {
        if (Play.CheckState(GameStatus.win))
        {
            StageClear();
        }
    }

    /// <summary>Stores all of a win at once, since the player may leave while the last tiles are still flying.</summary>
    private void StageClear()
    {
        Gstar = Levels.StageClear(Level, Play.Clock, startTime, TimerManager.Instance.CurTimestampS);
        if (PlayDataManager.Instance.GetGameLevel(GameID) <= Level)
        {
            PlayDataManager.Instance.SetGameLevel(GameID, Level + 1);
            Hub.RefreshGameList();
        }
    }
}
