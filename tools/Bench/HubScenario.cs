/*
 * Measures the hub's own screens, with one tiny game module in place of the real games: first the
 * main page while coins fly, then a list of 1000 levels. The list is timed twice, for the delay of
 * its opening and for its frames while it is flung. The order matters, since the flings need the
 * list that MeasureDelay has just opened.
 */
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Bench;

public sealed class HubScenario : IBenchScenario
{
    public string Name => "hub";

    public void Run(Meter meter)
    {
        using var app = meter.Start(new HeadlessOptions { Games = () => [new TinyGameModule()] });
        var page = app.Find<Component>("MainPage");
        var sparkles = app.Hub.GeneParticle(page.Child<SceneHost>("CoinsParticle"), "CoinParticle");
        meter.MeasureFrames("main page, flying coins", app, frame =>
        {
            // Starts a flight at frame 0 and then every 70 frames, so warm-up and measured frames
            // together see 21 of them.
            if (frame % 70 == 0)
            {
                app.Hub.ChangeTCoin(app.Hub.DeltaCoin = 100, isRefresh: false);
                app.Hub.StartRoutine(app.Hub.CoinAnim(page, page["coinLabel"], null, sparkles));
            }
        });

        app.OpenLevels(GlobalConfig.GameStr.UnblockRed, 1000);
        app.Advance(2);
        meter.MeasureDelay("Opening a list of 1000 levels", app, app.Hub.ShowUnblockRedListWin);
        meter.MeasureFrames("list of 1000 levels, flung", app, frame => Fling(app.Runtime.Input, frame));
    }

    /// <summary>Two hard flings a second, turning round at the list's ends.</summary>
    private static void Fling(PointerInput finger, int frame)
    {
        const int FramesPerFling = 30;
        const int FramesHeld = 6;
        const int FlingsEachWay = 16;
        var (fling, step) = Math.DivRem(frame, FramesPerFling);
        var direction = fling / FlingsEachWay % 2 == 0 ? 1 : -1;
        var point = (Stage.DesignSize / 2) + new Vector2(direction * (step - (FramesHeld / 2)) * 120, 0);
        Action<Vector2>? report = step switch
        {
            0 => finger.Press,
            < FramesHeld => finger.Move,
            FramesHeld => finger.Release,
            _ => null,
        };
        report?.Invoke(point);
    }
}
