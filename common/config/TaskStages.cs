namespace Velmor.Common;

/// <summary>A task's goals, and the coins that each of them pays.</summary>
public sealed record TaskStages(IReadOnlyList<int> Goals, IReadOnlyList<int> Rewards);
