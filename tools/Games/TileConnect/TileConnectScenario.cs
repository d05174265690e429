/*
 * Measures the level with the most tiles, first the delay until it opens and then its frames while
 * the board is shuffled again and again.
 */
using Velmor.Common;
using Velmor.TileConnect;
using Velmor.Tools.Bench;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.TileConnectTools;

public sealed class TileConnectScenario : IBenchScenario
{
    public string Name => "tileconnect";

    public void Run(Meter meter)
    {
        using var app = meter.Start();
        var levels = new LevelReader(app.Runtime.Resources.ReadText);
        // The reader counts levels from 0 but the level list from 1, hence the added one.
        var fullest = Enumerable.Range(0, LevelReader.LevelCount).MaxBy(level => levels.GetLevelData(level).Cells.Count) + 1;
        app.OpenLevels(GlobalConfig.GameStr.TileConnect, fullest);
        app.OpenGame(GlobalConfig.GameStr.TileConnect);
        meter.MeasureDelay("TileConnect, from the tap to the first frame", app, () => app.Tap($"levelList.{fullest}"));

        // The controller is read only now, because the measured tap above is what opens the level.
        var game = new TileConnectPlayer(app).Game;
        meter.MeasureFrames($"TileConnect, {game.Board.Tiles.Count} tiles shuffling", app, _ => game.WashBlock());
    }
}
