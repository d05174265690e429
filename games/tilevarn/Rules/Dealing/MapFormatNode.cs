namespace TileVarnGame;

/// <summary>A board's occupied cells, listed by layer.</summary>
public sealed record MapFormatNode(ILookup<int, int> ValidIndex)
{
    /// <summary>How many layers hold a tile.</summary>
    public int Layer => ValidIndex.Count;

    public int AllCount => ValidIndex.Sum(layer => layer.Count());

    /// <param name="ignoreId">A kind whose tiles are left out.</param>
    public static MapFormatNode GetFormatMapData(StageMap map, byte ignoreId = StageMap.Empty) =>
        new(map.Tiles.Where(tile => tile.Kind != ignoreId).ToLookup(tile => tile.Cell.Layer, tile => tile.Cell.Index));
}
