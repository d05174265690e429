/*
 * Plays one shot as a routine. The spring strikes first, then the ball rolls from way-point to
 * way-point, and at each one the route's tables, keyed by way-point number, say whether a star is
 * taken, a tile reacts or the speed drops. At the hole's way-point the ball also sinks before the
 * routine goes on.
 */
using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>One shot along a connected path: into the hole, or as far as a conveyor that runs against it.</summary>
internal sealed class BallRun(BoardView view, Route route)
{
    private const float BowlSpeed = 300;
    private const float BowlSpin = 2;
    private const float SinkingSpin = 0.1f;
    /// <summary>
    /// FrameAnimation caps its advance at one picture per frame, which 400 far exceeds: at 1/60 s
    /// it asks for about 67.
    /// </summary>
    private const float SunkSpin = 400;

    private readonly Ball ball = view.Ball;

    public IEnumerator<Wait> StartBallRoll()
    {
        yield return Wait.For(view.Shooter.ShooterAnim());
        ResourceHelper.Play(Sound.BallLaunched);
        SetRollingSound(true);
        ball.SetPace(1);
        // The bound is inclusive: with ThrowBackKey 4 and EndKey 9 the ball stops at point 4, and
        // with null it goes on to 9.
        for (var key = 0; key <= (route.ThrowBackKey ?? route.EndKey); key++)
        {
            yield return Wait.For(ball.BallRollCourse(route.PathPointList[key]));
            JudgeStarByTarget(key);
            JudgeImpactByTarget(key);
            // Comes after the impact, so at a shared key the bowl's speed wins over any pace set
            // there.
            JudgeSpeedByTarget(key);
            if (key == route.HoleKey)
            {
                yield return Wait.For(Sink());
            }
        }

        SetRollingSound(false);
    }

    private static void SetRollingSound(bool isPlay) =>
        SoundManager.Instance.PlayBallMusic(ResourceHelper.GetAudio(Sound.BallRolling), isPlay);

    private void JudgeStarByTarget(int key)
    {
        if (route.StarFlagDic.TryGetValue(key, out var cell))
        {
            view.TakeStar(cell);
            ResourceHelper.Play(Sound.StarTaken);
        }
    }

    private void JudgeImpactByTarget(int key)
    {
        if (route.ImpactDic.TryGetValue(key, out var cell))
        {
            view.TileAt(cell).Get<BlockImpact>().ImpactEffect(ball, route.PathDic[cell]);
        }
    }

    private void JudgeSpeedByTarget(int key)
    {
        if (key == route.SlowDownKey)
        {
            (ball.MoveSpeed, ball.Spin.AnimSpeed) = (BowlSpeed, BowlSpin);
        }
    }

    private IEnumerator<Wait> Sink()
    {
        view.CoverHole();
        ball.Spin.AnimSpeed = SinkingSpin;
        SetRollingSound(false);
        ResourceHelper.Play(Sound.BallInHole);
        yield return Wait.For(ball.BallToSmall());
        ball.Spin.AnimSpeed = SunkSpin;
    }
}
