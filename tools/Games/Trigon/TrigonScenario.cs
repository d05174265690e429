/*
 * Measures how long the game takes to open on a saved board, then its frames while one piece is
 * dragged and dropped over and over. That drop clears the whole board, and Refill restores board
 * and tray for the next round, so the two finger points worked out once stay valid.
 */
using Trigon;
using Velmor.Common;
using Velmor.Tools.Bench;

namespace Velmor.Tools.Games.TrigonTools;

public sealed class TrigonScenario : IBenchScenario
{
    private const int FramesADrop = 300;
    private const int FramesOfCircling = 100;
    private const int SmallHexagon = 31;

    /// <summary>Only the middle is free, so one drop clears all six wedges.</summary>
    private const string FullestBoard = "####### ######### ####...#### ####...#### ######### #######";

    public string Name => "trigon";

    public void Run(Meter meter)
    {
        using var app = meter.Start();
        var player = new TrigonPlayer(app);
        // No score can pass a best of int.MaxValue, so a new best never disturbs the measured
        // frames.
        var record = TrigonPlayer.Record(FullestBoard, [0, SmallHexagon, 1], best: int.MaxValue);
        app.Store.SetString(PlayDataKey.Record_Trigon, record);
        meter.MeasureDelay("Trigon, from the cards' leaving to the first frame", app, () =>
        {
            app.Hub.StartGame(UserStore.GameID);
            // Runs one frame inside the measured action, so the delay includes it.
            app.Step();
        });

        var (home, target) = (player.SlotPoint(1), player.FingerPoint(1, player.Moves.First(move => move.Slot == 1).Anchor));
        var taken = UserStore.GetInstance().Data.battleData.ocuppied;
        meter.MeasureFrames("Trigon, dragging and clearing the fullest board", app, frame =>
        {
            // A round lasts 300 frames: press at 0, circle from 1 to 99, release at 100, then 199
            // frames without input for the clearing to play out.
            switch (frame % FramesADrop)
            {
                case 0:
                    Refill((NormalBattleScene)player.Scene, taken);
                    app.Runtime.Input.Press(home);
                    break;
                case < FramesOfCircling and var step:
                    var (sin, cos) = MathF.SinCos(step * MathF.Tau / FramesOfCircling);
                    // The finger circles 300 units from the target: step 25 is a quarter turn, at
                    // target + (0, 300).
                    app.Runtime.Input.Move(target + (300 * new Vector2(cos, sin)));
                    break;
                case FramesOfCircling:
                    app.Runtime.Input.Release(target);
                    break;
            }
        });
    }

    private static void Refill(NormalBattleScene scene, int[] taken)
    {
        // Map and tray are set first, since the two draws that follow show their new state.
        scene.Map.Fill(index => taken[index] > 0);
        scene.Tray.Load(0, SmallHexagon, 1);
        scene.Board.UpdateDraw();
        scene.TrayView.Draw(scene.Tray, scene.Battle.Fits);
    }
}
