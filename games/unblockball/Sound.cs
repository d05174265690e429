namespace Velmor.UnblockBall;

/// <summary>The numbers of the game's clips.</summary>
internal enum Sound
{
    TileSliding = 7,
    TileSettled = 8,
    BallLaunched = 9,
    BallRolling = 10,
    StarTaken = 11,
    BallInHole = 12,
}
