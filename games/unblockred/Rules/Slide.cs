using Velmor.Common;

namespace Velmor.UnblockRed;

/// <summary>A move in the terms of <see cref="GameState"/>: the bits of a block's origin before and after.</summary>
public readonly record struct Slide(ulong From, ulong To)
{
    /// <summary>The mask after the move; unchanged if the moving block is not in it.</summary>
    public ulong Carry(ulong origins) => (origins & From) != 0 ? origins ^ From ^ To : origins;

    public SolveMove ToSolveMove() =>
        new(Grid.CellAt(BitOperations.TrailingZeroCount(From)), Grid.CellAt(BitOperations.TrailingZeroCount(To)));
}
