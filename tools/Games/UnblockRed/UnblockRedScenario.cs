/*
 * Measures Unblock Red in three steps: opening the level with the most blocks, dragging a block
 * there under the hint, and running the slowest hint search of the course. The first two share the
 * open level, and the last only borrows its scene to get a call each frame.
 */
using Velmor.Common;
using Velmor.Tools.Bench;
using Velmor.Tools.Headless;
using Velmor.UnblockRed;

namespace Velmor.Tools.Games.UnblockRedTools;

public sealed class UnblockRedScenario : IBenchScenario
{
    private const int FramesPerSwing = 25;

    public string Name => "unblockred";

    public void Run(Meter meter)
    {
        var levels = new LevelReader(Repository.ReadData(UnblockRedLevels.File));
        var fullest = Enumerable.Range(0, levels.Count).Select(levels.GetLevelJD).MaxBy(level => level.Blocks().Length)!;
        using var app = meter.Start();
        app.OpenLevels(GlobalConfig.GameStr.UnblockRed, fullest.Index + 1);
        app.OpenGame(GlobalConfig.GameStr.UnblockRed);
        meter.MeasureDelay("UnblockRed, from the tap to the first frame", app, () => app.Tap($"levelList.{fullest.Index + 1}"));

        var player = new UnblockRedPlayer(app);
        var step = player.BuyHint().NowSM;
        var (start, end) = (player.PointOf(step.StartIndex), player.PointOf(step.EndIndex));
        app.Press(start);
        meter.MeasureFrames($"UnblockRed, a drag among {fullest.Blocks().Length} blocks under the hint", app, Swing);

        // The drag must end before the search is measured, or its work would count in those frames
        // too.
        app.Release(end);
        MeasureSearch(meter, app, levels);

        // One swing there and back takes 25 frames: the finger is nearest the end at frames 12 and
        // 13, and at the start again at 25.
        void Swing(int frame) =>
            app.Runtime.Input.Move(Vector2.Lerp(start, end, MathF.Abs(MathF.Sin(frame * MathF.PI / FramesPerSwing))));
    }

    /// <summary>The frames of the longest hint search of all levels, run again and again on the open board.</summary>
    private static void MeasureSearch(Meter meter, HeadlessApp app, LevelReader levels)
    {
        // Finish runs each search to its end and gives its frames. Only the starting position is
        // kept, since SearchLoop makes a new search from it.
        var (longest, frames) = Enumerable.Range(0, levels.Count).AsParallel()
            .Select(index => new Board(levels.GetLevelJD(index).Blocks()).GetMapByDicBlock())
            .Select(start => (start, new HintSearch(start).Finish()))
            .MaxBy(search => search.Item2);
        var loop = new SceneObject(nameof(SearchLoop), new UnblockRedPlayer(app).Game.Object);
        loop.Add(new SearchLoop(longest));
        meter.MeasureFrames($"UnblockRed, the longest hint search ({frames} frames) again and again", app, _ => { });
        loop.Destroy();
    }
}
