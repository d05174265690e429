/*
 * Animates the spring in three steps: drawn in to half its length, stretched past its full length,
 * then back to rest.
 */
namespace Velmor.UnblockBall;

/// <summary>The spring behind the ball.</summary>
internal sealed class Shooter(SceneObject spring) : Behaviour
{
    private const float DrawSeconds = 0.72f;
    private const float StrikeSeconds = 0.08f;
    private const float RecoilSeconds = 0.3f;

    private static readonly Vector2 Drawn = new(1, 0.5f);
    private static readonly Vector2 Stretched = new(1, 1.2f);

    /// <summary>Ends as the spring strikes the ball.</summary>
    public IEnumerator<Wait> ShooterAnim()
    {
        yield return Wait.For(spring.ScaleTo(Drawn, DrawSeconds, Ease.Out));
        yield return Wait.For(spring.ScaleTo(Stretched, StrikeSeconds, Ease.In));
        // Started but not awaited, so the caller can launch the ball while the spring recoils.
        StartRoutine(spring.ScaleTo(Vector2.One, RecoilSeconds, Ease.OutBack));
    }
}
