/*
 * Checks the stored Unblock Ball levels in two stages. Check takes one level alone, in parallel
 * with others, and returns a Replay with either a fault or the features on its winning path.
 * CheckCourse and CheckFeatures then judge the list as a whole: its count, repeats, lengths, board
 * sizes, and where each feature first turns up.
 */
using Velmor.Tools.Lint;
using Velmor.UnblockBall;

namespace Velmor.Tools.Games.UnblockBallTools;

/// <summary>Replays every level by the game's own rules and holds the whole course to its shape.</summary>
public sealed class UnblockBallLint : ILintCheck
{
    private const int LeastOfEachSize = 300;
    private const int LeastOfEachFeature = 60;
    private const int MostFirstMoves = 2;
    private const int LeastLateMoves = 12;

    // Far less than the generator spends, to keep the check quick.
    private const int SearchBudget = 20_000;

    public string Name => "unblockball";

    public void Run(LintReport report)
    {
        var file = new LevelDataManager(Repository.ReadData(LevelDataManager.FileName));
        var levels = Enumerable.Range(1, file.Count).Select(file.GetOneLevelData).ToList();
        // AsOrdered keeps the replays in level order, so that index + 1 below names the right
        // level.
        var replays = levels.AsParallel().AsOrdered().Select(Check).ToList();
        foreach (var (index, replay) in replays.Index())
        {
            report.Require(replay.Fault is null, $"level {index + 1}: {replay.Fault}");
        }

        CheckCourse(levels, report);
        CheckFeatures(levels, replays, report);
    }

    private static Replay Check(LevelData level)
    {
        var types = level.Grid.Cast<int>().ToList();
        if (level.Size is not (4 or 5) || types.Count(TypeHelper.IsStart) != 1 || types.Count(TypeHelper.IsEnd) != 1)
        {
            return new Replay("it needs 4 or 5 cells a side, one start and one hole");
        }

        // This must come before the search: with no stored moves, the limit passed to the solver
        // would be -1.
        if (level.Solves.Count == 0 || level.Stars.Count != LevelData.MostStars)
        {
            return new Replay("it needs a solution and three stars");
        }

        var puzzle = new Puzzle(new Board(Tiles.Shipped, level));
        // Asks for a win in one move fewer than the stored solution, so a level stored with 9
        // moves is searched with 8. An answer is a fault; null lets the level go on to the replay.
        return new Solver(SearchBudget).Solve(puzzle, puzzle.Start, level.Solves.Count - 1) is { } shorter
            ? new Replay($"{shorter.Count} moves would do")
            : Replay.Of(level);
    }

    private static void CheckCourse(List<LevelData> levels, LintReport report)
    {
        // The commas keep neighbouring numbers apart: without them 1, 12 and 11, 2 would give the
        // same text.
        var grids = levels.Select(level => string.Join(',', level.Grid.Cast<int>())).ToHashSet();
        var moves = levels.ConvertAll(level => level.Solves.Count);
        report.Require(levels.Count == Course.Levels, $"there are {levels.Count} levels");
        report.Require(grids.Count == levels.Count, "a level repeats");
        report.Require(moves[0] <= MostFirstMoves, "the first level is too long to teach");
        // Once sorted, element 49 is the lower of the two middle values, so at least 51 of the
        // last hundred levels must take 12 moves or more.
        report.Require(moves.TakeLast(100).Order().ElementAt(49) >= LeastLateMoves, "the last hundred levels are too easy");
        report.NoteByHundreds("moves", moves);
        foreach (var size in (int[])[4, 5])
        {
            var count = levels.Count(level => level.Size == size);
            report.Require(count >= LeastOfEachSize, $"too few levels are {size} x {size}");
            report.Note($"{size} x {size}: {count} levels");
        }
    }

    private static void CheckFeatures(List<LevelData> levels, List<Replay> replays, LintReport report)
    {
        var onBoard = levels.Select(level => new Board(Tiles.Shipped, level))
            .Select(board => Tiles.FeaturesOf(board.Cells.Select(board.KindAt)))
            .ToList();
        foreach (var (feature, debut) in Course.Debuts)
        {
            // FindIndex gives -1 for a feature that is on no board, which shows here as level 0.
            var first = onBoard.FindIndex(features => features.HasFlag(feature)) + 1;
            var count = replays.Count(replay => replay.OnPath.HasFlag(feature));
            report.Require(first == debut, $"{feature} is first seen on level {first}, not {debut}");
            report.Require(count >= LeastOfEachFeature, $"{feature} is on too few winning paths");
            report.Note($"{feature}: from level {first}, on {count} winning paths");
        }
    }
}
