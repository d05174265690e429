namespace Velmor.DropNumber;

/// <summary>The numbers of the game's clips.</summary>
internal enum Sound
{
    Landing = 2,
    Merge = 3,
    TargetReward = 4,
    GameOver = 5,
    Hammer = 11,
    Swap = 12,
}
