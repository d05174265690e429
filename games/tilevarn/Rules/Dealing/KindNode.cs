namespace TileVarnGame;

/// <summary>A kind, and how many of its tiles are still to be placed.</summary>
public readonly record struct KindNode(byte Type, int Count);
