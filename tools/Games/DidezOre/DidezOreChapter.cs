/*
 * Drives the game through headless apps and takes its gallery pictures. Shoot first plays a few
 * levels with real drags, then starts a second app in editor mode for the pages found there. Each
 * shot shows the state left by the steps before it, so the order of calls matters.
 */
using DidezOre;
using Velmor.Common;
using Velmor.Tools.Gallery;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.DidezOreTools;

public sealed class DidezOreChapter : IGalleryChapter
{
    public string Name => "didezore";

    public void Shoot(Studio studio)
    {
        ShootPlay(studio);
        ShootOwnPages(studio);
    }

    private static void ShootPlay(Studio studio)
    {
        using var app = studio.StartSeasoned();
        // The player looks up the open scene on each access, so this one serves all the levels
        // below, even across relaunches.
        var player = new DidezOrePlayer(app);
        Open(1);
        studio.Shot(app, "first-level", after: 1.65);
        player.Place(0);
        Hold(1, "hover");
        player.Win();
        app.Tap("btnNextLevel");
        studio.Shot(app, "first-picture");
        player.Place(0);
        Hold(1, "picture-held");
        player.Solve();
        studio.Shot(app, "ribbons", after: 0.5);
        studio.Shot(app, "picture-whole", after: 1.6);
        studio.Shot(app, "won", after: 2.5);

        Open(399);
        studio.Shot(app, "level-399");
        app.Tap("btnTip");
        app.Advance(0.5);
        // Piece 0 is left out here; Solve places it later, skipping the pieces already on the
        // board.
        Enumerable.Range(1, 4).ToList().ForEach(piece => player.Place(piece));
        studio.Shot(app, "tip");
        player.Solve();
        player.Game.Table.Board.DoFlash();
        studio.Shot(app, "flash", after: 1);

        Open(398);
        studio.Shot(app, "level-398");
        app.Tap("btnTip");
        app.Advance(0.5);
        Enumerable.Range(1, 3).ToList().ForEach(piece => player.Place(piece));
        studio.Shot(app, "picture-tip");

        void Open(int level)
        {
            // Both values are written anew, so each level opens with the same two whatever was
            // played before.
            app.Relaunch(store =>
            {
                store.SetInt(PlayDataKey.gameOverCount, 0);
                store.SetInt(PlayDataKey.gameLastID, -1);
            });
            app.OpenLevel(GlobalConfig.GameStr.DidezOre, level);
        }

        void Hold(int piece, string name)
        {
            app.Press(player.GripOf(piece));
            // The finger stops 30 and -34 units off the spot for the piece's own place, and the
            // shot must come before the release.
            app.MoveTo(player.FingerFor(piece) + new Vector2(30, -34));
            studio.Shot(app, name);
            app.Release();
            app.Advance(0.3);
        }
    }

    private static void ShootOwnPages(Studio studio)
    {
        using var app = HeadlessApp.Start(DidezOrePlayer.InEditor(studio.Options));
        studio.Shot(app, "editor");
        DidezOrePlayer.Enter(app, "stage", "60");
        DidezOrePlayer.Enter(app, "offsetX", "60");
        app.Tap(app.Find<ConfigSettingScene>("GamePlay").Table.Board.Slots[new BoardCell(5, 5)].Object.StagePosition);
        studio.Shot(app, "editor-shifted");
        app.Tap("btnHome");
        studio.Shot(app, "own-main-page");
        app.Tap("btnLevels");
        // Pages forward until the button can no longer be tapped, so the shot shows the last page.
        while (app.CanTap("btnNext"))
        {
            app.Tap("btnNext");
        }

        studio.Shot(app, "own-level-list");
    }
}
