namespace Velmor.DropNumber;

/// <summary>One block. It is the same object for as long as it is in the game, so a view can key on it.</summary>
public sealed class BlockInfo(int type)
{
    /// <summary>The exponent: the block shows 2 to this power.</summary>
    public int Type { get; internal set; } = type;
}
