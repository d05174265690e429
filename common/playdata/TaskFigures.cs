namespace Velmor.Common;

/// <summary>A task as its row shows it.</summary>
/// <param name="IsRewarded">True while there is nothing to claim.</param>
public readonly record struct TaskFigures(int CurrentValue, int MaxValue, bool IsRewarded);
