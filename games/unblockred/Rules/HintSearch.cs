using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>A breadth-first search for a shortest way to win, done a slice at a time so that frames keep coming.</summary>
public sealed class HintSearch
{
    public const int MovesPerFrame = 2000;

    private const int NoParent = -1;

    private readonly HashSet<GameState> visited;
    private readonly Slide[] moves = new Slide[GameState.MostMoves];

    /// <summary>Every position in the order found, which makes this list the queue as well.</summary>
    private readonly List<MapInfo2> found;

    private int current = -1;
    private int moveCount;
    private int nextMove;

    public HintSearch(GameState start)
    {
        visited = [start];
        found = [new MapInfo2(start, NoParent, default)];
    }

    public bool IsOver { get; private set; }

    /// <summary>The moves, first to last. Null while the search runs, and after it if the board cannot be won.</summary>
    public IReadOnlyList<SolveMove>? Solution { get; private set; }

    /// <summary>Does one frame's share of the search and tells whether it is over.</summary>
    public bool SolveSolve()
    {
        for (var examined = 0; examined < MovesPerFrame && !IsOver; examined++)
        {
            if (TryTakeMove(out var slide))
            {
                Examine(slide);
            }
            else
            {
                IsOver = true;
            }
        }

        return IsOver;
    }

    /// <summary>Runs the search to its end and returns the frames that this would have taken.</summary>
    public int Finish()
    {
        var frames = 1;
        while (!SolveSolve())
        {
            frames++;
        }

        return frames;
    }

    private bool TryTakeMove(out Slide slide)
    {
        while (nextMove == moveCount)
        {
            if (++current == found.Count)
            {
                slide = default;
                return false;
            }

            moveCount = found[current].Map.GetListSMByMap(moves);
            nextMove = 0;
        }

        slide = moves[nextMove++];
        return true;
    }

    private void Examine(Slide slide)
    {
        var parent = found[current].Map;
        var child = new MapInfo2(parent.ChangeCuMap(slide), current, slide);

        // It is the arrival that wins. On a resumed board the red block may stand at the exit already, and must leave first.
        if (child.Map.IsWinner && !parent.IsWinner)
        {
            Solution = GetLSMByDicMap(child);
            IsOver = true;
        }
        else if (visited.Add(child.Map))
        {
            found.Add(child);
        }
    }

    private SolveMove[] GetLSMByDicMap(MapInfo2 last)
    {
        var path = new Stack<SolveMove>();
        for (var link = last; link.Parent != NoParent; link = found[link.Parent])
        {
            path.Push(link.SM.ToSolveMove());
        }

        return [.. path];
    }

    /// <summary>A position, the one it was first reached from, and the move between them.</summary>
    private readonly record struct MapInfo2(GameState Map, int Parent, Slide SM);
}
