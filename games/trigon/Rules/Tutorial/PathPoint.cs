namespace Trigon;

/// <summary>A point of the tutorial finger's path, from the board's centre in lattice units.</summary>
public readonly record struct PathPoint(float x, float y, float z);
