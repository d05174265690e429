/*
 * Adds to a saved tile where it rests in the piles and its two drawing orders. Loading uses none
 * of these: ToTile, which is inherited, needs only the board place, the type and the home.
 */
using System.Text.Json.Serialization;

namespace Velmor.Mahjong;

/// <summary>A tile in the discard piles of the saved game. Its place in the pile and its orders follow from its pair.</summary>
public sealed record SavedDiscard : SavedTile
{
    private const int LeftPileOrder = 23;
    private const int RightPileOrder = 25;

    [JsonPropertyName("lX"), JsonPropertyOrder(-1), JsonRequired]
    public float PileX { get; init; }

    [JsonPropertyName("lY"), JsonPropertyOrder(-1), JsonRequired]
    public float PileY { get; init; }

    [JsonPropertyName("lZ"), JsonPropertyOrder(-1), JsonRequired]
    public float PileZ { get; init; }

    [JsonPropertyName("order"), JsonPropertyOrder(2), JsonRequired]
    public int BoardOrder { get; init; }

    [JsonPropertyName("lOrder"), JsonPropertyOrder(2), JsonRequired]
    public int PileOrder { get; init; }

    internal static SavedDiscard Of(BlockInfo tile, TilePair pair)
    {
        // The side depends on both tiles: the one further left gets x -52 and so order 23, the
        // other 52 and 25. At equal x the second goes left.
        var pile = pair.PilePosition(tile);
        return Of<SavedDiscard>(tile) with
        {
            PileX = pile.X,
            PileY = pile.Y,
            PileZ = pile.Z,
            BoardOrder = tile.Place.Order,
            PileOrder = pile.X < 0 ? LeftPileOrder : RightPileOrder,
        };
    }
}
