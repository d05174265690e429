using Velmor.Common;
using static Velmor.UnblockBall.PortDirection;

namespace Velmor.UnblockBall;

/// <summary>What a direction means on the grid and in the board's space, where y points up.</summary>
public static class AboutPortDirection
{
    public static IReadOnlyList<PortDirection> Sides { get; } = [UP, RIGHT, DOWN, LEFT];

    /// <summary>The way a start tile shoots or a conveyor runs.</summary>
    public static PortDirection GetPortDirectionByType(int type) => type switch
    {
        7 or 29 or 33 => UP,
        8 or 28 or 32 => DOWN,
        9 or 26 or 30 => RIGHT,
        10 or 27 or 31 => LEFT,
        _ => NOPORT,
    };

    /// <summary>Whether a tap changes where the tile leads the path.</summary>
    public static bool IsTurnBlock(int type) => type is >= 595 and <= 598;

    /// <summary>The neighbouring cell, or the cell itself at the grid's edge.</summary>
    public static DoubleIndex GetIndexByPortDirection(DoubleIndex cell, PortDirection direction, int size) => direction switch
    {
        UP when cell.X > 0 => cell with { X = cell.X - 1 },
        DOWN when cell.X < size - 1 => cell with { X = cell.X + 1 },
        LEFT when cell.Y > 0 => cell with { Y = cell.Y - 1 },
        RIGHT when cell.Y < size - 1 => cell with { Y = cell.Y + 1 },
        _ => cell,
    };

    public static PortDirection GetInversionPort(PortDirection direction) => direction switch
    {
        UP => DOWN,
        DOWN => UP,
        LEFT => RIGHT,
        RIGHT => LEFT,
        _ => direction,
    };

    /// <summary>The direction of a hint step. One that changes both row and column counts as vertical.</summary>
    public static PortDirection GetPortDirectionByMove(SolveMove move) => (move.EndIndex - move.StartIndex) switch
    {
        { X: < 0 } => UP,
        { X: > 0 } => DOWN,
        { Y: > 0 } => RIGHT,
        _ => LEFT,
    };

    public static Vector2 GetVectorByPortDirection(PortDirection direction) => direction switch
    {
        UP => Vector2.UnitY,
        RIGHT => Vector2.UnitX,
        DOWN => -Vector2.UnitY,
        LEFT => -Vector2.UnitX,
        _ => Vector2.Zero,
    };

    /// <summary>The degrees, anticlockwise, that turn a picture pointing up into the direction.</summary>
    public static float GetRotationByPortDirection(PortDirection direction) => direction switch
    {
        RIGHT => -90,
        DOWN => 180,
        LEFT => 90,
        _ => 0,
    };
}
