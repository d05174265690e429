namespace Velmor.Mahjong;

/// <summary>A position on the board's grid: x to the right, y up, z towards the player, ten to a tile each way.</summary>
public readonly record struct TileKey(int X, int Y, int Z)
{
    public const int Tile = 10;
    public const int HalfTile = Tile / 2;

    public int Layer => Z / Tile;

    /// <summary>Whether the two tiles share any ground when seen from above, whatever their layers.</summary>
    public bool Overlaps(TileKey other) => SharesRowWith(other) && Math.Abs(X - other.X) < Tile;

    /// <summary>How a tile on <paramref name="other"/> would hem this one in, if at all.</summary>
    public Impact? ImpactOf(TileKey other) => (other.X - X, other.Z - Z) switch
    {
        (-Tile, 0) when SharesRowWith(other) => Impact.Left,
        (Tile, 0) when SharesRowWith(other) => Impact.Right,
        (_, Tile) when Overlaps(other) => Impact.Top,
        _ => null,
    };

    /// <summary>Whether two of the keys would put their tiles into each other.</summary>
    public static bool AnyCollide(IReadOnlyList<TileKey> keys) =>
        keys.Where((key, index) => keys.Take(index).Any(other => other.Z == key.Z && other.Overlaps(key))).Any();

    private bool SharesRowWith(TileKey other) => Math.Abs(Y - other.Y) < Tile;
}
