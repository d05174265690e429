using System.Globalization;

namespace TileVarnGame;

/// <summary>The board: layers of cells that hold a kind or nothing, every other layer shifted half a cell right and up.</summary>
public sealed class StageMap
{
    public const int Columns = 9, Rows = 10, CellsInLayer = Columns * Rows;

    public const byte Empty = 0;

    /// <summary>What a tile's cell holds until the kinds are dealt.</summary>
    public const byte Undealt = 1;

    /// <summary>In a map text, this value and any higher one is a tile.</summary>
    public const int TileMark = 100;

    private const int TypeField = 3, FirstCellField = 5;

    private readonly byte[][] layers;

    public StageMap(bool normalType, IEnumerable<byte[]> layers)
    {
        NormalType = normalType;
        this.layers = [.. layers];
    }

    /// <summary>True when the odd layers are the shifted ones, false when the even layers are.</summary>
    public bool NormalType { get; }

    public int LayerCount => layers.Length;

    public int TileCount => layers.Sum(layer => CellsInLayer - layer.AsSpan().Count(Empty));

    /// <summary>Bottom layer first, each layer in the order of its cells.</summary>
    public IEnumerable<Tile> Tiles => Enumerable.Range(0, LayerCount).SelectMany(TilesOf);

    public byte this[Cell cell]
    {
        get => layers[cell.Layer][cell.Index];
        set => layers[cell.Layer][cell.Index] = value;
    }

    /// <summary>Reads a map text: five leading fields, then the cells. An unfinished last layer is ignored.</summary>
    /// <exception cref="FormatException">The map type is missing, or it or a cell is no number.</exception>
    public static StageMap ParseMap(string text)
    {
        var fields = text.Split(',');
        if (fields.Length <= TypeField)
        {
            throw new FormatException("The map text ends before its map type.");
        }

        var cells = fields.Skip(FirstCellField).Select(field => Number(field) >= TileMark ? Undealt : Empty);
        return new StageMap(Number(fields[TypeField]) != 1, cells.Chunk(CellsInLayer).Where(c => c.Length == CellsInLayer));

        static int Number(string field) => int.Parse(field, CultureInfo.InvariantCulture);
    }

    public StageMap Copy() => new(NormalType, layers.Select(layer => layer.ToArray()));

    public bool IsShifted(int layer) => int.IsOddInteger(layer) == NormalType;

    public IEnumerable<Tile> TilesOf(int layer) =>
        Enumerable.Range(0, CellsInLayer).Select(index => TileAt(new Cell(layer, index))).Where(tile => tile.Kind != Empty);

    public Tile TileAt(Cell cell) => new(cell, this[cell]);

    /// <summary>The cover test: true when no tile of any higher layer overlaps the cell.</summary>
    public bool CheckBlockClickEnable(Cell cell)
    {
        for (var above = cell.Layer + 1; above < LayerCount; above++)
        {
            if (HasTileAcross(cell, above))
            {
                return false;
            }
        }

        return true;
    }

    private bool HasTileAcross(Cell cell, int layer)
    {
        var cells = layers[layer];
        if (IsShifted(layer) == IsShifted(cell.Layer))
        {
            return cells[cell.Index] != Empty;
        }

        // A shifted layer reaches over from the left and from below; seen from a shifted cell it is the other way round.
        var step = IsShifted(layer) ? 1 : -1;
        var (row, column) = (cell.Row, cell.Column);
        return Holds(row, column) || Holds(row, column - step) || Holds(row + step, column) || Holds(row + step, column - step);

        bool Holds(int r, int c) => r is >= 0 and < Rows && c is >= 0 and < Columns && cells[(r * Columns) + c] != Empty;
    }
}
