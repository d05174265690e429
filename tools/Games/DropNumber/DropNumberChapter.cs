/*
 * Plays scripted DropNumber scenes in one app and takes pictures at chosen moments. Each Resume
 * puts in a prepared board, so a scene doesn't build on the board before it, but within a scene
 * the order of taps and waits decides what the picture shows.
 */
using Velmor.Common;
using Velmor.Tools.Gallery;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.DropNumberTools;

public sealed class DropNumberChapter : IGalleryChapter
{
    public string Name => "dropnumber";

    public void Shoot(Studio studio)
    {
        using var app = studio.StartSeasoned();
        var player = new DropNumberPlayer(app);
        player.Start();
        studio.Shot(app, "first-block");

        // Column 2 reads 1, 2, 3 downwards, so a falling 1 makes a 2, then a 3, then a 4.
        player.Resume(DropNumberPlayer.Saved("..1.. 31241 54352 76583", next: 1, score: 2480));
        app.Tap("btnPay");
        studio.Shot(app, "preview-bought");
        app.Advance(1);
        player.Tap(0, 2);
        studio.Shot(app, "merge", after: 0.17);
        studio.Shot(app, "chain", after: 0.83);
        player.WaitForTurn();

        app.Tap("btnSwap");
        player.Tap(5, 0);
        studio.Shot(app, "swap-first-pick");
        player.Tap(4, 4);
        studio.Shot(app, "swap", after: 0.15);
        player.WaitForTurn();
        app.Tap("btnHammer01");
        app.Advance(0.4);
        player.Tap(5, 1);
        studio.Shot(app, "colour-hammer", after: 0.08);

        player.Resume(DropNumberPlayer.Saved("..5.. 1.6.. 23741 45892", next: 5, score: 9216));
        player.Drop(2);
        studio.Shot(app, "target-reward", after: 0.9);
        app.Tap("btnReward");
        app.AdvanceUntil(() => app.CanTap("mask"));
        studio.Shot(app, "tap-to-continue");

        // Column 1 stands five high between the drop in column 0 and the later tap in column 3.
        player.Resume(DropNumberPlayer.Saved(".1... .2... .3..1 14.32 25143", next: 4, column: 0, score: 312));
        player.Drop(0);
        app.Advance(9);
        player.Tap(3, 3);
        studio.Shot(app, "too-high", after: 0.12);

        // All 25 blocks differ, up to Z for exponent 35, and the 7 dropped on column 2 meets a 3,
        // so nothing merges.
        player.Resume(DropNumberPlayer.Saved("12345 6789A BCDEF GHIJK LMNUZ", next: 7, score: 1_234_567));
        studio.Shot(app, "every-block");
        player.Drop(2);
        studio.Shot(app, "new-record", after: 1);
        app.Tap("btnOk");
        app.Tap("btnCancel");
        studio.Shot(app, "game-over", after: 1.6);

        app.RelaunchAfresh();
        app.Hub.Is512Number = true;
        app.OpenGame(GlobalConfig.GameStr.DropNumber);
        app.Tap("btnPlay");
        studio.Shot(app, "opening-512", after: 1.2);
    }
}
