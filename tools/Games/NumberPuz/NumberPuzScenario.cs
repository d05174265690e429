/*
 * Times the number puzzle on its largest board, first the opening and then long slides. Run
 * unlocks that size before tapping its button, and taps a corner every 13 frames to keep whole
 * lines moving.
 */
using NumberPuz;
using Velmor.Common;
using Velmor.Tools.Bench;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.NumberPuzTools;

public sealed class NumberPuzScenario : IBenchScenario
{
    private const int FramesPerSlide = 13;
    private const int Last = Board.LargestSize - 1;

    /// <summary>
    /// Neighbours in this cycle share a row or column, so a blank left at one corner lets the next
    /// tap move a whole line.
    /// </summary>
    private static readonly Index2[] Corners = [new(Last, 0), new(0, 0), new(0, Last), new(Last, Last)];

    public string Name => "numberpuz";

    public void Run(Meter meter)
    {
        using var app = meter.Start();
        UserData.GetInstance().GetMode(Board.LargestSize)!.Unlock();
        app.OpenGame(GlobalConfig.GameStr.NumberPuz);
        meter.MeasureDelay("NumberPuz, from the tap to the first frame", app, () => app.Tap($"size{Board.LargestSize}"));

        app.Tap("btnStart");
        var player = new NumberPuzPlayer(app);
        meter.MeasureFrames("NumberPuz, 99 tiles, whole lines sliding", app, frame =>
        {
            if (frame % FramesPerSlide == 0)
            {
                // Frame 26 gives index 2, the corner (0, Last); after the fourth corner the cycle
                // starts again.
                player.Tap(Corners[frame / FramesPerSlide % Corners.Length]);
            }
        });
    }
}
