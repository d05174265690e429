namespace Velmor.DropNumber;

/// <summary>Two blocks have changed places and are given on their new cells. Both may be the same block.</summary>
public sealed record Swapped(PlacedBlock First, PlacedBlock Second) : ChainStep(0.4f);
