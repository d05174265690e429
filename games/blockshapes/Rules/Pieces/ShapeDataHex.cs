namespace Ket.Dezeva;

/// <summary>A piece of the hexagonal board. Rows at an odd height above its base lie half a cell to the right.</summary>
public sealed class ShapeDataHex(int shape) : ShapeData(shape)
{
    /// <summary>Rotating steps through the table; from the last piece of each run it goes back to the first.</summary>
    private static readonly Dictionary<int, int> RotateMap =
        new() { [0] = 0, [3] = 1, [6] = 4, [12] = 7, [18] = 13, [24] = 19, [32] = 25 };

    public static IReadOnlyList<int> Shapes { get; } =
    [
        0b10000,
        0b11110,
        0b01000_01000_10000_10000,
        0b10000_01000_01000_00100,
        0b11000_01100,
        0b01000_11000_01000,
        0b11000_11000,
        0b10100_01100,
        0b01000_01000_11000,
        0b11000_01000_01000,
        0b11000_10100,
        0b01100_10000_01000,
        0b01000_10000_01100,
        0b01000_10000_11000,
        0b10000_11000_01000,
        0b01000_11100,
        0b11000_10000_10000,
        0b01000_11000_00100,
        0b11100_01000,
        0b10000_10000_11000,
        0b11100_00100,
        0b01000_11000_10000,
        0b11000_10000_01000,
        0b10000_11100,
        0b00100_11000_01000,
        0b10000_11100_10000,
        0b01000_11000_10100,
        0b01100_11000_11000,
        0b00100_11100_00100,
        0b11100_01100,
        0b11110_01000,
        0b10000_11000_10000,
        0b11000_10000_11000,
    ];

    public static int AllShapesLength => Shapes.Count;

    public static int GetShape(int index) => Shapes[index];

    /// <summary>A base on an odd row is itself shifted, so the cells on even rows move a column along to keep the form.</summary>
    public override Cell[] GetGrids(Cell baseCell) => Array.ConvertAll(
        base.GetGrids(baseCell),
        cell => baseCell.IsOnOddRow && !cell.IsOnOddRow ? cell with { X = cell.X + 1 } : cell);

    public override bool CanRotate() => BlockCnt > 1;

    public override ShapeData Rotate()
    {
        var index = Shapes.Index().First(entry => entry.Item == Shape).Index;
        return new ShapeDataHex(Shapes[RotateMap.GetValueOrDefault(index, index + 1)]);
    }
}
