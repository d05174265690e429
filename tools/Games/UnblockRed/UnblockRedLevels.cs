/*
 * Anneals boards in parallel, lets Course choose one for each level, and writes them as JSON. Each
 * run has its own number as seed and an effort counted in positions, so the speed of the machine
 * doesn't change its boards.
 */
using System.Text.Json;
using Velmor.Tools.Levels;
using Velmor.UnblockRed;

namespace Velmor.Tools.Games.UnblockRedTools;

public sealed class UnblockRedLevels : ILevelGenerator
{
    public const string File = LevelReader.Resource + ".txt";

    private const int Runs = 320;
    private const long PositionsPerRun = 10_000_000;

    public string Game => "unblockred";

    public void Generate()
    {
        var runs = Work.InParallel("Annealing boards", Runs, seed => new Annealer(new Random(seed)).Run(PositionsPerRun));
        var levels = Course.Choose(runs.SelectMany(run => run)).Select(ToLevel).Select(level => JsonSerializer.Serialize(level));
        Repository.WriteData(File, $"[\n{string.Join(",\n", levels)}\n]\n");
    }

    private static Level ToLevel(Candidate candidate, int index)
    {
        // The sort is stable: red moves to the front and the other blocks keep their order.
        var redFirst = candidate.Start.GetRealCuMapByCuMap().OrderByDescending(block => block.IsRed);
        return new Level(index, Level.BoardText(redFirst), candidate.Moves, index * Level.PackCount / Course.LevelCount);
    }
}
