/*
 * Checks the stored Unblock Red levels one by one, then as a course. CheckSolution runs the hint
 * search on each board and plays its answer, CheckVariety compares the lanes of each pair, and
 * CheckSlope looks at how moves and packs rise. Level indices count from 0, while the reports name
 * levels from 1.
 */
using Velmor.Tools.Lint;
using Velmor.UnblockRed;

namespace Velmor.Tools.Games.UnblockRedTools;

/// <summary>Solves every level with the game's own hint search, and checks the slope and variety of the course.</summary>
public sealed class UnblockRedLint : ILintCheck
{
    /// <summary>Three seconds, even at half the usual frame rate.</summary>
    private const int MostHintFrames = 90;

    private const int MostMovesOfFirst = 4;
    private const int LeastMedianOfLastHundred = 35;
    private const int LeastMovesOfHardest = 48;

    public string Name => "unblockred";

    public void Run(LintReport report)
    {
        var reader = new LevelReader(Repository.ReadData(UnblockRedLevels.File));
        report.Require(reader.Count == Course.LevelCount, $"there are {reader.Count} levels, not {Course.LevelCount}");
        var levels = Enumerable.Range(0, reader.Count).Select(reader.GetLevelJD).ToArray();

        // CheckSolution runs on several threads and writes to the same report from them. Max both
        // starts the work and keeps the largest frame count.
        var slowestHint = levels.AsParallel().Max(level => CheckSolution(level, report));
        CheckVariety(levels, report);
        CheckSlope(levels, report);
        report.NoteByHundreds("moves", levels.Select(level => level.MinMove));
        report.Note($"hardest level: {levels.Max(level => level.MinMove)} moves; slowest hint: {slowestHint} frames");
    }

    /// <summary>Returns the frames that the hint takes to find.</summary>
    private static int CheckSolution(Level level, LintReport report)
    {
        var name = $"level {level.Index + 1}";
        var board = new Board(level.Blocks());
        if (!board.IsWellFormed)
        {
            report.Fail($"{name} is not a possible board");
            return 0;
        }

        // The search takes its start from the board before any move is played on it below.
        var search = new HintSearch(board.GetMapByDicBlock());
        var frames = search.Finish();
        report.Require(frames <= MostHintFrames, $"{name}: the hint takes {frames} frames");
        if (search.Solution is not { } solution)
        {
            report.Fail($"{name} cannot be won");
            return frames;
        }

        report.Require(solution.Count == level.MinMove, $"{name} takes {solution.Count} moves, not {level.MinMove}");
        // Plays the moves in order on the one board, and stops at the first that is refused.
        report.Require(solution.All(board.TryMove), $"{name}: the hint has a move that cannot be made");
        return frames;
    }

    private static void CheckVariety(Level[] levels, LintReport report)
    {
        var lanes = Array.ConvertAll(levels, level => Lanes.Of(level.Blocks()));
        for (var later = 0; later < lanes.Length; later++)
        {
            for (var earlier = 0; earlier < later; earlier++)
            {
                // Each pair is met once, with the distance always positive. Levels up to 10 apart
                // must differ more than those farther apart.
                if (lanes[later].IsTooLike(lanes[earlier], later - earlier))
                {
                    report.Fail($"level {later + 1} is too like level {earlier + 1}");
                }
            }
        }
    }

    private static void CheckSlope(Level[] levels, LintReport report)
    {
        var moves = Array.ConvertAll(levels, level => level.MinMove);
        // For a full hundred this is element 50, the upper of the two middle values.
        var medians = moves.Chunk(100).Select(hundred => hundred.Order().ElementAt(hundred.Length / 2)).ToArray();
        report.Require(moves[0] <= MostMovesOfFirst, "the first level is too hard");
        // Distinct drops equal medians, so the rise must be strict: 11, 11, 14 becomes 11, 14 and
        // fails.
        report.Require(medians.SequenceEqual(medians.Distinct().Order()), "the median does not rise with each hundred");
        report.Require(medians[^1] >= LeastMedianOfLastHundred, "the last hundred levels are too easy");
        report.Require(moves.Max() >= LeastMovesOfHardest, "the hardest level is too easy");

        var packs = Array.ConvertAll(levels, level => level.Pack);
        // Packs may repeat but not fall or skip, and must start at 0. With three packs, 0, 0, 1, 2
        // passes and 0, 0, 2 fails.
        report.Require(
            packs.SequenceEqual(packs.Order()) && packs.Distinct().SequenceEqual(Enumerable.Range(0, Level.PackCount)),
            "the packs do not rise from the first to the last");
    }
}
