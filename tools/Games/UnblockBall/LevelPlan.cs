namespace Velmor.Tools.Games.UnblockBallTools;

/// <summary>What the course asks of one level.</summary>
/// <param name="Moves">The drags of the shortest way to three stars.</param>
/// <param name="Passes">How often the path runs through a tile on its way from the start to the hole.</param>
/// <param name="Gaps">Empty cells. The fewer, the more tiles must make way for each other.</param>
/// <param name="Decoys">Movable tiles with a channel that the path doesn't need.</param>
/// <param name="Walls">Fixed tiles off the path.</param>
/// <param name="Features">What the winning path must run through.</param>
public sealed record LevelPlan(int Size, int Moves, int Passes, int Gaps, int Decoys, int Walls, Features Features);
