/*
 * Walks one seasoned app through the game and takes a gallery shot at each stage: level 1 from its
 * lesson to a win, level 112 from the fly-in to a full tray, and level 840. TileVarnPlayer does
 * the play, while single buttons are tapped directly. Each shot shows what the steps before it
 * left, so their order matters.
 */
using Velmor.Common;
using Velmor.Tools.Gallery;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.TileVarnTools;

public sealed class TileVarnChapter : IGalleryChapter
{
    public string Name => "tilevarn";

    public void Shoot(Studio studio)
    {
        using var app = studio.StartSeasoned();
        var player = new TileVarnPlayer(app);
        player.Open(1);
        studio.Shot(app, "lesson-basics", after: 2.9);
        player.WaitUntilReady();
        app.Press(player.Stack[player.FreeTiles.Last().Cell].StageCenter);
        studio.Shot(app, "first-level", after: 0.2);
        app.Release();
        app.Tap("btnMix");
        studio.Shot(app, "locked-aid");
        player.Win();
        studio.Shot(app, "won", after: 1.6);
        StartOver();
        // OpenList never lowers the level reached, so the chapter only climbs: 1, 4, 112, then
        // 840.
        player.OpenList(4);
        studio.Shot(app, "list-first-page");

        StartOver();
        player.Open(112);
        studio.Shot(app, "flying-in", after: 0.7);
        player.WaitUntilReady();
        player.PickBadly(4);
        app.Advance(1);
        app.Tap("btnMix");
        // Once nothing is flying, the 0.07 seconds of the next shot count from the landing, not
        // from the tap.
        app.AdvanceUntil(() => !player.Play.Tray.HasFlying);
        studio.Shot(app, "triple", after: 0.07);
        app.Advance(70);
        app.Tap("btnRefresh");
        studio.Shot(app, "undo", after: 0.2);
        app.Tap("btnHelp");
        foreach (var (lesson, seconds) in new[] { ("undo", 1.5), ("hint", 1.3), ("reshuffle", 1.8) })
        {
            app.Tap("btnContinue");
            studio.Shot(app, $"lesson-{lesson}", seconds);
        }

        player.WaitUntilReady();
        player.Lose();
        studio.Shot(app, "tray-full");

        StartOver();
        player.OpenList(840);
        studio.Shot(app, "list-late-page");
        app.Tap("levelList.840");
        player.WaitUntilReady();
        studio.Shot(app, "fullest-level");

        void StartOver() => app.Relaunch(store =>
        {
            store.SetInt(PlayDataKey.gameOverCount, 0);
            store.SetInt(PlayDataKey.gameLastID, -1);
        });
    }
}
