using System.Text.Json.Serialization;
using VozeLib;

namespace Trigon;

/// <summary>
/// One triangle of the lattice, as a cell of the board or a part of a piece. Row and column <i>numbers</i> count from the
/// lattice's origin and may be negative; the <i>indices</i> of a <see cref="Cell"/> count from the board's edge.
/// </summary>
public sealed class Triangle : IComparable<Triangle>
{
    public const float Side = 1.1547005f;

    private const float ColumnsPerUnit = 1.7320508f;

    /// <summary>The signs of q, r and s in each wedge, counter-clockwise from the positive x axis.</summary>
    private static readonly (int Q, int R, int S)[] spaces =
        [(1, -1, -1), (1, -1, 1), (-1, -1, 1), (-1, 1, 1), (-1, 1, -1), (1, 1, -1)];

    private int hintColor;

    [JsonConstructor]
    public Triangle(Hex h1, Hex h2, Hex h3)
    {
        Hex[] corners = [h1, h2, h3];
        Array.Sort(corners);
        (this.h1, this.h2, this.h3) = (corners[0], corners[1], corners[2]);
    }

    /// <param name="i">A row counted away from the centre line, skipping zero: negative above it, positive below.</param>
    /// <param name="j">The column number.</param>
    public Triangle(int i, int j)
    {
        var twin = At(i < 0 ? i + 1 : i, j);
        (h1, h2, h3) = (twin.h1, twin.h2, twin.h3);
    }

    public Hex h1 { get; private set; }

    public Hex h2 { get; private set; }

    public Hex h3 { get; private set; }

    public int colorType { get; set; }

    [JsonIgnore]
    public bool occupied { get; set; }

    /// <summary>Marked as the landing place of the lifted piece, or as a target of the tutorial.</summary>
    [JsonIgnore]
    public bool hover { get; set; }

    [JsonIgnore]
    public int triRow => h1.r + 1;

    [JsonIgnore]
    public int triColumn => (q3 - s3) / 3;

    [JsonIgnore]
    public bool pointsDown => h1.r == h2.r;

    /// <summary>The wedge, 0 to 5. Negative only for corners that span no triangle of the lattice.</summary>
    [JsonIgnore]
    public int GroupNum => Array.FindIndex(spaces, signs => IsIn(h1, signs) && IsIn(h2, signs) && IsIn(h3, signs));

    [JsonIgnore]
    public bool IsEmpty => h1 == default && h2 == default && h3 == default;

    [JsonIgnore]
    public bool IsHint => hintColor > 0;

    private int q3 => h1.q + h2.q + h3.q;

    private int r3 => h1.r + h2.r + h3.r;

    private int s3 => h1.s + h2.s + h3.s;

    /// <summary>The triangle with this row and column number.</summary>
    public static Triangle At(int row, int column)
    {
        var (baseLine, apexLine) = int.IsEvenInteger(row + column) ? (row - 1, row) : (row, row - 1);
        return new Triangle(Point(baseLine, column - 1), Point(baseLine, column + 1), Point(apexLine, column));

        static Hex Point(int r, int column) => new((column - r) / 2, r, (-column - r) / 2);
    }

    /// <returns>-1 for a row outside the hexagon of radius <paramref name="size"/>.</returns>
    public static int RowToIndex(int row, int size) => row > -size && row <= size ? row + size - 1 : -1;

    /// <returns>-1 for a column beyond the ends of the row.</returns>
    public static int ColumnToIndex(int row, int column, int size)
    {
        var rowsFromCentre = row >= 1 ? row : 1 - row;
        var lastColumn = (2 * size) - rowsFromCentre;
        return Math.Abs(column) <= lastColumn ? lastColumn + column : -1;
    }

    /// <summary>The fractional row and column number of a triangle whose centre is at the position.</summary>
    public static (float Row, float Column) PositionToRowColumn(Vector2 position, bool pointsDown) =>
        ((pointsDown ? 2f / 3 : 1f / 3) - position.Y, position.X * ColumnsPerUnit);

    public Vector2 center() => Tools.HexToXyz(q3 / 3f, r3 / 3f, s3 / 3f).AsVector2();

    public float Left() => (pointsDown ? h1 : h2).xyz().X;

    public float Right() => (pointsDown ? h2 : h3).xyz().X;

    public float Top() => h1.xyz().Y;

    public float Bottom() => h3.xyz().Y;

    public int GetHint() => hintColor;

    public void SetHint(int color) => hintColor = color;

    /// <summary>The same place and colour, without the state of play.</summary>
    public Triangle clone() => new(h1, h2, h3) { colorType = colorType };

    public void Offset(Hex hex) => (h1, h2, h3) = (h1.Subtract(hex), h2.Subtract(hex), h3.Subtract(hex));

    public int CompareTo(Triangle? other)
    {
        ArgumentNullException.ThrowIfNull(other);
        return triRow != other.triRow ? triRow - other.triRow : triColumn - other.triColumn;
    }

    private static bool IsIn(Hex corner, (int Q, int R, int S) signs) =>
        corner.q * signs.Q >= 0 && corner.r * signs.R >= 0 && corner.s * signs.S >= 0;
}
