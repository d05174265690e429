namespace Velmor.Mahjong;

/// <summary>The tiles in play, and which of them block which.</summary>
public sealed class Board
{
    private readonly List<BlockInfo> vectorList = [];
    private readonly Dictionary<TileKey, BlockInfo> dic = [];

    public Board(IEnumerable<BlockInfo> tiles)
    {
        foreach (var tile in tiles)
        {
            Add02Dic(tile);
        }

        RecordOneBlockImpactNum();
    }

    /// <summary>In the layout's order, with tiles that came back at the end. Hint and deal search in this order.</summary>
    public IReadOnlyList<BlockInfo> Tiles => vectorList;

    public bool IsEmpty => vectorList.Count == 0;

    public BlockInfo? At(TileKey key) => dic.GetValueOrDefault(key);

    /// <summary>The tiles beside and on top of this one.</summary>
    public IEnumerable<BlockInfo> Neighbours(BlockInfo tile) => tile.NumDic.Keys.Select(At).OfType<BlockInfo>();

    /// <summary>The first free tile that has a free partner, with the first such partner.</summary>
    public TilePair? FindFreePair() => vectorList
        .Where(tile => tile.IsCanSelect)
        .GroupBy(tile => tile.Type)
        .Where(kind => kind.Count() > 1)
        .Select(kind => new TilePair(kind.First(), kind.ElementAt(1)))
        .FirstOrDefault();

    public bool IsCanContinue() => FindFreePair() is not null;

    internal void Add02Dic(BlockInfo tile)
    {
        dic.Add(tile.Key, tile);
        vectorList.Add(tile);
    }

    internal void Clear02Dic(BlockInfo tile)
    {
        dic.Remove(tile.Key);
        vectorList.Remove(tile);
    }

    internal void Remove(TilePair pair)
    {
        UpdateBlockImpact(pair.First.Key);
        UpdateBlockImpact(pair.Second.Key);
        Clear02Dic(pair.First);
        Clear02Dic(pair.Second);
    }

    /// <summary>Works out every tile's neighbours afresh. Needed whenever a tile was added.</summary>
    internal void RecordOneBlockImpactNum()
    {
        foreach (var tile in vectorList)
        {
            tile.NumDic.Clear();
            foreach (var other in vectorList)
            {
                if (tile.Key.ImpactOf(other.Key) is { } impact)
                {
                    tile.NumDic.Add(other.Key, impact);
                }
            }
        }
    }

    private void UpdateBlockImpact(TileKey gone)
    {
        foreach (var tile in vectorList.Where(tile => tile.NumDic.ContainsKey(gone)))
        {
            tile.NumDic[gone] = Impact.Gone;
        }
    }
}
