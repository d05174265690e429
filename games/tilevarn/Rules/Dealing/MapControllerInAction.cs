namespace TileVarnGame;

/// <summary>The dealer. It decides how many tiles each kind gets, always so that every kind comes out in whole triples.</summary>
public static class MapControllerInAction
{
    /// <summary>There are so many tile pictures.</summary>
    public const int MaxKinds = 27;

    private const int Triple = EliminateLogic.EliminateNum;
    private const int FewestKinds = 3;

    /// <summary>A reshuffle is an aid, so it deals as few kinds as the first level has.</summary>
    private const int ReshuffleLevel = 1;

    /// <summary>The first deal of a play. Writes the kinds into the map and returns it.</summary>
    /// <exception cref="ArgumentException">The map's tiles don't make whole triples.</exception>
    public static StageMap DecideMapData(int level, StageMap map, Random random, int failCount = 0) =>
        Deal(map, Math.Max(GameDiffConfig.DecideDiff(level, failCount), FewestKinds), [], random);

    /// <summary>The reshuffle: the tiles keep their cells, and the board holds what each kind in the tray still lacks.</summary>
    public static StageMap RefreshMapData(StageMap map, IEnumerable<Tile> bottomList, Random random)
    {
        var owed = bottomList.CountBy(tile => tile.Kind).ToDictionary(kind => kind.Key, kind => Triple - kind.Value);
        return Deal(map, GameDiffConfig.DecideDiff(ReshuffleLevel), owed, random);
    }

    private static StageMap Deal(StageMap map, int kindsWanted, Dictionary<byte, int> counts, Random random)
    {
        var (triples, leftOver) = Math.DivRem(map.TileCount - counts.Values.Sum(), Triple);
        if (triples < 0 || leftOver != 0)
        {
            throw new ArgumentException("The tiles don't make whole triples.", nameof(map));
        }

        // Each kind gets one triple before any gets a second, and a small board simply has fewer kinds.
        var kindCount = Math.Min(kindsWanted, MaxKinds);
        for (var dealt = 0; dealt < triples; dealt++)
        {
            var kind = (byte)(1 + (dealt < kindCount ? dealt : random.Next(kindCount)));
            counts[kind] = counts.GetValueOrDefault(kind) + Triple;
        }

        KindNode[] kinds = [.. counts.Select(kind => new KindNode(kind.Key, kind.Value))];
        random.Shuffle(kinds);
        MapKindSpread.Start(kinds, map, random);
        return map;
    }
}
