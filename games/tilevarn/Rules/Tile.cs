namespace TileVarnGame;

/// <summary>A tile is known by the cell it was dealt onto, also while it lies in the tray.</summary>
public readonly record struct Tile(Cell Cell, byte Kind);
