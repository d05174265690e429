namespace Velmor.TileConnect;

/// <summary>Where cells lie on the board object, which is centred on its origin and measured in cells.</summary>
internal sealed class BoardLayout(Shape shape)
{
    // Half a cell further out, a path round the ring would leave the screen on the narrow boards.
    private const float RingDistance = 0.68f;

    /// <summary>The room on the screen, in the units of a shape's cell size.</summary>
    private static readonly Vector2 Room = new(660, 960);

    /// <summary>The size of a cell at which the board just fits its room.</summary>
    public float CellSize => shape.Rate * MathF.Min(Room.X / (shape.Row * shape.Width), Room.Y / (shape.Col * shape.Width));

    public Vector2 PositionOf(Index2 cell)
    {
        var middle = new Vector2(shape.Row - 1, shape.Col - 1) / 2;
        var reach = middle + new Vector2(RingDistance);
        return Vector2.Clamp(new Vector2(cell.y - middle.X, middle.Y - cell.x), -reach, reach);
    }
}
