/*
 * Builds small Mahjong games from text and gives the tests short ways to tap, save and relaunch
 * them. Paid and NeverAsked stand in for the charge of an aid.
 */
using System.Globalization;
using System.Text.Json;
using Velmor.Mahjong;

namespace Velmor.Tests.Games.MahjongTests;

/// <summary>Boards are written as tiles of "x,y,z" or "x,y,z,kind".</summary>
internal static class Play
{
    public static MahjongGame Start(string tiles) => new(1, tiles.Split(' ').Select(Tile), []);

    public static List<Place> Places(string tiles) => [.. tiles.Split(' ').Select(tile => Tile(tile).Place)];

    /// <summary>Taps the tiles in turn and tells what the last tap did.</summary>
    public static TapResult Tap(this MahjongGame game, string tiles) =>
        Places(tiles).ConvertAll(place => game.SelectBlock(place.Key))[^1];

    /// <summary>
    /// The time is fixed at 99.5, so two saves differ only where the games do.
    /// </summary>
    public static string Save(this MahjongGame game) => JsonSerializer.Serialize(MahjongRecord.Of(game, 99.5f));

    public static MahjongGame Relaunch(this MahjongGame game)
    {
        var record = JsonSerializer.Deserialize<MahjongRecord>(game.Save())!;
        // Each relaunch in a test thereby also checks that the game's record counts as possible.
        Assert.True(record.IsPossible());
        return record.HandlerMesh2();
    }

    public static bool Paid() => true;

    public static bool NeverAsked() => throw new InvalidOperationException("The player was charged.");

    /// <summary>
    /// A kind that is left out becomes 0. Z is negated, so higher layers get a smaller Z position:
    /// 0,0,10 lands at -0.2.
    /// </summary>
    private static BlockInfo Tile(string text)
    {
        var n = Array.ConvertAll(text.Split(','), number => int.Parse(number, CultureInfo.InvariantCulture));
        var place = new Place(new TileKey(n[0], n[1], n[2]), new Vector3(n[0], n[1], -n[2]) / 50);
        return new BlockInfo(place, n.ElementAtOrDefault(3));
    }
}
