namespace Velmor.DropNumber;

/// <summary>The block in the air.</summary>
public sealed class FallingBlock(BlockInfo block, int column, float speed)
{
    private const float DropSpeed = 10_000;

    /// <summary>How far above a block's centre this one's must be to pass over it.</summary>
    private const float Clearance = 184.66f;

    public BlockInfo Block => block;

    public int Column { get; private set; } = column;

    public float Height { get; private set; } = BoardGeometry.SpawnHeight;

    public Vector2 Position => new(BoardGeometry.ColumnX(Column), Height);

    /// <summary>A tap has sent it down, and it can no longer be steered.</summary>
    public bool IsDropping { get; private set; }

    internal bool IsCanMove(Board board, int to) =>
        to == Column
        || board.Blocks
            .Where(placed => placed.Cell.y >= Math.Min(Column, to) && placed.Cell.y <= Math.Max(Column, to))
            .All(placed => BoardGeometry.GetPosition(placed.Cell).Y + Clearance <= Height);

    internal void DropInto(int to)
    {
        Column = to;
        IsDropping = true;
    }

    /// <summary>True once it has reached the floor.</summary>
    internal bool Sink(float seconds, float floor)
    {
        Height = Math.Max(Height - (seconds * (IsDropping ? DropSpeed : speed)), floor);
        return Height <= floor;
    }
}
