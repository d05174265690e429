/*
 * Hangs a bell on the tile when it is created and swings it as the ball passes, reversed if the
 * ball leaves upward or to the right.
 */
namespace Velmor.UnblockBall;

/// <summary>A bell over the channel, which the passing ball sets swinging.</summary>
internal sealed class BEBlockImpact(TileKind kind) : BlockImpact
{
    private const float BendOffset = 34;

    private static readonly Vector2 PivotAboveChannel = new(0, 36);

    private BellAnimation bellAnimation = null!;

    public override void ImpactEffect(Ball ball, PortDirection exit) =>
        bellAnimation.PlayAnimation(isReverse: exit is PortDirection.UP or PortDirection.RIGHT);

    protected override void OnCreate()
    {
        var towardBend = TypeHelper.GetStringByType(kind.Type) switch
        {
            "UR" => new Vector2(1, 1),
            "UL" => new Vector2(-1, 1),
            "DR" => new Vector2(1, -1),
            "DL" => new Vector2(-1, -1),
            _ => Vector2.Zero,
        };
        var bell = Object.Make("Bell");
        // Type 58 is "UR", so its bell hangs at (34, 34 + 36) = (34, 70); the straight type 56 has
        // no bend and gets (0, 36).
        bell.Position = ((towardBend * BendOffset) + PivotAboveChannel).InWorld();
        bellAnimation = bell.Get<BellAnimation>();
    }
}
