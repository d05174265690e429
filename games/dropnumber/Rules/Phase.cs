namespace Velmor.DropNumber;

public enum Phase
{
    /// <summary>The board rests and the next block is due.</summary>
    AwaitingSpawn,

    /// <summary>A block is in the air. Only now are taps and tools taken.</summary>
    Falling,

    /// <summary>A chain has more steps to give.</summary>
    Resolving,

    /// <summary>A chain waits for the target reward to be claimed.</summary>
    Held,
    Over,
}
