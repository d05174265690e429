/*
 * Sends a taken star to a random far point, growing as it goes, and deactivates it on arrival.
 */
namespace Velmor.UnblockBall;

/// <summary>A star, which rides on its tile until the ball knocks it off toward a corner of the screen.</summary>
internal sealed class Star(StarAnim2 bob) : Behaviour
{
    private const float FlightRate = 2;
    private const float Arrived = 0.2f;

    private static readonly Between Sideways = new(701, 900);
    private static readonly Between Upward = new(1400, 1599);
    private static readonly Vector2 EndScale = new(1.5f);

    public void FlyAway()
    {
        var random = Runtime.Random;
        // The bobbing writes the position too, so it must end before the flight begins.
        bob.StopStarAnim();
        StartRoutine(StarToFly(new Vector2(Sideways.Pick(random) * EitherWay(), Upward.Pick(random) * EitherWay()).InWorld()));

        int EitherWay() => random.Next(2) == 0 ? -1 : 1;
    }

    private IEnumerator<Wait> StarToFly(Vector2 target)
    {
        while (Vector2.Distance(Object.Position, target) > Arrived.InWorld())
        {
            // A share of the remaining way, about 3% at 1/60 s, so the star slows down and needs
            // the arrival distance to finish. The cap at 1 stops a long frame from overshooting.
            var share = MathF.Min(1, FlightRate * Runtime.Clock.Delta);
            Object.Position = Vector2.Lerp(Object.Position, target, share);
            Object.Scale = Vector2.Lerp(Object.Scale, EndScale, share);
            yield return Wait.Frame;
        }

        Object.Active = false;
    }
}
