namespace DidezOre;

/// <summary>The numbers are stored in the saved game.</summary>
public enum PieceStatus
{
    InTray = 0,
    Placed = 1,

    /// <summary>Put on its own place by a tip, where it stays.</summary>
    Tipped = 2,
}
