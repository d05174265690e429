using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>The cells of the board, indexed in reading order.</summary>
public static class Grid
{
    public const int SideNum = 6;
    public const int CellCount = SideNum * SideNum;
    public const int ExitRow = 2;
    public const int ExitColumn = SideNum - BlockInfo.Short;

    /// <summary>Where the red block's origin has to come to rest.</summary>
    public static DoubleIndex OverDI => new(ExitRow, ExitColumn);

    public static bool Contains(DoubleIndex cell) => cell is { X: >= 0 and < SideNum, Y: >= 0 and < SideNum };

    public static int IndexOf(DoubleIndex cell) => cell.X * SideNum + cell.Y;

    public static DoubleIndex CellAt(int index) => new(index / SideNum, index % SideNum);
}
