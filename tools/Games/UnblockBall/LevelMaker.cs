using Velmor.UnblockBall;

namespace Velmor.Tools.Games.UnblockBallTools;

/// <summary>Makes one level: designs finished boards and scrambles them until one is exactly as hard as planned.</summary>
public sealed class LevelMaker(int levelNum)
{
    private const int SearchBudget = 400_000;
    private const int MostGoals = 40;
    private const int ScrambleRounds = 14;
    private const int SlidesCompared = 3;
    private const int DesignsForAPlan = 20_000;
    private const int BoardsForAPlan = 10;

    private readonly Random random = new(levelNum);
    private readonly Solver solver = new(SearchBudget);

    public LevelData Make()
    {
        // A few plans ask for more tiles or more moves than their board can hold, so none is tried for ever.
        while (true)
        {
            var plan = Course.Plan(levelNum, random);
            var designer = new BoardDesigner(plan, random);
            var boards = Enumerable.Range(0, DesignsForAPlan).Select(_ => designer.Design()).OfType<Board>();
            foreach (var board in boards.Take(BoardsForAPlan))
            {
                if (Scramble(new Puzzle(board), plan.Moves) is { } level && Fits(level, plan))
                {
                    return level;
                }
            }
        }
    }

    private static bool Fits(LevelData level, LevelPlan plan)
    {
        var replay = Replay.Of(level);
        return replay.Fault is null && replay.OnPath == plan.Features && replay.NeedsTap == plan.Features.HasFlag(Features.Turn);
    }

    private LevelData? Scramble(Puzzle puzzle, int moves)
    {
        if (puzzle.GoalCount > MostGoals)
        {
            return null;
        }

        // A slide adds at most one drag to the solution, so making only as many as are lacking never overshoots.
        var layout = puzzle.Start;
        var visited = new HashSet<Layout> { layout };
        var solution = new List<Slide>();
        for (var round = 0; round < ScrambleRounds && solution?.Count < moves; round++)
        {
            for (var lacking = moves - solution.Count; lacking > 0; lacking--)
            {
                layout = Stir(puzzle, layout, visited);
            }

            solution = solver.Solve(puzzle, layout, moves);
        }

        if (solution?.Count != moves)
        {
            return null;
        }

        // The hint must not lead a tile the long way round, which the step cutter does where its first guess is a dead end.
        var level = puzzle.ToLevel(layout, solution);
        return new HintSteps(level).NewSolveList.Count == solution.Sum(slide => slide.Steps) ? level : null;
    }

    /// <summary>Of a few random slides, takes the one that breaks up the path most: shuffled blanks puzzle nobody.</summary>
    private Layout Stir(Puzzle puzzle, Layout layout, HashSet<Layout> visited)
    {
        var slides = new List<Slide>();
        puzzle.ListSlides(layout, slides);
        var fresh = slides.Select(layout.After).Where(next => !visited.Contains(next)).DefaultIfEmpty(layout).ToArray();
        var stirred = random.GetItems(fresh, SlidesCompared).MaxBy(puzzle.LeastMovesFrom);
        visited.Add(stirred);
        return stirred;
    }
}
