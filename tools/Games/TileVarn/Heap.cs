using TileVarnGame;

namespace Velmor.Tools.Games.TileVarnTools;

/// <summary>A map while it is designed or checked: the spots of each layer, bottom first.</summary>
public sealed class Heap(IReadOnlyList<HashSet<Spot>> layers)
{
    /// <summary>Of the four tiles under it, a tile needs so many to look as if it lay on them.</summary>
    private const int LeastSupport = 2;

    public IReadOnlyList<HashSet<Spot>> Layers => layers;

    public int Tiles => layers.Sum(layer => layer.Count);

    public bool IsSymmetric => layers.All(layer => layer.All(spot => layer.Contains(spot with { X = -spot.X })));

    public bool IsSupported => layers.Zip(layers.Skip(1)).All(pair => pair.Second.All(s => Rests(s, pair.First, LeastSupport)));

    /// <summary>The same for two heaps that differ only by where they lie or by a mirroring.</summary>
    public string Signature =>
        new[] { Outline(1, 1), Outline(-1, 1), Outline(1, -1), Outline(-1, -1) }.Min(StringComparer.Ordinal)!;

    public static Heap Of(StageMap map) =>
        new([.. Enumerable.Range(0, map.LayerCount).Select(l => map.TilesOf(l).Select(t => Spot.Of(map, t.Cell)).ToHashSet())]);

    /// <summary>Piles up to so many layers on a footprint. None overhangs it, so its outline stays to be seen.</summary>
    public static Heap Raise(Footprint footprint, int height, Random random)
    {
        var ground = footprint.Spots();
        var centre = (ground.Min(spot => spot.Y) + ground.Max(spot => spot.Y)) / 2;
        List<HashSet<Spot>> layers = [ground];
        while (layers.Count < height)
        {
            var below = layers[^1];
            var support = random.Next(LeastSupport, 5);
            var motif = Motif(random);
            var layer = below.SelectMany(spot => spot.Corners)
                .Where(spot => ground.Contains(spot) || spot.Corners.All(ground.Contains))
                .Where(spot => Rests(spot, below, support) && motif(Math.Abs(spot.X), Math.Abs(spot.Y - centre)))
                .ToHashSet();
            if (layer.Count == 0)
            {
                break;
            }

            layers.Add(layer);
        }

        return new Heap(layers);
    }

    /// <summary>The map file: level, columns, rows, map type and layers, then each layer row by row.</summary>
    public string ToText(int level)
    {
        int[] head = [level, StageMap.Columns, StageMap.Rows, layers[0].First().IsShifted ? 1 : 0, layers.Count];
        return $"{string.Join(',', head)},\n\n{string.Join(",\n\n", layers.Select(LayerText))}\n";
    }

    private static string LayerText(HashSet<Spot> layer)
    {
        var cells = new int[StageMap.CellsInLayer];
        foreach (var spot in layer)
        {
            cells[spot.Index] = StageMap.TileMark;
        }

        return string.Join(",\n", cells.Chunk(StageMap.Columns).Select(row => string.Join(',', row)));
    }

    private static bool Rests(Spot spot, HashSet<Spot> below, int support) => spot.Corners.Count(below.Contains) >= support;

    /// <summary>
    /// Which spots a layer keeps, by their distances from the two axes: mostly all, or a diamond, wings, bands or a cross.
    /// </summary>
    private static Func<int, int, bool> Motif(Random random)
    {
        var reach = random.Next(2, 5);
        return random.Next(10) switch
        {
            0 => (x, y) => x + y <= 2 * reach,
            1 => (x, _) => x >= 2,
            2 => (_, y) => y >= 2,
            3 => (x, y) => Math.Min(x, y) < reach,
            _ => (_, _) => true,
        };
    }

    private string Outline(int flipX, int flipY)
    {
        var (left, top) = (layers[0].Min(spot => spot.X * flipX), layers[0].Min(spot => spot.Y * flipY));
        return string.Join('/', layers.Select(layer =>
            string.Concat(layer.Select(spot => ((spot.X * flipX) - left, (spot.Y * flipY) - top)).Order())));
    }
}
