namespace Velmor.DropNumber;

/// <summary>The falling block has come to rest.</summary>
public sealed record Landed(PlacedBlock Block) : ChainStep(0);
