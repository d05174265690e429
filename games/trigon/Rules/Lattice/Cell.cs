namespace Trigon;

/// <summary>A board cell by its indices in <see cref="MapData.triangles"/>: from the top, and from its row's left end.</summary>
public readonly record struct Cell(int Row, int Column);
