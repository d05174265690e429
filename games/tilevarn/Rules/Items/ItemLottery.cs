namespace TileVarnGame;

/// <summary>Prizes drawn from the items that are open to the player.</summary>
public sealed class ItemLottery(LevelSystem levels, Random random)
{
    /// <summary>So many different items, or all that are open if those are fewer.</summary>
    public ITEM_TYPE[] GetRandItemsId(int kinds)
    {
        var open = ItemCatalog.ToolsOpenAt(levels.CurLevel).ToArray();
        random.Shuffle(open);
        return [.. open.Take(kinds)];
    }

    /// <summary>One item, or <see cref="ITEM_TYPE.test"/> when there is none to draw from.</summary>
    public ITEM_TYPE GetRandItemId(IEnumerable<ITEM_TYPE> ignore, bool useCrown, bool useAd)
    {
        var open = ItemCatalog.ToolsOpenAt(levels.CurLevel);
        var aids = open.Intersect(ItemCatalog.Aids).ToList();
        open.AddRange(useCrown ? aids.Select(ItemCatalog.CrownOf) : []);
        open.AddRange(useAd ? aids.Select(ItemCatalog.AdOf) : []);
        open.RemoveAll(ignore.Contains);
        return open.Count > 0 ? open[random.Next(open.Count)] : ITEM_TYPE.test;
    }

    public int GetRandCoinRule1() => random.Next(100) switch
    {
        < 50 => 100,
        < 80 => 150,
        _ => 200,
    };
}
