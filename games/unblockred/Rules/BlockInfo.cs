using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>A block where it lies. A block that moves gets a new record.</summary>
/// <param name="DI">The origin: the left cell of a horizontal block, the top cell of a vertical one.</param>
public readonly record struct BlockInfo(DoubleIndex DI, int Style, int Type, int Length)
{
    public const int Vertical = 0;
    public const int Horizontal = 1;
    public const int Plain = 0;
    public const int Red = 1;
    public const int Short = 2;
    public const int Long = 3;

    public bool IsHorizontal => Style == Horizontal;

    public bool IsRed => Type == Red;

    /// <summary>Which of the five kinds of block this is; 0 for none of them.</summary>
    public int Id => (Type, Style, Length) switch
    {
        (Red, _, _) => 1,
        (Plain, Horizontal, Short) => 2,
        (Plain, Horizontal, Long) => 3,
        (Plain, Vertical, Short) => 4,
        (Plain, Vertical, Long) => 5,
        _ => 0,
    };

    /// <summary>The origin's cell index.</summary>
    public int DI02 => Grid.IndexOf(DI);

    /// <summary>One cell along the block, to the right or down.</summary>
    public DoubleIndex Axis => IsHorizontal ? new DoubleIndex(0, 1) : new DoubleIndex(1, 0);

    public DoubleIndex End => DI + Axis * (Length - 1);

    public IEnumerable<DoubleIndex> Cells
    {
        get
        {
            for (var along = 0; along < Length; along++)
            {
                yield return DI + Axis * along;
            }
        }
    }

    /// <summary>On the bottom edge a shadow would fall outside the board.</summary>
    public bool HasShadow => End.X < Grid.SideNum - 1;

    public bool IsWellFormed =>
        Id != 0
        && Grid.Contains(DI)
        && Grid.Contains(End)
        && (!IsRed || (IsHorizontal && Length == Short && DI.X == Grid.ExitRow));

    /// <summary>One block of each of the five kinds.</summary>
    public static BlockInfo[] Kinds =>
    [
        new(default, Horizontal, Red, Short),
        new(default, Horizontal, Plain, Short),
        new(default, Horizontal, Plain, Long),
        new(default, Vertical, Plain, Short),
        new(default, Vertical, Plain, Long),
    ];

    /// <summary>Reads a row of the level file or the saved game. Unlike a cell, a row names the column first.</summary>
    /// <exception cref="FormatException">The row is not five numbers.</exception>
    public static BlockInfo FromRow(int[]? row) => row is [var x, var y, var style, var type, var length]
        ? new BlockInfo(new DoubleIndex(y, x), style, type, length)
        : throw new FormatException("A block is five numbers: column, row, style, type and length.");

    public int[] ToRow() => [DI.Y, DI.X, Style, Type, Length];
}
