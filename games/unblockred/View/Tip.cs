namespace Velmor.UnblockRed;

/// <summary>What the fox says.</summary>
internal enum Tip
{
    Goal,
    FollowHand,

    /// <summary>The game was resumed after its win, with the red block still at the exit.</summary>
    Solved,
    Free,
}
