namespace Velmor.UnblockBall;

/// <summary>What makes a tile special.</summary>
internal abstract class BlockImpact : Behaviour
{
    /// <summary>The ball has reached the tile's middle, on its way out through a side.</summary>
    public virtual void ImpactEffect(Ball ball, PortDirection exit)
    {
    }
}
