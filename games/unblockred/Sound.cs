namespace Velmor.UnblockRed;

/// <summary>The numbers of the game's clips.</summary>
internal enum Sound
{
    BlockSliding = 7,
    BlockSettled = 8,
}
