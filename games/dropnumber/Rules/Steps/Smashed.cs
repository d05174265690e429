namespace Velmor.DropNumber;

/// <summary>A hammer has taken these blocks off the board.</summary>
public sealed record Smashed(IReadOnlyList<PlacedBlock> Blocks) : ChainStep(0.1f);
