namespace Velmor.DropNumber;

/// <summary>Gravity has closed the gaps. The blocks that dropped, if any, are given on their new cells.</summary>
public sealed record Settled(IReadOnlyList<PlacedBlock> Dropped) : ChainStep(0.2f);
