using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>
/// One drag of a tile, in the board's space. The tile runs on one track at a time, the free stretch of a row or a column,
/// and changes track near a cell's centre, which is how it turns corners. The board itself is left as it is.
/// </summary>
public sealed class TileDrag
{
    private const float TurnTolerance = 30;
    private const float FlickSeconds = 0.1f;

    // In tile widths: how much sooner than half way the tile counts as being in the next cell.
    private const float Push = 0.1f;
    private const float FlickPush = 0.4f;

    private readonly BoardGeometry geometry;
    private readonly int[,] grid;
    private readonly SolveMove? hintStep;
    private Vector2 pointer;
    private DoubleIndex cell;
    private (DoubleIndex First, DoubleIndex Last) track;
    private bool isTrackLocked;

    /// <param name="hintStep">The step that a running hint shows, which is then the only move allowed.</param>
    public TileDrag(Board board, DoubleIndex start, Vector2 pointer, SolveMove? hintStep = null)
    {
        this.pointer = pointer;
        this.hintStep = hintStep;
        geometry = board.Geometry;
        grid = board.CopyGrid();
        grid.At(start) = TypeHelper.Empty;
        MoveStartIndex = cell = start;
        track = (start, start);
        Position = geometry.CentreOf(start);
    }

    public DoubleIndex MoveStartIndex { get; }

    /// <summary>The centre of the tile.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Moves the tile after the pointer as far as its track allows.</summary>
    public void Follow(Vector2 newPointer)
    {
        var delta = newPointer - pointer;
        if (delta.X == delta.Y)
        {
            return;
        }

        var isHorizontal = MathF.Abs(delta.Y) < MathF.Abs(delta.X);
        if (!isTrackLocked && IsCanMove(isHorizontal))
        {
            ChangeTrack(isHorizontal);
        }

        var (first, last) = (geometry.CentreOf(track.First), geometry.CentreOf(track.Last));
        Position = Vector2.Clamp(Position + delta, Vector2.Min(first, last), Vector2.Max(first, last));
        pointer = newPointer;
        cell = NearestCell(Push);
    }

    /// <summary>The cell in which the tile settles when let go after so many seconds. A flick carries it further.</summary>
    public DoubleIndex Release(float seconds) => NearestCell(seconds < FlickSeconds ? FlickPush : Push);

    private bool IsCanMove(bool isHorizontal)
    {
        var offCentre = Vector2.Abs(geometry.CentreOf(cell) - Position);
        return (isHorizontal ? offCentre.Y : offCentre.X) < TurnTolerance;
    }

    private void ChangeTrack(bool isHorizontal)
    {
        var limits = DragLimits.GetOffsetsWithArrayIndex(cell, grid, hintStep);
        track = isHorizontal
            ? (cell with { Y = cell.Y - limits.Left }, cell with { Y = cell.Y + limits.Right })
            : (cell with { X = cell.X - limits.Up }, cell with { X = cell.X + limits.Down });
        isTrackLocked = hintStep is not null;
    }

    /// <summary>Never beyond the track, so that no push can land the tile on another or off the board.</summary>
    private DoubleIndex NearestCell(float push)
    {
        var moved = Position - geometry.CentreOf(MoveStartIndex);
        return new DoubleIndex(
            Math.Clamp(MoveStartIndex.X - InCells(moved.Y, push), track.First.X, track.Last.X),
            Math.Clamp(MoveStartIndex.Y + InCells(moved.X, push), track.First.Y, track.Last.Y));
    }

    private int InCells(float displacement, float push) =>
        DragRounding.FourOrFine(DragRounding.ChangeOffset(displacement, push, geometry.UnScaleWidth) / geometry.UnScaleWidth);
}
