using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>A level's stored solution, cut into steps of one cell, and how far the player has followed it.</summary>
public sealed class HintSteps(LevelData level)
{
    private const int MostStepsOfAMove = 10;

    public IReadOnlyList<SolveMove> NewSolveList { get; } = GetNewCurrentSolveList(level);

    public int CurrentSolveIndex { get; private set; }

    /// <summary>The step to show and to allow; null once they have run out, and tiles move freely again.</summary>
    public SolveMove? Current => CurrentSolveIndex < NewSolveList.Count ? NewSolveList[CurrentSolveIndex] : null;

    public void Advance() => CurrentSolveIndex++;

    /// <summary>Cuts one move into steps and plays them on the grid. A move that finds no way stands as one step.</summary>
    public static List<SolveMove> HandlerSolve(DoubleIndex from, DoubleIndex to, int[,] grid)
    {
        var steps = new List<SolveMove>();
        for (var cell = from; cell != to; cell = steps[^1].EndIndex)
        {
            var next = StartToEnd(cell, to, grid);
            steps.Add(new SolveMove(cell, next));
            grid.ExchangeArrayIndex(cell, next);
            if (steps.Count > MostStepsOfAMove)
            {
                return [new SolveMove(from, to)];
            }
        }

        return steps;
    }

    private static List<SolveMove> GetNewCurrentSolveList(LevelData level)
    {
        var grid = level.Grid.Copy();
        return [.. level.Solves.SelectMany(move => HandlerSolve(move.StartIndex, move.EndIndex, grid))];
    }

    /// <summary>The free neighbour to go on to: ahead if possible, else sideways, and backwards only last.</summary>
    private static DoubleIndex StartToEnd(DoubleIndex cell, DoubleIndex to, int[,] grid)
    {
        var rest = to - cell;
        var vertical = new DoubleIndex(rest.X > 0 ? 1 : -1, 0);
        var horizontal = new DoubleIndex(0, rest.Y > 0 ? 1 : -1);
        var (ahead, aside) = Math.Abs(rest.X) > Math.Abs(rest.Y) ? (vertical, horizontal) : (horizontal, vertical);
        DoubleIndex[] candidates = [cell + ahead, cell + aside, cell - aside, cell - ahead];
        return candidates.FirstOrDefault(grid.IsFree, to);
    }
}
