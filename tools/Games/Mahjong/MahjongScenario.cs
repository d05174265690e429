/*
 * Times the mahjong board where it carries the most tiles. Run opens the fullest level, then
 * measures the first frame, shuffling, zooming and pair taking on one app, so each section starts
 * from the board the last one left. MahjongPlayer does the tapping and waiting.
 */
using Velmor.Common;
using Velmor.Mahjong;
using Velmor.Tools.Bench;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.MahjongTools;

public sealed class MahjongScenario : IBenchScenario
{
    private const int FramesPerPair = 45;
    private const int FramesPerZoom = 60;
    private const int ZoomingFrames = 12;

    public string Name => "mahjong";

    /// <summary>
    /// Lays out each level from 1 up and counts its tiles. On a tie the lowest level wins, since
    /// MaxBy keeps the first.
    /// </summary>
    public static int FullestLevel(HeadlessApp app)
    {
        var files = app.Runtime.Resources;
        var map = new MajoMapReader(files.ReadFile(MajoMapReader.MapPath), files.ReadFile(MajoMapReader.TurnPath));
        var levels = new MahjongLevels(map, name => files.ReadMesh($"{MahjongLevels.MeshFolder}/{name}"), _ => { });
        return Enumerable.Range(1, MahjongLevels.Count).MaxBy(level => levels.Layout(level).Count);
    }

    public void Run(Meter meter)
    {
        using var app = meter.Start();
        var fullest = FullestLevel(app);
        app.OpenLevels(GlobalConfig.GameStr.Mahjong, fullest);
        app.OpenGame(GlobalConfig.GameStr.Mahjong);
        meter.MeasureDelay("Mahjong, from the tap to the first frame", app, () => app.Tap($"levelList.{fullest}"));

        var player = new MahjongPlayer(app);
        meter.MeasureFrames($"Mahjong, {player.Game.Board.Tiles.Count} tiles shuffling", app, _ => player.Controller.Shuffle());
        player.WaitForRest();

        MeasureZoom(meter, app, player.Controller.Object.Child("Root"));

        meter.MeasureFrames("Mahjong, pairs flying and the board following", app, frame =>
        {
            // The remainder is tested first, so a pair is tried only in every 45th frame.
            if (frame % FramesPerPair == 0 && !player.TakeAPair())
            {
                player.Controller.Shuffle();
            }
        });
    }

    /// <summary>Harder than any play: each glide of the full board ends at a size for which nothing is painted yet.</summary>
    private static void MeasureZoom(Meter meter, HeadlessApp app, SceneObject root)
    {
        var fitted = root.Scale;
        meter.MeasureFrames("Mahjong, the full board zooming", app, frame =>
        {
            var (glide, step) = Math.DivRem(frame, FramesPerZoom);
            // Each glide moves for 12 frames and holds for 48. Frame 66 is step 6 of glide 1,
            // halfway from 0.697 to 0.994.
            root.Scale = fitted * float.Lerp(Zoom(glide), Zoom(glide + 1), MathF.Min(1, (float)step / ZoomingFrames));
        });
        root.Scale = fitted;

        // The 0.003 lost per glide makes each end size new: 1, 0.697, 0.994, 0.691.
        static float Zoom(int glide) => (glide % 2 == 0 ? 1 : 0.7f) - (0.003f * glide);
    }
}
