using System.Text.Json;
using Velmor.Common;
using Velmor.Mahjong;
using Velmor.Tools.Gallery;
using Velmor.Tools.Headless;

namespace Velmor.Tools.Games.MahjongTools;

public sealed class MahjongChapter : IGalleryChapter
{
    // Ten tiles across and nine down take the board down to about the smallest zoom that a level may have.
    private const int SheetColumns = 10;
    private const int SheetRows = 9;

    /// <summary>How much nearer the player a tile is for each step right or down, so that it covers its neighbour's edge.</summary>
    private const float SheetDepthPerTile = 0.04f;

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

        Open(1);
        app.RelaunchAndResume(store => store.SetString(PlayDataKey.Record_Mahjong, FaceSheet()));
        player.WaitForRest();
        studio.Shot(app, "all-faces-smallest");

        void Open(int level)
        {
            app.RelaunchAfresh();
            app.OpenLevel(GlobalConfig.GameStr.Mahjong, level);
            player.WaitForRest();
        }
    }

    /// <summary>A saved level of one layer in which every kind shows, in order, at the size of the largest boards.</summary>
    private static string FaceSheet()
    {
        var kinds = KindPool.TypeTotalNum;
        var tiles = Enumerable.Range(0, SheetColumns * SheetRows).Select(index =>
        {
            var (row, column) = Math.DivRem(index, SheetColumns);
            var key = new TileKey(column * TileKey.Tile, -row * TileKey.Tile, 0);
            var position = new Vector3(column * Place.Width, -row * Place.Height, -(column + row) * SheetDepthPerTile);

            // Past two of each kind, the rest are pairs again, so that every kind stays even.
            var kind = index < 2 * kinds ? index % kinds : (index - (2 * kinds)) / 2;
            return new BlockInfo(new Place(key, position), kind);
        });
        return JsonSerializer.Serialize(MahjongRecord.Of(new MahjongGame(1, tiles, []), StarTime.TotalTime));
    }
}
