using Velmor.Mahjong;

namespace Velmor.Tools.Games.MahjongTools;

/// <summary>A layout's bottom layer, with how many layers high each of its tiles may be built.</summary>
public sealed class GroundPlan
{
    /// <summary>In tiles. On a larger board the tiles would get too small to tap.</summary>
    public const int MaxColumns = 9, MaxRows = 8;

    private readonly Dictionary<Spot, int> heights = [];

    public IReadOnlyDictionary<Spot, int> Heights => heights;

    public bool Fits => heights.Keys.All(spot => Math.Abs(spot.X) < MaxColumns && Math.Abs(spot.Y) < MaxRows);

    /// <summary>The mirrorings that leave the plan as it is. The upper layers keep them.</summary>
    public List<Mirror> Symmetries() =>
    [
        .. Enum.GetValues<Mirror>()
            .Where(mirror => heights.All(tile => heights.GetValueOrDefault(tile.Key.Mirrored(mirror)) == tile.Value)),
    ];

    /// <summary>Lays a tile, or gives the one on that very spot a new height. A tile that is in the way stays.</summary>
    public void Lay(Spot spot, int height)
    {
        if (heights.ContainsKey(spot) || !heights.Keys.Any(spot.Overlaps))
        {
            heights[spot] = height;
        }
    }

    /// <summary>Lays a block of tiles around a centre, and its mirror image on the other side.</summary>
    public void LayBlock(int x, int y, int columns, int rows, int height)
    {
        foreach (var spot in Line(columns).SelectMany(_ => Line(rows), (dx, dy) => new Spot(x + dx, y + dy)))
        {
            Lay(spot, height);
            Lay(spot.Mirrored(Mirror.LeftToRight), height);
        }
    }

    /// <summary>Lays a block in each of the four quarters of the board.</summary>
    public void LayFour(int x, int y, int columns, int rows, int height)
    {
        LayBlock(x, y, columns, rows, height);
        LayBlock(x, -y, columns, rows, height);
    }

    /// <summary>The centres of so many tiles in a line around 0.</summary>
    public static IEnumerable<int> Line(int tiles) => Enumerable.Range(0, tiles).Select(index => (2 * index) - tiles + 1);
}
