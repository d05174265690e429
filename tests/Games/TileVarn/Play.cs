using TileVarnGame;

namespace Velmor.Tests.Games.TileVarnTests;

/// <summary>Small plays written as digits, one for each tile's kind, and moves whose animations end at once.</summary>
internal static class Play
{
    /// <summary>A layer for each text, bottom first, filled from cell 0.</summary>
    public static StagePlay Start(params string[] layers) =>
        new(new StageMap(normalType: true, layers.Select(layer => LayerSketch.Read(0, layer))));

    /// <summary>Picks from the bottom layer and leaves the tile flying.</summary>
    public static Tile Throw(this StagePlay play, int index)
    {
        var tile = play.Map.TileAt(new Cell(0, index));
        Assert.True(play.Pick(tile.Cell));
        return tile;
    }

    public static StagePlay Take(this StagePlay play, params int[] indexes)
    {
        foreach (var index in indexes)
        {
            play.Throw(index);
            play.Settle();
        }

        return play;
    }

    public static void Settle(this StagePlay play)
    {
        foreach (var tile in play.Tray.Shown.Where(play.Tray.IsFlying).ToList())
        {
            if (play.Land(tile) is not null)
            {
                play.Vanished();
            }
        }
    }

    public static void Repeat(int times, Action action)
    {
        for (var time = 0; time < times; time++)
        {
            action();
        }
    }

    public static string Kinds(this IEnumerable<Tile> tiles) => string.Concat(tiles.Select(tile => tile.Kind));
}
