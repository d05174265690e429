/*
 * Captures pictures of the game in play: a pair being taken on the first level, the hint, shuffle
 * and win of level 112, then two later boards, with the app relaunched before each level.
 */
using Velmor.Common;
using Velmor.Tools.Gallery;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.TileConnectTools;

public sealed class TileConnectChapter : IGalleryChapter
{
    public string Name => "tileconnect";

    public void Shoot(Studio studio)
    {
        using var app = studio.StartSeasoned();
        var player = new TileConnectPlayer(app);
        Open(1);
        studio.Shot(app, "first-level");
        // Here x counts the lines of cells, so this picks the joinable pair whose tiles lie
        // farthest apart vertically.
        var (first, second, _) = player.Pairs.Where(pair => pair.Connects)
            .MaxBy(pair => Math.Abs(pair.First.I2.x - pair.Second.I2.x));
        player.Tap(first);
        studio.Shot(app, "selected", after: 0.15);
        player.Tap(second);
        studio.Shot(app, "pair-taken", after: 0.08);
        studio.Shot(app, "stars-flying", after: 0.4);

        Open(112);
        app.Advance(33);
        app.Tap("btnPrompt");
        studio.Shot(app, "hint", after: 0.45);
        app.Tap("btnMix");
        studio.Shot(app, "shuffle", after: 0.35);
        app.Advance(1);
        player.Win();
        studio.Shot(app, "won", after: 1.6);

        Open(500);
        studio.Shot(app, "level-500");
        Open(989);
        studio.Shot(app, "level-989");

        void Open(int level)
        {
            // One player serves all the levels, since it looks up the controller anew on each use.
            app.RelaunchAfresh();
            app.OpenLevel(GlobalConfig.GameStr.TileConnect, level);
        }
    }
}
