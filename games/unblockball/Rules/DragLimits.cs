using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>How many cells a tile may slide each way.</summary>
public readonly record struct DragLimits(int Up, int Down, int Left, int Right)
{
    /// <summary>The empty cells in line with the tile; during a hint step, only the one the step leads to.</summary>
    public static DragLimits GetOffsetsWithArrayIndex(DoubleIndex cell, int[,] grid, SolveMove? hintStep = null)
    {
        return new DragLimits(Reach(new(-1, 0)), Reach(new(1, 0)), Reach(new(0, -1)), Reach(new(0, 1)));

        int Reach(DoubleIndex step)
        {
            var free = 0;
            while (grid.IsFree(cell + (step * (free + 1))))
            {
                free++;
            }

            return hintStep is null ? free : Math.Min(free, hintStep == new SolveMove(cell, cell + step) ? 1 : 0);
        }
    }
}
