namespace Velmor.TileConnect;

/// <summary>A tile's way in a slide or a shuffle.</summary>
public readonly record struct TileMove(BlockInfo Tile, Index2 From, Index2 To);
