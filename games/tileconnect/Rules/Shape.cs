using System.Text.Json;

namespace Velmor.TileConnect;

/// <summary>The cells of a level that hold a tile at its start.</summary>
/// <param name="Row">The number of cells across.</param>
/// <param name="Col">The number of cells down.</param>
/// <param name="Width">The size of a cell, before the board is fitted to the screen.</param>
/// <param name="Cells">In reading order.</param>
public sealed record Shape(int Row, int Col, int Width, IReadOnlyList<Index2> Cells)
{
    public const int UsualWidth = 140;

    /// <summary>In a shape file this marks a tile, and any other number an empty cell.</summary>
    public const int TileMark = 0;

    /// <summary>The distance between neighbouring cells on the board.</summary>
    public float Rate => (float)Width / UsualWidth;

    public static Shape Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var file = document.RootElement;
        var (row, col, width) = (Number("row"), Number("col"), Number("width"));
        var marks = file.GetProperty("datas").EnumerateArray().Select(mark => mark.GetInt32()).ToList();
        if (row < 1 || col < 1 || width < 1 || marks.Count != row * col)
        {
            throw new InvalidDataException($"{marks.Count} cells of size {width} do not make a shape of {row} by {col}.");
        }

        List<Index2> cells =
            [.. Enumerable.Range(0, marks.Count).Where(i => marks[i] == TileMark).Select(i => new Index2(i / row, i % row))];
        return cells.Count > 0 && cells.Count % 2 == 0
            ? new Shape(row, col, width, cells)
            : throw new InvalidDataException($"A shape of {cells.Count} tiles cannot be dealt in pairs.");

        int Number(string name) => file.GetProperty(name).GetInt32();
    }
}
