/*
 * Moves its object right from where it stood on the first frame and starts over after 217 units,
 * about every 2.17 seconds, with the remainder carrying any overshoot along.
 */
namespace Velmor.UnblockBall;

/// <summary>The highlight that runs along a belt, over and over.</summary>
internal sealed class MaskAnimation : Behaviour
{
    private const float Reach = 217;
    private const float MoveSpeed = 100;

    private Vector2 startPosition;
    private float travelled;

    protected override void OnFirstFrame() => startPosition = Object.Position;

    protected override void OnFrame()
    {
        travelled = (travelled + (MoveSpeed * Runtime.Clock.Delta)) % Reach;
        Object.Position = startPosition + new Vector2(travelled.InWorld(), 0);
    }
}
