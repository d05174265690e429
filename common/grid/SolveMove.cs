namespace Velmor.Common;

/// <summary>One step of a hint: the block on one cell moves to another.</summary>
public record struct SolveMove(DoubleIndex StartIndex, DoubleIndex EndIndex);
