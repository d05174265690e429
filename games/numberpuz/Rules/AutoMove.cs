using static NumberPuz.Direction;

namespace NumberPuz;

/// <summary>
/// Solves a board as a person would: row by row, then the last two rows column by column. It stops at the last 2 x 2 block.
/// </summary>
public sealed class AutoMove
{
    /// <summary>Brings the tile two below a row's last cell into that cell, and puts its left neighbour back.</summary>
    private static readonly Index2[] LineTailRotation = [Up, Left, Down, Right, Down, Left, Up, Up, Right, Down];

    /// <summary>Brings the tile two right of a column's upper cell into that cell, and puts the lower one back.</summary>
    private static readonly Index2[] BottomHeadRotation = [Left, Down, Right, Up, Right, Down, Left, Left, Up, Right];

    private readonly Board board;

    /// <summary>Cells filled for good, which no route may enter.</summary>
    private readonly HashSet<Index2> finished = [];

    /// <summary>The index of the next cell to fill.</summary>
    private int curPos;

    public AutoMove(Board board)
    {
        this.board = board;
        Init();
    }

    private Index2 Target => board.CellAt(curPos);

    private bool InLastRows => Target.x >= board.Size - 2;

    private bool InLastColumns => Target.y >= board.Size - 2;

    private bool IsDone => InLastRows && InLastColumns;

    /// <summary>The cells that the next stage fills: one, the two that end a row, or a column of the last two rows.</summary>
    private Index2[] Stage => InLastRows ? [Target, Target + Down] : InLastColumns ? [Target, Target + Right] : [Target];

    /// <summary>The steps of the blank. Each must be made on the board before the next is asked for.</summary>
    public IEnumerable<Index2> GetDirection()
    {
        while (!IsDone)
        {
            foreach (var step in InLastRows ? MoveBottomHead() : InLastColumns ? MoveLineTail() : MoveNormal())
            {
                yield return step;
            }

            FinishStage();
        }
    }

    public bool IsLegal(Index2 cell) => board.Contains(cell) && !finished.Contains(cell);

    /// <summary>A shortest route that avoids the finished cells and the held one: the cells to walk, without the first.</summary>
    public List<Index2> GetPath(Index2 src, Index2 dst, Index2? held = null)
    {
        var reachedFrom = new Dictionary<Index2, Index2> { [src] = src };
        var queue = new Queue<Index2>([src]);
        while (!reachedFrom.ContainsKey(dst))
        {
            var cell = queue.Dequeue();
            foreach (var next in Enumerate().Select(step => cell + step))
            {
                if (IsLegal(next) && next != held && reachedFrom.TryAdd(next, cell))
                {
                    queue.Enqueue(next);
                }
            }
        }

        var route = new List<Index2>();
        for (var cell = dst; cell != src; cell = reachedFrom[cell])
        {
            route.Insert(0, cell);
        }

        return route;
    }

    /// <summary>Skips whole stages only: one tile of a pair cannot stay put while the other is fetched.</summary>
    private void Init()
    {
        while (!IsDone && Array.TrueForAll(Stage, cell => TileFor(cell) == cell))
        {
            FinishStage();
        }
    }

    private void FinishStage()
    {
        finished.UnionWith(Stage);
        curPos += InLastColumns ? 2 : 1;
    }

    /// <summary>Where the tile stands that belongs in this cell.</summary>
    private Index2 TileFor(Index2 cell) => board.GetPosByIdx(board.IndexOf(cell));

    private IEnumerable<Index2> MoveNormal() => MoveTile(TileFor(Target), Target);

    private IEnumerable<Index2> MoveLineTail() => MovePair(Target, Target + Right, Down, LineTailRotation);

    private IEnumerable<Index2> MoveBottomHead() => MovePair(Target + Down, Target, Right, BottomHeadRotation);

    /// <summary>
    /// Filling the first cell makes the second a dead end. So its tile is parked two cells out, with the blank between,
    /// and a fixed rotation takes it in.
    /// </summary>
    private IEnumerable<Index2> MovePair(Index2 first, Index2 second, Index2 outward, Index2[] rotation)
    {
        foreach (var step in MoveTile(TileFor(first), first))
        {
            yield return step;
        }

        finished.Add(first);
        var mouth = second + outward;
        foreach (var step in MoveBlank(mouth, held: null))
        {
            yield return step;
        }

        if (TileFor(second) == second)
        {
            yield break;
        }

        var parking = mouth + outward;
        foreach (var step in MoveTile(TileFor(second), parking).Concat(MoveBlank(mouth, parking)).Concat(rotation))
        {
            yield return step;
        }
    }

    private IEnumerable<Index2> MoveTile(Index2 src, Index2 dst)
    {
        var held = src;
        foreach (var next in GetPath(src, dst))
        {
            foreach (var step in MoveBlank(next, held))
            {
                yield return step;
            }

            yield return held - next;
            held = next;
        }
    }

    private IEnumerable<Index2> MoveBlank(Index2 dst, Index2? held)
    {
        var from = board.Blank;
        foreach (var next in GetPath(from, dst, held))
        {
            yield return next - from;
            from = next;
        }
    }
}
