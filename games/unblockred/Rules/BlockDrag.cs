using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>One press on a block, from the touch to the release. Positions are in the board's local units.</summary>
public sealed class BlockDrag
{
    /// <summary>A little under a cell, so that a hasty drag that stops short still arrives.</summary>
    private const float Rate = BoardLayout.CellSide * 0.9f;

    private readonly DoubleIndex startIndex;
    private readonly Vector2 startLocalPos;
    private readonly Vector2 offsetPM;
    private readonly SlideLimits limits;

    /// <param name="shownAt">Where the block is drawn, which is off its cell while it still glides.</param>
    public BlockDrag(Board board, int number, Vector2 shownAt, Vector2 pointer)
    {
        startIndex = board.Blocks[number].DI;
        limits = board.LimitV2(number);
        Position = startLocalPos = limits.ClampV2(shownAt);
        offsetPM = pointer - shownAt;
    }

    public Vector2 Position { get; private set; }

    /// <summary>The whole cells that a displacement along one axis counts for.</summary>
    public static int GetRateXY(float displacement)
    {
        var halves = (int)(displacement / (Rate / 2));
        return halves / 2 + halves % 2;
    }

    public Vector2 Follow(Vector2 pointer) => Position = limits.ClampV2(pointer - offsetPM);

    /// <summary>The move that letting go makes. It ends where it starts when the block falls back.</summary>
    public SolveMove Release()
    {
        var dragged = Position - startLocalPos;
        var cells = new DoubleIndex(GetRateXY(-dragged.Y), GetRateXY(dragged.X));

        // A block caught in mid-glide has further to go than its cell suggests, and could round past its limit.
        return new SolveMove(startIndex, limits.Clamp(startIndex + cells));
    }
}
