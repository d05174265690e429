/*
 * Makes the Unblock Ball levels in parallel, numbered from 1, and writes them to the game's data
 * file as a JSON array with one level to a line.
 */
using System.Text.Json;
using Velmor.Tools.Levels;
using Velmor.UnblockBall;

namespace Velmor.Tools.Games.UnblockBallTools;

public sealed class UnblockBallLevels : ILevelGenerator
{
    public string Game => "unblockball";

    public void Generate()
    {
        var levels = Work.InParallel("Unblock Ball", Course.Levels, index => new LevelMaker(index + 1).Make());
        var lines = levels.Select(level => JsonSerializer.Serialize(LevelEntry.Of(level)));
        Repository.WriteData(LevelDataManager.FileName, $"[\n{string.Join(",\n", lines)}\n]\n");
    }
}
