using Velmor.Common;
using Velmor.Tools.Gallery;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.MahjongTools;

public sealed class MahjongChapter : IGalleryChapter
{
    public string Name => "mahjong";

    public void Shoot(Studio studio)
    {
        using var app = studio.StartSeasoned();
        var player = new MahjongPlayer(app);
        Open(1);
        studio.Shot(app, "first-level");
        var pair = player.Game.Board.FindFreePair()!;
        player.Tap(pair.First);
        studio.Shot(app, "selected", after: 0.15);
        player.Tap(pair.Second);
        studio.Shot(app, "pair-meets", after: 0.38);
        player.WaitForRest();
        player.Tap(player.Game.Board.Tiles.First(tile => !tile.IsCanSelect));
        studio.Shot(app, "blocked", after: 0.05);

        Open(112);
        player.TakeAPair();
        app.Advance(33);
        app.Tap("btnPrompt");
        studio.Shot(app, "hint", after: 0.45);
        app.Tap("btnMix");
        studio.Shot(app, "shuffle", after: 0.35);
        player.Win();
        studio.Shot(app, "won", after: 1.6);

        Open(500);
        studio.Shot(app, "level-500");
        Open(MahjongScenario.FullestLevel(app));
        studio.Shot(app, "fullest-level");

        void Open(int level)
        {
            app.RelaunchAfresh();
            app.OpenLevel(GlobalConfig.GameStr.Mahjong, level);
            player.WaitForRest();
        }
    }
}
