namespace Velmor.UnblockBall;

/// <summary>What the fox says. The kinds of tile stand in the order in which the levels bring them in.</summary>
internal enum Tip
{
    Slide,
    FollowHand,
    Crossing,
    DoubleBend,
    Bell,
    Conveyor,
    Turn,
    TurnNow,
    WrongWay,
    Rolling,
}
