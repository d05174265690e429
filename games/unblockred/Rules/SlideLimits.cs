using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>The lowest and the highest origin that a block may take along its axis.</summary>
public readonly record struct SlideLimits(DoubleIndex Lowest, DoubleIndex Highest)
{
    public bool Allows(DoubleIndex origin) => Clamp(origin) == origin;

    public DoubleIndex Clamp(DoubleIndex origin) =>
        new(Math.Clamp(origin.X, Lowest.X, Highest.X), Math.Clamp(origin.Y, Lowest.Y, Highest.Y));

    /// <summary>The nearest point to the target on the block's track, in the board's local units.</summary>
    public Vector2 ClampV2(Vector2 target)
    {
        var first = BoardLayout.GetPosByIndex(Lowest);
        var last = BoardLayout.GetPosByIndex(Highest);
        return Vector2.Clamp(target, Vector2.Min(first, last), Vector2.Max(first, last));
    }
}
