/*
 * Swings the star ten units up and down around the position it had on activation, until it is
 * stopped or deactivated.
 */
namespace Velmor.UnblockBall;

/// <summary>A star's bobbing around the place where it was shown.</summary>
internal sealed class StarAnim2 : Behaviour
{
    private const float Reach = 10;
    private const float Speed = 20;

    public void StopStarAnim() => StopRoutines();

    protected override void OnActivate() => StartRoutine(Bob(Object.Position));

    protected override void OnDeactivate() => StopRoutines();

    private IEnumerator<Wait> Bob(Vector2 middle)
    {
        for (var swing = new Vector2(0, Reach).InWorld(); ; swing = -swing)
        {
            // The swing turns only on exact equality, so Motion.Toward has to land on the target
            // itself.
            while (Object.Position != middle + swing)
            {
                yield return Wait.Frame;
                Object.Position = Motion.Toward(Object.Position, middle + swing, Speed.InWorld() * Runtime.Clock.Delta);
            }
        }
    }
}
