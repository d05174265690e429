using TileVarnGame;

namespace Velmor.Tools.Games.TileVarnTools;

/// <summary>Makes footprints as a kaleidoscope does: a few blocks, mirrored left to right and mostly top to bottom too.</summary>
public static class Ornaments
{
    /// <summary>A thinner block could carry no second layer.</summary>
    private const int ThinnestBlock = 2, ThickestBlock = 4;

    private const double SparsestFill = 0.5, DensestFill = 0.9;

    /// <summary>A footprint of about so many tiles.</summary>
    public static Footprint Draw(int tiles, Random random)
    {
        while (true)
        {
            var width = random.Next(3, StageMap.Columns + 1);
            var height = Math.Clamp(width + random.Next(-2, 3), 3, StageMap.Rows);
            var marks = Scatter(width, height, random);
            var fill = (double)marks.Count / (width * height);
            var isNearTheSize = Math.Abs(marks.Count - tiles) <= Math.Max(3, tiles / 4);
            if (isNearTheSize && fill is >= SparsestFill and <= DensestFill && HangsTogether(marks, width, height))
            {
                // With its weight at the top, a lopsided ornament looks like a shield or a tree.
                var rows = Enumerable.Range(0, height);
                var isBottomHeavy = marks.Average(mark => mark.Y) > rows.Average();
                return new Footprint(string.Join('\n', (isBottomHeavy ? rows.Reverse() : rows).Select(y =>
                    string.Concat(Enumerable.Range(0, width).Select(x => marks.Contains((x, y)) ? '#' : '.')))));
            }
        }
    }

    /// <summary>Islands far apart look like scraps, so no row is empty, and no column but the middle one.</summary>
    private static bool HangsTogether(HashSet<(int X, int Y)> marks, int width, int height) =>
        marks.DistinctBy(mark => mark.Y).Count() == height && marks.DistinctBy(mark => mark.X).Count() >= width - 1;

    private static HashSet<(int X, int Y)> Scatter(int width, int height, Random random)
    {
        var marks = new HashSet<(int X, int Y)>();
        var fourfold = random.Next(4) > 0;
        for (var blocks = random.Next(2, fourfold ? 5 : 6); blocks > 0; blocks--)
        {
            var across = random.Next(ThinnestBlock, Math.Min(ThickestBlock, width) + 1);
            var down = random.Next(ThinnestBlock, Math.Min(ThickestBlock, height) + 1);
            var (left, top) = (random.Next(width - across + 1), random.Next(height - down + 1));
            foreach (var (x, y) in Enumerable.Range(left, across).SelectMany(_ => Enumerable.Range(top, down), (x, y) => (x, y)))
            {
                var twinY = fourfold ? height - 1 - y : y;
                marks.UnionWith([(x, y), (width - 1 - x, y), (x, twinY), (width - 1 - x, twinY)]);
            }
        }

        return marks;
    }
}
