using Velmor.Common;
using Velmor.Tools.Bench;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.DropNumberTools;

public sealed class DropNumberScenario : IBenchScenario
{
    public string Name => "dropnumber";

    public void Run(Meter meter)
    {
        using var app = meter.Start();
        var player = new DropNumberPlayer(app);
        app.OpenGame(GlobalConfig.GameStr.DropNumber);
        meter.MeasureDelay("DropNumber, from the tap to the first frame", app, () => app.Tap("btnPlay"));

        // The middle column merges all the way down; after that the next block sinks over a full board.
        player.Resume(DropNumberPlayer.Saved("BC1DE FG2HI CB3ED GF4IH BC5DE", next: 1));
        player.Tap(0, 2);
        meter.MeasureFrames("DropNumber, a chain of five on a full board", app, _ => { });
    }
}
