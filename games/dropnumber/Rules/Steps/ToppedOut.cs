namespace Velmor.DropNumber;

/// <summary>A block rests in the top row without a merge: the game is over.</summary>
public sealed record ToppedOut() : ChainStep(0);
