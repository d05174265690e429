using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>A level in play: its tiles, the stars that ride on them and the way each turn tile lies.</summary>
public sealed class Board
{
    private readonly TileSet tiles;
    private readonly int[,] currentArray;
    private readonly List<DoubleIndex> currentStarList;
    private readonly HashSet<DoubleIndex> turned = [];

    public Board(TileSet tiles, int[,] grid, IEnumerable<DoubleIndex> stars)
    {
        this.tiles = tiles;
        currentArray = grid.Copy();
        currentStarList = [.. stars];
        StartPointIndex = Cells.Last(cell => TypeHelper.IsStart(GetValueByIndex(cell)));
        EndPointIndex = Cells.Last(cell => TypeHelper.IsEnd(GetValueByIndex(cell)));
    }

    public Board(TileSet tiles, LevelData level)
        : this(tiles, level.Grid, level.Stars)
    {
    }

    public int Size => currentArray.GetLength(0);

    public BoardGeometry Geometry => new(Size);

    public IEnumerable<DoubleIndex> Cells => TileGrid.Cells(Size);

    /// <summary>The stars' cells; a star keeps its place in the list as it moves.</summary>
    public IReadOnlyList<DoubleIndex> CurrentStarList => currentStarList;

    public DoubleIndex StartPointIndex { get; }

    public DoubleIndex EndPointIndex { get; }

    public PortDirection StartDirection => AboutPortDirection.GetPortDirectionByType(GetValueByIndex(StartPointIndex));

    /// <summary>The move that a conveyor's throw-back would undo.</summary>
    public SolveMove? OneSolveMove { get; private set; }

    public int GetValueByIndex(DoubleIndex cell) => currentArray.At(cell);

    public int[,] CopyGrid() => currentArray.Copy();

    /// <summary>Null for an empty cell.</summary>
    public TileKind? KindAt(DoubleIndex cell) => currentArray.IsFree(cell) ? null : tiles[GetValueByIndex(cell)];

    /// <summary>The channel as it lies now, which for a turn tile depends on the taps.</summary>
    public BlockChannel? ChannelAt(DoubleIndex cell)
    {
        var channel = KindAt(cell)?.Channel;
        if (turned.Contains(cell) && AboutPortDirection.IsTurnBlock(GetValueByIndex(cell)))
        {
            return channel == BlockChannel.UD ? BlockChannel.LR : BlockChannel.UD;
        }

        return channel;
    }

    public bool IsUD(DoubleIndex cell) => ChannelAt(cell) == BlockChannel.UD;

    /// <summary>Switches a turn tile between up-down and left-right.</summary>
    public void ChangeIsUD(DoubleIndex cell)
    {
        if (!turned.Remove(cell))
        {
            turned.Add(cell);
        }
    }

    /// <summary>Records a finished drag. False, with nothing changed, unless a movable tile went to an empty cell.</summary>
    public bool ExchangeBlockInfo(DoubleIndex from, DoubleIndex to)
    {
        if (KindAt(from) is not { IsMovable: true } || !currentArray.IsFree(to))
        {
            return false;
        }

        Carry(from, to);
        OneSolveMove = new SolveMove(from, to);
        return true;
    }

    /// <summary>Takes the last move back and returns it. It is then forgotten, so a second throw-back moves nothing.</summary>
    public SolveMove? Revoke()
    {
        var last = OneSolveMove;
        if (last is { } move)
        {
            Carry(move.EndIndex, move.StartIndex);
        }

        OneSolveMove = null;
        return last;
    }

    private void Carry(DoubleIndex from, DoubleIndex to)
    {
        currentArray.ExchangeArrayIndex(from, to);
        if (currentStarList.IndexOf(from) is >= 0 and var star)
        {
            currentStarList[star] = to;
        }

        if (turned.Remove(from))
        {
            turned.Add(to);
        }
    }
}
