using System.Runtime.Intrinsics;

namespace Velmor.Tools.Games.UnblockBallTools;

/// <summary>One way to win with three stars: a piece for each cell of the path. The other cells may hold anything.</summary>
public sealed class Goal
{
    private readonly Layout path;
    private readonly uint pathCells;

    // All ones at the number of each piece that has no place on this path.
    private readonly Vector256<byte> strangers = Vector256<byte>.AllBitsSet;

    public Goal(Layout path)
    {
        this.path = path;
        pathCells = ~path.Gaps;
        for (var cell = 0; cell < Vector256<byte>.Count; cell++)
        {
            strangers = strangers.WithElement(path[cell], byte.MinValue);
        }
    }

    /// <summary>A drag to fill each cell that lacks its piece, and another to clear each stranger off the path.</summary>
    public int LeastMovesFrom(Layout layout)
    {
        var lacking = pathCells & ~layout.CellsLike(path);
        var blocked = pathCells & Vector256.Shuffle(strangers, layout.Pieces).ExtractMostSignificantBits();
        return BitOperations.PopCount(lacking) + BitOperations.PopCount(blocked);
    }
}
