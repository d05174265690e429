using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>A level as it starts. It is cached and shared, so whoever changes the grid copies it first.</summary>
/// <param name="Solves">The stored solution; a move is one drag and may span several cells.</param>
public sealed record LevelData(int[,] Grid, IReadOnlyList<SolveMove> Solves, IReadOnlyList<DoubleIndex> Stars)
{
    public const int MostStars = 3;

    public int Size => Grid.GetLength(0);
}
