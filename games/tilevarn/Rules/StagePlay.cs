namespace TileVarnGame;

/// <summary>
/// One attempt at a level. The view reports the ends of its animations with <see cref="Land"/> and <see cref="Vanished"/>.
/// </summary>
public sealed class StagePlay(StageMap dealtMap)
{
    /// <summary>How many picks a revive takes back before it reshuffles.</summary>
    public const int ReviveUndos = 3;

    private const int PickRestSteps = 3, HintRestSteps = 5;

    private readonly CoolDown pickRest = new(PickRestSteps);
    private readonly CoolDown hintRest = new(HintRestSteps);
    private int triplesVanishing;

    public StageMap Map { get; } = dealtMap;

    public EliminateLogic Tray { get; } = new();

    public StarClock Clock { get; } = new();

    public GameStatus State { get; private set; } = GameStatus.ready;

    public bool CanHint => hintRest.IsOver && HintedTiles().Count > 0;

    public void SetState(GameStatus flags) => State = flags;

    public void AddState(GameStatus flag) => State |= flag;

    public void RemoveState(GameStatus flag) => State &= ~flag;

    /// <summary>Ends a fly-in, a revive or the tutorial: every other flag is cleared and the clock waits for a triple.</summary>
    public void InitState() => SetState(GameStatus.ready);

    public bool CheckState(GameStatus flags) => (State & flags) != 0;

    public bool CheckGameRun() => State == GameStatus.normal;

    public bool CheckGameClickEnable() => State is GameStatus.ready or GameStatus.normal;

    public bool CheckClickBlockEnable() => !CheckState(GameStatus.pause | GameStatus.popwindow);

    /// <summary>Whether a press on this cell selects a tile.</summary>
    public bool CanSelect(Cell cell) => pickRest.IsOver && IsPickable(cell);

    public void PhysicsStep()
    {
        pickRest.Step();
        hintRest.Step();
    }

    /// <summary>A tenth of a second has passed.</summary>
    public void TimeCount()
    {
        if (CheckGameRun())
        {
            Clock.TimeCount();
        }
    }

    /// <summary>The player's move. It is refused for a covered tile and while every slot is taken.</summary>
    public bool Pick(Cell cell)
    {
        if (!IsPickable(cell) || !Push(cell))
        {
            return false;
        }

        pickRest.Start();
        return true;
    }

    /// <summary>A tile has reached its slot. Returns the triple that now starts to vanish, if any.</summary>
    public Tile[]? Land(Tile tile)
    {
        var triple = Tray.Land(tile);
        if (triple is not null)
        {
            triplesVanishing++;
        }

        return triple;
    }

    /// <summary>
    /// A triple has vanished, which starts the clock or feeds it. True once: for the last triple of a won level.
    /// </summary>
    public bool Vanished()
    {
        triplesVanishing--;
        if (CheckState(GameStatus.ready))
        {
            State = (State & ~GameStatus.ready) | GameStatus.normal;
        }
        else
        {
            Clock.Removed();
        }

        return CheckState(GameStatus.win) && Tray.Shown.Count == 0 && triplesVanishing == 0;
    }

    /// <summary>Puts the tile picked last back on its cell.</summary>
    public Tile? Revoke()
    {
        if (Tray.Revoke() is not { } tile)
        {
            return null;
        }

        Map[tile.Cell] = tile.Kind;
        return tile;
    }

    /// <summary>Sends the tiles that complete a triple to the tray, covered or not. Returns them; none if it can't act.</summary>
    public IReadOnlyList<Tile> Hint()
    {
        if (!CanHint)
        {
            return [];
        }

        var tiles = HintedTiles();
        tiles.ForEach(tile => Push(tile.Cell));
        hintRest.Start();
        return tiles;
    }

    /// <summary>Gives the tiles on the board new kinds.</summary>
    public void Refresh(Random random) => MapControllerInAction.RefreshMapData(Map, Tray.GetBottomList(), random);

    /// <summary>Takes every tile away, as if they all were one last triple that is now vanishing.</summary>
    public void OneKeyClear()
    {
        Map.Tiles.ToList().ForEach(tile => Map[tile.Cell] = StageMap.Empty);
        Tray.RemoveAt(Enumerable.Range(0, Tray.GetBottomList().Count));
        triplesVanishing++;
        CheckGameResult();
    }

    private bool IsPickable(Cell cell) =>
        CheckGameClickEnable() && Map[cell] != StageMap.Empty && Map.CheckBlockClickEnable(cell);

    private bool Push(Cell cell)
    {
        if (!Tray.Push(Map.TileAt(cell)))
        {
            return false;
        }

        Map[cell] = StageMap.Empty;
        CheckGameResult();
        return true;
    }

    private void CheckGameResult()
    {
        if (Map.TileCount == 0)
        {
            AddState(GameStatus.win);
        }
        else if (Tray.CheckOver())
        {
            AddState(GameStatus.fail);
        }
    }

    private List<Tile> HintedTiles()
    {
        var tiles = Map.Tiles.ToList();
        var (kind, missing) = Tray.Hint() ?? (tiles.LastOrDefault().Kind, EliminateLogic.EliminateNum);
        return Tray.CheckFull(missing - 1)
            ? []
            : [.. tiles.Where(tile => tile.Kind == kind).OrderByDescending(tile => tile.Cell.Layer).Take(missing)];
    }
}
