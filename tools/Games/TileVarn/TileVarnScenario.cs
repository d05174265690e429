/*
 * Measures the level with the most tiles, first from the tap in the list to the first frame, then
 * frame by frame. The list is opened up to that level beforehand, so its entry can be tapped.
 */
using TileVarnGame;
using Velmor.Tools.Bench;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.TileVarnTools;

public sealed class TileVarnScenario : IBenchScenario
{
    public string Name => "tilevarn";

    public void Run(Meter meter)
    {
        using var app = meter.Start();
        var player = new TileVarnPlayer(app);
        var fullest = Enumerable.Range(1, MapLoad.GetMapCount()).MaxBy(level => MapLoad.LoadMap(level)!.TileCount);
        player.OpenList(fullest);
        meter.MeasureDelay("TileVarn, from the tap to the first frame", app, () => app.Tap($"levelList.{fullest}"));

        player.WaitUntilReady();
        meter.MeasureFrames($"TileVarn, {player.Play.Map.TileCount} tiles flying in", app, _ =>
        {
            // The button is tapped only in frames when the board takes clicks, again and again as
            // long as the measuring lasts.
            if (player.Play.CheckGameClickEnable())
            {
                app.Tap("btnPrompt");
            }
        });
    }
}
