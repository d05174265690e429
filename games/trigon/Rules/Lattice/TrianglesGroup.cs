using System.Text.Json.Serialization;

namespace Trigon;

/// <summary>A piece, or the board. A piece is placed by putting its first triangle on a cell, the anchor.</summary>
public sealed class TrianglesGroup(List<Triangle> flatten) : IComparable<TrianglesGroup>
{
    /// <summary>How far above the finger a lifted piece floats, so that the finger doesn't hide it.</summary>
    public const float anchorY = 0.5f;

    // Equal widths come out of different roundings at different places of the lattice.
    private const float SameWidth = 0.001f;

    public List<Triangle> flatten { get; } = flatten;

    /// <summary>Added to every triangle's position. For a piece it moves its box's lower left to the origin.</summary>
    public PlanePoint zeropoint { get; set; }

    [JsonIgnore]
    public int catalogIndex { get; set; }

    /// <summary>The catalogue index of this piece's next rotation.</summary>
    [JsonIgnore]
    public int rotId { get; set; }

    [JsonIgnore]
    public float width => Right() - Left();

    [JsonIgnore]
    public float height => Top() - Bottom();

    public float Left() => flatten.Min(triangle => triangle.Left());

    public float Right() => flatten.Max(triangle => triangle.Right());

    public float Top() => flatten.Max(triangle => triangle.Top());

    public float Bottom() => flatten.Min(triangle => triangle.Bottom());

    /// <summary>The cells under the piece with its anchor at a row and column number; none if it overhangs the board.</summary>
    public List<Cell> GetIjsFromOffset((int Row, int Column) anchor)
    {
        var cells = new List<Cell>(flatten.Count);
        var first = flatten[0];
        foreach (var triangle in flatten)
        {
            var row = triangle.triRow - first.triRow + anchor.Row;
            var column = triangle.triColumn - first.triColumn + anchor.Column;
            if (MapData.CellAt(row, column) is not { } cell)
            {
                return [];
            }

            cells.Add(cell);
        }

        return cells;
    }

    /// <summary>The cells of a legal placement; none if one of them is taken or points the other way.</summary>
    public List<Cell> GetIjsFromOffset((int Row, int Column) anchor, MapData map) =>
        FitsAt(anchor, map) ? GetIjsFromOffset(anchor) : [];

    /// <summary>Allocates nothing, since a drag asks in every frame.</summary>
    public bool FitsAt((int Row, int Column) anchor, MapData map)
    {
        var (down, right) = (anchor.Row - flatten[0].triRow, anchor.Column - flatten[0].triColumn);
        foreach (var triangle in flatten)
        {
            if (MapData.CellAt(triangle.triRow + down, triangle.triColumn + right) is not { } cell
                || map[cell].occupied
                || map[cell].pointsDown != triangle.pointsDown)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Every anchor at which the piece fits, in reading order.</summary>
    public List<Cell> GetValidSlots(MapData map) => [.. map.AllCells().Where(cell => FitsAt(map.NumbersOf(cell), map))];

    public TrianglesGroup clone() => new(flatten.ConvertAll(triangle => triangle.clone()))
    {
        zeropoint = zeropoint,
        catalogIndex = catalogIndex,
        rotId = rotId,
    };

    /// <summary>Fewer triangles first, then the narrower, then by the places of the triangles.</summary>
    public int CompareTo(TrianglesGroup? other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (flatten.Count != other.flatten.Count)
        {
            return flatten.Count - other.flatten.Count;
        }

        return MathF.Abs(width - other.width) > SameWidth
            ? MathF.Sign(width - other.width)
            : flatten.Zip(other.flatten, (mine, theirs) => mine.CompareTo(theirs)).FirstOrDefault(order => order != 0);
    }

    public bool EqualsTo(TrianglesGroup other) => CompareTo(other) == 0;
}
