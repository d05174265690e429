using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>Where things lie in the board's local units: 100 design units each, y up, zero in the board's middle.</summary>
public static class BoardLayout
{
    /// <summary>The board's side in design units.</summary>
    public const float SideLength = 996;

    public const float CellSide = SideLength / Grid.SideNum / 100;

    private const float MiddleCell = (Grid.SideNum - 1) / 2f;
    private const float DepthPerRow = 0.001f;

    /// <summary>The centre of a cell. A block stands at the centre of its origin.</summary>
    public static Vector2 GetPosByIndex(DoubleIndex cell) => new Vector2(cell.Y - MiddleCell, MiddleCell - cell.X) * CellSide;

    /// <summary>Upper rows lie deeper, so that a block covers the shadow of the one above it.</summary>
    public static float DepthOf(DoubleIndex cell) => (Grid.SideNum - 1 - cell.X) * DepthPerRow;

    /// <summary>From the centre of a block's origin to the centre of the whole block.</summary>
    public static Vector2 CentreOffset(BlockInfo block) => (GetPosByIndex(block.End) - GetPosByIndex(block.DI)) / 2;
}
