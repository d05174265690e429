namespace NumberPuz;

/// <summary>A tile and the cell that it has just moved to.</summary>
public readonly record struct TileMove(int Tile, Index2 To);
