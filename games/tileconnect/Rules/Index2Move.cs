/// <summary>An ordered pair of cells: where a path starts and where it ends.</summary>
public readonly record struct Index2Move(Index2 I2S, Index2 I2E);
