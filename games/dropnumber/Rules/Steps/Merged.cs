namespace Velmor.DropNumber;

/// <summary>A block has swallowed its equal neighbours and risen by one exponent for each.</summary>
/// <param name="ReachedTarget">The game is now held until the reward has been claimed.</param>
public sealed record Merged(PlacedBlock Into, IReadOnlyList<PlacedBlock> Swallowed, int Exponent, bool ReachedTarget)
    : ChainStep(0.2f)
{
    /// <summary>The first such merge unlocks the 512 opening.</summary>
    public bool IsBlock512 => Exponent == ConfigText.Block512Num;
}
