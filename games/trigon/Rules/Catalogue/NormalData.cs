namespace Trigon;

/// <summary>A family: the successive rotations of one shape of <paramref name="trinum"/> triangles.</summary>
public sealed record NormalData(int trinum, int weight, CandsData cands);
