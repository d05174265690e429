using System.Text.Json;
using System.Text.Json.Serialization;
using Velmor.Common;

namespace Trigon;

/// <summary>The board: a hexagon of triangles in six wedges. Saved games list its cells in the order of its file.</summary>
public sealed class MapData
{
    public const string File = "Game/Trigon/hexagon.json";
    public const int Radius = 3;
    public const int Wedges = 6;
    public const int CellCount = Wedges * Radius * Radius;

    public MapData(TrianglesGroup trianglesData, int size)
    {
        this.trianglesData = trianglesData;
        this.size = size;
        Reshape();
    }

    /// <summary>The rows from top to bottom, each from left to right.</summary>
    [JsonIgnore]
    public List<List<Triangle>> triangles { get; private set; } = [];

    public TrianglesGroup trianglesData { get; }

    public int size { get; }

    [JsonIgnore]
    public bool IsEmpty => !trianglesData.flatten.Exists(triangle => triangle.occupied);

    public Triangle this[Cell cell] => triangles[cell.Row][cell.Column];

    public static MapData Parse(string text) =>
        JsonSerializer.Deserialize<MapData>(text, StoredJson.Strict) ?? throw new JsonException("The board file is empty.");

    /// <summary>The cell at a row and column number, or null off the board.</summary>
    public static Cell? CellAt(int row, int column)
    {
        var cell = new Cell(Triangle.RowToIndex(row, Radius), Triangle.ColumnToIndex(row, column, Radius));
        return cell is { Row: >= 0, Column: >= 0 } ? cell : null;
    }

    public (int Row, int Column) NumbersOf(Cell cell) => (this[cell].triRow, this[cell].triColumn);

    public IEnumerable<Cell> AllCells() => triangles.SelectMany((row, i) => row.Select((_, j) => new Cell(i, j)));

    /// <summary>The same cells and colours, without the state of play.</summary>
    public MapData clone() => new(trianglesData.clone(), size);

    public void Reshape() =>
        triangles = [.. trianglesData.flatten.Order().GroupBy(triangle => triangle.triRow, (_, row) => row.ToList())];

    public void Flatten()
    {
        trianglesData.flatten.Clear();
        trianglesData.flatten.AddRange(triangles.SelectMany(row => row));
    }

    /// <summary>Starts over with the cells whose place in the file is chosen, all in colour 0 and unmarked.</summary>
    public void Fill(Func<int, bool> isOccupied)
    {
        foreach (var (index, triangle) in trianglesData.flatten.Index())
        {
            triangle.occupied = isOccupied(index);
            triangle.hover = false;
            triangle.colorType = 0;
            triangle.SetHint(0);
        }
    }

    /// <summary>Puts the piece on the board and frees the wedges that it completes.</summary>
    public Placement Place(TrianglesGroup piece, Cell anchor)
    {
        var covered = piece.GetIjsFromOffset(NumbersOf(anchor), this).ConvertAll(cell => this[cell]);
        if (covered.Count == 0)
        {
            throw new InvalidOperationException($"Piece {piece.catalogIndex} does not fit at {anchor}.");
        }

        foreach (var triangle in covered)
        {
            triangle.hover = false;
            triangle.occupied = true;
            triangle.colorType = piece.flatten[0].colorType;
        }

        var fullWedges = trianglesData.flatten
            .GroupBy(triangle => triangle.GroupNum)
            .Where(wedge => wedge.All(triangle => triangle.occupied))
            .ToList();
        var cleared = fullWedges.SelectMany(wedge => wedge).ToList();
        cleared.ForEach(triangle => triangle.occupied = false);
        return new Placement(covered, cleared, fullWedges.Count, IsEmpty);
    }
}
