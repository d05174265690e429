/*
 * Swings its object like a struck bell, with an angle for each frame. PlayAnimation stops any
 * swing still running and starts Swing, which hands shrinking frame ranges to Play and finally
 * sets the rotation to 0.
 */
namespace Velmor.UnblockBall;

/// <summary>A bell's swing: each half-swing is two frames shorter than the last, and slower. A frame is an angle.</summary>
internal sealed class BellAnimation : Behaviour
{
    private const int Frames = 15;
    private const int RestFrame = 7;
    private const float DegreesPerFrame = 6;

    private float animSpeed = 2;
    private bool isReversed;

    public void PlayAnimation(bool isReverse)
    {
        StopRoutines();
        isReversed ^= isReverse;
        StartRoutine(Swing());
    }

    private IEnumerator<Wait> Swing()
    {
        yield return Wait.For(Play(RestFrame, Frames - RestFrame));
        // The counts run 13, 11, 9 and so on down to 1. Reversed, the first range covers frames 2
        // to 14, which is -30 to 42 degrees.
        for (var (first, count) = (2, Frames - 2); count > 0; first++, count -= 2)
        {
            isReversed = !isReversed;
            yield return Wait.For(Play(first, count));
        }

        Object.Rotation = 0;
    }

    private IEnumerator<Wait> Play(int first, int count)
    {
        for (var frame = first; frame < first + count; frame++)
        {
            Object.Rotation = (frame - RestFrame) * (isReversed ? DegreesPerFrame : -DegreesPerFrame);
            animSpeed *= 1 - Runtime.Clock.Delta;
            yield return Wait.Seconds(FrameAnimation.FrameSeconds / animSpeed);
        }
    }
}
