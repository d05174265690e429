/*
 * Holds the square board's pieces as a table of masks and wraps a mask as a piece.
 * ShapeData.Create picks the mask by index, and the base constructor unpacks it into cells, width
 * and height.
 */
namespace Ket.Dezeva;

/// <summary>A piece of the 8 x 8 board.</summary>
public sealed class ShapeDataRect(int shape) : ShapeData(shape)
{
    /// <summary>The tutorial names pieces by their place here.</summary>
    public static IReadOnlyList<int> Shapes { get; } =
    [
        0b10000,
        0b11000,
        0b11100,
        0b11110,
        0b11111,
        0b10000_10000,
        0b10000_10000_10000,
        0b10000_10000_10000_10000,
        0b10000_10000_10000_10000_10000,
        0b11000_10000,
        0b11000_01000,
        0b10000_11000,
        0b01000_11000,
        0b11100_00100_00100,
        0b11100_10000_10000,
        0b10000_11100,
        0b00100_11100,
        0b01000_11100,
        0b01100_11000,
        0b10000_11000_01000,
        0b01000_01000_11000,
        0b01000_11000_01000,
        0b11000_11000,
        0b11100_11100_11100,
        0b11000_10000_11000,
        0b00110_11100,
        0b11100_11000,
        0b01000_10100_01000,
        0b01000_01100_11000,
        0b01000_10000,
        0b11000_00000_11000,
        0b00100_11110,
    ];

    public static int AllShapesLength => Shapes.Count;

    /// <summary>
    /// Throws for an index outside 0 to AllShapesLength - 1.
    /// </summary>
    public static int GetShape(int index) => Shapes[index];

    /// <summary>
    /// Computed from the cells, without a table lookup: the flat pair 0b11000 becomes the upright
    /// 0b10000_10000.
    /// </summary>
    public override ShapeData Rotate() => new ShapeDataRect(QuarterTurn());
}
