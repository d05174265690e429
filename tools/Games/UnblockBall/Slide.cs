namespace Velmor.Tools.Games.UnblockBallTools;

/// <summary>One drag between two cells of a <see cref="Layout"/>, over so many steps of one cell.</summary>
public readonly record struct Slide(byte From, byte To, byte Steps);
