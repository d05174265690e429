/*
 * Benchmarks every game that BlockShapesPlayer lists, each in an app of its own. Run times the
 * start of the game, resumes it on a crowded board, picks a move there, then measures a drag that
 * repeats in rounds of 120 frames. Refill restores the crowded record at the start of each round,
 * which keeps the press and release points, computed once beforehand, valid throughout.
 */
using Ket.Dezeva;
using Velmor.Common;
using Velmor.Tools.Bench;

namespace Velmor.Tools.Games.BlockShapesTools;

public sealed class BlockShapesScenario : IBenchScenario
{
    private const int FramesADrop = 120;
    private const int FramesOfCircling = 100;

    public string Name => "blockshapes";

    public void Run(Meter meter)
    {
        foreach (var game in BlockShapesPlayer.Games)
        {
            using var app = meter.Start();
            var player = new BlockShapesPlayer(app, game);
            meter.MeasureDelay($"{game}, from the cards' leaving to the first frame", app, () =>
            {
                app.Hub.StartGame(GlobalConfig.GetGameID(game));
                app.Step();
            });

            var crowded = player.Crowded();
            player.Resume(crowded);
            var (slot, baseCell) = player.BestMove();
            var home = player.Screen.Tray[slot].Slot.StageCenter;
            var target = player.Screen.Board.FingerPoint(player.Game.Tray[slot]!, baseCell);
            meter.MeasureFrames($"{game}, dragging and clearing on a full board", app, frame =>
            {
                // Frame 0 of a round presses, 1 to 99 circle, 100 releases, and 101 to 119 pass
                // without input after the drop.
                switch (frame % FramesADrop)
                {
                    case 0:
                        Refill(player, GPData.Create(crowded)!);
                        app.Runtime.Input.Press(home);
                        break;
                    case < FramesOfCircling and var step:
                        // Step 25 is a quarter turn: sin is 1 and cos 0, so the finger is 300
                        // units from the centre along Y.
                        var (sin, cos) = MathF.SinCos(step * MathF.Tau / FramesOfCircling);
                        app.Runtime.Input.Move((Stage.DesignSize / 2) + (300 * new Vector2(cos, sin)));
                        break;
                    case FramesOfCircling:
                        app.Runtime.Input.Release(target);
                        break;
                }
            });
        }
    }

    private static void Refill(BlockShapesPlayer player, GPData record)
    {
        player.Game.Logic.Board = record.Board!;
        player.Game.LoadNewShapes([.. record.Shapes!.Select(player.Game.Variant.CreateShapeData)]);
        player.Screen.ShowGame();
    }
}
