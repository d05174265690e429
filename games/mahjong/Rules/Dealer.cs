namespace Velmor.Mahjong;

/// <summary>
/// Deals by playing a blank board: it takes off two free tiles at a time and gives them one kind.
/// Whoever takes the pairs off in the same order clears the board.
/// </summary>
public static class Dealer
{
    /// <summary>A shape that fails this often in a row, such as three tiles on one another and a fourth, has no deal.</summary>
    private const int Attempts = 100;

    /// <summary>The pairs in an order that clears the board, or null when these places can't be dealt.</summary>
    public static IReadOnlyList<TilePair>? Deal(IReadOnlyList<Place> places, Random random)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (TryDeal(places, random) is { } deal)
            {
                return deal;
            }
        }

        return null;
    }

    /// <summary>One attempt, which may run out of free tiles on a shape that another attempt can deal.</summary>
    public static IReadOnlyList<TilePair>? TryDeal(IReadOnlyList<Place> places, Random random)
    {
        var blank = new Board(places.Select(place => new BlockInfo(place)));
        var kinds = new KindPool(random);
        var pairs = new List<TilePair>();
        while (!blank.IsEmpty)
        {
            if (GenerateTwoBlockByType02(blank, kinds.GetBlockType(), random) is not { } pair)
            {
                return null;
            }

            pairs.Add(pair);
        }

        return pairs;
    }

    private static TilePair? GenerateTwoBlockByType02(Board blank, int type, Random random)
    {
        // The first tile goes on blocking while the second is chosen, so that both are free at the same moment.
        if (DealOne(blank, type, random) is not { } first || DealOne(blank, type, random) is not { } second)
        {
            return null;
        }

        var pair = new TilePair(first, second);
        blank.Remove(pair);
        return pair;
    }

    private static BlockInfo? DealOne(Board blank, int type, Random random)
    {
        var candidates = GetCanList(blank);
        if (candidates.Count == 0)
        {
            return null;
        }

        var tile = candidates[random.Next(candidates.Count)];
        tile.Type = type;
        return tile;
    }

    /// <summary>The highest free tiles. Working downwards keeps a lone tower from being left over at the end.</summary>
    private static List<BlockInfo> GetCanList(Board blank)
    {
        // Plain loops, as they run for every tile dealt.
        var highest = new List<BlockInfo>();
        foreach (var tile in blank.Tiles)
        {
            if (!GetCanUse(tile) || (highest.Count > 0 && tile.Key.Z < highest[0].Key.Z))
            {
                continue;
            }

            if (highest.Count > 0 && tile.Key.Z > highest[0].Key.Z)
            {
                highest.Clear();
            }

            highest.Add(tile);
        }

        return highest;
    }

    private static bool GetCanUse(BlockInfo tile) => tile.Type == BlockInfo.NoType && tile.IsCanSelect;
}
