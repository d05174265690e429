namespace TileVarnGame;

/// <summary>
/// Lays kinds onto a map from the top layer down. Only twelve kinds are in the pipeline at a time, so a level with many kinds
/// shows them a set after another, and the tray has a chance.
/// </summary>
public static class MapKindSpread
{
    public const int PipelineSize = 12;

    /// <param name="kinds">Exactly as many tiles as the map has. The pipeline takes them from the end.</param>
    public static void Start(IEnumerable<KindNode> kinds, StageMap map, Random random)
    {
        var cells = new Queue<Cell>(CellsFromTheTop(map, random));
        foreach (var set in kinds.Reverse().Chunk(PipelineSize))
        {
            var pipeline = set.ToList();
            while (pipeline.Count > 0)
            {
                // Every kind has the same chance, however many tiles it has left.
                var drawn = random.Next(pipeline.Count);
                var kind = pipeline[drawn];
                map[cells.Dequeue()] = kind.Type;
                pipeline[drawn] = kind with { Count = kind.Count - 1 };
                if (pipeline[drawn].Count == 0)
                {
                    pipeline.RemoveAt(drawn);
                }
            }
        }
    }

    private static IEnumerable<Cell> CellsFromTheTop(StageMap map, Random random)
    {
        var cells = map.Tiles.Select(tile => tile.Cell).ToArray();
        random.Shuffle(cells);
        return cells.OrderByDescending(cell => cell.Layer);
    }
}
