namespace Velmor.Mahjong;

/// <summary>Two tiles of one kind. In a match, <see cref="First"/> is the one that was selected first.</summary>
public sealed record TilePair(BlockInfo First, BlockInfo Second)
{
    /// <summary>How far each of the two discard piles lies from the middle between them.</summary>
    public const float PileOffset = 52;

    public IEnumerable<BlockInfo> Both => [First, Second];

    /// <summary>The pair keeps its sides on the way to the piles.</summary>
    public bool FirstIsLeft => First.Position.X < Second.Position.X;

    /// <summary>Where one of the two tiles rests in the discard piles' container.</summary>
    public Vector3 PilePosition(BlockInfo tile) => new(FirstIsLeft == (tile == First) ? -PileOffset : PileOffset, 0, 0);
}
