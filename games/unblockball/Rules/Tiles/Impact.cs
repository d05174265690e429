namespace Velmor.UnblockBall;

/// <summary>What a tile does besides leading the ball.</summary>
public enum Impact
{
    None,
    Bell,
    Conveyor,
    Turn,
}
