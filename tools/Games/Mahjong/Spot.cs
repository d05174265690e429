using Velmor.Mahjong;

namespace Velmor.Tools.Games.MahjongTools;

/// <summary>A tile's centre in half tiles from the middle of the layout, y up.</summary>
public readonly record struct Spot(int X, int Y, int Layer = 0)
{
    /// <summary>The four quarters of ground under the tile, each named by its lower left corner.</summary>
    public IEnumerable<(int X, int Y)> Quarters => [(X - 1, Y - 1), (X, Y - 1), (X - 1, Y), (X, Y)];

    public static Spot Of(TileKey key) => new(key.X / TileKey.HalfTile, key.Y / TileKey.HalfTile, key.Layer);

    public Spot Mirrored(Mirror mirror) => new(
        mirror is Mirror.LeftToRight or Mirror.Both ? -X : X,
        mirror is Mirror.TopToBottom or Mirror.Both ? -Y : Y,
        Layer);

    public bool Overlaps(Spot other) => Math.Abs(X - other.X) < 2 && Math.Abs(Y - other.Y) < 2;
}
