/*
 * Covers the board with a white picture that fades out within a second and is then disabled.
 */
namespace Trigon;

/// <summary>The board's white flash.</summary>
public sealed class SpriteAnimation : Behaviour
{
    private const float Seconds = 1;
    private const float Brightest = 0.6f;

    private SpriteDrawer white = null!;

    public void PlayWhiteFlash()
    {
        // Ends a flash that is still fading, or two routines would set the alpha against each
        // other.
        Stop();
        white.Enabled = true;
        Animate(Seconds, t => white.Alpha = Brightest * (1 - t), Ease.Out).Then(Stop);
    }

    public void Stop()
    {
        StopRoutines();
        white.Enabled = false;
    }

    protected override void OnCreate()
    {
        white = Object.Add(ColorTypes.Drawer(ResourceHelper.GetSprite("boardFlash"), DrawOrder.Flash));
        Stop();
    }
}
