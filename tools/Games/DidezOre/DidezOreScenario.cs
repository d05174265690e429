/*
 * Measures one level of each game type, the one whose pieces have the most cells in all. Measure
 * times the tap that opens the level, places every piece but the first, then holds that one and
 * moves it in a spiral around its own place while frames are measured.
 */
using DidezOre;
using Velmor.Common;
using Velmor.Tools.Bench;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.DidezOreTools;

public sealed class DidezOreScenario : IBenchScenario
{
    private const GlobalConfig.GameStr Game = GlobalConfig.GameStr.DidezOre;
    private const float CircleRadius = 240;

    public string Name => "didezore";

    public void Run(Meter meter)
    {
        foreach (var kind in ConfigData.Load(DidezOreLevels.ReadShipped).mapList.GroupBy(map => map.GameType))
        {
            var fullest = kind.MaxBy(map => map.candsData.Sum(piece => piece.quads.Count))!;
            Measure(meter, kind.Key == GameType.Ruled ? "plain" : "picture", fullest.stage);
        }
    }

    private static void Measure(Meter meter, string kind, int level)
    {
        using var app = meter.Start();
        app.OpenLevels(Game, level);
        app.OpenGame(Game);
        meter.MeasureDelay($"DidezOre, {kind}, from the tap to the first frame", app, () => app.Tap($"levelList.{level}"));

        var player = new DidezOrePlayer(app);
        for (var piece = 1; piece < player.Pieces.Count; piece++)
        {
            player.Place(piece);
        }

        var centre = player.FingerFor(0);
        // No release follows, so the piece stays in hand for every measured frame.
        app.Press(player.GripOf(0));
        var name = $"DidezOre, {kind}, the last of {player.Pieces.Count} pieces dragged";
        meter.MeasureFrames(name, app, frame => app.Runtime.Input.Move(centre + Spiral(frame)));
    }

    /// <summary>
    /// The radius follows a sine: 0 at frame 0, about 240 at frame 63 and near 0 again at 126,
    /// while one turn takes about 57 frames.
    /// </summary>
    private static Vector2 Spiral(int frame) =>
        CircleRadius * MathF.Sin(frame / 40f) * new Vector2(MathF.Cos(frame / 9f), MathF.Sin(frame / 9f));
}
