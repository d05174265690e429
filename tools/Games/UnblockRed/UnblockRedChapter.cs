/*
 * Takes the gallery pictures of Unblock Red in one run of the app. The shots build on each other:
 * the first level is dragged, won and resumed, then the last level is opened for the hint and the
 * refused restart.
 */
using Velmor.Common;
using Velmor.Tools.Gallery;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.UnblockRedTools;

public sealed class UnblockRedChapter : IGalleryChapter
{
    public string Name => "unblockred";

    public void Shoot(Studio studio)
    {
        using var app = studio.StartSeasoned();
        var player = new UnblockRedPlayer(app);
        app.OpenLevel(GlobalConfig.GameStr.UnblockRed, 1);
        studio.Shot(app, "first-level");
        var move = player.Solve()[0];
        app.Press(player.PointOf(move.StartIndex));
        app.MoveTo(Vector2.Lerp(player.PointOf(move.StartIndex), player.PointOf(move.EndIndex), 0.6f));
        studio.Shot(app, "dragging", after: 0.1);
        app.Release(player.PointOf(move.EndIndex));
        player.ClearTheWay();
        studio.Shot(app, "sliding-out", after: 0.05);
        studio.Shot(app, "won", after: 3);

        // With no game over counted, no daily bonus comes between.
        app.RelaunchAndResume(store => store.SetInt(PlayDataKey.gameOverCount, 0));
        studio.Shot(app, "resumed-after-the-win");

        app.Hub.BackMainPage();
        app.Advance(1);
        app.OpenLevel(GlobalConfig.GameStr.UnblockRed, 1000);
        studio.Shot(app, "last-level");
        var hint = player.BuyHint();
        // ShootHint waits until the clock is at an odd second: at 7.5 it waits 1.5 and shoots at
        // 9. The wait is between 1 and 3 seconds.
        ShootHint("hint");
        var wasHorizontal = hint.Block.IsHorizontal;
        // The same hint object moves on to its next step after each slide, so this plays along
        // until the hinted block lies the other way.
        while (hint.Block.IsHorizontal == wasHorizontal)
        {
            player.Slide(hint.NowSM);
        }

        ShootHint("hint-across");
        app.Tap("btnRefresh");
        studio.Shot(app, "restart-refused", after: 0.5);

        // At the height of the frame's pulse.
        void ShootHint(string name) => studio.Shot(app, name, after: 3 - (app.Runtime.Clock.Time % 2));
    }
}
