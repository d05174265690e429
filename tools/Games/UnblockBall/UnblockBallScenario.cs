/*
 * Measures Unblock Ball on the level with the most tiles that aren't empty. It times the opening
 * of that level, then turns the hint on and measures frames while a finger drags along the first
 * move of the solution.
 */
using Velmor.Common;
using Velmor.Tools.Bench;
using Velmor.Tools.Headless;
using Velmor.UnblockBall;

namespace Velmor.Tools.Games.UnblockBallTools;

public sealed class UnblockBallScenario : IBenchScenario
{
    private const float FramesPerRadian = 8;

    public string Name => "unblockball";

    public void Run(Meter meter)
    {
        using var app = meter.Start();
        var levels = new LevelDataManager(Repository.ReadData(LevelDataManager.FileName));
        var fullest = Enumerable.Range(1, levels.Count).MaxBy(level => CountTiles(levels.GetOneLevelData(level)));
        app.OpenLevels(GlobalConfig.GameStr.UnblockBall, fullest);
        app.OpenGame(GlobalConfig.GameStr.UnblockBall);
        meter.MeasureDelay("UnblockBall, from the tap to the first frame", app, () => app.Tap($"levelList.{fullest}"));

        var player = new UnblockBallPlayer(app);
        app.Tap("btnPrompt");
        var (from, to) = (player.PointOf(player.Solution[0].StartIndex), player.PointOf(player.Solution[0].EndIndex));
        app.Press(from);
        // The finger stays down and swings between the two cells. The sine's absolute value
        // reaches 1 near frame 13 and is back at 0 near frame 25, as half a wave takes 8 times pi
        // frames.
        meter.MeasureFrames(
            $"UnblockBall, a drag among {CountTiles(player.Game.LevelData)} tiles under the hint",
            app,
            frame => app.Runtime.Input.Move(Vector2.Lerp(from, to, MathF.Abs(MathF.Sin(frame / FramesPerRadian)))));
    }

    private static int CountTiles(LevelData level) => level.Grid.Cast<int>().Count(type => type != TypeHelper.Empty);
}
